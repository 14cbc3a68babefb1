/*
 * Copies an item's texts and icon to a card once, then follows its lock through StateChanged until
 * Dispose resets the card and unsubscribes.
 */
namespace Wickerfell.Game.UI.Progression.Timelines;

/// <summary>Keeps one age card in step with its item.</summary>
public sealed class TimelineInfoItemPresenter(TimelineInfoItem model, AgeInfoView view) : IDisposable
{
    public AgeInfoView View => view;

    public void Initialize()
    {
        view.SetName(model.Name);
        view.SetDescription(model.Description);
        view.SetIcon(model.Icon);
        view.SetDataRange(model.DateRange);
        model.StateChanged += OnStateChanged;
        // The event reports only later changes, so the present lock is applied by hand.
        OnStateChanged();
    }

    /// <summary>Changes the card only; its marker follows the item.</summary>
    public void SetLocked(bool isLocked) => view.SetLocked(isLocked);

    public void PlayRippleAnimation(float duration) => view.PlayRippleAnimation(duration);

    public void Dispose()
    {
        view.Cleanup();
        model.StateChanged -= OnStateChanged;
    }

    private void OnStateChanged()
    {
        view.SetLocked(model.IsLocked);
        // An open age has its marker filled, a locked one empty.
        view.FillMarker(!model.IsLocked);
    }
}
