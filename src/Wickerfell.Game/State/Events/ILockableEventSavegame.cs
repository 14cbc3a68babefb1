using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.State.Events;

/// <summary>The saved part of an event that opens at some point of the player's progress.</summary>
public interface ILockableEventSavegame
{
    UserProgress Threshold { get; }

    bool StartSent { get; set; }

    bool SpoilerSent { get; set; }
}

/// <summary>The saved part of an event that keeps the rewards a player earned and left behind.</summary>
public interface IRewardingEventSavegame : ILockableEventSavegame
{
    List<RewardItem> UnclaimedRewards { get; set; }
}
