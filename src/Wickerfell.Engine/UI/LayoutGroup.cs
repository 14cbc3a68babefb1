/*
 * Gathers a node's children that take part in layout, sizes the node to them and leaves the
 * placing to a subclass. ApplyLayout drives each pass: Measure reports the content's size, Hug
 * writes it to the node on the axes that hug, and Arrange places the children inside the padding.
 * The setters, and the chained extension methods through them, invalidate the layout only when a
 * value really changes.
 */
using Wickerfell.Engine.Geometry;
using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.UI;

public enum Axis
{
    /// <summary>
    /// The order matters: Stack casts these to vector indices, so Horizontal must be 0 (X) and
    /// Vertical 1 (Y).
    /// </summary>
    Horizontal,
    Vertical,
}

/// <summary>Places a node's active children, in sibling order. On an axis with no size of its own, the node hugs them.</summary>
public abstract class LayoutGroup(Node node) : Component(node), ILayout
{
    private readonly List<Node> _members = [];
    private Hug _hug;

    public float Spacing { get; set => Change(ref field, value); }

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when there is room to spare: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Gravity { get; set => Change(ref field, value); } = Anchor.Center;

    public void ApplyLayout()
    {
        _members.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true, IgnoresLayout: false } child)
            {
                _members.Add(child);
            }
        }

        // Has to precede Arrange, which is given the node's rectangle as hugging has left it.
        _hug.Fit(Node, Measure(_members) + Padding.Total);
        Arrange(_members, Node.Rect.Inset(Padding));
    }

    private protected abstract Vector2 Measure(List<Node> members);

    private protected abstract void Arrange(List<Node> members, Rect room);

    /// <summary>
    /// Three children have two gaps; Max keeps an empty group at 0 instead of minus one gap.
    /// </summary>
    private protected float Gaps(int count) => Spacing * Math.Max(count - 1, 0);

    private protected void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Node.InvalidateLayout();
        }
    }
}

public static class LayoutGroupExtensions
{
    extension<T>(T group) where T : LayoutGroup
    {
        public T Spaced(float spacing)
        {
            group.Spacing = spacing;
            return group;
        }

        public T Padded(Insets padding)
        {
            group.Padding = padding;
            return group;
        }

        public T Padded(float horizontal, float vertical) => group.Padded(new Insets(horizontal, vertical));

        public T Padded(float left, float top, float right, float bottom) => group.Padded(new Insets(left, top, right, bottom));

        public T Toward(Vector2 gravity)
        {
            group.Gravity = gravity;
            return group;
        }
    }
}
