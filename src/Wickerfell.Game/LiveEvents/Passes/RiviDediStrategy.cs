/*
 * Connects a running RiviDedi to payments, purchases and the player's progress. Execute settles
 * the purchase and lock state, records what is owed, then subscribes to claims, store purchases
 * and timeline moves. Each claim is granted and the owed list is rebuilt from the rewards the
 * player has earned. That list is what remains payable if the event goes away, so it is refreshed
 * once more on shutdown.
 */
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.LiveEvents.Running;
using Wickerfell.Game.Monetization.Processors;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.Monetization.Rewards;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.LiveEvents.Passes;

/// <summary>Runs a RiviDedi: pays its claims, and keeps a saved list of what it would owe if it were taken away.</summary>
public sealed class RiviDediStrategy(
    RiviDediEvent model,
    RewardProcessingService processing,
    IIAPService iapService,
    IUserContainer userContainer,
    GameEventRouter router,
    GameEventsPurchaseChecker purchaseChecker,
    LiveOpsPaymentTracker paymentTracker)
    : PassStrategy<RiviDediEvent>(model, iapService, userContainer, router, purchaseChecker)
{
    public override void Execute()
    {
        // The order matters: the purchase state decides whether the premium track counts as
        // earned, and a locked event skips the owed list altogether, so both are settled before
        // that list is built.
        CheckIfPurchased();
        CheckThresholdAndSetLocked();
        CheckForUnclaimedEventRewards();
        Subscriptions.Add<RewardItemModel, int>(
            h => Event.OnRequestClaimReward += h, h => Event.OnRequestClaimReward -= h, TryClaimReward);
        ListenForPurchases(new RiviDediPurchaseProcessor(Event, paymentTracker, UserContainer));
        Event.NotifyShowed();
        FollowProgress();
        Subscriptions.AddMoves(TimelineState, CheckLevel);
        Subscriptions.Add<int>(
            h => Router.TimelineChanged += h, h => Router.TimelineChanged -= h, _ => CheckForUnclaimedEventRewards());
    }

    /// <summary>
    /// The owed list is brought up to date before the base class shuts the strategy down.
    /// </summary>
    public override void UnExecute()
    {
        CheckForUnclaimedEventRewards();
        base.UnExecute();
    }

    private void TryClaimReward(RewardItemModel reward, int index)
    {
        processing.Grant(reward, ItemSource.RiviDedi);
        CheckForUnclaimedEventRewards();
        // Premium rewards count here even when the pass is not bought, so claiming the whole free
        // track alone does not finish a fund that has unclaimed premium rewards.
        if (Event.IsAllClaimed())
        {
            Event.SetFeatureClaimed();
        }
    }

    private void CheckForUnclaimedEventRewards()
    {
        if (!Event.IsLocked)
        {
            Event.SetUnclaimedRewards(Event.GetEarnedRewards().MergeUnclaimed());
        }
    }

    // Checked the moment the position moves, so that the new age and the level it reaches are saved in one write.
    private void CheckLevel()
    {
        // The level is the position of the last free point within reach, counted from 1. If
        // indexes 0 to 2 can be taken the level is 3; if none can, FindLastIndex gives -1 and the
        // level is 0.
        var level = Event.FreePoints.ToList().FindLastIndex(Event.CanTake) + 1;
        // The saved level only rises, and a jump over several points raises one level-up request,
        // not one per point.
        if (level > Event.Record.Level)
        {
            Event.Record.Level = level;
            Event.RequestLevelUp();
        }
    }
}
