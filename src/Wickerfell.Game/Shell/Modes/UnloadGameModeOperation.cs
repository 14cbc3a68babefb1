/*
 * Unloads the named scene and then disables the main camera. A scene that is not loaded counts as
 * already unloaded, so the camera step still runs and progress still reaches 1.
 */
using Wickerfell.Game.Services.Cameras;
using Wickerfell.Game.Shell.Loading;

namespace Wickerfell.Game.Shell.Modes;

/// <summary>Takes a game mode's scene away, and its container with it.</summary>
public sealed class UnloadGameModeOperation(string sceneName, SceneLoader sceneLoader, IWorldCameraService cameraService)
    : ILoadingOperation
{
    public string Description => "Unloading...";

    public async Task Load(Action<float>? onProgress)
    {
        onProgress?.Invoke(0.2f);
        await sceneLoader.UnloadSceneAsync(sceneName);
        cameraService.DisableMainCamera();
        onProgress?.Invoke(1);
    }
}
