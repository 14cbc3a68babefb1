using Wickerfell.Game.UI.Framework.Screens;

namespace Wickerfell.Game.UI.ShopAndEvents.EventPopups;

/// <summary>Loads an event's popup, shows it with a presenter that lasts as long as it does, and releases both.</summary>
public abstract class EventPopupProvider<TView>(string key) : PopupProvider<TView>(key) where TView : EventPopupView
{
    /// <summary>Ends when the player has closed the popup, or at once when <paramref name="dismissed"/> is cancelled.</summary>
    public async Task Show(CancellationToken dismissed, Func<TView, object>? createPresenter = null)
    {
        using var popup = await Load();
        if (dismissed.IsCancellationRequested)
        {
            return;
        }

        if (createPresenter?.Invoke(popup.Value) is IDisposable presenter)
        {
            popup.Value.Showing.Add(presenter.Dispose);
        }

        // A popup that is dismissed because its own button was pressed still gets to shrink away.
        var closed = popup.Value.ShowAndAwaitForExit();
        await Wait.Until(() =>
            closed.IsCompleted || popup.Value.IsDestroyed || (dismissed.IsCancellationRequested && !popup.Value.IsClosing));
    }
}
