using Wickerfell.Engine.Injection;
using Wickerfell.Game.Shell.Composition;

namespace Wickerfell.Game.Shell.Modes;

public enum LoadSceneMode
{
    /// <summary>Replaces every loaded scene.</summary>
    Single,
    Additive,
}

/// <summary>The game's one way to load and unload its scenes.</summary>
public sealed class SceneLoader
{
    private readonly SceneManager _scenes = GameHost.Current.Scenes;

    /// <summary>By the time the task ends, the scene's container and its components have started.</summary>
    public Task<Scene> LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Additive) =>
        _scenes.LoadAsync(name, mode == LoadSceneMode.Additive);

    /// <summary>Adds a game mode's scene and returns its container.</summary>
    public async Task<Container> LoadGameMode(string name) => (await LoadSceneAsync(name)).GetRoot<SceneContext>()?.Container
        ?? throw new InvalidOperationException($"The scene '{name}' has no container.");

    public Scene? GetSceneByName(string name) => _scenes.Find(name);

    public Task UnloadSceneAsync(string sceneName) =>
        GetSceneByName(sceneName) is { } scene ? _scenes.UnloadAsync(scene) : Task.CompletedTask;
}
