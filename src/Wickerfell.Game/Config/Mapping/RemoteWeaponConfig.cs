/*
 * Carries one weapon's values and copies them onto the matching content weapon when a merge calls
 * ApplyTo.
 */
using Wickerfell.Game.Config.Campaign;

namespace Wickerfell.Game.Config.Mapping;

/// <summary>A weapon's numbers in the weapons document.</summary>
public sealed record RemoteWeaponConfig(
    int Id,
    float Damage,
    float ProjectileSpeed,
    float TrajectoryWarpFactor,
    float SplashRadius,
    float PlayerDamageMultiplier,
    float EnemyDamageMultiplier,
    string? FBConfigId) : IRemoteRecord<WeaponConfig>
{
    /// <summary>
    /// Both damage multipliers are overwritten along with Damage, so a record that leaves one out
    /// sets it to 0, not to a neutral 1.
    /// </summary>
    public void ApplyTo(WeaponConfig weapon)
    {
        weapon.Damage = Damage;
        weapon.ProjectileSpeed = ProjectileSpeed;
        weapon.TrajectoryWarpFactor = TrajectoryWarpFactor;
        weapon.SplashRadius = SplashRadius;
        weapon.PlayerDamageMultiplier = PlayerDamageMultiplier;
        weapon.EnemyDamageMultiplier = EnemyDamageMultiplier;
        weapon.FBConfigId = FBConfigId;
    }
}
