/*
 * Measures the samples themselves: the loudness of a crowded battle as the mixer renders it, and
 * the two ends of each music clip.
 */
using Wickerfell.Tools.Bench;

namespace Wickerfell.Game.Tests.Services;

public sealed class SoundTests
{
    [Fact]
    public void A_crowded_battle_is_well_heard_and_needs_no_limiting()
    {
        // At 60 frames a second, 300 frames make five seconds of sound.
        const int frames = 300, samplesAFrame = AudioMixer.SampleRate / 60;
        using var melee = new Melee(60);
        foreach (var path in Directory.GetFiles(Path.Combine(melee.Game.Host.ContentFolder, "assets", "sounds")))
        {
            // Decoded now, or a busy machine would mix silence while it waits for them.
            _ = Sounds.Clip($"sounds/{Path.GetFileNameWithoutExtension(path)}").Samples;
        }

        var (mixer, output) = (melee.Game.Host.Mixer, new float[frames * samplesAFrame]);
        mixer.IsOpen = true;

        for (var frame = 0; frame < frames; frame++)
        {
            melee.Reinforce();
            melee.Game.Step();
            // Each frame fills its own slice of the output, so the sound keeps pace with the game
            // without a real audio device.
            mixer.Mix(output.AsSpan(frame * samplesAFrame, samplesAFrame));
        }

        Assert.InRange(output.Max(MathF.Abs), 0.1, 0.88);
        // The mean square in decibels relative to full scale: -36 is an RMS of about 0.016 and -14
        // about 0.2.
        Assert.InRange(10 * Math.Log10(output.Average(sample => sample * sample)), -36, -14);
    }

    [Fact]
    public void Every_piece_of_music_loops_with_no_click_and_no_gap()
    {
        using var host = new BareHost();
        Assert.All(Directory.GetFiles(Path.Combine(host.Host.ContentFolder, "assets", "music")), path =>
        {
            var samples = Sounds.Clip($"music/{Path.GetFileNameWithoutExtension(path)}").Samples;
            // A jump from the last sample to the first would click.
            Assert.Equal(samples[^1], samples[0], 0.005);
            // Silent ends would pass the check above, yet be heard as a gap.
            Assert.True(samples[..64].ContainsAnyExcept(0) && samples[^64..].ContainsAnyExcept(0));
        });
    }
}
