namespace Wickerfell.Game.Shell.Composition.Core;

/// <summary>Sound, vibration and the battle's camera.</summary>
public sealed class AudioCameraServicesInstaller(Node root) : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<WorldCameraService>().As<IWorldCameraService>().With(mainCamera, uICameraOverlay);
        container.Bind<AudioService>().As<IAudioService>().With(audioMixer, sfxSourcesHolder, musicSource, soundsHolder);
        container.Bind<SoundService>().As<ISoundService>().From(new SoundService(root.Add("SoundService"))).Eager();
        container.Bind<HapticService>().As<IHapticService>();
    }
}
