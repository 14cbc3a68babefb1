/*
 * Connects a reward model to any reward cell. Initialize draws the reward, subscribes to both
 * sides and sets whether it can be tapped; later model events update only that last part. A tap
 * asks the model for a delayed claim and starts the animation.
 */
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.UI.ShopAndEvents.RewardCells;

/// <summary>Ties a reward to its cell: a tap claims it at once, and its owner pays when the cell's animation is over.</summary>
public class RewardItemPresenter(RewardItemModel model, RewardCellView view) : IDisposable
{
    private const float ClaimDelay = 1;

    private readonly Subscriptions _subscriptions = new();

    public virtual void Initialize()
    {
        view.Reset(model, model.IsRewardClaimed);
        _subscriptions.Add(h => model.IsClaimChanged += h, h => model.IsClaimChanged -= h, Refresh);
        // This event carries the reward model, which the handler ignores because the presenter
        // already holds it.
        _subscriptions.Add<RewardItemModel>(h => model.IsReadyChanged += h, h => model.IsReadyChanged -= h, _ => Refresh());
        _subscriptions.Add(h => view.Collected += h, h => view.Collected -= h, OnCollected);
        Refresh();
    }

    public void Dispose() => _subscriptions.Dispose();

    /// <summary>
    /// The check mark isn't touched here, so a claim made by a tap keeps the pop that its animation
    /// started.
    /// </summary>
    private void Refresh() => view.SetClaimable(model.IsClaimable);

    private void OnCollected()
    {
        model.RequestClaimDelayed(ClaimDelay);
        view.CollectAnimationController.PlayCollect();
    }
}

public sealed class RewardItemAmountViewPresenter(RewardItemModel model, DailyQuestDailyRewardView view)
    : RewardItemPresenter(model, view);

public sealed class RewardItemWithObjectivePresenter(RewardItemModelWithObjective model, WeeklyProgressRewardView mark)
    : RewardItemPresenter(model.RewardItem, mark)
{
    private readonly WeeklyProgressRewardView _mark = mark;

    public override void Initialize()
    {
        // The base fills and connects the cell; only the points caption is added here.
        base.Initialize();
        _mark.SetTargetPoints($"{model.Objective}");
    }
}
