/*
 * Supplies projectiles that are ready for PrepareIntro(): an idle one of the same spawn context
 * and weapon id, or else a new one loaded by the weapon's projectile key. Either kind gets the
 * data of the coming shot through Construct() and returns through Reclaim().
 */
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Config.Providers;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Catalogue;

namespace Wickerfell.Game.Battle.Projectiles;

public interface IProjectileFactory
{
    /// <returns>Null for a weapon that fires nothing.</returns>
    ValueTask<Projectile?> GetAsync(SpawnContext context, int weaponId);

    /// <inheritdoc cref="GetAsync(SpawnContext, int)"/>
    ValueTask<Projectile?> GetAsync(SpawnContext context, IWeaponData? weaponData);

    void Reclaim(Projectile projectile);
    void Cleanup();
}

/// <summary>Pools projectiles by side and weapon, and gives each the numbers of the shot it is used for.</summary>
public sealed class ProjectileFactory(
    ISoundService soundService, IWeaponDataProviderFactory weaponProviders, IAudioService audioService)
    : GameObjectFactory, IProjectileFactory
{
    private readonly Pools<(SpawnContext, int), Projectile> _projectilesPools = new();

    public ValueTask<Projectile?> GetAsync(SpawnContext context, int weaponId) =>
        GetAsync(context, weaponProviders.GetProvider(context.GameMode).GetWeaponData(weaponId, context.Faction));

    public async ValueTask<Projectile?> GetAsync(SpawnContext context, IWeaponData? weaponData)
    {
        if (weaponData is null or { ProjectileKey: IWeaponData.NoAsset })
        {
            return null;
        }

        // The await is reached only when the pool has nothing to give, so a reused projectile
        // comes back without a wait.
        var projectile = _projectilesPools.Take((context, weaponData.WeaponId))
            ?? await CreateGameObjectInstanceAsync<Projectile>(weaponData.ProjectileKey);
        projectile.OriginFactory = this;
        // Reused projectiles need this too, because two shots with one weapon id may carry
        // different numbers.
        projectile.Construct(soundService, context, weaponData, audioService.GetMixerGroup(AudioService.SFX_VOLUME));
        return projectile;
    }

    /// <summary>
    /// The key is read back from what Construct() stored and has to equal the one that GetAsync()
    /// looks under, or the projectile would not be found again.
    /// </summary>
    public void Reclaim(Projectile projectile) => _projectilesPools.Return((projectile.Context, projectile.WeaponId), projectile);

    public override void Cleanup()
    {
        _projectilesPools.DestroyAll();
        base.Cleanup();
    }
}
