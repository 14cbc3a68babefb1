namespace Wickerfell.Game.Services.Audio;

/// <summary>Plays the sounds of a fight on pooled emitters.</summary>
public interface ISoundService
{
    SoundBuilder CreateSound();
    void StopAll();

    /// <summary>Empties the pools; what is playing plays on.</summary>
    void Cleanup();
}
