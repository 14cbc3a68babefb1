/*
 * Describes one weapon and works out what depends on the side that fires it: the damage, the
 * projectile's own layer and the layers it can hit. Each goes through FactionChoice.Pick, so an
 * unsupported faction throws.
 */
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Shell;
using Layers = Wickerfell.Game.Shell.Constants.Layer;

namespace Wickerfell.Game.Config.Campaign;

/// <summary>One weapon. An asset key of "-" means that it has no such projectile or effect.</summary>
public sealed class WeaponConfig : IConfigWithId
{
    public int Id { get; init; }
    public WeaponType WeaponType { get; init; }
    public float Damage { get; set; }
    public float ProjectileSpeed { get; set; }
    /// <summary>
    /// A key left out keeps MISSING_KEY, not an empty string.
    /// </summary>
    public string ProjectileKey { get; init; } = Constants.ConfigKeys.MISSING_KEY;
    public float TrajectoryWarpFactor { get; set; }
    public string MuzzleKey { get; init; } = Constants.ConfigKeys.MISSING_KEY;
    public string ProjectileExplosionKey { get; init; } = Constants.ConfigKeys.MISSING_KEY;
    public float SplashRadius { get; set; }
    public float PlayerDamageMultiplier { get; set; }
    public float EnemyDamageMultiplier { get; set; }
    public string? FBConfigId { get; set; }

    /// <summary>
    /// Damage 10 with a multiplier of 2 gives 20; a multiplier that is not set makes it 0.
    /// </summary>
    public float GetProjectileDamageForFaction(Faction faction) =>
        Damage * faction.Pick(PlayerDamageMultiplier, EnemyDamageMultiplier);

    /// <summary>
    /// This is a layer's index, while GetCollisionMask returns bits: index 3 would be 1 &lt;&lt; 3
    /// = 8 there, so the two cannot be swapped.
    /// </summary>
    public int GetLayerForFaction(Faction faction) => faction.Pick(Layers.PLAYER_PROJECTILE, Layers.ENEMY_PROJECTILE);

    /// <summary>What its projectiles hit: the other side's warriors and base.</summary>
    public int GetCollisionMask(Faction faction) => faction.Pick(
        1 << Layers.MELEE_ENEMY | 1 << Layers.RANGE_ENEMY | 1 << Layers.ENEMY_BASE,
        1 << Layers.MELEE_PLAYER | 1 << Layers.RANGE_PLAYER | 1 << Layers.PLAYER_BASE);
}
