using Wickerfell.Game.UI.Framework.Screens;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.UI.ShopAndEvents.EventPopups;

/// <summary>
/// The popup of a live event. Whatever was tied to it for its showing is let go when it starts to close, or is destroyed.
/// </summary>
public abstract class EventPopupView(Node node, string title) : PopupView(node, title)
{
    public Subscriptions Showing { get; } = new();

    public Task<bool> ShowAndAwaitForExit() => Present();

    protected override void OnClosing() => Showing.Dispose();

    protected override void OnDestroyed() => Showing.Dispose();
}
