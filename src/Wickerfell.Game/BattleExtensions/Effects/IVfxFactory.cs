/*
 * Hands out effects for a battle and takes them back for reuse. Effects known by type and effects
 * known by weapon have separate pools, and an effect's own Recycle picks the matching Reclaim.
 * Those built from a loaded asset are awaited; the others are ready at once.
 */
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.BattleExtensions.Effects.Casting;
using Wickerfell.Game.BattleExtensions.Effects.Fighting;

namespace Wickerfell.Game.BattleExtensions.Effects;

/// <summary>
/// Each value is a key to the shared pools, and also names the nodes of effects built in code.
/// </summary>
public enum VfxType
{
    UnitBlot = 0,
    UnitExplosion = 1,
    BaseExplosion = 2,
    DamageText = 3,
    IceDebuff = 4,
    Shockwave = 5,
    Shine = 6,
    Meteor = 7,
    MeteorExplosion = 8,
    Shadow = 9,
    Wind = 10,
    Recover = 11,
    BattlePassPoint = 12,
}

/// <summary>Makes and pools every visual effect of a battle.</summary>
public interface IVfxFactory
{
    UnitBlot GetUnitBlot();
    UnitExplosion GetUnitExplosion();
    BaseSmoke GetBaseSmoke();
    DamageText GetDamageText();
    /// <summary>
    /// The parent is the node that the view will hang on, whether it is new or comes from the pool.
    /// </summary>
    IceDebuffView GetIceDebuff(Node parent);
    ShockwaveView GetShockwaveView(Node parent);
    ShineView GetShineView(Node parent);
    Shadow GetShadow();
    Wind GetWind();
    FoodRecover GetRecover();
    VfxBattlePassPoint GetBattlePassPoint();

    /// <returns>Null for a weapon that has none.</returns>
    ValueTask<MuzzleFlash?> GetMuzzleFlashAsync(Faction faction, int weaponId);

    /// <inheritdoc cref="GetMuzzleFlashAsync"/>
    ValueTask<ProjectileExplosion?> GetProjectileExplosionAsync(Faction faction, int weaponId);

    /// <summary>
    /// The type picks the pool, while the key names the asset to load when that pool is empty.
    /// </summary>
    Task<Meteor> GetMeteor(VfxType type, string key);
    Task<MeteorExplosion> GetMeteorExplosion(VfxType type, string key);
    void Reclaim(VfxType type, VfxEntity entity);
    void Reclaim(int weaponId, MuzzleFlash flash);
    void Reclaim(int weaponId, ProjectileExplosion explosion);
    void Cleanup();
}
