using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.UI;

/// <summary>Stops the pointer over its node's rectangle. On its own it is a blocker; controls derive from it.</summary>
public class PointerTarget(Node node) : Component(node)
{
    /// <summary>How far outside the rectangle the pointer still counts.</summary>
    public float Reach { get; set; }

    protected internal virtual void OnPointerDown(Vector2 point)
    {
    }

    /// <summary>Follows every press: on release, or when a drag takes the pointer away.</summary>
    protected internal virtual void OnPointerUp()
    {
    }

    /// <summary>The press was released over the target without becoming a drag.</summary>
    protected internal virtual void OnClick()
    {
    }
}

/// <summary>A target that takes over a press, its own or a descendant's, once the pointer has moved far enough.</summary>
public interface IDraggable
{
    void Drag(Vector2 from, Vector2 to);

    void EndDrag();
}
