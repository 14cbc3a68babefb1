/*
 * Turns the hits and the fall of a base into damage numbers, coins and triggers, with one handler
 * for each side. Both handlers pass a fall on with their own faction, but only the enemy's pays
 * loot. A field gives each base spawner its handler when it creates the spawner.
 */
using Wickerfell.Game.Battle.Bases;
using Wickerfell.Game.Battle.Coins;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.BattleExtensions.Effects;

namespace Wickerfell.Game.Battle.Field;

/// <summary>What the field does when the base of one side is hit or falls.</summary>
public interface IBaseEventHandler
{
    void OnBaseHit(Base target, float damage, float maxHealth);
    void OnBaseDestructionStarted(Base fallen);
    void OnBaseDestructionCompleted(Base fallen);
}

public sealed class PlayerBaseEventHandler(IBattleTriggersManager triggers, IVFXProxy vfxProxy) : IBaseEventHandler
{
    private readonly DamageNumbers _numbers = new(vfxProxy, Faction.Player);

    /// <summary>
    /// The offset leans right, into the field, because the player's base stands at the left edge;
    /// the enemy's leans left.
    /// </summary>
    public void OnBaseHit(Base target, float damage, float maxHealth) =>
        _numbers.Show(target.Position + new Vector2(0.5f, 1), damage);

    public void OnBaseDestructionStarted(Base fallen) => triggers.BaseDestructionStarted(Faction.Player, fallen);

    public void OnBaseDestructionCompleted(Base fallen) => triggers.BaseDestructionCompleted(Faction.Player, fallen);
}

/// <summary>Pays the enemy base's loot out in proportion to the damage, and never more than it holds.</summary>
public sealed class EnemyBaseEventHandler(IBattleTriggersManager triggers, ICoinSpawner coinSpawner, IVFXProxy vfxProxy)
    : IBaseEventHandler
{
    private readonly DamageNumbers _numbers = new(vfxProxy, Faction.Enemy);

    public void OnBaseHit(Base target, float damage, float maxHealth)
    {
        if (target.CoinsPerBase <= 0)
        {
            return;
        }

        // With 100 coins, a maximum health of 200 and a hit of 50, the share is 25; if only 10
        // coins are left, it is 10.
        var amount = MathF.Min(target.CoinsState, target.CoinsPerBase / maxHealth * damage);
        coinSpawner.SpawnLootCoin(target.Position, amount);
        // Takes the payout off the base's store, which caps the next hit's share.
        target.SpendCoins(amount);
        _numbers.Show(target.Position + new Vector2(-0.5f, 1), damage);
    }

    public void OnBaseDestructionStarted(Base fallen) => triggers.BaseDestructionStarted(Faction.Enemy, fallen);

    public void OnBaseDestructionCompleted(Base fallen) => triggers.BaseDestructionCompleted(Faction.Enemy, fallen);
}
