namespace Wickerfell.Game.LiveEvents.Models;

/// <summary>The kinds of live event. The numbers are stored in the save.</summary>
public enum GameEventType : byte
{
    DailyQuest = 0,
    ClassicOffer = 1,
    BattlePass = 2,
    RiviDedi = 3,
    FortuneWheel = 4,
    None = 100,
}

/// <summary>The side of the start-battle screen that shows an event.</summary>
public enum GameEventPanelType
{
    Left = 0,
    Right = 1,
}

/// <summary>An event's place inside its panel.</summary>
public enum GameEventSlotType : byte
{
    Slot1 = 0,
    Slot2 = 1,
    Slot3 = 2,
    Slot4 = 3,
    Slot5 = 4,
    Slot6 = 5,
}
