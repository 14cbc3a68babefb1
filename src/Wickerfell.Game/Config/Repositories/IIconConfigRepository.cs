/*
 * Sets out how screens ask for icons by race, boost, stat, currency, event or daily quest task.
 * Some answers are sprites, while others are an AssetReference, which points to an asset instead
 * of being one.
 */
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Dungeons;
using Wickerfell.Game.State.Events;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Framework.Races;
using Wickerfell.Game.UI.Progression.Stats;

namespace Wickerfell.Game.Config.Repositories;

/// <summary>Answers the screens' icon questions. An event's <see cref="Type"/> is the class of its model.</summary>
public interface IIconConfigRepository
{
    Sprite FoodIconFor(Race race);
    Sprite ForBaseIcon();
    Sprite ForBoostIcon(BoostType boostType);
    Sprite GetUnitAttackIconFor(Race race);
    Sprite GetUnitHealthIconFor(Race race);
    /// <summary>
    /// Covers food production and base health, and throws for another upgrade type. Only the food
    /// icon depends on the race.
    /// </summary>
    Sprite GetIcon(UpgradeItemType upgradeItemType, Race race);
    Sprite ForStatIcon(Race race, StatType statType);
    Sprite GetCurrencyIconFor(string key);
    Sprite GetCurrencyIconFor(CurrencyType type);
    Sprite GetAdsIcon();
    AssetReference GetShopIconsReference();
    Sprite GetRushIcon(DungeonType dungeonType);
    Sprite GetCardsIcon();
    AssetReference GetRiviDediCatsRefence();
    AssetReference GetRiviDediDogsRefence();
    Sprite GetEventIconFor(Type? type);
    /// <summary>
    /// Unlike the overload without a race, this one may return null, so callers need a fallback.
    /// </summary>
    Sprite? GetEventIconFor(Type? type, Race race);
    Sprite GetItemIconFor(string itemIconKey);
    IReadOnlyList<RaceSpriteSelect> GetEventIconsFor(Type? type);
    Sprite GetIconForDailyQuestTask(DailyQuestTaskType task, Race race);
    Sprite GetCheckmarkIcon();
}
