/*
 * Describes an event's entry as data: a caller builds the state, and GameEventView.Show turns its
 * colour, flags and nulls into what is drawn.
 */
using Wickerfell.Game.LiveEvents.Rewards;

namespace Wickerfell.Game.UI.ShopAndEvents.EventSlots;

public enum GameEventSlotColorState
{
    Regular = 0,
    Open = 1,
}

public enum GameEventPinType
{
    Green = 0,
    Red = 1,
}

/// <summary>Everything that an event's entry shows at one moment. What is null is hidden.</summary>
public sealed record GameEventSlotState(string Info)
{
    public GameEventSlotColorState Color { get; init; }
    public bool IsLocked { get; init; }
    public bool IsHidden { get; init; }
    public float? Ring { get; init; }
    public RewardItemModel? Reward { get; init; }
    public (string Text, GameEventPinType Type)? Pin { get; init; }

    /// <summary>
    /// Returns a copy, so ring, reward and lock carry over; a count of 3 gives a green "3".
    /// </summary>
    public GameEventSlotState WithRewardsWaiting(int count) =>
        this with { Color = GameEventSlotColorState.Open, Pin = ($"{count}", GameEventPinType.Green) };
}
