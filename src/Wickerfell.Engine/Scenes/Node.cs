using Wickerfell.Engine.Geometry;
using Wickerfell.Engine.Hosting;

namespace Wickerfell.Engine.Scenes;

/// <summary>
/// One object of a scene: a place in the tree, a rectangle (see Node.Geometry.cs) and its components. A tree is built loose and
/// comes to life when it joins a scene.
/// </summary>
public sealed partial class Node(string name = "") : IElement
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _isDoomed;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public Scene? Scene { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>True from the end of the frame in which <see cref="Destroy"/> was called. Later calls are harmless.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// This node's own switch. Turning it off hides its subtree, disables its components and ends its routines.
    /// </summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.InvalidateLayout();
                Refresh();
            }
        }
    } = true;

    /// <summary>Whether this node and all its ancestors are active.</summary>
    public bool ActiveInTree { get; private set; } = true;

    /// <summary>The place among its siblings, which is also the order of drawing and layout. Clamped when set.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent._children.Remove(this);
                parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
                parent.InvalidateLayout();
            }
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    Node IElement.Node => this;

    /// <summary>Counts deactivations, so that a routine notices one even if the node is active again by its next step.</summary>
    internal int Life { get; private set; }

    /// <summary>Adds a child after the others and returns it.</summary>
    public T Add<T>(T child) where T : IElement
    {
        child.Node.SetParent(this);
        return child;
    }

    public void SetParent(Node parent, bool keepWorldPosition = false)
    {
        if (IsDestroyed || Parent == parent)
        {
            return;
        }

        var position = keepWorldPosition ? WorldPosition : default;
        Detach();
        Parent = parent;
        parent._children.Add(this);
        parent.InvalidateLayout();
        Resolve();
        if (keepWorldPosition)
        {
            WorldPosition = position;
        }

        Refresh();
    }

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    /// <summary>Looks at this node, then at each ancestor.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every match on this node and below it, active or not.</summary>
    public IEnumerable<T> FindAll<T>() => Subtree().SelectMany(node => node._components).OfType<T>();

    public IEnumerable<Node> Subtree() => _children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>Destroys this node and its subtree at the end of the frame.</summary>
    public void Destroy()
    {
        if (!_isDoomed)
        {
            _isDoomed = true;
            GameHost.Current.Components.Doom(this);
        }
    }

    public void DestroyChildren() => _children.ForEach(child => child.Destroy());

    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Node[] subtree = [.. Subtree()];
        Active = false;
        Detach();
        foreach (var node in subtree)
        {
            node.IsDestroyed = node._isDoomed = true;
            node.Scene = null;
        }

        foreach (var component in subtree.SelectMany(node => node._components).ToArray())
        {
            component.NotifyDestroyed();
        }
    }

    public override string ToString() => Path;

    internal static Node RootOf(Scene scene) => new(scene.Name) { Scene = scene, Size = Screen.Size };

    internal void Attach(Component component) => _components.Add(component);

    private void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
        _slot = null;
    }

    // The whole subtree learns its new state before any hook runs, so a hook never sees a half-switched tree.
    private void Refresh()
    {
        Inherit();
        RunHooks();
    }

    private void Inherit()
    {
        var wasActive = ActiveInTree;
        ActiveInTree = Active && !IsDestroyed && Parent?.ActiveInTree != false;
        Scene = Parent is null ? Scene : Parent.Scene;
        Life += wasActive && !ActiveInTree ? 1 : 0;
        foreach (var child in _children)
        {
            child.Inherit();
        }
    }

    // Children first: by the time a view's hook runs, its parts are ready.
    private void RunHooks()
    {
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].RunHooks();
        }

        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].Refresh();
        }
    }
}
