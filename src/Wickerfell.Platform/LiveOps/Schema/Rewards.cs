namespace Wickerfell.Platform.LiveOps.Schema;

public sealed class ConditionalRewardList : ConditionalRecord
{
    /// <summary>Stored with the saved rewards.</summary>
    public int Id { get; init; }

    public IReadOnlyList<ItemWithAmount> Rewards { get; init; } = [];
}

/// <summary>A track of rewards: the count of each weekly-points entry is the objective of the reward at its position.</summary>
public sealed class DoubleConditionalRewardList : ConditionalRecord
{
    public int Id { get; init; }

    public IReadOnlyList<ItemWithAmount> Reward { get; init; } = [];

    public IReadOnlyList<ItemWithAmount> WeeklyPointsReward { get; init; } = [];
}

public sealed class OnePlusOneReward : LiveOpsRecord
{
    public IReadOnlyList<ConditionalRewardList> FreeConditionalRewards { get; init; } = [];

    public IReadOnlyList<ConditionalRewardList> PaidConditionalRewards { get; init; } = [];
}

public sealed class DropItem : LiveOpsRecord
{
    public int Weight { get; init; }

    public ItemWithAmount? Item { get; init; }
}
