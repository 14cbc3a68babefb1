/*
 * Registers the camera, audio, sound and haptic services by contract, so users ask for the
 * interface and not the class.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Services.Cameras;
using Wickerfell.Game.Services.Haptics;

namespace Wickerfell.Game.Shell.Composition.Core;

/// <summary>Sound, vibration and the battle's camera.</summary>
public sealed class AudioCameraServicesInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<WorldCameraService>().As<IWorldCameraService>();
        container.Bind<AudioService>().As<IAudioService>();
        // Eager, unlike its neighbours, so it does not wait for a first request.
        container.Bind<SoundService>().As<ISoundService>().Eager();
        container.Bind<HapticService>().As<IHapticService>();
    }
}
