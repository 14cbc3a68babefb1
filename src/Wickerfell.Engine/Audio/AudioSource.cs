/*
 * Passes clips to the mixer and separately works out when they end, so IsPlaying never asks the
 * mixer. All sounds of a source share one end time, the latest of them, and one pause.
 */
using Wickerfell.Engine.Hosting;
using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.Audio;

/// <summary>
/// Plays one clip, or any number of overlapping one-shots. It keeps time by the host's clock, with or without a device.
/// </summary>
public sealed class AudioSource(Node node) : Component(node)
{
    internal const float LowestPitch = 0.05f;

    private double _endsAt;
    private double _pausedAt;

    public AudioClip? Clip { get; set; }

    public MixerGroup? Group { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPaused { get; private set; }

    public bool IsPlaying => !IsPaused && Time.Real < _endsAt;

    public void Play()
    {
        // Ends earlier sounds, one-shots included, and lifts a pause; PlayOneShot does neither.
        Stop();
        Begin(Clip, 1, Loop);
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1) => Begin(clip, volume, loop: false);

    public void Stop()
    {
        (_endsAt, IsPaused) = (0, false);
        GameHost.Current.Mixer.Stop(this);
    }

    public void Pause()
    {
        if (!IsPaused)
        {
            (_pausedAt, IsPaused) = (Time.Real, true);
        }
    }

    public void Resume()
    {
        // Moves the end by the time spent paused: an end at 10, paused at 7 and resumed at 12,
        // becomes 15.
        if (IsPaused)
        {
            (_endsAt, IsPaused) = (_endsAt + Time.Real - _pausedAt, false);
        }
    }

    protected override void OnDisabled() => Stop();

    private void Begin(AudioClip? clip, float volume, bool loop)
    {
        if (clip is not null)
        {
            // A 2-second clip at pitch 0.5 ends 4 seconds from now; a shorter one never brings the
            // end forward, and a loop has none until Stop.
            _endsAt = Math.Max(_endsAt, loop ? double.PositiveInfinity : Time.Real + clip.Length / MathF.Max(Pitch, LowestPitch));
            GameHost.Current.Mixer.Play(this, clip, volume, loop);
        }
    }
}
