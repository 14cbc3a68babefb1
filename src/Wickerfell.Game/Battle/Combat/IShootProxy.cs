/*
 * Packs the details of a shot into one immutable value and defines the interface that takes it, so
 * an attack need not know how projectiles are made.
 */
using Wickerfell.Game.Battle.Projectiles;
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Battle.Stats;

namespace Wickerfell.Game.Battle.Combat;

/// <summary>Everything needed to launch one projectile.</summary>
public readonly record struct ShootData(
    SpawnContext Context, ITarget Target, Vector2 LaunchPosition, Vector2 ProjectileScale, TrajectoryType Trajectory,
    IWeaponData WeaponData);

public interface IShootProxy
{
    void Shoot(ShootData data);
}
