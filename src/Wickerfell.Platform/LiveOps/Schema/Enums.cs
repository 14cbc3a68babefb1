/*
 * Names the choices that live-operations records carry as properties. A property that is left
 * unset holds the member with value 0.
 */
namespace Wickerfell.Platform.LiveOps.Schema;

public enum GameEventTypeB
{
    DailyQuest,
    ClassicOffer,
    BattlePass,
    RiviDedi,
    FortuneWheel,
    OnePlusOneOffer,
    /// <summary>
    /// Not the default: an event with no type set reads as DailyQuest, 0.
    /// </summary>
    None = 100,
}

public enum ShowcaseConditionB
{
    Never,
    OnStart,
    OnUpdate,
    New,
}

public enum GameEventPanelTypeB
{
    Left,
    Right,
}

public enum GameEventSlotTypeB
{
    Slot1,
    Slot2,
    Slot3,
    Slot4,
    Slot5,
    Slot6,
}

public enum DailyQuestTaskTypeB
{
    Evolve,
}

public enum CurrencyTypeB
{
    Coins,
    Gems,
    SkillsPetFeed,
    WeeklyPoint,
}

public enum DungeonTypeB
{
    VedoDuzu,
    Legends,
    Bosses,
}

public enum SpinType
{
    Free,
    ForAds,
}
