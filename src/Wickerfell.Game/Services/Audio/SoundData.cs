namespace Wickerfell.Game.Services.Audio;

/// <summary>How one weapon or impact sounds.</summary>
public sealed class SoundData(AudioClip clip)
{
    public AudioClip Clip => clip;
    public MixerGroup? AudioMixerGroup { get; set; }

    /// <summary>A looping sound plays until somebody stops its emitter.</summary>
    public bool Loop { get; init; }

    /// <summary>Caps how many of this clip sound at once: a new one cuts off the oldest.</summary>
    public bool FrequentSound { get; init; }

    public float Volume { get; init; } = 1;
    public float Pitch { get; init; } = 1;
}
