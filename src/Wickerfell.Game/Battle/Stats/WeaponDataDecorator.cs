namespace Wickerfell.Game.Battle.Stats;

/// <summary>Passes every number of a weapon through; subclasses scale the damage.</summary>
public abstract class WeaponDataDecorator(IWeaponData weaponData) : IWeaponData
{
    public virtual float Damage => weaponData.Damage;
    public virtual float DamageBoost => weaponData.DamageBoost;
    public WeaponType WeaponType => weaponData.WeaponType;
    public string ProjectileKey => weaponData.ProjectileKey;
    public int WeaponId => weaponData.WeaponId;
    public float ProjectileSpeed => weaponData.ProjectileSpeed;
    public float TrajectoryWarpFactor => weaponData.TrajectoryWarpFactor;
    public float SplashRadius => weaponData.SplashRadius;
    public string ProjectileExplosionKey => weaponData.ProjectileExplosionKey;
    public string MuzzleKey => weaponData.MuzzleKey;
    public int Layer => weaponData.Layer;
    public int CollisionMask => weaponData.CollisionMask;
}

/// <summary>More damage that the stats screen shows as a boost. A chain holds at most one.</summary>
public sealed class WeaponDamageBoostDecorator(IWeaponData weaponData, float damageMultiplier) : WeaponDataDecorator(weaponData)
{
    public override float DamageBoost => damageMultiplier * base.DamageBoost;
    public override float Damage => base.Damage * DamageBoost;
}

/// <summary>More damage for the length of a buff.</summary>
public sealed class WeaponDamageDecorator(IWeaponData weaponData, float damageMultiplier) : WeaponDataDecorator(weaponData)
{
    public override float Damage => base.Damage * damageMultiplier;
}
