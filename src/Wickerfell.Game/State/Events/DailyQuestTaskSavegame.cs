/*
 * Tracks progress towards an objective and marks the task's rewards as claimed.
 */
namespace Wickerfell.Game.State.Events;

/// <summary>
/// Evolve is 0 and so the default: a task whose type is never set reads as Evolve, not None.
/// </summary>
public enum DailyQuestTaskType : byte
{
    Evolve,
    None = 100,
}

/// <summary>One task of a daily quest.</summary>
public sealed class DailyQuestTaskSavegame
{
    public event Action? ProgressChanged;

    public int Id { get; set; }
    public float Progress { get; set; }
    public float Objective { get; set; }
    public RewardItemCollection CycleRewardsCollection { get; set; } = new();
    public RewardItem WeeklyPointsReward { get; set; } = new();
    public DailyQuestTaskType TaskType { get; set; }

    /// <summary>
    /// Caps progress at the objective: 8 of 10 plus 5 gives 10. The event is raised even when the
    /// cap leaves the value unchanged.
    /// </summary>
    public void AddProgress(float delta) => SetProgress(Math.Min(Progress + delta, Objective));

    public void ResetProgress() => SetProgress(0);

    public void SetClaimed(bool isClaimed)
    {
        CycleRewardsCollection.CycleRewards.ForEach(reward => reward.SetClaimed(isClaimed));
        WeeklyPointsReward.SetClaimed(isClaimed);
    }

    private void SetProgress(float progress)
    {
        Progress = progress;
        ProgressChanged?.Invoke();
    }
}
