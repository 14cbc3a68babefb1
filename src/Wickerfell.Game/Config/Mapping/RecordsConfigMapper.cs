/*
 * Overwrites the content's records with the numbers in the parsed documents and returns them keyed
 * by id. Each load method turns one document's list into remote records and passes it with the
 * matching content list to Merge, where each remote applies itself to its record. The content
 * objects are changed in place, so the container shows the merged numbers too and should not be
 * reused as pristine content. Cards are only indexed, from the content alone.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Wickerfell.Game.Config.Campaign;
using Wickerfell.Game.Config.Cards;
using Wickerfell.Game.Config.Loading;
using Wickerfell.Game.Config.Skills;
using Wickerfell.Game.Shell.Logging;
using static Wickerfell.Game.Shell.Constants.ConfigKeys;

namespace Wickerfell.Game.Config.Mapping;

/// <summary>Lays each document's records over the content records of the same id, and indexes the result.</summary>
public sealed class RecordsConfigMapper(
    IMyLogger logger,
    IReadOnlyDictionary<ConfigDocument, JObject> documents,
    GameLocalConfigContainer content) : BaseConfigMapper(logger)
{
    public IReadOnlyDictionary<int, AgeConfig> LoadAndMergeAgeConfigs()
    {
        Announce("age configs");
        return Merge(content.GeneralAgesConfig.AgeConfigs, ParseConfigList<RemoteAgeConfig>(documents[ConfigDocument.Ages], AGES));
    }

    public IReadOnlyDictionary<int, BattleConfig> LoadAndMergeBattleConfigs()
    {
        Announce("battle configs");
        return Merge(
            content.GeneralBattleConfig.BattleConfigs, ParseConfigList<RemoteBattleConfig>(documents[ConfigDocument.Battles], BATTLES));
    }

    public IReadOnlyDictionary<int, WarriorConfig> LoadAndMergeWarriorConfigs() => Merge(
        content.GeneralWarriorsConfig.WarriorConfigs, ParseConfigList<RemoteWarriorConfig>(documents[ConfigDocument.Warriors], WARRIORS));

    public IReadOnlyDictionary<int, WeaponConfig> LoadAndMergeWeaponConfigs() =>
        Merge(content.GeneralWeaponConfig.Weapons, ParseConfigList<RemoteWeaponConfig>(documents[ConfigDocument.Weapons], WEAPONS));

    public IReadOnlyDictionary<int, SkillConfig> LoadAndMergeSkillConfigs()
    {
        Announce("skill configs");
        return Merge(content.GeneralSkillsConfig.SkillConfigs, Extract<RemoteSkillConfig>(ConfigDocument.Skills, "Skills"));
    }

    public IReadOnlyDictionary<int, DungeonConfig> LoadAndMapDungeons()
    {
        Announce("dungeon configs");
        return Merge(content.DungeonsConfig.Dungeons, Extract<DungeonRemoteConfig>(ConfigDocument.Dungeons, "Dungeons"));
    }

    /// <summary>Cards have no document. Of two cards with one id, the later is the one found by id.</summary>
    public (Dictionary<CardType, IReadOnlyList<CardConfig>> ByType, Dictionary<int, CardConfig> ById) ExtractCardsConfig()
    {
        Announce("card configs");
        var cards = content.CardsConfig.CardConfigs;
        // Grouping by id before ToDictionary lets an id repeat, where a direct ToDictionary would
        // throw. Both maps hold the same card objects, and a type without cards has no key.
        return (
            cards.GroupBy(card => card.Type).ToDictionary(group => group.Key, IReadOnlyList<CardConfig> (group) => [.. group]),
            cards.GroupBy(card => card.Id).ToDictionary(group => group.Key, group => group.Last()));
    }

    private static Dictionary<int, T> Merge<T>(IReadOnlyList<T> records, IEnumerable<IRemoteRecord<T>> remotes)
        where T : IConfigWithId
    {
        // Throws if two content records share an id. The dictionary refers to the list's own
        // objects and does not clone them.
        var byId = records.ToDictionary(record => record.Id);
        foreach (var remote in remotes)
        {
            // The content decides which records exist: with content ids 1 and 2 and remote ids 2
            // and 3, record 1 keeps its numbers, 2 is overwritten and 3 is skipped. If a remote id
            // repeats, the last one wins.
            if (byId.TryGetValue(remote.Id, out var record))
            {
                remote.ApplyTo(record);
            }
        }

        return byId;
    }

    private IReadOnlyList<T> Extract<T>(ConfigDocument document, string key)
    {
        var what = key.ToLowerInvariant();
        try
        {
            var records = ConfigJson.Read<List<T>>(Require(documents[document], key, $"{key} key is missing in the JSON data."));
            Logger.Log($"Extracted {records.Count} {what} successfully.");
            return records;
        }
        catch (JsonException error)
        {
            Logger.LogError($"Failed to extract {what}: {error.Message}");
            // Rethrown so that a list that cannot be parsed stops the load instead of leaving the
            // content's numbers in place unnoticed.
            throw;
        }
    }
}
