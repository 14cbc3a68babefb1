using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.LiveEvents.Running;
using Wickerfell.Game.Shell.Clocks;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Events;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Game.UI.ShopAndEvents.QuestTasks;

namespace Wickerfell.Game.LiveEvents.DailyQuest;

/// <summary>
/// Counts each step to another age or timeline. It counts the moment the position moves, so that the new age and its step
/// reach the file in one write.
/// </summary>
public sealed class DailyQuestEvolveTaskStrategy(
    DailyQuestTaskModel task,
    DelayedGrants grants,
    IUserContainer userContainer,
    IIconConfigRepository iconConfig,
    IMyLogger logger) : IDailyQuestTaskStrategy
{
    private readonly Subscriptions _subscriptions = new();
    private int _lastAge;
    private int _lastTimeline;

    public event Action? Claimed;

    private IRaceStateReadonly RaceState => userContainer.State.RaceState;

    private ITimelineStateReadonly TimelineState => userContainer.State.TimelineState;

    public void Execute()
    {
        logger.Log($"Task isLocked : {task.IsLocked} Subscribe{(task.IsLocked ? " to locked changed" : "")}", DebugStatus.Info);
        RememberPosition();
        _subscriptions.Add(h => task.IsLockedChanged += h, h => task.IsLockedChanged -= h, OnIsLockedChanged);
        _subscriptions.AddMoves(TimelineState, OnMoved);
        _subscriptions.Add<float>(h => task.DelayedClaimRequested += h, h => task.DelayedClaimRequested -= h, OnClaimRequested);
        _subscriptions.Add(h => RaceState.Changed += h, h => RaceState.Changed -= h, OnRaceChanged);
        task.SetActive(true);
    }

    public void UnExecute()
    {
        task.SetActive(false);
        task.Reset(GlobalTime.UtcNow);
    }

    public void StopActiveCoroutines() => grants.PayNow(task);

    public void Cleanup()
    {
        StopActiveCoroutines();
        _subscriptions.Dispose();
    }

    private void RememberPosition() => (_lastAge, _lastTimeline) = (TimelineState.AgeId, TimelineState.TimelineId);

    // The step that unlocks the quest does not count towards it.
    private void OnIsLockedChanged()
    {
        logger.Log($"IsLockedChanged {GetHashCode()}", DebugStatus.Info);
        RememberPosition();
    }

    // The step that unlocks the quest finds the task still locked: the lock follows the router, which hears of it later.
    private void OnMoved()
    {
        if ((TimelineState.TimelineId, TimelineState.AgeId) != (_lastTimeline, _lastAge))
        {
            task.AddProgress(1);
            logger.Log(
                $"Evolve task set progress {GetHashCode()} LastTimeline: {_lastTimeline} Timeline: {TimelineState.TimelineId} " +
                $"LastAge: {_lastAge} Age {TimelineState.AgeId}",
                DebugStatus.Info);
            RememberPosition();
        }
    }

    private void OnRaceChanged() =>
        task.SetIcon(iconConfig.GetIconForDailyQuestTask(DailyQuestTaskType.Evolve, RaceState.CurrentRace));

    private void OnClaimRequested(float delay)
    {
        if (!task.IsClaimable)
        {
            return;
        }

        // Chosen now: by the time it is paid, midnight may have moved the rotation on.
        RewardItemModel[] rewards = task.GetRewardForCurrentCycle() is { } reward
            ? [reward, task.WeeklyPointReward]
            : [task.WeeklyPointReward];
        task.SetClaimed(true);
        grants.Schedule(task, delay, rewards, OnPaid);
    }

    private void OnPaid()
    {
        task.NotifyClaimed();
        Claimed?.Invoke();
    }
}
