/*
 * Supplies scene operations with the services they work through. The two mode loaders and the
 * unloader share the scene loader and the world camera service. Clearing needs neither: it gets
 * the caller's cleaner and the sound service.
 */
using Wickerfell.Game.Battle.Dungeons;
using Wickerfell.Game.Battle.Modes;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Services.Cameras;
using Wickerfell.Game.Shell.Modes;

namespace Wickerfell.Game.Shell.Loading.Factories;

/// <summary>Makes the operations that load and release the scenes of the game modes.</summary>
public sealed class GameModeOperationFactory(
    SceneLoader sceneLoader, IWorldCameraService cameraService, ISoundService soundService)
{
    public ILoadingOperation CreateBattleModeLoadingOperation() => new BattleModeLoadingOperation(sceneLoader, cameraService);

    public ILoadingOperation CreateVedoDuzuModeLoadingOperation(IDungeonModel model) =>
        new VedoDuzuModeLoadingOperation(sceneLoader, cameraService, model);

    public ILoadingOperation CreateClearModeOperation(IGameModeCleaner cleaner) =>
        new ClearModeOperation(cleaner, soundService);

    /// <summary>
    /// The scene is picked by name alone, and the name is handed on without a check.
    /// </summary>
    public ILoadingOperation CreateUnloadGameModeOperation(string sceneName) =>
        new UnloadGameModeOperation(sceneName, sceneLoader, cameraService);
}
