namespace Wickerfell.Game.Services.Audio;

/// <summary>
/// One pooled voice. It goes back to its pool when its sound has ended, so check <see cref="Data"/> before touching it later.
/// </summary>
public sealed class SoundEmitter(Node node, SoundService soundService) : Component(node), IUpdatable
{
    private readonly AudioSource _audioSource = new(node);

    /// <summary>What it is playing; null while it is idle.</summary>
    public SoundData? Data { get; private set; }

    public bool IsPlaying => _audioSource.IsPlaying;
    public bool IsPaused => _audioSource.IsPaused;

    public void Play(SoundData data, float pitchShift)
    {
        Data = data;
        _audioSource.Clip = data.Clip;
        _audioSource.Group = data.AudioMixerGroup;
        _audioSource.Loop = data.Loop;
        _audioSource.Volume = data.Volume;
        _audioSource.Pitch = data.Pitch + pitchShift;
        _audioSource.Play();
    }

    public void Stop()
    {
        if (Data is { } data)
        {
            Data = null;
            _audioSource.Stop();
            soundService.ReturnToPool(this, data.Clip);
        }
    }

    public void SetPaused(bool isPaused)
    {
        if (isPaused)
        {
            _audioSource.Pause();
        }
        else
        {
            _audioSource.Resume();
        }
    }

    public void Update()
    {
        if (!IsPlaying && !IsPaused)
        {
            Stop();
        }
    }
}
