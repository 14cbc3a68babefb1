using Newtonsoft.Json.Linq;
using Wickerfell.Game.Config.Loading;
using Wickerfell.Game.Shell.Logging;

namespace Wickerfell.Game.Config.Mapping;

/// <summary>Turns the documents into a <see cref="GameConfig"/>, in two waves of jobs off the main thread.</summary>
/// <param name="logger">Is called from the jobs.</param>
/// <param name="onHalfway">Is called between the waves.</param>
public sealed class GameConfigMapper(IMyLogger logger, Action? onHalfway = null)
{
    public Task<GameConfig> Map(IReadOnlyDictionary<ConfigDocument, JObject> documents) =>
        Map(documents, new GameLocalConfigContainer());

    /// <param name="content">Is written to, so it serves this mapping alone.</param>
    public async Task<GameConfig> Map(IReadOnlyDictionary<ConfigDocument, JObject> documents, GameLocalConfigContainer content)
    {
        var extra = new ExtraConfigMapper(logger, documents[ConfigDocument.Extra]);

        var ads = Jobs.Run(extra.ExtractAdsConfig);
        var shop = Jobs.Run(extra.ExtractShopConfig);
        var skillExtra = Jobs.Run(() => extra.ExtractAndMergeSkillsExtraConfig(content.GeneralSkillsConfig.SkillsExtraConfig));
        var summoning = Jobs.Run(() => extra.ExtractAndMergeSummoning(content.SummoningConfigs));
        var speeds = Jobs.Run(extra.ExtractBattleSpeedConfigs);
        var foodBoost = Jobs.Run(extra.ExtractFoodBoostConfig);
        var cards = Jobs.Run(() => extra.ExtractCardsConfig(content.CardsConfig));
        var dailyTasks = Jobs.Run(extra.ExtractGeneralDailyTaskConfig);
        var features = Jobs.Run(extra.ExtractFeatureSettings);
        var wheel = Jobs.Run(extra.ExtractFortuneWheel);
        await Task.WhenAll(ads, shop, skillExtra, summoning, speeds, foodBoost, cards, dailyTasks, features, wheel);
        onHalfway?.Invoke();

        var dungeons = Jobs.Run(() => new DungeonConfigMapper(logger)
            .LoadAndMapDungeons(documents[ConfigDocument.Dungeons], content.DungeonsConfig.Dungeons));
        var ages = Jobs.Run(() => new AgesConfigMapper(logger)
            .LoadAndMergeAgeConfigs(documents[ConfigDocument.Ages], content.GeneralAgesConfig));
        var battles = Jobs.Run(() => new BattlesConfigMapper(logger)
            .LoadAndMergeBattleConfigs(documents[ConfigDocument.Battles], content.GeneralBattleConfig));
        var warriors = Jobs.Run(() => new WarriorsConfigMapper(logger)
            .LoadAndMergeWarriorConfigs(documents[ConfigDocument.Warriors], content.GeneralWarriorsConfig));
        var weapons = Jobs.Run(() => new WeaponsConfigMapper(logger)
            .LoadAndMergeWeaponConfigs(documents[ConfigDocument.Weapons], content.GeneralWeaponConfig));
        var skills = Jobs.Run(() => new SkillsConfigMapper(logger)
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
}
