/*
 * Carries a weapon's numbers as an immutable record, with a fluent builder to fill it. Each With
 * method replaces the builder's record with a changed copy, and Build returns the current one. A
 * UnitData holds the result, and damage decorators can wrap it.
 */
namespace Wickerfell.Game.Battle.Stats;

/// <summary>A weapon's plain numbers, before any boost.</summary>
public sealed record WeaponData : IWeaponData
{
    /// <summary>
    /// Left unset, this is WeaponType.Melee, the member with value 0.
    /// </summary>
    public WeaponType WeaponType { get; init; }
    public string ProjectileKey { get; init; } = "";
    public int WeaponId { get; init; }
    public float ProjectileSpeed { get; init; }
    public float TrajectoryWarpFactor { get; init; }
    public float SplashRadius { get; init; }
    public string ProjectileExplosionKey { get; init; } = "";
    public string MuzzleKey { get; init; } = "";
    public float Damage { get; init; }
    /// <summary>
    /// Must start at 1, because WeaponDamageBoostDecorator multiplies the damage by the combined
    /// boost: damage 20 with a multiplier of 1.25 gives boost 1.25 and damage 25, while a start of
    /// 0 would give no damage.
    /// </summary>
    public float DamageBoost { get; init; } = 1;
    public int Layer { get; init; }
    public int CollisionMask { get; init; }

    public sealed class WeaponDataBuilder
    {
        private WeaponData _data = new();

        public WeaponDataBuilder WithWeaponType(WeaponType type) => With(_data with { WeaponType = type });
        public WeaponDataBuilder WithProjectileKey(string key) => With(_data with { ProjectileKey = key });
        public WeaponDataBuilder WithWeaponId(int id) => With(_data with { WeaponId = id });
        public WeaponDataBuilder WithProjectileSpeed(float speed) => With(_data with { ProjectileSpeed = speed });
        public WeaponDataBuilder WithTrajectoryWarpFactor(float warp) => With(_data with { TrajectoryWarpFactor = warp });
        public WeaponDataBuilder WithSplashRadius(float radius) => With(_data with { SplashRadius = radius });
        public WeaponDataBuilder WithProjectileExplosionKey(string key) => With(_data with { ProjectileExplosionKey = key });
        public WeaponDataBuilder WithMuzzleKey(string key) => With(_data with { MuzzleKey = key });
        public WeaponDataBuilder WithDamage(float damage) => With(_data with { Damage = damage });
        public WeaponDataBuilder WithDamageBoost(float boost) => With(_data with { DamageBoost = boost });
        public WeaponDataBuilder WithLayer(int layer) => With(_data with { Layer = layer });
        public WeaponDataBuilder WithCollisionMask(int mask) => With(_data with { CollisionMask = mask });

        /// <summary>
        /// Returns the record without checking it; numbers that were not set keep their defaults.
        /// </summary>
        public WeaponData Build() => _data;

        /// <summary>
        /// Replaces the record rather than changing it, so weapons built earlier stay as they were.
        /// </summary>
        private WeaponDataBuilder With(WeaponData data)
        {
            _data = data;
            return this;
        }
    }
}
