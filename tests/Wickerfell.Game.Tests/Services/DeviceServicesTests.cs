/*
 * Checks sound, vibration and camera shake through the services of a running game. The tests
 * change something, let game time pass or restart, and then read the state back from the service.
 */
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Services.Cameras;
using Wickerfell.Game.Services.Haptics;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.Services;

public sealed class DeviceServicesTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so every test has its own game and
    /// Dispose ends it.
    /// </summary>
    private readonly TestGame _game = TestGame.Start(Saves.TutorialDone);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_switches_survive_a_restart_and_silence_only_their_own_channel()
    {
        Assert.True(_game.Get<IHapticService>().IsOn());
        _game.Get<IAudioService>().SwitchSFX(false);
        _game.Get<IHapticService>().DoSwitchHaptic(false);

        // The services are fetched again because the settings must be read by the new run, not by
        // objects left from the old one.
        var audio = _game.Restart().Get<IAudioService>();
        Assert.Equal((false, true, 0, 1), (audio.IsOnSFX(), audio.IsOnAmbience(), audio.GetSFXVolume(), audio.GetMusicVolume()));
        Assert.False(_game.Get<IHapticService>().IsOn());
    }

    [Fact]
    public void A_frequent_sound_cuts_off_its_oldest_voice_and_only_a_loop_outlives_its_clip()
    {
        var sounds = _game.Get<ISoundService>();
        var frequent = new SoundData(Sounds.Clip("sounds/impact")) { FrequentSound = true };
        // Forty plays give 30 distinct voices, because from the 31st on a voice already in use is
        // taken again and returned.
        var voices = Enumerable.Range(0, 40).Select(_ => sounds.CreateSound().WithSoundData(frequent).Play()).Distinct().ToList();
        var loop = sounds.CreateSound().WithSoundData(new(Sounds.Clip("sounds/zap")) { Loop = true }).Play();
        Assert.Equal(30, voices.Count);

        _game.Run(5);
        // Five seconds outlast the clip; a finished voice has given up its data.
        Assert.All(voices, voice => Assert.Null(voice.Data));
        Assert.True(loop.IsPlaying);
    }

    [Fact]
    public void Overlapping_shakes_leave_the_camera_where_it_stood()
    {
        var cameras = _game.Get<IWorldCameraService>();
        cameras.Shake(1, 0.5f);
        _game.Step(2);
        Assert.NotEqual(Vector2.Zero, cameras.MainCamera.Node.Position);

        // Starts while the camera is displaced. If that position were taken as the resting place,
        // the camera would not return to zero.
        cameras.Shake(1, 0.5f);
        // Longer than either number passed to Shake, so both shakes are over.
        _game.Run(1.1);
        Assert.Equal(Vector2.Zero, cameras.MainCamera.Node.Position);
    }
}
