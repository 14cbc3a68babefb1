/*
 * Builds the default parts that UserAccountState assigns in its property initialisers. Parts whose
 * type defaults are good enough come from a plain new(), and the others set just the members that
 * must not start at zero, false or the minimum date. Starting times come from the device clock, so
 * no server is needed to create an account.
 */
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.State.Activity;
using Wickerfell.Game.State.Collections;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Dungeons;
using Wickerfell.Game.State.Events;
using Wickerfell.Game.State.Legacy;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.State.Purchases;
using Wickerfell.Game.State.Settings;

namespace Wickerfell.Game.State;

/// <summary>The starting value of every part of an account. Each call makes fresh objects.</summary>
public static class UserAccountStateInitializer
{
    /// <summary>
    /// Feeds both the Gems member and the gem cell, so that the two agree on a new account.
    /// </summary>
    private const int StartingGems = 1000;
    private const int StartingFoodBoosts = 2;

    /// <summary>
    /// Reads the clock again on each use, so two parts made one after the other can differ slightly
    /// in time.
    /// </summary>
    private static DateTime Now => Time.DeviceUtcNow;

    /// <summary>
    /// The gem balance is written twice, here and in the cell list from DefineCells. Change it
    /// through the constant, or the two would start apart.
    /// </summary>
    public static CurrenciesState GetInitialCurrencyState() => new() { Gems = StartingGems, Cells = DefineCells() };

    /// <summary>
    /// One cell for each currency listed, with its name, type and starting amount. Only gems start
    /// above 0.
    /// </summary>
    public static List<CurrencyCell> DefineCells() =>
    [
        new("Currencies[Coin]", CurrencyType.Coins, 0) { IsDefault = true },
        new("Currencies[Gem]", CurrencyType.Gems, StartingGems) { IsDefault = true },
        new("Currencies[SkillsPetFeed]", CurrencyType.SkillsPetFeed, 0) { IsDefault = true },
        new("Currencies[WeeklyPoint]", CurrencyType.WeeklyPoint, 0) { IsDefault = true },
        new("Currencies[BattlePass]", CurrencyType.BPPoint, 0) { IsDefault = true },
    ];

    public static List<UnitType> GetInitialOpenUnits() => [UnitType.Light];

    public static List<UpgradeItem> GetInitialUpgrades() =>
        [new() { Type = UpgradeItemType.FoodProduction }, new() { Type = UpgradeItemType.BaseHealth }];

    /// <summary>
    /// The timestamp is set together with the count. Left out, it would be the minimum date and not
    /// the moment of creation.
    /// </summary>
    public static FoodBoostState GetInitialFoodBoostState() =>
        new() { DailyFoodBoostCount = StartingFoodBoosts, LastDailyFoodBoost = Now };

    public static SettingsSaveGame GetInitialSettingsSavegame() =>
        new() { IsDamageTextOn = true, IsAmbienceOn = true, IsSfxOn = true, LastTimeSkipBattlesPopupShown = Now };

    /// <summary>
    /// Both days start at yesterday's midnight, so today already differs from them on the first
    /// run. An account made at 15:00 on the 10th gets the 9th at 00:00.
    /// </summary>
    public static AnalyticsStateReadonly GetInitialAnalyticsState() =>
        new() { BoostDifficultCoefficientLastSentDay = Now.Date.AddDays(-1), ActivityLastSentDay = Now.Date.AddDays(-1) };

    public static RaceState GetInitialRaceState() => new();
    public static TimelineState GetInitialTimelineState() => new();
    public static BattleStatistics GetInitialBattleStatistics() => new();
    public static TutorialState GetInitialTutorialState() => new();
    public static BattleSpeedState GetInitialBattleSpeedState() => new() { IsNormalSpeedActive = true };
    public static AdsStatistics GetInitialAdsStatistics() => new();
    public static RetentionState GetInitialRetentionState() => new() { FirstOpenTime = Now };
    public static PurchaseDataState GetInitialPurchaseDataState() => new();
    public static TasksState GetInitialTasksState() => new();
    /// <summary>
    /// An index of -1 lies before the first position of a list, so no task is selected yet.
    /// </summary>
    public static DailyTasksState GetInitialDailyTasksState() => new() { CurrentTaskIdx = -1, LastTimeGenerated = Now };
    /// <summary>
    /// Keeps the date without the time, which lets it be compared with another day directly.
    /// </summary>
    public static AdsWeeklyWatchState GetInitialAdsWeeklyWatchState() => new() { LastDay = Now.Date };
    /// <summary>
    /// Set by hand because an untouched number would be 0, and levels start at 1.
    /// </summary>
    public static CardsCollectionState GetInitialCardsCollectionState() => new() { CardSummoningLevel = 1 };
    public static DungeonsSavegame GetInitialDungeonsSavegame() => new();
    public static SkillCollectionState GetInitialSkillState() => new();
    public static FortuneWheelSavegame GetInitialFortuneWheelSavegame() => new();
    public static FreeGemsPackContainer GetInitialFreeGemsPackContainer() => new();
    public static AdsGemsPackContainer GetInitialAdsGemsPackContainer() => new();
    public static EngagementState GetInitialEngagementState() => new() { LastDay = Now.Date };
    public static ABTestSaveGame GetInitialABTestSaveGame() => new();
    public static EventsSavegame GetInitialEventSavegame() => new();
    public static GameEventAnalyticsSavegame GetInitialGameEventAnalyticsSavegame() => new();
    /// <summary>
    /// The server time begins as the device's own reading, since no server is asked here.
    /// </summary>
    public static TimeState GetInitialTimeState() => new() { CachedServerUtc = Now, CachedDeviceUtcAtSync = Now };
}
