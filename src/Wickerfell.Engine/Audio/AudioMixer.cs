/*
 * Play adds a voice, Stop removes a source's voices, and Mix adds every voice to the output and
 * then limits the sum. The lock guards the list of voices, which the game and the device may reach
 * from different threads; the limiter's gain is used only by Mix, outside the lock. A voice keeps
 * its own position but reads pause, volume, pitch and group from its source at each Mix, so
 * changes are heard while it plays.
 */
using System.Runtime.InteropServices;

namespace Wickerfell.Engine.Audio;

/// <summary>
/// Sums what is playing into one mono stream, through a limiter. <see cref="Mix"/> may run on the device's thread. Until a device
/// opens it, the mixer keeps no voices and the game runs the same, silently.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    private const float Ceiling = 0.89f;
    private const float Recovery = 1f / (SampleRate * 0.25f);
    private const int MostVoices = 48;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private float _limiterGain = 1;

    public MixerGroup Effects { get; } = new("SFX");

    public MixerGroup Music { get; } = new("MUSIC");

    public bool IsOpen { get; set; }

    public MixerGroup? FindGroup(string name) => name == Effects.Name ? Effects : name == Music.Name ? Music : null;

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            // By reference, since a voice is a struct: on a copy, the new position and IsOver
            // would be lost.
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
            {
                voice.AddTo(output);
            }

            _voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref var sample in output)
        {
            // Gain drops at once and climbs back slowly, from 0 to 1 in a quarter of a second. A
            // sum of 1.78 forces the gain to 0.5 and comes out at 0.89; full gain then returns
            // after about 0.125 seconds.
            _limiterGain = MathF.Min(MathF.Min(1, _limiterGain + Recovery), Ceiling / MathF.Max(MathF.Abs(sample), 1e-6f));
            sample *= _limiterGain;
        }
    }

    internal void Play(AudioSource source, AudioClip clip, float volume, bool loop)
    {
        if (!IsOpen)
        {
            return;
        }

        clip.DecodeInBackground();
        lock (_lock)
        {
            // Each further copy of a sound adds less, so a crowd is fuller but hardly louder.
            var copies = 1;
            foreach (var voice in _voices)
            {
                // With three copies already playing, the fourth gets 1/√4, half its volume.
                copies += voice.Clip == clip ? 1 : 0;
            }

            // At the limit a new one-shot is dropped, but a loop still gets in.
            if (loop || _voices.Count < MostVoices)
            {
                _voices.Add(new Voice(source, clip, volume / MathF.Sqrt(copies), loop));
            }
        }
    }

    internal void Stop(AudioSource source)
    {
        lock (_lock)
        {
            // Backwards, so that a removal does not shift entries still to be checked.
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (_voices[i].Source == source)
                {
                    _voices.RemoveAt(i);
                }
            }
        }
    }

    private record struct Voice(AudioSource Source, AudioClip Clip, float Volume, bool Loop)
    {
        private double _position;

        public bool IsOver { get; private set; }

        public void AddTo(Span<float> output)
        {
            // The position stays put, so a paused voice continues where it was and a clip still
            // decoding starts from its beginning.
            if (Source.IsPaused || !Clip.IsDecoded)
            {
                return;
            }

            var samples = Clip.Samples;
            var (gain, pitch) =
                (Volume * Source.Volume * (Source.Group?.Gain ?? 1), MathF.Max(Source.Pitch, AudioSource.LowestPitch));
            foreach (ref var sample in output)
            {
                var index = (int)_position;
                // Position 2.25 gives three quarters of sample 2 and one quarter of sample 3. The
                // remainder blends a loop's last sample into its first.
                sample += gain * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(_position - index));
                _position += pitch;
                if (_position >= samples.Length)
                {
                    // Keeps the overshoot, so a loop stays in time at any pitch.
                    _position %= samples.Length;
                    if (!Loop)
                    {
                        IsOver = true;
                        return;
                    }
                }
            }
        }
    }
}
