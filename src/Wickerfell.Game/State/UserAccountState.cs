/*
 * Gathers the whole saved account under one root object, which UserContainer holds as its live
 * state. The property initialisers call the static factory methods of UserAccountStateInitializer,
 * so constructing the object already fills its non-nullable parts, before a caller or a loader
 * sets anything. GetInitial adds the version and a random id for a new player. IsValid then tells
 * an account that was given an id from one that was only constructed.
 */
using Wickerfell.Game.State.Activity;
using Wickerfell.Game.State.Collections;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Dungeons;
using Wickerfell.Game.State.Events;
using Wickerfell.Game.State.Legacy;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.State.Purchases;
using Wickerfell.Game.State.Settings;
using static Wickerfell.Game.State.UserAccountStateInitializer;

namespace Wickerfell.Game.State;

/// <summary>
/// Everything the player owns and has reached. The members of this tree, in their order and spelling, are the keys of
/// the save file; a part that a file lacks keeps the new-account value given here.
/// </summary>
public sealed class UserAccountState
{
    public string? Version { get; set; }
    /// <summary>
    /// Has no initialiser, so it stays 0 until GetInitial or loaded data sets it, and IsValid
    /// relies on that.
    /// </summary>
    public int Id { get; set; }
    public RaceState RaceState { get; set; } = GetInitialRaceState();
    public TimelineState TimelineState { get; set; } = GetInitialTimelineState();
    public CurrenciesState Currencies { get; set; } = GetInitialCurrencyState();
    public FoodBoostState FoodBoost { get; set; } = GetInitialFoodBoostState();
    public BattleStatistics BattleStatistics { get; set; } = GetInitialBattleStatistics();
    public TutorialState TutorialState { get; set; } = GetInitialTutorialState();
    public BattleSpeedState BattleSpeedState { get; set; } = GetInitialBattleSpeedState();
    public AdsStatistics AdsStatistics { get; set; } = GetInitialAdsStatistics();
    public RetentionState RetentionState { get; set; } = GetInitialRetentionState();
    public PurchaseDataState PurchaseDataState { get; set; } = GetInitialPurchaseDataState();
    public TasksState TasksState { get; set; } = GetInitialTasksState();
    public DailyTasksState DailyTasksState { get; set; } = GetInitialDailyTasksState();
    public AdsWeeklyWatchState AdsWeeklyWatchState { get; set; } = GetInitialAdsWeeklyWatchState();
    public CardsCollectionState CardsCollectionState { get; set; } = GetInitialCardsCollectionState();
    public DungeonsSavegame DungeonsSavegame { get; set; } = GetInitialDungeonsSavegame();
    public SkillCollectionState SkillCollectionState { get; set; } = GetInitialSkillState();
    public FortuneWheelSavegame FortuneWheelSavegame { get; set; } = GetInitialFortuneWheelSavegame();
    /// <summary>
    /// This part and the next have no starting value. They are null on a new account, so code that
    /// reads them must check first.
    /// </summary>
    public RiviDediSaveGame? RiviDediSaveGame { get; set; }
    public OldBattlePassSaveGame? BattlePassSaveGame { get; set; }
    public FreeGemsPackContainer FreeGemsPackContainer { get; set; } = GetInitialFreeGemsPackContainer();
    public AdsGemsPackContainer AdsGemsPackContainer { get; set; } = GetInitialAdsGemsPackContainer();
    public SettingsSaveGame SettingsSaveGame { get; set; } = GetInitialSettingsSavegame();
    public EngagementState EngagementState { get; set; } = GetInitialEngagementState();
    public ABTestSaveGame ABTestSaveGame { get; set; } = GetInitialABTestSaveGame();
    public EventsSavegame EventsSavegame { get; set; } = GetInitialEventSavegame();
    public AnalyticsStateReadonly AnalyticsStateReadonly { get; set; } = GetInitialAnalyticsState();
    public GameEventAnalyticsSavegame GameEventAnalyticsSavegame { get; set; } = GetInitialGameEventAnalyticsSavegame();
    public TimeState TimeState { get; set; } = GetInitialTimeState();

    /// <summary>
    /// The lower bound of 1 keeps a new id clear of 0, which IsValid rejects. The other parts come
    /// from the property initialisers, which run before these two assignments.
    /// </summary>
    public static UserAccountState GetInitial() => new() { Version = AppVersion.Current, Id = Dice.Range(1, int.MaxValue) };

    /// <summary>
    /// Looks at the id alone: 1 passes, while 0 from data without an id, or a negative number,
    /// fails. The other parts are not checked.
    /// </summary>
    public bool IsValid() => Id > 0;
}
