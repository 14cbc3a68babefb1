namespace Wickerfell.Platform.LiveOps.Schema;

public sealed class DailyQuestB : ConcreteBaseEvent
{
    public IReadOnlyList<DailyQuestTask> ExtraTasks { get; init; } = [];

    public IReadOnlyList<DailyQuestTask> MainTasks { get; init; } = [];

    public IReadOnlyList<ConditionalRewardList> CycleFinalTasksRewards { get; init; } = [];

    public IReadOnlyList<DoubleConditionalRewardList> WeeklyProgressRewardItems { get; init; } = [];

    /// <summary>The length of the whole event, in seconds.</summary>
    public int QuestDuration { get; init; }

    /// <summary>The length of one sub-cycle, in seconds.</summary>
    public int RecoveryTime { get; init; }
}

public abstract class DailyQuestTask : ConditionalRecord
{
    /// <summary>The entries of the first passing list are the task's rewards, one for each cycle.</summary>
    public IReadOnlyList<ConditionalRewardList> CycleRewards { get; init; } = [];

    public ItemWithAmount? WeeklyPointsReward { get; init; }

    public DailyQuestTaskTypeB DailyQuestTaskType { get; init; }

    public int Objective { get; init; }
}

public sealed class DailyQuestEvolveTask : DailyQuestTask;
