/*
 * Passes the fall of a base and the defeat of all enemies on to the registered handlers. Each
 * announcement goes through Tell, which picks from the one shared list those handlers that
 * implement the event's interface.
 */
using Wickerfell.Game.Battle.Bases;
using Wickerfell.Game.Battle.Stats;

namespace Wickerfell.Game.Battle.Field;

public sealed class BattleTriggersManager : IBattleTriggersManager, IDisposable
{
    private readonly List<IBattleEventHandler> _handlers = [];

    public void Register(IBattleEventHandler handler) => _handlers.Add(handler);

    /// <summary>
    /// Removes one entry, so a handler that registered twice is still told once.
    /// </summary>
    public void UnRegister(IBattleEventHandler handler) => _handlers.Remove(handler);

    public void Dispose() => _handlers.Clear();

    public void BaseDestructionStarted(Faction faction, Base fallen) =>
        Tell<IBaseDestructionStartHandler>(handler => handler.OnBaseDestructionStarted(faction, fallen));

    public void BaseDestructionCompleted(Faction faction, Base fallen) =>
        Tell<IBaseDestructionCompleteHandler>(handler => handler.OnBaseDestructionCompleted(faction, fallen));

    public void AllEnemiesDefeated() => Tell<IAllEnemiesDefeatedHandler>(handler => handler.OnAllUnitsDefeated());

    /// <summary>
    /// ToList takes a copy first, so a handler may register or unregister while it is being told.
    /// </summary>
    private void Tell<T>(Action<T> call) => _handlers.OfType<T>().ToList().ForEach(call);
}
