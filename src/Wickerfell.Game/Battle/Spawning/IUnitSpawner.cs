using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Battle.Units;

namespace Wickerfell.Game.Battle.Spawning;

/// <summary>The warriors of one side.</summary>
public interface IUnitSpawner
{
    /// <summary>The warrior is initialized and listed, but not yet placed.</summary>
    event Action<UnitBase>? UnitSpawned;

    event Action<UnitBase>? UnitDead;

    /// <summary>The light, medium and heavy warriors. The dead stay listed, far off the field, for a few seconds.</summary>
    GameBehaviourCollection CommonUnitCollection { get; }

    /// <summary>Everybody else, such as summoned pets.</summary>
    GameBehaviourCollection ExtraUnitCollection { get; }

    Task<UnitBase> SpawnUnit(UnitType type);
}

/// <summary>Asks for a warrior and returns at once; it walks onto the field on a later frame.</summary>
public interface IUnitSpawnProxy
{
    void SpawnPlayerUnit(UnitType type);
    void SpawnEnemyUnit(UnitType type);
}
