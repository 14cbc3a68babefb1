/*
 * Checks the mixer's summed output by calling it directly on a buffer, and the timing of a source
 * by stepping the host's frames.
 */
using Wickerfell.Engine.Audio;
using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.Tests.Audio;

public sealed class AudioMixerTests
{
    /// <summary>
    /// Thirty voices of 0.5 would add up to 15 but are held at 0.89; at -80 dB the tone falls to
    /// 0.00005, within the tolerance of zero.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0.5f)]
    [InlineData(1, -80, 0)]
    [InlineData(30, 0, 0.89f)]
    public void Voices_add_up_below_the_ceiling(int voices, float volumeDb, float peak)
    {
        using var test = new TestHost();
        var (mixer, output) = (test.Host.Mixer, new float[256]);
        (mixer.IsOpen, mixer.Effects.VolumeDb) = (true, volumeDb);
        var (source, clip) =
            (new AudioSource(new Node()) { Group = mixer.Effects }, new AudioClip("tone", [.. Enumerable.Repeat(0.5f, 100)]));
        for (var voice = 0; voice < voices; voice++)
        {
            source.PlayOneShot(clip);
        }

        mixer.Mix(output);

        Assert.Equal(peak, output.Max(), 0.001);
        Assert.Equal(0, output[^1]);
    }

    [Fact]
    public void With_no_device_a_sound_still_ends_on_time()
    {
        using var test = new TestHost();
        var source = new AudioSource(new Node()) { Clip = new AudioClip("second", new float[AudioMixer.SampleRate]), Pitch = 2 };
        // At pitch 2 the second lasts half a second, or eight frames of 1/16: 4 + 3 played frames
        // fall short of it, 4 + 3 + 2 pass it, and the 40 paused ones do not count.
        source.Play();
        test.Step(4);
        source.Pause();
        test.Step(40);
        source.Resume();
        test.Step(3);
        Assert.True(source.IsPlaying);
        test.Step(2);
        Assert.False(source.IsPlaying);
    }
}
