/*
 * Reads the weapons list out of its document and merges it into the content's weapons, returning
 * them by id. The base class does the parsing and matching and is given MergeWeaponConfigs for the
 * values of one matched pair.
 */
using Newtonsoft.Json.Linq;
using Wickerfell.Game.Config.Campaign;
using Wickerfell.Game.Config.Loading;
using Wickerfell.Game.Shell;
using Wickerfell.Game.Shell.Logging;

namespace Wickerfell.Game.Config.Mapping;

/// <summary>Lays the weapons document over the content's weapons.</summary>
public sealed class WeaponsConfigMapper(IMyLogger logger) : BaseConfigMapper(logger)
{
    /// <summary>
    /// Parsing comes first, so a list that fails to parse has not yet changed a weapon.
    /// </summary>
    public IReadOnlyDictionary<int, WeaponConfig> LoadAndMergeWeaponConfigs(JObject document, GeneralWeaponConfig content)
    {
        var remotes = ParseConfigList<RemoteWeaponConfig>(document, Constants.ConfigKeys.WEAPONS);
        return Merge(content.Weapons, remotes, MergeWeaponConfigs);
    }

    /// <summary>
    /// Writes into the content's own weapon object. A number added to the remote record must be
    /// copied here too, or it is read and then dropped.
    /// </summary>
    private static void MergeWeaponConfigs(WeaponConfig weapon, RemoteWeaponConfig remote)
    {
        weapon.Damage = remote.Damage;
        weapon.ProjectileSpeed = remote.ProjectileSpeed;
        weapon.TrajectoryWarpFactor = remote.TrajectoryWarpFactor;
        weapon.SplashRadius = remote.SplashRadius;
        weapon.PlayerDamageMultiplier = remote.PlayerDamageMultiplier;
        weapon.EnemyDamageMultiplier = remote.EnemyDamageMultiplier;
        weapon.FBConfigId = remote.FBConfigId;
    }
}

/// <summary>A weapon's numbers in the weapons document.</summary>
public sealed record RemoteWeaponConfig(
    int Id,
    float Damage,
    float ProjectileSpeed,
    float TrajectoryWarpFactor,
    float SplashRadius,
    float PlayerDamageMultiplier,
    float EnemyDamageMultiplier,
    string? FBConfigId) : IConfigWithId;
