/*
 * Loads the shipped config through a started game and checks every kind of record against the
 * rules that the game relies on. Each Walk method covers one area and passes its conditions to
 * Expect, which notes failures in a shared list instead of stopping. The test fails once at the
 * end with the whole list, so a single run shows all the broken rules.
 */
using System.Runtime.CompilerServices;
using Newtonsoft.Json.Linq;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.Config;
using Wickerfell.Game.Config.Cards;
using Wickerfell.Game.Config.Curves;
using Wickerfell.Game.Config.Economy;
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Loading;
using Wickerfell.Game.Config.Skills;
using Wickerfell.Game.Shell;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Dungeons;
using Wickerfell.Game.State.Progress;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.Config;

/// <summary>Walks everything in data/, so that a player is never the one who finds a key that leads nowhere.</summary>
public sealed class ShippedDataTests
{
    /// <summary>
    /// The order matters: IsTrio compares position by position, so an age or battle must list its
    /// light warrior first, then the medium and the heavy one.
    /// </summary>
    private static readonly UnitType[] Weights = [UnitType.Light, UnitType.Medium, UnitType.Heavy];

    /// <summary>
    /// The test framework creates a new instance for each test, so the list starts out empty.
    /// </summary>
    private readonly List<string> _faults = [];

    [Fact]
    public void Every_id_and_asset_key_leads_somewhere_and_every_limit_holds()
    {
        // Starting the game has already loaded every sprite and sound that a record holds directly.
        using var game = TestGame.Start(Saves.RaceChosen);
        var config = game.Get<IUserContainer>().GameConfig;

        WalkAges(config);
        WalkBattles(config);
        WalkWarriors(config);
        WalkSkills(config);
        WalkCards(config);
        WalkDungeons(config);
        WalkDailyTasks(config.GeneralDailyTaskConfig);
        WalkShop(config);

        Assert.True(_faults.Count == 0, string.Join('\n', _faults));
    }

    private void WalkAges(GameConfig config)
    {
        // Timelines are made of six ages, so the count must be a multiple of six, with at least
        // two timelines.
        Expect("ages", config.AgeConfigs.Count >= 12 && config.AgeConfigs.Count % 6 == 0);
        foreach (var (position, age) in config.AgeConfigs.Values.Index())
        {
            var name = $"age {age.Id}";
            // Ids must run from 0 without gaps, and levels repeat from 1 to 6. Age 7, for example,
            // has level 7 % 6 + 1 = 2.
            Expect(name, age.Id == position && age.Level == position % 6 + 1);
            // An age and its battle share an id. A missing battle gives null here, which equals no
            // level and so is noted as a fault instead of throwing.
            Expect(name, config.BattleConfigs.GetValueOrDefault(age.Id)?.Level == age.Level);
            Expect(name, age is { Name: not "", Description: not "", DateRange: not "", Price: > 0 });
            Expect(name, age.Economy is { FoodProduction: { Value: > 0, ValueStep: > 0 } });
            Expect(name, age.Economy is { BaseHealth: { Value: > 0, ValueStep: > 0 } });
            Expect(name, IsTrio(config, age.WarriorsId) && Exists(age.BasePrefab.AssetGUID));
            Expect(name, Exists(age.GetAgeIconRefence(Race.Cat)) && Exists(age.GetAgeIconRefence(Race.Dog)));
        }

        var firstUpgrade = config.AgeConfigs[0].Economy.FoodProduction;
        // The tutorial sends a newcomer to buy this upgrade after a single battle, so its first
        // price must not exceed the least that a battle pays.
        Expect(
            "tutorial", firstUpgrade.Price + firstUpgrade.PriceExponential.GetValue(0) <= Constants.Money.MIN_COINS_PER_BATTLE);
        // The value at 3 is for the third timeline, the first in which the enemy is made harder.
        Expect("difficulty", config.DifficultyConfig.DifficultyCurve.GetValue(3) > 1);
    }

    private void WalkBattles(GameConfig config)
    {
        foreach (var battle in config.BattleConfigs.Values)
        {
            var (name, waves) = ($"battle {battle.Id}", battle.Scenario.Waves);
            Expect(name, IsTrio(config, battle.WarriorsId) && battle is { EnemyBaseHealth: > 0, CoinsPerBase: > 0 });
            Expect(name, Exists(battle.BasePrefab.AssetGUID) && Exists(battle.EnvironmentKey) && Exists(battle.AmbienceKey));
            // Only the levels up to 3 need a rat model for their light warrior; above that the
            // first half of the condition settles it.
            Expect(name, battle.Level > 3 || config.WarriorConfigs[battle.WarriorsId[0]].RatKey != "");
            Expect(name, waves.Count > 0 && waves.All(wave => wave.SpawnSequences.Count > 0));
            // Wave runs may use only the three weights, so a type beyond Heavy counts as a fault.
            Expect(name, waves.SelectMany(wave => wave.SpawnSequences)
                .All(run => run is { Amount: > 0, Cooldown: > 0, Type: <= UnitType.Heavy }));
        }
    }

    private void WalkWarriors(GameConfig config)
    {
        foreach (var warrior in config.WarriorConfigs.Values)
        {
            var name = $"warrior {warrior.Id}";
            Expect(name, warrior is { Name: not "", Speed: > 0, AttackPerSecond: > 0, AttackDistance: > 0 });
            Expect(name, warrior is { FoodPrice: > 0, CoinsPerKill: > 0 });
            Expect(name, warrior.GetHealthForFaction(Faction.Player) > 0 && warrior.GetHealthForFaction(Faction.Enemy) > 0);
            Expect(name, config.WeaponConfigs.ContainsKey(warrior.WeaponId));
            // Both sides can field any warrior, so each race needs its own prefab and portrait.
            Expect(name, Enum.GetValues<Race>()
                .All(race => Exists(warrior.GetPrefabKeyFor(race)) && Exists(warrior.GetIconReferenceFor(race))));
        }

        foreach (var weapon in config.WeaponConfigs.Values)
        {
            var name = $"weapon {weapon.Id}";
            Expect(name, weapon is { Damage: > 0, PlayerDamageMultiplier: > 0, EnemyDamageMultiplier: > 0 });
            // A dash means that the weapon has no projectile, and only then may the speed be left
            // at zero.
            Expect(name, weapon.ProjectileKey == "-" || weapon.ProjectileSpeed > 0);
            // The dashes are taken out first, as they are marks for "none" and would not be found
            // among the assets.
            Expect(
                name, new[] { weapon.ProjectileKey, weapon.MuzzleKey, weapon.ProjectileExplosionKey }.Except(["-"]).All(Exists));
        }
    }

    private void WalkSkills(GameConfig config)
    {
        var extra = config.SkillExtraConfig;
        // Comparing the sorted types with the enum finds a missing skill and a duplicate alike.
        Expect(
            "skills", config.SkillConfigs.Values.Select(skill => skill.Type).Order().SequenceEqual(Enum.GetValues<SkillType>()));
        Expect("skills", extra.InitialDropList.All(config.SkillConfigs.ContainsKey));
        // The pattern demands exactly three slots, in order. The first must open no later than the
        // skills themselves, or a player would have skills and nowhere to put them.
        Expect("skill slots", extra.SkillSlotConfigs is [{ Id: 1 } first, { Id: 2 }, { Id: 3 }]
            && first.RequiredTimeline <= extra.RequiredTimeline);
        foreach (var skill in config.SkillConfigs.Values)
        {
            var name = $"skill {skill.Id}";
            Expect(name, skill is { Name: not "", MaxLevel: 20, DropChance: > 0 });
            Expect(name, skill is { CatIcon: not null, DogIcon: not null, Sfx: not null });
            Expect(name, skill.GetValue(2) > skill.GetValue(1));
            // Exactly one passive boost is allowed, and at level 1 it must not weaken the player,
            // which a factor below 1 would do.
            Expect(name, skill.Boosts is [{ Type: not BoostType.None } passive] && passive.Linear.GetValue(1) >= 1);
            // This rule and the next apply to one kind of skill each. For all others the first
            // half is true and nothing more is checked.
            Expect(name, skill is not HugsSkillConfig hugs || hugs.HugsAmount == 3 && Exists(hugs.HugsPrefabKey));
            Expect(name, skill is not MeteorsSkillConfig { MeteorConfig: var meteor }
                || Exists(meteor.PrefabKey) && Exists(meteor.ExplosionKey));
        }
    }

    private void WalkCards(GameConfig config)
    {
        var startingGems = UserAccountState.GetInitial().Currencies.Cells.Single(cell => cell.Type == CurrencyType.Gems).Amount;
        // The tutorial leads to the ten-card purchase, so the gems of a new account must cover it.
        Expect("tutorial", config.CardPricingConfig.x10CardPrice <= startingGems);
        // The cards are indexed by type and by id. Equal totals show that no card was dropped from
        // one index, for instance through a repeated id.
        Expect("cards", config.CardConfigsByType.Values.Sum(cards => cards.Count) == config.CardConfigsById.Count);
        Expect("cards", Enum.GetValues<CardType>().All(config.CardConfigsByType.ContainsKey));
        Expect("cards", config.SummoningData.InitialDropList.All(config.CardConfigsById.ContainsKey));
        foreach (var card in config.CardConfigsById.Values)
        {
            var name = $"card {card.Id}";
            Expect(name, card is { Name: not "", Derscription: not "", Boosts.Count: > 0, MaterialIdentifier: not null });
            Expect(name, card.Boosts.DistinctBy(boost => boost.Type).Count() == card.Boosts.Count);
            // The boost is a factor, so it has to be above 1 at the first level to be worth
            // anything.
            Expect(name, card.Boosts.All(boost => boost.Type != BoostType.None && boost.Exponential.GetValue(1) > 1));
        }

        foreach (var (position, level) in config.SummoningData.SummoningConfig.Values.Index())
        {
            var name = $"summoning level {level.Level}";
            // The comparisons bind before the equality: the first level must need no cards, and
            // each later one must need some.
            Expect(name, level.Level == position + 1 && level.CardsRequiredForLevel > 0 == position > 0);
            // The chances are percentages and must add up to 100; the small tolerance allows for
            // floating-point sums.
            Expect(name, Math.Abs(Enum.GetValues<CardType>().Sum(level.ChanceOf) - 100) < 0.001);
        }
    }

    private void WalkDungeons(GameConfig config)
    {
        // Locked dungeons cannot be entered, so their records may be incomplete.
        foreach (var dungeon in config.Dungeons.Values.Where(dungeon => !dungeon.IsLocked))
        {
            var name = $"dungeon {dungeon.Id}";
            LinearFunction[] rats =
                [dungeon.LightWarriorCountFunction, dungeon.MediumWarriorCountFunction, dungeon.HeavyWarriorCountFunction];
            Expect(name, dungeon is { Type: DungeonType.VedoDuzu, Name: not "", KeysCount: > 0, FoodProduction: > 0 });
            Expect(name, Exists(dungeon.EnvironmentKey) && Exists(dungeon.AmbienceKey));
            // Each of the first ten levels needs at least one rat of some weight, or there would
            // be nobody to fight.
            Expect(name, Enumerable.Range(1, 10).All(level => rats.Any(count => count.GetInt(level) > 0)));
        }
    }

    private void WalkDailyTasks(GeneralDailyTaskConfig daily)
    {
        // Tasks with no drop chance are never drawn, so enough others must exist to fill a day.
        Expect("daily tasks", daily.DailyTaskConfigs.Count(task => task.DropChance > 0) >= daily.MaxCountPerDay);
        foreach (var (position, task) in daily.DailyTaskConfigs.Index())
        {
            var name = $"daily task {task.Id}";
            Expect(name, task.Id == position && task is { Description: not "", Reward: > 0 });
            // Earning coins needs six target functions, while each other kind of task has a single
            // one.
            Expect(name, task.LinearFunctions.Count == (task.DailyTaskType == DailyTaskType.EarnCoins ? 6 : 1));
            // A target below 1 would make the task complete before the player has done anything.
            Expect(name, task.LinearFunctions.All(target => target.GetInt(0) >= 1));
        }
    }

    private void WalkShop(GameConfig config)
    {
        var shop = config.ShopConfig;
        GemsPackConfig[] packs = [.. shop.FreeGemsPackConfigs, .. shop.AdsGemsPackConfigs];
        var icons = packs.Select(pack => pack.MajorIconKey).Concat(shop.CoinsBundleConfigs.Select(bundle => bundle.MajorIconKey));
        // The store's product list is a separate file keyed by product name. It must match the
        // shop's products in both directions, which the sorted comparison below checks.
        var onSale = JObject.Parse(File.ReadAllText(EmbeddedConfigProvider.GetPlatformPath("store-products.json"))).Properties();
        Expect("shop", icons.All(icon => Exists(new IconReference(config.IconConfig.ShopItemsReference, icon))));
        Expect("shop", packs.DistinctBy(pack => pack.Id).Count() == packs.Length);
        Expect("shop", shop.CoinsBundleConfigs.All(bundle => bundle.LinearFunctions.Count == 6));
        Expect("shop", shop.Products.Select(product => product.ProductKey).Order()
            .SequenceEqual(onSale.Select(product => product.Name).Order()));
        Expect("battle speeds", config.BattleSpeedConfigs.Count > 0);
        Expect("icons", Exists(config.IconConfig.RiviDediCatsRefence.AssetGUID)
            && Exists(config.IconConfig.RiviDediDogsRefence.AssetGUID));
    }

    /// <summary>
    /// An unknown id becomes null, which matches no weight, so a broken reference gives false and
    /// no exception. Too few or too many ids fail as well.
    /// </summary>
    private static bool IsTrio(GameConfig config, IReadOnlyList<int> ids) =>
        ids.Select(id => config.WarriorConfigs.GetValueOrDefault(id)?.Type).SequenceEqual(Weights.Cast<UnitType?>());

    private static bool Exists(string key) => GameHost.Current.Assets.Find(key) is not null;

    /// <summary>
    /// Finding the atlas is not enough: it must also hold a sprite with the icon's name, compared
    /// exactly.
    /// </summary>
    private static bool Exists(IIconReference icon) =>
        GameHost.Current.Assets.Find(icon.Atlas.AssetGUID) is IEnumerable<Sprite> atlas
            && atlas.Any(sprite => sprite.Name == icon.IconName);

    /// <summary>
    /// The compiler fills in rule with the source text of the condition, so callers must leave it
    /// out. A fault then reads like "age 3 breaks: age.Id == position &amp;&amp; ...", and
    /// conditions joined in one call are reported together.
    /// </summary>
    private void Expect(string record, bool holds, [CallerArgumentExpression(nameof(holds))] string rule = "")
    {
        if (!holds)
        {
            _faults.Add($"{record} breaks: {rule}");
        }
    }
}
