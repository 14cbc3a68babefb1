/*
 * Describes a live event by its dates, placement and purchases, with a nullable progress record
 * for each supported kind. EventsSavegame holds these objects in its active and past lists.
 */
using Wickerfell.Game.State.Purchases;

namespace Wickerfell.Game.State.Events;

/// <summary>One live event. Of the five records of progress, only that of its <see cref="EventType"/> is set.</summary>
public sealed class GameEventSavegame
{
    public int Id { get; set; }
    public string EventName { get; set; } = "";
    public int Layer { get; set; }
    public DateTime StartDateUtc { get; set; }
    public DateTime EndDateUtc { get; set; }
    public int BadgeTier { get; set; }
    public GameEventType EventType { get; set; }
    public GameEventSlotType SlotType { get; set; }
    public GameEventPanelType PanelType { get; set; }
    public int SortOrder { get; set; }
    public List<int> Offers { get; set; } = [];
    public PurchaseDataState PurchaseData { get; set; } = new();
    public GameEventShowcaseSavegame ShowcaseSave { get; set; } = new();
    /// <summary>
    /// The progress records start as null, so check the one you need before reading it.
    /// </summary>
    public DailyQuestSavegame? DailyQuestSavegame { get; set; }
    public ClassicOfferSavegame? ClassicOfferSavegame { get; set; }
    public BattlePassSavegame? BattlePassSavegame { get; set; }
    public RiviDediSavegame? RiviDediSavegame { get; set; }
    public FortuneWheelSaveGame? FortuneWheelSavegame { get; set; }

    public void SetStartTime(DateTime utc) => StartDateUtc = utc;

    /// <summary>
    /// Stored as given, without comparing it with the start. For a past event this date also
    /// decides its order and how long EventsSavegame keeps it.
    /// </summary>
    public void SetEndTime(DateTime utc) => EndDateUtc = utc;
}
