using Newtonsoft.Json.Linq;
using Wickerfell.Game.Config.Loading;
using Wickerfell.Game.Shell.Logging;

namespace Wickerfell.Game.Config.Mapping;

/// <summary>Turns the documents into a <see cref="GameConfig"/>, in two waves of jobs off the main thread.</summary>
/// <param name="logger">Is called from the jobs.</param>
/// <param name="onHalfway">Is called between the waves.</param>
/// <param name="offFrame">
/// Whether the jobs are left to the thread pool rather than landing on frames, for a mapping that no frame waits for. Its
/// awaits then go on on pool threads, where no game is current.
/// </param>
public sealed class GameConfigMapper(IMyLogger logger, Action? onHalfway = null, bool offFrame = false)
{
    private readonly GameHost? _host = offFrame ? GameHost.Current : null;

    public Task<GameConfig> Map(IReadOnlyDictionary<ConfigDocument, JObject> documents) =>
        Map(documents, new GameLocalConfigContainer());

    /// <param name="content">Is written to, so it serves this mapping alone.</param>
    public async Task<GameConfig> Map(IReadOnlyDictionary<ConfigDocument, JObject> documents, GameLocalConfigContainer content)
    {
        var extra = new ExtraConfigMapper(logger, documents[ConfigDocument.Extra]);

        var ads = Extra(extra.ExtractAdsConfig);
        var shop = Extra(extra.ExtractShopConfig);
        var skillExtra = Extra(() => extra.ExtractAndMergeSkillsExtraConfig(content.GeneralSkillsConfig.SkillsExtraConfig));
        var summoning = Extra(() => extra.ExtractAndMergeSummoning(content.SummoningConfigs));
        var speeds = Extra(extra.ExtractBattleSpeedConfigs);
        var foodBoost = Extra(extra.ExtractFoodBoostConfig);
        var cards = Extra(() => extra.ExtractCardsConfig(content.CardsConfig));
        var dailyTasks = Extra(extra.ExtractGeneralDailyTaskConfig);
        var features = Extra(extra.ExtractFeatureSettings);
        var wheel = Extra(extra.ExtractFortuneWheel);
        await Task.WhenAll(ads, shop, skillExtra, summoning, speeds, foodBoost, cards, dailyTasks, features, wheel);
        onHalfway?.Invoke();

        var dungeons = Job(ConfigDocument.Dungeons, () => new DungeonConfigMapper(logger)
            .LoadAndMapDungeons(documents[ConfigDocument.Dungeons], content.DungeonsConfig.Dungeons));
        var ages = Job(ConfigDocument.Ages, () => new AgesConfigMapper(logger)
            .LoadAndMergeAgeConfigs(documents[ConfigDocument.Ages], content.GeneralAgesConfig));
        var battles = Job(ConfigDocument.Battles, () => new BattlesConfigMapper(logger)
            .LoadAndMergeBattleConfigs(documents[ConfigDocument.Battles], content.GeneralBattleConfig));
        var warriors = Job(ConfigDocument.Warriors, () => new WarriorsConfigMapper(logger)
            .LoadAndMergeWarriorConfigs(documents[ConfigDocument.Warriors], content.GeneralWarriorsConfig));
        var weapons = Job(ConfigDocument.Weapons, () => new WeaponsConfigMapper(logger)
            .LoadAndMergeWeaponConfigs(documents[ConfigDocument.Weapons], content.GeneralWeaponConfig));
        var skills = Job(ConfigDocument.Skills, () => new SkillsConfigMapper(logger)
            .LoadAndMergeSkillConfigs(documents[ConfigDocument.Skills], content.GeneralSkillsConfig.SkillConfigs));
        await Task.WhenAll(dungeons, ages, battles, warriors, weapons, skills);

        return new()
        {
            AdsConfig = await ads,
            ShopConfig = await shop,
            SkillExtraConfig = await skillExtra,
            SummoningData = await summoning,
            BattleSpeedConfigs = await speeds,
            FoodBoostConfig = await foodBoost,
            CardConfigsByType = (await cards).ByType,
            CardConfigsById = (await cards).ById,
            GeneralDailyTaskConfig = await dailyTasks,
            FeatureSettings = await features,
            FortuneWheelConfig = await wheel,
            IconConfig = content.IconConfig,
            DifficultyConfig = content.DifficultyConfig,
            CardPricingConfig = content.CardsPricingConfig,
            Dungeons = await dungeons,
            AgeConfigs = await ages,
            BattleConfigs = await battles,
            WarriorConfigs = await warriors,
            WeaponConfigs = await weapons,
            SkillConfigs = await skills,
        };
    }

    private Task<T> Extra<T>(Func<T> map) => Job(ConfigDocument.Extra, map);

    private Task<T> Job<T>(ConfigDocument document, Func<T> map)
    {
        return _host is { } host ? Task.Run(() => host.RunAsCurrent(Named)) : Jobs.Run(Named);

        // A fault names the document it came from, so that a log can tell which download or cached copy was bad.
        T Named()
        {
            try
            {
                return map();
            }
            catch (Exception fault) when (fault is not OperationCanceledException)
            {
                throw new InvalidDataException($"{DocumentSources.FileNames[document]}: {fault.Message}", fault);
            }
        }
    }
}
