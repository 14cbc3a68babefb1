/*
 * Gathers the static tables and settings into the one object that ConfigOperation assigns to the
 * user container. The properties are required and init-only, so an object initializer that leaves
 * one out does not compile, and none can be pointed elsewhere later. The collection interfaces
 * only stop writes made through them, so whoever builds the collections must not go on changing
 * them.
 */
using Wickerfell.Game.Config.Campaign;
using Wickerfell.Game.Config.Cards;
using Wickerfell.Game.Config.Economy;
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Skills;
using Wickerfell.Game.UI.ShopAndEvents.Wheel;

namespace Wickerfell.Game.Config;

/// <summary>All static game data: built once while loading, read-only afterwards.</summary>
public sealed class GameConfig
{
    // The dictionaries enumerate in the order of the content files; timeline generation depends on it.
    public required IReadOnlyDictionary<int, WarriorConfig> WarriorConfigs { get; init; }
    public required IReadOnlyDictionary<int, WeaponConfig> WeaponConfigs { get; init; }
    public required IReadOnlyDictionary<int, AgeConfig> AgeConfigs { get; init; }
    public required IReadOnlyDictionary<int, BattleConfig> BattleConfigs { get; init; }
    public required IconConfig IconConfig { get; init; }
    public required FoodBoostConfig FoodBoostConfig { get; init; }
    /// <summary>
    /// A list has no lookup by id: a reader has to search it or go by position, so its order can
    /// matter.
    /// </summary>
    public required IReadOnlyList<BattleSpeedConfig> BattleSpeedConfigs { get; init; }
    public required ShopConfig ShopConfig { get; init; }
    public required AdsConfig AdsConfig { get; init; }
    public required GeneralDailyTaskConfig GeneralDailyTaskConfig { get; init; }
    /// <summary>
    /// Gives a whole list for one card type, while CardConfigsById gives a single card. The
    /// indexers throw on a missing key, so use TryGetValue for a key that may be absent.
    /// </summary>
    public required IReadOnlyDictionary<CardType, IReadOnlyList<CardConfig>> CardConfigsByType { get; init; }
    public required IReadOnlyDictionary<int, CardConfig> CardConfigsById { get; init; }
    public required CardsPricingConfig CardPricingConfig { get; init; }
    public required DifficultyConfig DifficultyConfig { get; init; }
    public required SummoningData SummoningData { get; init; }
    public required IReadOnlyDictionary<int, DungeonConfig> Dungeons { get; init; }
    public required FeatureSettings FeatureSettings { get; init; }
    public required IReadOnlyDictionary<int, SkillConfig> SkillConfigs { get; init; }
    public required SkillExtraConfig SkillExtraConfig { get; init; }
    public required FortuneWheelConfig FortuneWheelConfig { get; init; }
}
