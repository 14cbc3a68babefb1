/*
 * Gives each battle-ending event a small interface of its own, under a common marker. A handler
 * implements the ones it cares about, registers once, and BattleTriggersManager finds it by type
 * when such an event is announced.
 */
using Wickerfell.Game.Battle.Bases;
using Wickerfell.Game.Battle.Stats;

namespace Wickerfell.Game.Battle.Field;

/// <summary>The switchboard for the events that end a battle. Handlers hear them in the order they registered.</summary>
public interface IBattleTriggersManager
{
    void BaseDestructionStarted(Faction faction, Base fallen);
    void BaseDestructionCompleted(Faction faction, Base fallen);
    void AllEnemiesDefeated();
    void Register(IBattleEventHandler handler);
    void UnRegister(IBattleEventHandler handler);
}

/// <summary>
/// Has no members: it only lets handlers of different events share one list.
/// </summary>
public interface IBattleEventHandler;

public interface IBaseDestructionStartHandler : IBattleEventHandler
{
    void OnBaseDestructionStarted(Faction faction, Base fallen);
}

public interface IBaseDestructionCompleteHandler : IBattleEventHandler
{
    void OnBaseDestructionCompleted(Faction faction, Base fallen);
}

public interface IAllEnemiesDefeatedHandler : IBattleEventHandler
{
    void OnAllUnitsDefeated();
}
