namespace Wickerfell.Game.Battle.Combat;

/// <summary>Everything needed to launch one projectile.</summary>
public readonly record struct ShootData(
    SpawnContext Context, ITarget Target, Vector2 LaunchPosition, Vector2 ProjectileScale, Vector2 LaunchDirection, IWeaponData WeaponData);

public interface IShootProxy
{
    void Shoot(ShootData data);
}
