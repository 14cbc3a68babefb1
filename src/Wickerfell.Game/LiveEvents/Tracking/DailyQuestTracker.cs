/*
 * Sends analytics events for a daily quest. Subscribe attaches to the rewards and tasks that exist
 * when the base class initializes the tracker, and filters their notices so that only a change to
 * ready is reported. The start goes through the base class and its flag, whereas the opened report
 * is sent here on a lock change.
 */
using Wickerfell.Game.LiveEvents.DailyQuest;
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.Services.Analytics;
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.ShopAndEvents.QuestTasks;

namespace Wickerfell.Game.LiveEvents.Tracking;

/// <summary>Reports a daily quest: its start, and every task and reward as it becomes ready.</summary>
public sealed class DailyQuestTracker(
    DailyQuestEvent model, IUserContainer userContainer, IMyLogger logger, IAnalyticsEventSender sender)
    : EventTracker<DailyQuestEvent>(model, "DailyQuest", userContainer, logger, sender)
{
    /// <summary>
    /// Reported as the task number of a task that is not among the main tasks.
    /// </summary>
    private const int ExtraTaskNumber = 101;

    private (string, object) Id => ("ID", Event.Id);

    /// <summary>
    /// Read from the account state for each report, so it follows the counter as it changes.
    /// </summary>
    private (string, object) Number => ("DQNumber", State.GameEventAnalyticsSavegame.CountDailyQuestCycle);

    private int StartDate => Event.StartTime.ToCompactInt();

    protected override void Subscribe()
    {
        foreach (var reward in Event.CycleTasksRewards.RewardItems)
        {
            WhenReady(reward, OnTasksRewardReadyChanged);
        }

        foreach (var (index, entry) in Event.WeeklyProgressRewards.RewardItems.Index())
        {
            // Index counts from 0 and the report from 1, so the first weekly reward is sent as
            // number 1.
            WhenReady(entry.RewardItem, () => OnWeeklyRewardReadyChanged(entry.RewardItem, index + 1));
        }

        foreach (var task in Event.AllTasks)
        {
            Subscriptions.Add<DailyQuestTaskModel>(h => task.ReadyChanged += h, h => task.ReadyChanged -= h, OnReadyChanged);
        }
    }

    protected override void TrackStarted() => SendEvent("DQ_event_started", [Id, Number, ("StartDate", StartDate), .. Position]);

    /// <summary>
    /// Runs when the lock changes, not on an ordinary showing. The opened report goes out at each
    /// unlocking and before the start, which the base class sends only if it has not been sent yet.
    /// </summary>
    protected override void HandleOpened()
    {
        if (!Event.IsLocked)
        {
            SendEvent("DQ_event_opened", Position);
        }

        base.HandleOpened();
    }

    private void WhenReady(RewardItemModel reward, Action report)
    {
        // The notice also comes when a reward stops being ready, so the handler reads the flag and
        // reports only when it is set.
        Subscriptions.Add<RewardItemModel>(h => reward.IsReadyChanged += h, h => reward.IsReadyChanged -= h, ReportIfReady);

        void ReportIfReady(RewardItemModel changed)
        {
            if (changed.IsRewardReady)
            {
                report();
            }
        }
    }

    private void OnTasksRewardReadyChanged() => SendEvent("DQ_final_daily_reward_opened",
    [
        Id, ("Day", TimeUtils.ToDayOfWeek1to7(Time.DeviceUtcNow.ToLocalTime())),
        ("DayNumber", Event.CalculateCurrentDailyCycle()), ("RewardListId", Event.CycleTasksRewards.Id),
        .. Position, Number, ("DQStartDate", StartDate),
    ]);

    private void OnWeeklyRewardReadyChanged(RewardItemModel reward, int number) => SendEvent("DQ_weekly_reward_opened",
    [
        Id, ("RewardID", reward.Id), ("RewardNumber", number), ("RewardListId", Event.WeeklyProgressRewards.Id), Number,
        ("StartDate", StartDate), .. Position,
    ]);

    private void OnReadyChanged(DailyQuestTaskModel task)
    {
        if (task.IsReady)
        {
            // The position among the main tasks counts from 0 and is sent from 1. IndexOf gives -1
            // for a task outside that list, which is then sent as 101.
            var index = Event.MainTasks.ToList().IndexOf(task);
            SendEvent("DQ_daily_task_completed",
            [
                Id, ("TaskID", task.Id), ("TaskNumber", index < 0 ? ExtraTaskNumber : index + 1),
                ("RewardListId", task.GetRewardListId()), Number, .. Position, ("StartDate", StartDate),
            ]);
        }
    }
}
