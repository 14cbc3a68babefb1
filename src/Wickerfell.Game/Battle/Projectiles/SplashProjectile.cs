/*
 * Deals area damage around the projectile's own position when its flight ends, by a touch or at
 * the end of the curve; both handlers lead to one method, and the base class runs only one of them
 * in a flight.
 */
using Wickerfell.Engine.Physics;
using Wickerfell.Game.Battle.Combat;
using Wickerfell.Game.Battle.Looks;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.BattleExtensions.Effects;

namespace Wickerfell.Game.Battle.Projectiles;

/// <summary>
/// Explodes wherever its flight ends. Everybody in reach takes the splash, and the nearest the whole blow on top.
/// </summary>
public sealed class SplashProjectile(Node node, ProjectileLook look) : Projectile(node, look)
{
    private const float SplashDamageRatio = 0.3f;

    private readonly SplashArea _splash = new();

    protected override void HandleCollision(Collider collider) => ApplyDamageAndEffects();

    protected override void HandleNotMoving() => ApplyDamageAndEffects();

    private void ApplyDamageAndEffects()
    {
        var hits = _splash.Around(Position, Weapon);
        for (var i = 0; i < hits.Length; i++)
        {
            // Relies on the nearest body being first in the array. With a Damage of 100 the first
            // takes 130 and each of the others 30.
            Hurt(hits[i], Weapon.Damage * (i == 0 ? 1 + SplashDamageRatio : SplashDamageRatio));
        }

        if (Weapon.ProjectileExplosionKey != IWeaponData.NoAsset)
        {
            VfxProxy?.SpawnProjectileExplosion(new ExplosionData(Faction, Position, WeaponId));
        }

        PlayImpactSound();
    }
}
