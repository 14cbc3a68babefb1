namespace Wickerfell.Engine.Scenes;

/// <summary>A named set of trees that are unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name)
    {
        Name = name;
        Root = Node.RootOf(this);
    }

    public string Name { get; }

    /// <summary>The parent of the scene's trees, as large as the screen.</summary>
    public Node Root { get; }

    public IReadOnlyList<Node> Roots => Root.Children;

    public bool IsLoaded => !Root.IsDestroyed;

    /// <summary>Brings a tree to life in this scene, or moves it here from another.</summary>
    public T Add<T>(T tree) where T : IElement => Root.Add(tree);
}
