/*
 * Holds a sound's samples and its length behind separate lazy values, so asking a file for its
 * length does not decode it. The mixer starts decoding on another thread and passes over a voice
 * until IsDecoded is true; reading Samples before then decodes on the caller's thread.
 */
using Newtonsoft.Json;
using NVorbis;
using Wickerfell.Engine.Assets;

namespace Wickerfell.Engine.Audio;

/// <summary>A mono sound at the mixer's sample rate, decoded when it is first heard.</summary>
[JsonConverter(typeof(AssetKeyConverter))]
public sealed class AudioClip
{
    private readonly Lazy<float[]> _samples;
    private readonly Lazy<float> _length;

    public AudioClip(string name, float[] samples)
    {
        Name = name;
        _samples = new(samples);
        _length = new((float)samples.Length / AudioMixer.SampleRate);
    }

    internal AudioClip(string path)
    {
        Name = Path.GetFileNameWithoutExtension(path);
        _samples = new(() => Decode(path));
        _length = new(() =>
        {
            using var reader = new VorbisReader(path);
            return (float)reader.TotalTime.TotalSeconds;
        });
    }

    /// <summary>
    /// Not empty, because a voice reads the sample at index 0 and takes remainders by the length.
    /// </summary>
    public static AudioClip Silence { get; } = new("silence", new float[64]);

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length => _length.Value;

    public ReadOnlySpan<float> Samples => _samples.Value;

    internal bool IsDecoded => _samples.IsValueCreated;

    internal void DecodeInBackground()
    {
        // Calls made before decoding ends may each queue a task, but the lazy value runs Decode
        // once and the others wait for it.
        if (!IsDecoded)
        {
            _ = Task.Run(() => _samples.Value);
        }
    }

    private static float[] Decode(string path)
    {
        using var reader = new VorbisReader(path);
        // Voices add samples to the output without converting them, so another rate would play at
        // the wrong speed and pitch.
        if (reader.Channels != 1 || reader.SampleRate != AudioMixer.SampleRate)
        {
            throw new InvalidDataException($"'{path}' must be mono at {AudioMixer.SampleRate} Hz.");
        }

        var samples = new float[reader.TotalSamples];
        reader.ReadSamples(samples, 0, samples.Length);
        return samples;
    }
}
