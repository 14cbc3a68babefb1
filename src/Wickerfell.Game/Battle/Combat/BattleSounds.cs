using Wickerfell.Game.Services.Audio;

namespace Wickerfell.Game.Battle.Combat;

internal static class BattleSounds
{
    /// <summary>A sound of the fight, which many make at once: capped, and quieter than the interface.</summary>
    public static SoundData Named(string key) => new(Sounds.Clip(key)) { FrequentSound = true, Volume = 0.6f };
}
