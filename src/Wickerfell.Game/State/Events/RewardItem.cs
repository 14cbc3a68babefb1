/*
 * Holds reward amounts in three shapes: single, grouped into a cycle under an id, or paired with
 * the points they need.
 */
using Wickerfell.Game.Shell;

namespace Wickerfell.Game.State.Events;

/// <summary>An amount of one catalogue item that an event holds for the player.</summary>
public sealed class RewardItem
{
    public event Action? IsClaimedChanged;

    public int Id { get; set; }
    public int Amount { get; set; }
    public bool IsRewardClaimed { get; set; }

    public static RewardItem CreateDefault() => new() { Id = Constants.Items.DEFAULT_ITEM_ID, Amount = 10 };

    public void AddAmount(int delta) => Amount += delta;

    /// <summary>
    /// Raises IsClaimedChanged on each call, even when the value stays the same. Assigning
    /// IsRewardClaimed directly tells no listener, so a change that listeners must hear of has to
    /// go through here.
    /// </summary>
    public void SetClaimed(bool isClaimed)
    {
        IsRewardClaimed = isClaimed;
        IsClaimedChanged?.Invoke();
    }
}

public sealed class RewardItemCollection
{
    public int Id { get; set; }
    public List<RewardItem> CycleRewards { get; set; } = [];
}

/// <summary>A reward and the points that unlock it.</summary>
public sealed class RewardItemWithObjective
{
    public RewardItem RewardItem { get; set; } = new();
    public int Objective { get; set; }
}

public sealed class RewardItemWithObjectiveCollection
{
    public int Id { get; set; }
    public List<RewardItemWithObjective> WeeklyProgressRewards { get; set; } = [];
}
