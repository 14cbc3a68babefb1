namespace Wickerfell.Game.LiveEvents.Passes;

/// <summary>Runs a RiviDedi: pays its claims, and keeps a saved list of what it would owe if it were taken away.</summary>
public sealed class RiviDediStrategy(
    RiviDediEvent model,
    RewardProcessingService processing,
    IIAPService iapService,
    IUserContainer userContainer,
    IMyLogger logger,
    GameEventRouter router,
    GameEventsPurchaseChecker purchaseChecker,
    LiveOpsPaymentTracker paymentTracker)
    : PassStrategy<RiviDediEvent>(model, iapService, userContainer, logger, router, purchaseChecker)
{
    public override void Execute()
    {
        CheckIfPurchased();
        CheckThresholdAndSetLocked();
        CheckForUnclaimedEventRewards();
        Event.OnRequestClaimReward += TryClaimReward;
        Subscriptions.Add(() => Event.OnRequestClaimReward -= TryClaimReward);
        ListenForPurchases(new RiviDediPurchaseProcessor(Event, paymentTracker, UserContainer));
        Event.NotifyShowed();
        FollowProgress();
        Subscriptions.Add<int>(_ => CheckForUnclaimedEventRewards(), h => Router.TimelineChanged += h, h => Router.TimelineChanged -= h);
        Subscriptions.Add<int>(_ => CheckLevel(), h => Router.AgeChanged += h, h => Router.AgeChanged -= h);
        Subscriptions.Add<int>(_ => CheckLevel(), h => Router.TimelineChanged += h, h => Router.TimelineChanged -= h);
    }

    public override void UnExecute()
    {
        CheckForUnclaimedEventRewards();
        base.UnExecute();
    }

    private void TryClaimReward(RewardItemModel reward, int index)
    {
        processing.Grant(reward, ItemSource.RiviDedi);
        CheckForUnclaimedEventRewards();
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

    private void CheckLevel()
    {
        var level = Event.FreePoints.ToList().FindLastIndex(Event.CanTake) + 1;
        if (level > Event.Record.Level)
        {
            Event.Record.Level = level;
            Event.RequestLevelUp();
        }
    }
}
