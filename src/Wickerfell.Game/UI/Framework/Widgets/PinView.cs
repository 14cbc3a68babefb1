namespace Wickerfell.Game.UI.Framework.Widgets;

/// <summary>The "!" on a button whose screen has something new. It starts hidden, on its parent's top-right corner.</summary>
public sealed class PinView : Component
{
    public PinView(Node node) : base(node) => _ = new Pin(node.Over(Anchor.TopRight, -14, -10).Hidden(), "!");

    public void SetActive(bool isActive) => Node.Active = isActive;
}
