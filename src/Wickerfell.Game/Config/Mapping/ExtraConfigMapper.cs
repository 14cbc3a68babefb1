/*
 * Pulls typed settings out of one extra document that the mapper holds for its lifetime. Single
 * settings go through Extract and lists through ParseConfigList, both of which throw when the
 * entry is missing. Skill extras and summoning are merged into records the caller supplies, which
 * are changed in place, and cards are indexed without touching the document. The methods do not
 * build on one another's results, so they can be called in any order.
 */
using Newtonsoft.Json.Linq;
using Wickerfell.Game.Config.Cards;
using Wickerfell.Game.Config.Economy;
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Config.Loading;
using Wickerfell.Game.Config.Skills;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State.Events;
using Wickerfell.Game.UI.ShopAndEvents.Wheel;
using static Wickerfell.Game.Shell.Constants.ConfigKeys;

namespace Wickerfell.Game.Config.Mapping;

/// <summary>Reads the settings of the extra document. The game cannot run without any of them but the skill extras.</summary>
public sealed class ExtraConfigMapper(IMyLogger logger, JObject document) : BaseConfigMapper(logger)
{
    public AdsConfig ExtractAdsConfig() => Extract<AdsConfig>(ADS_CONFIG, "ads configs", "Ads config");

    public ShopConfig ExtractShopConfig() => Extract<ShopConfig>(SHOP_CONFIG, "shop configs");

    public FoodBoostConfig ExtractFoodBoostConfig() => Extract<FoodBoostConfig>(FOOD_BOOST_CONFIG, "food boost configs");

    public FeatureSettings ExtractFeatureSettings() => Extract<FeatureSettings>(FEATURE_SETTINGS, "feature settings");

    public GeneralDailyTaskConfig ExtractGeneralDailyTaskConfig() =>
        Extract<GeneralDailyTaskConfig>(GENERAL_DAILY_TASK_CONFIG, "daily task configs");

    public IReadOnlyList<BattleSpeedConfig> ExtractBattleSpeedConfigs()
    {
        Announce("battle speed configs");
        return ParseConfigList<BattleSpeedConfig>(document, BATTLE_SPEEDS_CONFIGS);
    }

    public FortuneWheelConfig ExtractFortuneWheel()
    {
        Announce("FortuneWheel configs");
        // The wheel needs both entries; if either is missing, no config is returned.
        var spins = ParseConfigList<FortuneWheelData>(document, FORTUNE_WHEEL);
        var slots = ParseConfigList<FortuneRewardConfig>(document, FORTUNE_WHEEL_REWARD);
        Logger.Log($"FortWheel {spins.Count}  +  FortWheelReward {slots.Count}");
        return new() { FortuneWheel = [.. spins], SlotRewards = [.. slots] };
    }

    public SkillExtraConfig ExtractAndMergeSkillsExtraConfig(SkillExtraConfig localConfig)
    {
        Announce("skill extra config");
        // An explicit JSON null is a token, not a C# null, so its type is tested too. It and a
        // missing key leave localConfig as passed in, but a present, malformed entry still throws.
        if (document[SKILL_EXTRA_CONFIG] is { Type: not JTokenType.Null } entry)
        {
            MergeSkillsExtra(localConfig, ConfigJson.Read<RemoteSkillExtraConfig>(entry));
        }
        else
        {
            Logger.Log("Remote extra skill is null", DebugStatus.Fault);
        }

        return localConfig;
    }

    /// <summary>Only the drop lists come from the document; the levels and their odds are content.</summary>
    public SummoningData ExtractAndMergeSummoning(SummoningConfigs localConfig)
    {
        var remote = Extract<RemoteSummoningConfigs>(SUMMONING_CONFIGS, "summoning configs");
        var levels = localConfig.CardsSummoningConfigs;
        var total = 0;
        foreach (var level in levels)
        {
            // Running total in list order, the level's own cards included: 10, 20 and 30 give 10,
            // 30 and 60. It starts from 0, so a repeated call gives the same sums.
            level.AccumulatedCardsRequiredForLevel = total += level.CardsRequiredForLevel;
        }

        MergeSummonings(localConfig, remote);
        // Keyed by Level, whereas the merge above matches by Id, so both must be unique in the
        // content or ToDictionary throws.
        return new(remote.DropListsEnabled, remote.InitialDropList, levels.ToDictionary(level => level.Level));
    }

    /// <summary>Cards have no document. Of two cards with one id, the later is the one found by id.</summary>
    public (Dictionary<CardType, IReadOnlyList<CardConfig>> ByType, Dictionary<int, CardConfig> ById) ExtractCardsConfig(
        CardsConfig content)
    {
        Announce("card configs");
        var cards = content.CardConfigs;
        // Grouping first avoids the exception ToDictionary throws on a repeated id. Cards with ids
        // 1, 2 and 1 all stay in ByType, while ById has two entries.
        return (
            cards.GroupBy(card => card.Type).ToDictionary(group => group.Key, IReadOnlyList<CardConfig> (group) => [.. group]),
            cards.GroupBy(card => card.Id).ToDictionary(group => group.Key, group => group.Last()));
    }

    private static void MergeSkillsExtra(SkillExtraConfig local, RemoteSkillExtraConfig remote) =>
        (local.InitialDropList, local.RequiredTimeline) = (remote.InitialDropList, remote.RequiredTimeline);

    /// <summary>
    /// Called for its effect on the levels; the dictionary Merge returns is not used.
    /// </summary>
    private static void MergeSummonings(SummoningConfigs local, RemoteSummoningConfigs remote) =>
        Merge(local.CardsSummoningConfigs, remote.CardsSummoningConfigs, (level, twin) => level.DropList = twin.DropList);

    private T Extract<T>(string key, string what, string? name = null)
    {
        Announce(what);
        // A missing key throws InvalidDataException from Require; a key holding null passes
        // Require and throws JsonSerializationException from Read.
        return ConfigJson.Read<T>(Require(document, key, $"{name ?? key} is null"));
    }
}
