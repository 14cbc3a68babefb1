using Wickerfell.Engine.Hosting;
using Wickerfell.Engine.Tasks;

namespace Wickerfell.Engine.Scenes;

/// <summary>The loaded scenes, and the functions that build the others.</summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, Action<Scene>> _builders = [];
    private readonly List<Scene> _loaded;

    internal SceneManager()
    {
        Active = Persistent = new Scene("Persistent");
        _loaded = [Persistent];
    }

    /// <summary>The scene that no load replaces.</summary>
    public Scene Persistent { get; }

    /// <summary>Where instances with no parent go.</summary>
    public Scene Active { get; set; }

    public IReadOnlyList<Scene> Loaded => _loaded;

    public void Register(string name, Action<Scene> build) => _builders[name] = build;

    public Scene? Find(string name) => _loaded.Find(scene => scene.Name == name);

    public Scene Create(string name)
    {
        var scene = new Scene(name);
        _loaded.Add(scene);
        return scene;
    }

    /// <summary>
    /// Builds a registered scene on the next frame; by the time the task ends, its components have started. Unless
    /// <paramref name="additive"/>, it replaces every scene but the persistent one and becomes the active one.
    /// </summary>
    public async Task<Scene> LoadAsync(string name, bool additive)
    {
        var build = _builders.GetValueOrDefault(name)
            ?? throw new ArgumentException($"There is no scene '{name}'.", nameof(name));
        await Wait.NextFrame();
        while (!additive && _loaded.Count > 1)
        {
            Unload(_loaded[^1]);
        }

        var scene = Create(name);
        Active = additive ? Active : scene;
        build(scene);
        GameHost.Current.Components.StartPending();
        return scene;
    }

    /// <summary>The scene can no longer be found or be active from this call on; its nodes go on the next frame.</summary>
    public async Task UnloadAsync(Scene scene)
    {
        Forget(scene);
        await Wait.NextFrame();
        scene.Root.DestroyNow();
    }

    internal void UnloadAll()
    {
        while (_loaded.Count > 0)
        {
            Unload(_loaded[^1]);
        }
    }

    internal void SettleLayout()
    {
        foreach (var scene in _loaded)
        {
            Log.Guard(scene.Root, static root => root.ForceLayout());
        }
    }

    private void Unload(Scene scene)
    {
        Forget(scene);
        scene.Root.DestroyNow();
    }

    private void Forget(Scene scene)
    {
        _loaded.Remove(scene);
        Active = Active == scene ? Persistent : Active;
    }
}
