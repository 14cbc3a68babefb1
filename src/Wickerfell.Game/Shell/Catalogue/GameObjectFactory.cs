using Wickerfell.Game.Shell.Modes;

namespace Wickerfell.Game.Shell.Catalogue;

/// <summary>
/// The base of the object factories. What a factory makes without a parent lives in a scene named after the factory,
/// so that all of it can be unloaded at once.
/// </summary>
public abstract class GameObjectFactory
{
    private readonly AssetProvider _assetProvider = new();
    private readonly SceneManager _scenes = GameHost.Current.Scenes;

    private string SceneName => GetType().Name;
    private Node SceneRoot => _scenes.GetOrCreateScene(SceneName).Root;

    /// <summary>Destroys the instances made from the catalogue. An override empties its pools as well.</summary>
    public virtual void Cleanup() => _assetProvider.CleanUp();

    public Task Unload() => _scenes.Find(SceneName) is { } scene ? _scenes.UnloadAsync(scene) : Task.CompletedTask;

    protected async Task<T> CreateGameObjectInstanceAsync<T>(string key, Node? parent = null) where T : class =>
        (await _assetProvider.Instantiate(key, parent ?? SceneRoot)).Get<T>();

    protected Task<T> CreateGameObjectInstanceAsync<T>(AssetReference reference) where T : class =>
        CreateGameObjectInstanceAsync<T>(reference.AssetGUID);

    protected T CreateGameObjectInstance<T>(Func<T> template, Node? parent = null) where T : IElement =>
        (parent ?? SceneRoot).Add(template());
}
