/*
 * Drives a battle pass while it is active: Execute connects the earner, the resolver, the claims
 * and the purchases, catches up with an expired cycle, and then starts the countdown. When the
 * countdown reaches the boundary, ChangeCycle stores earned rewards as leftovers, resets the pass
 * and asks for a save. UnExecute stores the leftovers as well, so stopping the strategy does not
 * lose them. Cycle starts are computed from a clock that runs slightly ahead, to match a countdown
 * that may stop early.
 */
using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.LiveEvents.Running;
using Wickerfell.Game.Monetization.Processors;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.Monetization.Rewards;
using Wickerfell.Game.Shell.Clocks;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Saving;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Game.UI.ShopAndEvents.PassPoints;

namespace Wickerfell.Game.LiveEvents.Passes;

/// <summary>Runs a battle pass: pays its claims and turns its cycles. It never ends the pass by itself.</summary>
public sealed class BattlePassStrategy(
    BattlePassEvent model,
    RewardProcessingService processing,
    BattlePassEarner earner,
    BattlePassResolver resolver,
    IIAPService iapService,
    IUserContainer userContainer,
    IMyLogger logger,
    GameEventRouter router,
    CurrencyBank bank,
    GameEventsPurchaseChecker purchaseChecker,
    LiveOpsPaymentTracker paymentTracker,
    SaveGameMediator saves)
    : PassStrategy<BattlePassEvent>(model, iapService, userContainer, router, purchaseChecker), ICycleGameEventStrategy
{
    /// <summary>A countdown that stops this close to the boundary has reached it.</summary>
    private const int LeadSeconds = 30;

    private const float CellCooldownSeconds = 1;
    private const int FlyingPoints = 5;

    // Not a balance: it mirrors the points inside the level, and adding to it is what makes points fly.
    private readonly CurrencyCell _cell = bank.GetCell(CurrencyType.BPPoint);
    /// <summary>
    /// True while a flight of points is under way; requests made meanwhile are dropped, not queued.
    /// </summary>
    private bool _cellCooldown;

    private static DateTime NowWithLead => GlobalTime.UtcNow.AddSeconds(LeadSeconds);

    public override void Execute()
    {
        logger.Log($"[BattlePass] InitialStart: TIME Now: {NowWithLead:HH:mm:ss}");
        CheckIfPurchased();
        earner.SetEvent(Event);
        resolver.SetEvent(Event);
        Subscriptions.Add(() => earner.UnSetEvent(Event));
        Subscriptions.Add(() => resolver.UnSetEvent(Event));
        Subscriptions.Add<RewardItemModel>(
            h => Event.OnRequestClaimReward += h, h => Event.OnRequestClaimReward -= h, TryClaimReward);
        Subscriptions.Add(h => Event.OnShowBPVfx += h, h => Event.OnShowBPVfx -= h, () => SetCellAmount().Forget());
        // The lock must be settled before the cycle can change below, because a locked pass
        // collects no leftovers.
        CheckThresholdAndSetLocked();
        logger.Log($"[BattlePass] EventTimeLeft {Event.EventTimeLeft}");
        logger.Log($"[BattlePass] Save EndDateUtc {Event.Save.EndDateUtc} Time Now {GlobalTime.UtcNow}");
        // Catches up after time spent away from the game: the new start is computed from the
        // clock, so several missed cycles are crossed in one step.
        if (CycleExpired)
        {
            ChangeCycle();
        }

        // A pass without a length can never move on, and would start afresh on every frame.
        if (!CycleExpired)
        {
            InitEventTimer();
        }

        ListenForPurchases(new BattlePassPurchaseProcessor(Event, paymentTracker, UserContainer));
        FollowProgress();
        Event.NotifyShowed();
    }

    public override void UnExecute()
    {
        CheckForUnclaimedEventRewards();
        base.UnExecute();
    }

    // The reward is already marked claimed; a grant of cards saves by itself, card by card, and must not leave the claim
    // half paid on disk.
    private void TryClaimReward(RewardItemModel reward) =>
        saves.InOneSave(() => processing.Grant(reward, ItemSource.BattlePass));

    /// <summary>
    /// Adding makes the points fly, and the change right after it puts the cell back to the real
    /// number. With 12 points in the level the cell ends at 12, whatever it held before.
    /// </summary>
    private async Task SetCellAmount()
    {
        if (_cellCooldown)
        {
            return;
        }

        // Set before the first await, so that a request arriving during the wait already finds it.
        _cellCooldown = true;
        _cell.Add(FlyingPoints, ItemSource.None);
        _cell.Change(Event.GetExp);
        await Wait.Seconds(CellCooldownSeconds);
        _cellCooldown = false;
    }

    private void InitEventTimer() => KeepCounting(() => Event.EventTimeLeft, Event.InvokeEventTimerTick, ChangeCycleByTimer);

    /// <summary>
    /// Checks the time again before acting: with 20 seconds left the cycle turns, with 45 nothing
    /// happens.
    /// </summary>
    private void ChangeCycleByTimer()
    {
        if (Event.EventTimeLeft <= LeadSeconds)
        {
            ChangeCycle();
        }
    }

    /// <summary>
    /// Leftovers must be collected first, since Event.ChangeCycle wipes the level, the claims and
    /// the purchase that decide what was earned.
    /// </summary>
    private void ChangeCycle()
    {
        CheckForUnclaimedEventRewards();
        _cell.Change(0);
        var start = GetStartTime();
        Event.ChangeCycle(start, GetEndTime(start));
        UserContainer.RequestSaveGame(false);
        NotifyCycleChanged();
    }

    private void CheckForUnclaimedEventRewards()
    {
        if (Event.IsLocked)
        {
            return;
        }

        // Older leftovers are merged with the newly earned rewards, because SetUnclaimedRewards
        // replaces the whole list and would otherwise drop what earlier cycles still owe.
        var rewards = Event.UnclaimedRewards.Concat(Event.GetEarnedRewards()).MergeUnclaimed();
        Event.SetUnclaimedRewards(rewards);
        logger.Log(
            rewards.Count == 0
                ? "All rewards have already been claimed or not eligible for this level."
                : $"There are {rewards.Count} unclaimed rewards for level ",
            DebugStatus.Info);
    }

    /// <summary>
    /// Finds the start of the cycle that holds the clock plus its lead. With a first start at
    /// 10:00, 60-minute cycles and a time of 12:59:40, the lead gives 13:00:10, so the answer is
    /// 13:00; without it the cycle of 12:00 would begin a second time. A fraction of a minute is
    /// cut off, and a length that is not finite or is below one minute falls back to the very first
    /// start.
    /// </summary>
    private DateTime GetStartTime()
    {
        var minutes = float.IsFinite(Event.CycleDurationMinutes) ? (int)Event.CycleDurationMinutes : 0;
        if (minutes <= 0)
        {
            logger.LogError("BattlePass duration is invalid.");
            return Event.CurrentStageStart;
        }

        var cycle = EventCycle.At(NowWithLead, Event.CurrentStageStart, TimeSpan.FromMinutes(minutes));
        logger.Log($"[BattlePass] InitialStart: {Event.CurrentStageStart:HH:mm:ss} | Duration: {minutes}m | " +
            $"CyclesPassed: {cycle.Number} | StartTime: {cycle.Start:HH:mm:ss} | Now+Buffer: {NowWithLead:HH:mm:ss}");
        return cycle.Start;
    }

    /// <summary>
    /// A length of zero gives an end equal to the start, which is why Execute looks at the expiry
    /// once more before it starts the timer.
    /// </summary>
    private DateTime GetEndTime(DateTime start)
    {
        var end = start.AddMinutes(Event.CycleDurationMinutes);
        logger.Log($"[BattlePass] Finish Time: {end} | Time start : {start} | Time Now : {GlobalTime.UtcNow}");
        return end;
    }
}
