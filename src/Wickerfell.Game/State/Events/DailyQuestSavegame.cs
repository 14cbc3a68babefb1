/*
 * Keeps the main and extra tasks of a daily quest, the rewards of its cycle and week, and the
 * rewards still to be claimed. The methods only store what they are given: setting
 * LastGeneratedTime neither creates tasks nor resets the count of claimed extras, so a caller that
 * starts a new day does each of these itself.
 */
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.State.Events;

/// <summary>The progress of a daily quest: today's tasks and the week's rewards.</summary>
public sealed class DailyQuestSavegame : IRewardingEventSavegame
{
    public DateTime LastGeneratedTime { get; set; }
    public RewardItemCollection CycleTasksRewardsCollection { get; set; } = new();
    public List<RewardItem> UnclaimedRewards { get; set; } = [];
    public RewardItemWithObjectiveCollection WeeklyProgressRewardsCollection { get; set; } = new();
    public List<DailyQuestTaskSavegame> MainTasksSavegame { get; set; } = [];
    public List<DailyQuestTaskSavegame> ExtraTasksSavegame { get; set; } = [];
    public float RecoveryTimeMinutes { get; set; }
    public int ClaimedExtraTasks { get; set; }
    public UserProgress Threshold { get; set; }
    public float QuestDurationMinutes { get; set; }
    public bool StartSent { get; set; }
    public bool SpoilerSent { get; set; }

    /// <summary>
    /// Returns the saved list itself, not a copy, so adding or removing tasks while enumerating it
    /// throws.
    /// </summary>
    public IEnumerable<DailyQuestTaskSavegame> GetMainTasks() => MainTasksSavegame;
    public IEnumerable<DailyQuestTaskSavegame> GetExtraTasks() => ExtraTasksSavegame;
    public void SetLastGeneratedTime(DateTime time) => LastGeneratedTime = time;
    public void AddClaimedExtraTask(int amount) => ClaimedExtraTasks += amount;
    public void ResetClaimedExtraTasks() => ClaimedExtraTasks = 0;
    public void AddUnclaimedReward(RewardItem reward) => UnclaimedRewards.Add(reward);
    public void ClearUnclaimedRewards() => UnclaimedRewards.Clear();
    public void SetStartSend(bool isSent) => StartSent = isSent;
    public void SetSpoilerSend(bool isSent) => SpoilerSent = isSent;
}
