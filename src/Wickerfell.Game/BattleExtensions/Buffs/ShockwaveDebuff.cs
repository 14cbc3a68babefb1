/*
 * Deals one burst of area damage in Assign, as a share of the unit's own attack damage, and
 * afterwards holds only the view, which Remove recycles.
 */
using Wickerfell.Engine.Physics;
using Wickerfell.Game.Battle.Units;
using Wickerfell.Game.BattleExtensions.Effects.Casting;
using Wickerfell.Game.Config.Skills;
using Wickerfell.Game.Shell;

namespace Wickerfell.Game.BattleExtensions.Buffs;

/// <summary>Strikes the enemies around a warrior once; after that it only keeps the rings showing.</summary>
public sealed class ShockwaveDebuff(ShockwaveView view, ShockwaveSkillConfig config, int level) : IDebuff
{
    /// <summary>
    /// Size of the hit buffer, so one wave reaches at most five colliders, however many stand
    /// within the radius.
    /// </summary>
    private const int MaxVictims = 5;
    private const int EnemyWarriors = 1 << Constants.Layer.MELEE_ENEMY | 1 << Constants.Layer.RANGE_ENEMY;

    public DebuffType DebuffType => DebuffType.Shockwave;

    public void Assign(UnitBase unit)
    {
        var damage = unit.Attack.Damage * config.GetValue(level);
        var hits = new Collider[MaxVictims];
        var count =
            PhysicsWorld.Current.OverlapCircle(unit.SkillEffectParent.WorldPosition, config.WaveRadius, EnemyWarriors, hits);
        // Only the first count slots are filled. A collider with no entry in the interaction cache
        // is passed over.
        foreach (var hit in hits.AsSpan(0, count))
        {
            unit.InteractionCache?.Get(hit)?.Damageable.GetDamage(damage);
        }
    }

    public void Remove() => view.Recycle();
}
