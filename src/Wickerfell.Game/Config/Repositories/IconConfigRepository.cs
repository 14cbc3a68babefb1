/*
 * Answers icon questions by passing them to the IconConfig of the user's game config. The rules
 * for matching races, boosts, currencies and events live in IconConfig, and the one choice made
 * here is GetIcon's, by upgrade type. No sprite is kept between calls.
 */
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Dungeons;
using Wickerfell.Game.State.Events;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Framework.Races;
using Wickerfell.Game.UI.Progression.Stats;

namespace Wickerfell.Game.Config.Repositories;

/// <inheritdoc/>
public sealed class IconConfigRepository(IUserContainer user) : IIconConfigRepository
{
    /// <summary>
    /// Fetched on each access, so this repository can be built before the config is loaded, but an
    /// icon can be asked for only afterwards.
    /// </summary>
    private IconConfig Icons => user.GameConfig.IconConfig;

    public Sprite FoodIconFor(Race race) => Icons.GetFoodIconForRace(race);
    public Sprite ForBaseIcon() => Icons.BaseIcon;
    public Sprite ForBoostIcon(BoostType boostType) => Icons.GetBoostIconFor(boostType);
    public Sprite GetUnitAttackIconFor(Race race) => Icons.GetAttackIconForRace(race);
    public Sprite GetUnitHealthIconFor(Race race) => Icons.GetHealthIconForRace(race);
    public Sprite ForStatIcon(Race race, StatType statType) => Icons.GetStatIconFor(race, statType);
    public Sprite GetCurrencyIconFor(string key) => Icons.GetCurrencyIconFor(key);
    public Sprite GetCurrencyIconFor(CurrencyType type) => Icons.GetCurrencyIconFor(type);
    public Sprite GetAdsIcon() => Icons.AdsIcon;
    public AssetReference GetShopIconsReference() => Icons.ShopItemsReference;
    /// <summary>
    /// The dungeon type does not affect the answer: each one gets the same sprite.
    /// </summary>
    public Sprite GetRushIcon(DungeonType dungeonType) => Icons.VedoDuzuKey;
    public Sprite GetCardsIcon() => Icons.CardsIcon;
    public AssetReference GetRiviDediCatsRefence() => Icons.RiviDediCatsRefence;
    public AssetReference GetRiviDediDogsRefence() => Icons.RiviDediDogsRefence;
    public Sprite GetEventIconFor(Type? type) => Icons.GetEventIconFor(type);
    /// <summary>
    /// A null from IconConfig is passed on as it is, with no default icon put in its place.
    /// </summary>
    public Sprite? GetEventIconFor(Type? type, Race race) => Icons.GetEventIconFor(type, race);
    public Sprite GetItemIconFor(string itemIconKey) => Icons.GetItemIconFor(itemIconKey);
    public IReadOnlyList<RaceSpriteSelect> GetEventIconsFor(Type? type) => Icons.GetEventIconsFor(type);
    public Sprite GetIconForDailyQuestTask(DailyQuestTaskType task, Race race) => Icons.GetIconForDailyQuestTask(task, race);
    public Sprite GetCheckmarkIcon() => Icons.CheckmarkIcon;

    /// <summary>
    /// Goes through the methods above, so an upgrade shows the same food or base icon as a direct
    /// request. The race is ignored for base health.
    /// </summary>
    public Sprite GetIcon(UpgradeItemType upgradeItemType, Race race) => upgradeItemType switch
    {
        UpgradeItemType.FoodProduction => FoodIconFor(race),
        UpgradeItemType.BaseHealth => ForBaseIcon(),
        _ => throw new ArgumentOutOfRangeException(nameof(upgradeItemType)),
    };
}
