/*
 * Holds back scene loading and unloading until the start-up queue has run Load. Both scene methods
 * await one shared task, so early calls wait and later ones pass straight through. If Load is
 * never run, they stay pending.
 */
using Wickerfell.Game.Shell.Loading;

namespace Wickerfell.Game.Shell.Catalogue;

public interface ICatalogueAssetProvider : ILoadingOperation
{
    Task<Scene> LoadSceneAdditive(string sceneId);
    Task UnloadAdditiveScene(Scene scene);
}

/// <summary>Adds and removes scenes, but not before it has itself run as a loading operation.</summary>
public sealed class CatalogueAssetProvider : ICatalogueAssetProvider
{
    private readonly TaskCompletionSource _ready = new();

    public string Description => "Assets Initialization...";

    public Task Load(Action<float>? onProgress)
    {
        // The Try form makes a second run harmless, where SetResult would throw.
        _ready.TrySetResult();
        return Task.CompletedTask;
    }

    public async Task<Scene> LoadSceneAdditive(string sceneId)
    {
        await WaitUntilReady();
        return await GameHost.Current.Scenes.LoadAsync(sceneId, additive: true);
    }

    public async Task UnloadAdditiveScene(Scene scene)
    {
        await WaitUntilReady();
        await GameHost.Current.Scenes.UnloadAsync(scene);
    }

    private Task WaitUntilReady() => _ready.Task;
}
