/*
 * Loads the battle scene additively, takes BattleMode from that scene's own container and awaits
 * its Initialize. The main camera is enabled last, once the field is ready.
 */
using Wickerfell.Game.Battle.Modes;
using Wickerfell.Game.Services.Cameras;
using Wickerfell.Game.Shell.Loading;

namespace Wickerfell.Game.Shell.Modes;

/// <summary>Adds the scene of the normal battle and prepares its field.</summary>
public sealed class BattleModeLoadingOperation(SceneLoader sceneLoader, IWorldCameraService cameraService) : ILoadingOperation
{
    public string Description => "Battle loading...";

    public async Task Load(Action<float>? onProgress)
    {
        onProgress?.Invoke(0.5f);
        // Throws if the scene has no container, so the steps below can rely on one.
        var container = await sceneLoader.LoadGameMode(Constants.Scenes.BATTLE_MODE);
        onProgress?.Invoke(0.7f);
        await container.Resolve<BattleMode>().Initialize();
        onProgress?.Invoke(0.9f);
        cameraService.EnableMainCamera();
        onProgress?.Invoke(1);
    }
}
