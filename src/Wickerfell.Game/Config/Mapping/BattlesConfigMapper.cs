/*
 * Copies scenario, warriors, coin amounts and enemy base health from the battles document into the
 * content's battles of the same id. LoadAndMergeBattleConfigs parses the document's list, then the
 * inherited Merge calls MergeBattleConfigs for each matching pair. A document id unknown to the
 * content is skipped.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Wickerfell.Game.Config.Campaign;
using Wickerfell.Game.Config.Loading;
using Wickerfell.Game.Shell;
using Wickerfell.Game.Shell.Logging;

namespace Wickerfell.Game.Config.Mapping;

/// <summary>Lays the battles document over the content's battles.</summary>
public sealed class BattlesConfigMapper(IMyLogger logger) : BaseConfigMapper(logger)
{
    public IReadOnlyDictionary<int, BattleConfig> LoadAndMergeBattleConfigs(JObject document, GeneralBattlesConfig content)
    {
        Announce("battle configs");
        var remotes = ParseConfigList<RemoteBattleConfig>(document, Constants.ConfigKeys.BATTLES);
        // Two content battles with one id make Merge throw; of two document records with one id,
        // the later one's values stay.
        return Merge(content.BattleConfigs, remotes, MergeBattleConfigs);
    }

    private static void MergeBattleConfigs(BattleConfig battle, RemoteBattleConfig remote)
    {
        battle.Scenario = remote.Scenario;
        battle.WarriorsId = remote.WarriorsId;
        battle.CoinsPerBase = remote.CoinsPerBase;
        battle.MaxCoinsPerBattle = remote.MaxCoinsPerBattle;
        battle.EnemyBaseHealth = remote.EnemyBaseHealth;
        battle.FBConfigId = remote.FBConfigId;
    }
}

/// <summary>A battle's numbers in the battles document.</summary>
public sealed record RemoteBattleConfig(
    int Id,
    [property: JsonRequired] BattleScenario Scenario,
    [property: JsonRequired] IReadOnlyList<int> WarriorsId,
    float EnemyBaseHealth,
    float CoinsPerBase,
    float MaxCoinsPerBattle,
    string? FBConfigId) : IConfigWithId;
