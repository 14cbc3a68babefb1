/*
 * Carries one battle's values and copies them onto the matching content battle when a merge calls
 * ApplyTo. Scenario and WarriorsId must be present and not null for the record to parse, while the
 * health and coin numbers may be absent.
 */
using Newtonsoft.Json;
using Wickerfell.Game.Config.Campaign;

namespace Wickerfell.Game.Config.Mapping;

/// <summary>A battle's numbers in the battles document.</summary>
public sealed record RemoteBattleConfig(
    int Id,
    [property: JsonRequired] BattleScenario Scenario,
    [property: JsonRequired] IReadOnlyList<int> WarriorsId,
    float EnemyBaseHealth,
    float CoinsPerBase,
    float MaxCoinsPerBattle,
    string? FBConfigId) : IRemoteRecord<BattleConfig>
{
    public void ApplyTo(BattleConfig battle)
    {
        battle.Scenario = Scenario;
        battle.WarriorsId = WarriorsId;
        battle.CoinsPerBase = CoinsPerBase;
        battle.MaxCoinsPerBattle = MaxCoinsPerBattle;
        battle.EnemyBaseHealth = EnemyBaseHealth;
        battle.FBConfigId = FBConfigId;
    }
}
