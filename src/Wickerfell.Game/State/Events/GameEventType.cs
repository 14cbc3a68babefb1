/*
 * Classifies live events by kind, by main-menu slot and by panel side.
 */
namespace Wickerfell.Game.State.Events;

public enum GameEventType : byte
{
    DailyQuest,
    ClassicOffer,
    BattlePass,
    RiviDedi,
    FortuneWheel,
    /// <summary>
    /// Zero is DailyQuest, so an unset field does not read as None.
    /// </summary>
    None = 100,
}

/// <summary>The main-menu slot that shows an event.</summary>
public enum GameEventSlotType : byte
{
    Slot1,
    Slot2,
    Slot3,
    Slot4,
    Slot5,
    Slot6,
}

public enum GameEventPanelType
{
    Left,
    Right,
}
