using Wickerfell.Engine.Geometry;

namespace Wickerfell.Engine.Scenes;

public sealed partial class Node
{
    private const int MostLayoutPasses = 8;

    private Vector2 _size;
    private Vector2 _origin;
    private Rect? _slot;
    private bool _needsLayout = true;

    /// <summary>
    /// The anchors, as fractions of the parent's rectangle. Where they differ, the node stretches with its parent.
    /// </summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>The point of this node's own rectangle that rests on its anchor.</summary>
    public Vector2 Alignment { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>The point of the rectangle that is the node's local origin: it turns and scales around it.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>What is added to the span between the anchors: the size itself on an axis that does not stretch.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    /// <summary>The offset from where the anchors, or the parent's layout, put the node.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>A negative x mirrors the subtree.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Keeps a child of a row, column or grid on its own anchors.</summary>
    public bool IgnoresLayout { get; set; }

    public Vector2 Size
    {
        get => _size;
        set => SizeDelta = value - Span;
    }

    /// <summary>The rectangle in local space.</summary>
    public Rect Rect => new(-Pivot * _size, _size);

    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    /// <summary>The pivot's place in the parent's local space.</summary>
    public Vector2 LocalPosition
    {
        get => _origin + Position;
        set => Position = value - _origin;
    }

    public Vector2 WorldPosition
    {
        get => Parent is null ? LocalPosition : Parent.ToWorld(LocalPosition);
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value);
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : float.SinCosPi(Rotation / 180);
            var position = LocalPosition;
            return new(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, position.X, position.Y);
        }
    }

    public Matrix3x2 WorldMatrix => Parent?.Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    private Vector2 Span => (Parent?._size ?? default) * (AnchorMax - AnchorMin);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A node scaled to nothing has no inside: every point maps to its origin.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    /// <summary>Asks for the layouts on this node and above it to run again before the frame is drawn.</summary>
    public void InvalidateLayout()
    {
        for (var node = this; node is { _needsLayout: false }; node = node.Parent)
        {
            node._needsLayout = true;
        }
    }

    /// <summary>Settles the layout of the whole tree at once, instead of at the end of the frame.</summary>
    public void ForceLayout()
    {
        if (Parent is not null)
        {
            Parent.ForceLayout();
            return;
        }

        for (var pass = 0; pass < MostLayoutPasses && _needsLayout; pass++)
        {
            RunLayout();
        }
    }

    /// <summary>Gives the node the rectangle that its parent's layout chose, in the parent's local space.</summary>
    internal void Place(Rect slot)
    {
        _slot = slot;
        Resolve();
    }

    private void RunLayout()
    {
        _needsLayout = false;
        ApplyLayouts();
        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i]._needsLayout)
            {
                _children[i].RunLayout();
            }
        }
    }

    private void ApplyLayouts()
    {
        foreach (var component in _components)
        {
            if (component is ILayout layout && component.Enabled)
            {
                layout.ApplyLayout();
            }
        }
    }

    private void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field != value)
        {
            field = value;
            Parent?.InvalidateLayout();
            Resolve(moveChildren: true);
        }
    }

    private void Resolve(bool moveChildren = false)
    {
        var frame = Parent?.Rect ?? default;
        var rect = _slot ?? new Rect(frame.Min + frame.Size * AnchorMin - Alignment * SizeDelta, Span + SizeDelta);
        _origin = rect.Min + Pivot * rect.Size;
        if (_size == rect.Size && !moveChildren)
        {
            return;
        }

        _size = rect.Size;
        InvalidateLayout();
        foreach (var child in _children)
        {
            child.Resolve();
        }
    }
}
