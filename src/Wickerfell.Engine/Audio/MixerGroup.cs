/*
 * Keeps a level in decibels and gives it to the mixer's voices as a factor.
 */
namespace Wickerfell.Engine.Audio;

/// <summary>A volume shared by several sources.</summary>
public sealed class MixerGroup(string name)
{
    public const float SilentDb = -80;

    public string Name { get; } = name;

    public float VolumeDb { get; set; }

    /// <summary>
    /// 0 dB gives 1, -20 dB gives 0.1, and -80 dB or less gives exactly 0.
    /// </summary>
    internal float Gain => VolumeDb <= SilentDb ? 0 : MathF.Pow(10, VolumeDb / 20);
}
