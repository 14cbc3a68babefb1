/*
 * Stores a pass with a free and a paid track, whose rewards unlock by timeline and age, together
 * with the flags and leftover rewards that the event interfaces ask for.
 */
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.State.Events;

/// <summary>A reward and the place in the campaign that unlocks it.</summary>
public sealed class RiviDediRewardItem
{
    public RewardItem RewardItem { get; set; } = new();
    public int TimelineNumber { get; set; }
    public int AgeNumber { get; set; }
}

/// <summary>The progress of the pass that rewards evolving and travelling.</summary>
public sealed class RiviDediSavegame : IRewardingEventSavegame
{
    public bool IsFeatureClaimed { get; set; }
    public List<RiviDediRewardItem> FreePoints { get; set; } = [];
    public List<RiviDediRewardItem> PaidPoints { get; set; } = [];
    public float DurationMinutes { get; set; }
    public UserProgress Threshold { get; set; }
    public List<RewardItem> UnclaimedRewards { get; set; } = [];
    public bool StartSent { get; set; }
    public bool SpoilerSent { get; set; }
    public int Level { get; set; }

    public void AddUnclaimedReward(RewardItem reward) => UnclaimedRewards.Add(reward);
    /// <summary>
    /// Empties the list in place, so a list that was handed to SetClaimedReward is emptied too.
    /// </summary>
    public void ClearUnclaimedRewards() => UnclaimedRewards.Clear();
    /// <summary>
    /// Replaces the unclaimed list with the given instance, without copying it; it marks no reward
    /// as claimed.
    /// </summary>
    public void SetClaimedReward(List<RewardItem> rewards) => UnclaimedRewards = rewards;
    public void SetStartSend(bool isSent) => StartSent = isSent;
    public void SetSpoilerSend(bool isSent) => SpoilerSent = isSent;
}
