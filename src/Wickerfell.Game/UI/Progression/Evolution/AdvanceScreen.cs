/*
 * Keeps a screen bound to its presenter for as long as it is shown. OnShown subscribes, draws the
 * view, fills the reward list and only then reports the opening; OnHidden drops the subscriptions
 * and reports the closing. Subclasses supply Subscribe and UpdateView. Construct has to come
 * before the first showing, or OnShown returns without doing anything.
 */
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.UI.Framework.Tabs;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Game.UI.ShopAndEvents.Lists;

namespace Wickerfell.Game.UI.Progression.Evolution;

/// <summary>What the evolve and travel screens share: they follow their presenter while shown and list its rewards.</summary>
public abstract class AdvanceScreen<TPresenter> : TabScreen where TPresenter : class, IAdvanceScreenPresenter
{
    private readonly AmountListView _rewardsListView = new(Theme.Row().Node);

    protected AdvanceScreen(Node node) : base(node) =>
        Rewards = Theme.Row(Theme.Text(Styles.Body, "Reward"), _rewardsListView).Padded(36, 10).On(Plates.Inset).Node;

    protected TPresenter? Presenter { get; private set; }

    /// <summary>For the layout to place. It is hidden while there are none.</summary>
    protected Node Rewards { get; }

    /// <summary>What to undo when the screen hides.</summary>
    protected Subscriptions Showing { get; } = new();

    public void Construct(TPresenter presenter) => Presenter = presenter;

    public override void Dispose()
    {
        Showing.Dispose();
        Presenter?.OnScreenDisposed();
    }

    protected abstract void Subscribe(TPresenter presenter);

    protected abstract void UpdateView(TPresenter presenter);

    protected override void OnShown()
    {
        if (Presenter is not { } presenter)
        {
            return;
        }

        Subscribe(presenter);
        Showing.Add(h => presenter.StateChanged += h, h => presenter.StateChanged -= h, () => UpdateView(presenter));
        // StateChanged reports only later changes, so the first draw is made by hand.
        UpdateView(presenter);

        // A screen can be shown more than once; without this the rewards of the last showing would
        // stay in the list.
        _rewardsListView.Clear();
        foreach (var reward in presenter.GetReward())
        {
            var row = _rewardsListView.SpawnElement();
            row.SetIcon(presenter.GetCurrencyIconFor(reward.Type));
            row.SetAmount(reward.Amount.ToCompactFormat());
        }

        Rewards.Active = _rewardsListView.Items.Count > 0;
        presenter.OnScreenOpen();
    }

    protected override void OnHidden()
    {
        // Showing is filled again by the next OnShown, so it has to stay usable after being
        // disposed.
        Showing.Dispose();
        Presenter?.OnScreenClosed();
    }

    protected override void OnActiveChanged(bool isActive) => Presenter?.OnScreenActiveChanged(isActive);
}
