/*
 * Drives a daily quest from start to end of week. Execute first settles whatever ran out while the
 * quest was not running, then starts the timers, watches the rewards, sets the lock and starts one
 * strategy per main task. Progress on a main task leads to CheckExtraTask, which offers extra
 * tasks one after another once the main ones are complete. When a day or the week runs out,
 * waiting claims are paid first, then earned but unclaimed rewards are stored on the event, and
 * only then is its state moved on. Cleanup pays waiting claims too, but does not end the week.
 */
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.LiveEvents.Running;
using Wickerfell.Game.Shell.Clocks;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Game.UI.ShopAndEvents.QuestTasks;

namespace Wickerfell.Game.LiveEvents.DailyQuest;

/// <summary>Runs a daily quest: its tasks, its claims, the turn of each day and the end of the week.</summary>
public sealed class DailyQuestStrategy(
    DailyQuestEvent model,
    DailyQuestTaskStrategyFactory factory,
    CurrencyBank bank,
    DelayedGrants grants,
    ICoroutineRunner runner,
    IUserContainer userContainer,
    GameEventRouter router,
    IMyLogger logger) : LockableEventStrategy<DailyQuestEvent>(model, userContainer, router), ISubCycleGameEventStrategy
{
    private const float NextExtraTaskDelay = 2;

    private readonly CurrencyCell _weeklyPoints = bank.GetCell(CurrencyType.WeeklyPoint);
    private readonly List<IDailyQuestTaskStrategy> _mainTaskStrategies = [];
    private IDailyQuestTaskStrategy? _extraTaskStrategy;
    /// <summary>
    /// Set while the pause before the next extra task is running, and null otherwise.
    /// </summary>
    private Routine? _extraTaskCoroutine;
    /// <summary>
    /// Once true it stays true, so this instance closes its week a single time.
    /// </summary>
    private bool _hasEnded;

    public event Action<int>? SubCycleChanged;

    private bool SubCycleExpired => Event.IsTimeToChangeSubCycle();

    /// <summary>
    /// Evaluated afresh at each use, so it reflects claims paid just before.
    /// </summary>
    private IEnumerable<DailyQuestTaskModel> WaitingTasks => Event.AllTasks.Where(task => task.IsClaimable);

    /// <summary>
    /// Looks up the last played sub-cycle rather than the current one, because it is read after the
    /// clock has passed the end of the day but before the event has moved on.
    /// </summary>
    private RewardItemModel? EarnedFinalReward => Event.IsTasksCompleted() ? Event.GetTasksRewardForLastPlayedSubCycle() : null;

    public override void Execute()
    {
        logger.Log($"DailyQuestStartTime {Event.StartTime}", DebugStatus.Info);
        logger.Log($"DailyQuestEndTime {Event.EndTime}", DebugStatus.Info);
        logger.Log($"TimeLeft {Event.EventTimeLeft}", DebugStatus.Info);
        // Must come before the timers and tasks start: a day that is already over is closed here,
        // and if the week is over too, nothing below may run.
        CatchUpWithClock();
        if (_hasEnded)
        {
            return;
        }

        KeepCounting(() => Event.TasksTimeLeft, Event.OnDailyTimerTick, OnDailyTimerStop);
        KeepCounting(() => Event.EventTimeLeft, Event.OnEventTimerTick, OnEventTimerStop);
        WatchRewards();
        FollowProgress();
        if (IsLocked(out _))
        {
            CheckThresholdAndSetLocked();
        }
        else
        {
            CheckThresholdAndChangeLocked();
        }

        StartTasks();
        Event.NotifyShowed();
    }

    public override void UnExecute()
    {
        End();
        base.UnExecute();
    }

    /// <summary>
    /// Does not call End, so the week is neither closed nor counted, and tasks keep their progress.
    /// Claims still waiting for their delay are paid at once instead of being lost with the
    /// strategies.
    /// </summary>
    public override void Cleanup()
    {
        PayWaitingClaims();
        base.Cleanup();
        _mainTaskStrategies.ForEach(strategy => strategy.Cleanup());
        _extraTaskStrategy?.Cleanup();
    }

    /// <summary>
    /// Can only lock, never unlock, and passes the lock's details before the flag.
    /// CheckThresholdAndChangeLocked works in both directions and passes the flag first.
    /// </summary>
    protected override void CheckThresholdAndSetLocked()
    {
        if (IsLocked(out var info))
        {
            Event.ChangeLockedInfo(info);
            Event.SetLocked(true);
        }

        LogLock("Checking threshold and SET locked:");
    }

    protected override void CheckThresholdAndChangeLocked()
    {
        Event.ChangeLocked(IsLocked(out var info));
        if (Event.IsLocked)
        {
            Event.ChangeLockedInfo(info);
        }

        LogLock("Checking threshold and CHANGE locked:");
    }

    private void LogLock(string heading) => logger.Log(
        $"{heading}\n TIMELINE: {TimelineState.TimelineNumber} \n AGE: {TimelineState.AgeNumber} \n" +
        $" BATTLE: {TimelineState.BattleNumber}, \n IsLocked: {Event.IsLocked}",
        DebugStatus.Info);

    /// <summary>
    /// Readiness is first set from the present balance and tasks, and then kept up to date by the
    /// subscriptions, since points earned earlier raise no new event.
    /// </summary>
    private void WatchRewards()
    {
        foreach (var entry in Event.WeeklyProgressRewards.RewardItems)
        {
            entry.RewardItem.SetReady(IsReached(entry));
        }

        Event.GetTasksRewardForCurrentCycle()?.SetReady(Event.IsTasksCompleted());
        Subscriptions.Add(h => _weeklyPoints.OnStateChanged += h, h => _weeklyPoints.OnStateChanged -= h, OnWeeklyPointsChanged);
        foreach (var reward in Event.MilestoneRewards)
        {
            reward.DelayedClaimRequested += OnDelayedClaimRequest;
            Subscriptions.Add(() => reward.DelayedClaimRequested -= OnDelayedClaimRequest);
        }
    }

    /// <summary>
    /// Reaching the objective exactly is enough: 150 points reach an objective of 150 but not one
    /// of 250.
    /// </summary>
    private bool IsReached(RewardItemModelWithObjective entry) => _weeklyPoints.Amount >= entry.Objective;

    private void OnWeeklyPointsChanged()
    {
        foreach (var entry in Event.WeeklyProgressRewards.RewardItems)
        {
            entry.RewardItem.ChangeReady(IsReached(entry));
        }
    }

    private void OnDelayedClaimRequest(RewardItemModel reward, float delay) => grants.Schedule(reward, delay, [reward]);

    private void StartTasks()
    {
        foreach (var task in Event.MainTasks)
        {
            var strategy = factory.Create(task);
            _mainTaskStrategies.Add(strategy);
            // Subscribed before the strategy runs, so that progress it reports from its first
            // moment is not missed.
            Subscriptions.Add(h => task.ProgressChanged += h, h => task.ProgressChanged -= h, OnMainTastProgressChanged);
            strategy.Execute();
        }

        // The game was closed between an extra task's claim and the offer of the next one.
        if (Event.GetActualExtraTask() is { IsClaimed: true } claimed)
        {
            claimed.Reset();
            Event.AddExtraTaskClaimed();
        }

        CheckExtraTask();
    }

    private void OnMainTastProgressChanged()
    {
        Event.GetTasksRewardForCurrentCycle()?.ChangeReady(Event.IsTasksCompleted());
        CheckExtraTask();
    }

    /// <summary>
    /// Can be called repeatedly. The null check keeps a further progress change from starting a
    /// second strategy for the same extra task, and incomplete main tasks withdraw the one on
    /// offer.
    /// </summary>
    private void CheckExtraTask()
    {
        if (!Event.IsTasksCompleted())
        {
            RetireExtraTask();
        }
        else if (_extraTaskStrategy is null && Event.GetActualExtraTask() is { } task)
        {
            _extraTaskStrategy = factory.Create(task);
            _extraTaskStrategy.Claimed += OnExtraTaskClaimed;
            _extraTaskStrategy.Execute();
        }
    }

    private void OnExtraTaskClaimed()
    {
        CancelNextExtraTask();
        _extraTaskCoroutine = runner.StartCoroutine(OfferNextExtraTask());
    }

    /// <summary>
    /// The field is cleared first because the wait is over and there is nothing left to cancel. The
    /// old strategy must be retired before CheckExtraTask, which offers a task only when none is
    /// held.
    /// </summary>
    private IEnumerator<Yield> OfferNextExtraTask()
    {
        yield return Yield.Seconds(NextExtraTaskDelay);
        _extraTaskCoroutine = null;
        RetireExtraTask();
        Event.AddExtraTaskClaimed();
        CheckExtraTask();
    }

    private void CancelNextExtraTask()
    {
        if (_extraTaskCoroutine is not null)
        {
            runner.StopCoroutine(_extraTaskCoroutine);
            _extraTaskCoroutine = null;
        }
    }

    /// <summary>
    /// Unsubscribing comes first: Cleanup pays a claim that is still waiting, and the Claimed event
    /// that follows would otherwise schedule another offer. Does nothing when no extra task is
    /// held.
    /// </summary>
    private void RetireExtraTask()
    {
        _extraTaskStrategy?.Claimed -= OnExtraTaskClaimed;
        _extraTaskStrategy?.UnExecute();
        _extraTaskStrategy?.Cleanup();
        _extraTaskStrategy = null;
    }

    /// <summary>
    /// The order matters: paying an extra task's claim raises Claimed, which starts the pause
    /// before the next offer, and the second call cancels that pause as well.
    /// </summary>
    private void PayWaitingClaims()
    {
        grants.PayAllNow();
        CancelNextExtraTask();
    }

    /// <summary>
    /// Calls the timers' own handlers, each of which checks the clock and does nothing if its time
    /// has not come.
    /// </summary>
    private void CatchUpWithClock()
    {
        OnDailyTimerStop();
        OnEventTimerStop();
    }

    // The last day is not followed by another: the end of the week collects what is left of it.
    private void OnDailyTimerStop()
    {
        if (SubCycleExpired && !CycleExpired)
        {
            ChangeSubCycle();
        }
    }

    private void OnEventTimerStop()
    {
        if (CycleExpired)
        {
            End();
            NotifyComplete();
        }
    }

    /// <summary>
    /// Rewards are collected before ChangeDailyCycle, while the event still describes the finished
    /// day. The new day comes from the present time, not from adding one length: with day-long
    /// cycles, a player last seen on Monday who returns on Thursday goes straight to Thursday's
    /// start.
    /// </summary>
    private void ChangeSubCycle()
    {
        PayWaitingClaims();
        CheckUnclaimedDailyRewards();
        Event.ChangeDailyCycle(Event.Calendar.StartAt(GlobalTime.UtcNow));
        SubCycleChanged?.Invoke(Event.Id);
    }

    /// <summary>
    /// Reached both when the week runs out and from UnExecute; the flag keeps the second call from
    /// counting the cycle twice. Weekly rewards must be collected before the points are reset,
    /// because IsReached compares against that balance.
    /// </summary>
    private void End()
    {
        if (_hasEnded)
        {
            return;
        }

        _hasEnded = true;
        PayWaitingClaims();
        CheckForUnclaimedEventRewards();
        ResetWeeklyPoints();
        Event.Reset();
        AddCycle();
    }

    /// <summary>
    /// Rewards stored earlier are passed in again, since Keep hands the event one complete list.
    /// Weekly points of waiting tasks are included, as the week still goes on.
    /// </summary>
    private void CheckUnclaimedDailyRewards() => Keep(
    [
        .. Event.UnclaimedRewards,
        EarnedFinalReward,
        .. WaitingTasks.SelectMany(task => new[] { task.GetRewardForLastPlayedSubCycle(), task.WeeklyPointReward }),
    ]);

    // Weekly points are worth nothing once the week is over, so they are not kept.
    private void CheckForUnclaimedEventRewards() => Keep(
    [
        .. Event.UnclaimedRewards.Where(reward => reward.Type is not MoneyItemLocal { CurrencyType: CurrencyType.WeeklyPoint }),
        EarnedFinalReward,
        .. WaitingTasks.Select(task => task.GetRewardForLastPlayedSubCycle()),
        .. Event.WeeklyProgressRewards.RewardItems.Where(IsReached).Select(entry => entry.RewardItem),
    ]);

    /// <summary>
    /// Entries may be null, for example when the main tasks were not completed.
    /// </summary>
    private void Keep(IEnumerable<RewardItemModel?> earned) => Event.SetUnclaimedRewards(earned.MergeUnclaimed());

    private void ResetWeeklyPoints() => _weeklyPoints.Change(0);

    private void AddCycle()
    {
        var analytics = UserContainer.State.GameEventAnalyticsSavegame;
        analytics.AddDailyQuestCycle();
        logger.Log($"Daily Quest Cycle Added: {analytics.CountDailyQuestCycle}");
    }
}
