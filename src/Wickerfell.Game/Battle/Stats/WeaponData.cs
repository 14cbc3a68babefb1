namespace Wickerfell.Game.Battle.Stats;

/// <summary>A weapon's plain numbers, before any boost.</summary>
public sealed record WeaponData : IWeaponData
{
    public WeaponType WeaponType { get; private init; }
    public string ProjectileKey { get; private init; } = "";
    public int WeaponId { get; private init; }
    public float ProjectileSpeed { get; private init; }
    public float TrajectoryWarpFactor { get; private init; }
    public float SplashRadius { get; private init; }
    public string ProjectileExplosionKey { get; private init; } = "";
    public string MuzzleKey { get; private init; } = "";
    public float Damage { get; private init; }
    public float DamageBoost { get; private init; } = 1;
    public int Layer { get; private init; }
    public int CollisionMask { get; private init; }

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

        public WeaponData Build() => _data;

        private WeaponDataBuilder With(WeaponData data)
        {
            _data = data;
            return this;
        }
    }
}
