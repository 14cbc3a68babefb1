using Wickerfell.Game.LiveEvents.DailyQuest;
using Wickerfell.Game.LiveEvents.Rewards;

namespace Wickerfell.Game.UI.ShopAndEvents.QuestTasks;

/// <summary>The daily quest as its popup reads it.</summary>
public sealed class DailyQuestPopupPresenter(DailyQuestEvent dailyQuest)
{
    /// <summary>Even with no points the weekly bar shows a start.</summary>
    private const float WeeklyBarStart = 0.06f;

    public DailyQuestEvent Quest => dailyQuest;

    public float CurrentDailyTimerTimeSeconds => dailyQuest.TasksTimeLeft;

    public float CurrentEventTimerTimeSeconds => dailyQuest.EventTimeLeft;

    private int ReadyCount => dailyQuest.MainTasks.Count(task => task.IsReady);

    public IReadOnlyList<RewardItemModelWithObjective> GetWeeklyRewards() => dailyQuest.WeeklyProgressRewards.RewardItems;

    public RewardItemModel? GetTasksReward() => dailyQuest.GetTasksRewardForCurrentCycle();

    public float GetDailyTasksProgressValue() => (float)ReadyCount / Math.Max(dailyQuest.MainTasks.Count, 1);

    public string GetDailyTasksProgressText() => $"{ReadyCount}/{dailyQuest.MainTasks.Count}";

    /// <summary>The marks stand evenly along the bar whatever their objectives, so each stretch fills at its own rate.</summary>
    public float GetWeeklyProgressValue(float points)
    {
        var marks = GetWeeklyRewards();
        var reached = marks.TakeWhile(mark => points >= mark.Objective).Count();
        if (reached == marks.Count)
        {
            return Math.Min(reached, 1);
        }

        var (from, start) = reached == 0 ? (0, WeeklyBarStart) : (marks[reached - 1].Objective, (float)reached / marks.Count);
        return float.Lerp(start, (reached + 1f) / marks.Count, MathX.InverseLerp(from, marks[reached].Objective, points));
    }
}
