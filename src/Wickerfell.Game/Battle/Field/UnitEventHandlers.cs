/*
 * Reacts to hits and deaths, with one handler for each kind of victim. All three show damage
 * through a DamageNumbers of their own, whose faction is that of the victims and decides the side
 * and style of the text. They differ in what a death brings: nothing, a loot coin, or a report to
 * the rat death handler.
 */
using Wickerfell.Game.Battle.Coins;
using Wickerfell.Game.Battle.Dungeons;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Battle.Units;
using Wickerfell.Game.BattleExtensions.Effects;

namespace Wickerfell.Game.Battle.Field;

/// <summary>What the field does when a warrior of one side is hit or dies.</summary>
public interface IUnitEventHandler
{
    void OnUnitHit(UnitBase unit, float damage);
    void OnUnitDead(UnitBase unit);
}

public sealed class PlayerUnitEventHandler(IVFXProxy vfxProxy) : IUnitEventHandler
{
    private readonly DamageNumbers _numbers = new(vfxProxy, Faction.Player);

    public void OnUnitHit(UnitBase unit, float damage) => _numbers.Show(unit.Position, damage);

    /// <summary>
    /// The interface demands this method, but a fallen player warrior has no effect here.
    /// </summary>
    public void OnUnitDead(UnitBase unit)
    {
    }
}

public sealed class EnemyUnitEventHandler(ICoinSpawner coinSpawner, IVFXProxy vfxProxy) : IUnitEventHandler
{
    private readonly DamageNumbers _numbers = new(vfxProxy, Faction.Enemy);

    public void OnUnitHit(UnitBase unit, float damage) => _numbers.Show(unit.Position, damage);

    public void OnUnitDead(UnitBase unit) => coinSpawner.SpawnLootCoin(unit.DeathPosition, unit.CoinsPerKill);
}

public sealed class VedoDuzuEnemyEventHandler(IVFXProxy vfxProxy, IRatDeathHandler ratDeathHandler) : IUnitEventHandler
{
    /// <summary>
    /// Rats count as enemies, so their damage looks like any other enemy's.
    /// </summary>
    private readonly DamageNumbers _numbers = new(vfxProxy, Faction.Enemy);

    public void OnUnitHit(UnitBase unit, float damage) => _numbers.Show(unit.Position, damage);

    public void OnUnitDead(UnitBase unit) => ratDeathHandler.OnRatDead();
}
