/*
 * Carries the saved numbers, reward tracks and sent flags of a battle pass. It only stores them:
 * Level is not worked out from Exp here, and rewards stay in UnclaimedRewards until
 * ClearUnclaimedRewards is called.
 */
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.State.Events;

/// <summary>The progress of a battle pass along its free and paid tracks.</summary>
public sealed class BattlePassSavegame : IRewardingEventSavegame
{
    public int Id { get; set; }
    public int Exp { get; set; }
    public int Level { get; set; }
    public bool IsFeatureClaimed { get; set; }
    public List<RewardItemWithObjective> FreePoints { get; set; } = [];
    public List<RewardItemWithObjective> PaidPoints { get; set; } = [];
    public int PointsForMainBattle { get; set; }
    public int PointsForDungeonBattle { get; set; }
    public float DurationMinutes { get; set; }
    public DateTime CurrentStageStart { get; set; }
    public UserProgress Threshold { get; set; }
    public List<RewardItem> UnclaimedRewards { get; set; } = [];
    public bool StartSent { get; set; }
    public bool SpoilerSent { get; set; }

    public void AddUnclaimedReward(RewardItem reward) => UnclaimedRewards.Add(reward);
    /// <summary>
    /// Empties the list in place and grants nothing, so the rewards must be handed out first. Code
    /// holding the same list sees it empty too.
    /// </summary>
    public void ClearUnclaimedRewards() => UnclaimedRewards.Clear();
    public void SetStartSend(bool isSent) => StartSent = isSent;
    public void SetSpoilerSend(bool isSent) => SpoilerSent = isSent;
}
