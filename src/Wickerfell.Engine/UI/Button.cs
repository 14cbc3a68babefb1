using Wickerfell.Engine.Drawing;
using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.UI;

/// <summary>An area that can be clicked. It has no look of its own, and hears presses even when it is not interactable.</summary>
public class Button(Node node) : PointerTarget(node)
{
    public event Action? Clicked;

    public event Action? Pressed;

    public event Action? Released;

    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                OnStateChanged();
            }
        }
    } = true;

    /// <summary>Interactable itself, and in no group that is not.</summary>
    public bool IsUsable => Interactable && IsAllowed(Node);

    /// <summary>Removes the listeners of <see cref="Clicked"/>.</summary>
    public void RemoveAllListeners() => Clicked = null;

    protected internal override void OnPointerDown(Vector2 point) => Pressed?.Invoke();

    protected internal override void OnPointerUp() => Released?.Invoke();

    protected internal override void OnClick()
    {
        if (IsUsable && IsRunning)
        {
            Clicked?.Invoke();
        }
    }

    /// <summary>Something that the button shows has changed: time to redraw.</summary>
    protected virtual void OnStateChanged()
    {
    }

    private static bool IsAllowed(Node? node) =>
        node is null || (node.Find<AlphaGroup>() is not { Enabled: true, Interactable: false } && IsAllowed(node.Parent));
}
