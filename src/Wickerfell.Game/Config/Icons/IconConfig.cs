/*
 * Holds the game's fixed icons and picks one by race, stat, boost, currency, item or event. Most
 * choices are plain switches that end in a default icon, so an unknown key or value shows a
 * wrong-looking picture rather than failing. Event icons by race are the exception: they are
 * searched for in a list, with a logged fallback, and can come back null. The object keeps no
 * changing state, so the methods can be called in any order.
 */
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.LiveEvents.FortuneWheel;
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Events;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Framework.Races;
using Wickerfell.Game.UI.Progression.Stats;

namespace Wickerfell.Game.Config.Icons;

/// <summary>Every fixed icon of the game, and the rules that choose between them.</summary>
public sealed class IconConfig
{
    public int Id { get; init; }
    public required Sprite FoodIcon { get; init; }
    public required Sprite CatFoodIcon { get; init; }
    public required Sprite DogFoodIcon { get; init; }
    public required Sprite BaseIcon { get; init; }
    public required Sprite GemIcon { get; init; }
    public required Sprite CoinIcon { get; init; }
    public required Sprite SkillsPetFeedIcon { get; init; }
    public required Sprite WeeklyPointIcon { get; init; }
    public required Sprite AllUnitDamageIcon { get; init; }
    public required Sprite AllUnitHealthIcon { get; init; }
    public required Sprite CoinsGainedIcon { get; init; }
    public required Sprite BaseHealthIcon { get; init; }
    public required Sprite FoodProductionIcon { get; init; }
    public required Sprite CatAttackIcon { get; init; }
    public required Sprite DogAttackIcon { get; init; }
    public required Sprite CatHealthIcon { get; init; }
    public required Sprite DogHealthIcon { get; init; }
    public required Sprite AdsIcon { get; init; }
    /// <summary>
    /// A reference, not a loaded picture: AtlasContainer.Find looks an atlas up by the reference's
    /// AssetGUID and gives null until that atlas is loaded.
    /// </summary>
    public required AssetReference ShopItemsReference { get; init; }
    public required Sprite CardsIcon { get; init; }
    public required Sprite VedoDuzuKey { get; init; }
    public required AssetReference RiviDediCatsRefence { get; init; }
    public required AssetReference RiviDediDogsRefence { get; init; }
    public required Sprite DailyQuestsIcon { get; init; }
    public required Sprite DogDailyQuestEvolveTaskIcon { get; init; }
    public required Sprite CatDailyQuestEvolveTaskIcon { get; init; }
    public required Sprite CheckmarkIcon { get; init; }
    /// <summary>
    /// Unlike the required sprites, these two lists may be left out and are then empty, a case that
    /// GetEventIconFor with a race handles.
    /// </summary>
    public IReadOnlyList<RaceSpriteSelect> ClassicOfferSprites { get; init; } = [];
    public IReadOnlyList<RaceSpriteSelect> RiviDediSprites { get; init; } = [];
    public required Sprite BattlePassSprite { get; init; }
    public required Sprite FortuneWheelSprite { get; init; }

    /// <summary>
    /// A race other than cat or dog gets the neutral food icon. The attack, health and stat icons
    /// have no neutral version, so there it gets the cat one.
    /// </summary>
    public Sprite GetFoodIconForRace(Race race) => race switch
    {
        Race.Cat => CatFoodIcon,
        Race.Dog => DogFoodIcon,
        _ => FoodIcon,
    };

    public Sprite GetAttackIconForRace(Race race) => race == Race.Dog ? DogAttackIcon : CatAttackIcon;

    public Sprite GetHealthIconForRace(Race race) => race == Race.Dog ? DogHealthIcon : CatHealthIcon;

    public Sprite GetStatIconFor(Race race, StatType statType) =>
        race == Race.Dog ? GetDogStatIcon(statType) : GetCatStatIcon(statType);

    /// <summary>
    /// Only Health is told apart; other stat types get the attack icon.
    /// </summary>
    public Sprite GetCatStatIcon(StatType statType) => statType == StatType.Health ? CatHealthIcon : CatAttackIcon;

    public Sprite GetDogStatIcon(StatType statType) => statType == StatType.Health ? DogHealthIcon : DogAttackIcon;

    /// <summary>
    /// AllUnitDamage has no arm of its own and shares the default with any boost type not listed.
    /// </summary>
    public Sprite GetBoostIconFor(BoostType boostType) => boostType switch
    {
        BoostType.AllUnitHealth => AllUnitHealthIcon,
        BoostType.FoodProduction => FoodProductionIcon,
        BoostType.BaseHealth => BaseHealthIcon,
        BoostType.CoinsGained => CoinsGainedIcon,
        _ => AllUnitDamageIcon,
    };

    /// <summary>
    /// Keys must match exactly, including case and brackets; null or any other text gives the gem.
    /// Weekly points can be reached through this text overload and GetItemIconFor, but not through
    /// the CurrencyType overload.
    /// </summary>
    public Sprite GetCurrencyIconFor(string key) => key switch
    {
        "Currencies[Coin]" => CoinIcon,
        "Currencies[SkillsPetFeed]" => SkillsPetFeedIcon,
        "Currencies[WeeklyPoint]" => WeeklyPointIcon,
        _ => GemIcon,
    };

    public Sprite GetCurrencyIconFor(CurrencyType type) => type switch
    {
        CurrencyType.Coins => CoinIcon,
        CurrencyType.SkillsPetFeed => SkillsPetFeedIcon,
        _ => GemIcon,
    };

    public Sprite GetItemIconFor(string itemIconKey) => itemIconKey switch
    {
        "Coin_0" => CoinIcon,
        "SkillPetFeed_0" => SkillsPetFeedIcon,
        "WeeklyPoint_0" => WeeklyPointIcon,
        "CardsIcon" => CardsIcon,
        "VedoDuzuKey" => VedoDuzuKey,
        _ => GemIcon,
    };

    public Sprite GetIconForDailyQuestTask(DailyQuestTaskType task, Race race) =>
        race == Race.Dog ? DogDailyQuestEvolveTaskIcon : CatDailyQuestEvolveTaskIcon;

    /// <summary>
    /// Types are compared exactly, so a subclass of BattlePassEvent gets the daily quests icon, as
    /// null does.
    /// </summary>
    public Sprite GetEventIconFor(Type? type) =>
        type == typeof(BattlePassEvent) ? BattlePassSprite :
        type == typeof(FortuneWheelEvent) ? FortuneWheelSprite :
        DailyQuestsIcon;

    public IReadOnlyList<RaceSpriteSelect> GetEventIconsFor(Type? type) =>
        type == typeof(RiviDediEvent) ? RiviDediSprites : ClassicOfferSprites;

    /// <summary>
    /// Tries the race's own picture first, then the first entry that has one. For example, with a
    /// single cat entry and race Dog, it logs a warning and returns the cat sprite. Null comes back
    /// only when the list is empty or no entry has a sprite.
    /// </summary>
    public Sprite? GetEventIconFor(Type? type, Race race)
    {
        var icons = GetEventIconsFor(type);
        if (icons.Count == 0)
        {
            Log.Warning($"[Icons] No icons found for type {type}. Returning null.");
            return null;
        }

        // Only the first entry for the race is looked at; if its sprite is null, the search moves
        // on to the fallback below.
        if (icons.Where(icon => icon.Race == race).Select(icon => icon.Sprite).FirstOrDefault() is { } sprite)
        {
            return sprite;
        }

        Log.Warning($"[Icons] No matching icon found for race {race} in type {type}. Returning first available or null.");
        // OfType drops null sprites, so an entry without a picture does not hide a later one that
        // has it.
        return icons.Select(icon => icon.Sprite).OfType<Sprite>().FirstOrDefault();
    }
}
