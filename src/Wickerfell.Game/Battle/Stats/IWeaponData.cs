namespace Wickerfell.Game.Battle.Stats;

public enum WeaponType
{
    Melee = 0,
    Range = 1,
}

/// <summary>A weapon's numbers. Boosts and buffs never change them; they wrap them in decorators.</summary>
public interface IWeaponData
{
    /// <summary>The key of a projectile, muzzle flash or explosion that the weapon does not have.</summary>
    const string NoAsset = "-";

    WeaponType WeaponType { get; }
    string ProjectileKey { get; }
    int WeaponId { get; }
    float ProjectileSpeed { get; }

    /// <summary>How far the flight bends from the straight line, as a fraction of the distance.</summary>
    float TrajectoryWarpFactor { get; }

    float SplashRadius { get; }
    string ProjectileExplosionKey { get; }
    string MuzzleKey { get; }
    float Damage { get; }

    /// <summary>What boosts multiply the damage by; for display, since <see cref="Damage"/> already includes it.</summary>
    float DamageBoost { get; }

    int Layer { get; }
    int CollisionMask { get; }
}
