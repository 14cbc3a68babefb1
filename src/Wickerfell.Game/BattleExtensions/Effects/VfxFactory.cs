/*
 * Supplies effects from its pools and makes a new one only when the right pool is empty. Simple
 * effects are built in code by Get and Create, while meteors, their explosions and weapon bursts
 * are loaded by key. Every new effect is given this factory and its pool key before it is handed
 * out, because Recycle relies on both to bring it back through Reclaim. The caller still has to
 * initialize or play what it gets.
 */
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.BattleExtensions.Effects.Casting;
using Wickerfell.Game.BattleExtensions.Effects.Fighting;
using Wickerfell.Game.Config.Providers;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Services.Cameras;
using Wickerfell.Game.Services.Haptics;
using Wickerfell.Game.Shell.Catalogue;

namespace Wickerfell.Game.BattleExtensions.Effects;

/// <inheritdoc cref="IVfxFactory"/>
public sealed class VfxFactory(
    IWorldCameraService cameraService, IWeaponDataProviderFactory weaponProviders, IAudioService audioService,
    IHapticService hapticService)
    : GameObjectFactory, IVfxFactory
{
    /// <summary>
    /// Weapon bursts are kept apart because they differ from weapon to weapon: a flash taken for
    /// one weapon id must never come from another's pool.
    /// </summary>
    private readonly Pools<VfxType, VfxEntity> _sharedPools = new();
    private readonly Pools<int, MuzzleFlash> _muzzlePools = new();
    private readonly Pools<int, ProjectileExplosion> _explosionPools = new();
    private readonly DamageLabels _damageLabels = new();

    public UnitBlot GetUnitBlot() => Get(VfxType.UnitBlot, node => new UnitBlot(node));
    public UnitExplosion GetUnitExplosion() => Get(VfxType.UnitExplosion, node => new UnitExplosion(node));
    public BaseSmoke GetBaseSmoke() => Get(VfxType.BaseExplosion, node => new BaseSmoke(node));
    public IceDebuffView GetIceDebuff(Node parent) => Get(VfxType.IceDebuff, node => new IceDebuffView(node), parent);
    public ShockwaveView GetShockwaveView(Node parent) => Get(VfxType.Shockwave, node => new ShockwaveView(node), parent);
    public ShineView GetShineView(Node parent) => Get(VfxType.Shine, node => new ShineView(node), parent);
    public Shadow GetShadow() => Get(VfxType.Shadow, node => new Shadow(node));
    public Wind GetWind() => Get(VfxType.Wind, node => new Wind(node));
    public FoodRecover GetRecover() => Get(VfxType.Recover, node => new FoodRecover(node));
    public VfxBattlePassPoint GetBattlePassPoint() => Get(VfxType.BattlePassPoint, node => new VfxBattlePassPoint(node));

    public DamageText GetDamageText()
    {
        var text = Get(VfxType.DamageText, node => new DamageText(node));
        // All damage numbers share one cache, so a text is typeset once however many numbers show
        // it.
        text.Labels = _damageLabels;
        return text;
    }

    /// <summary>
    /// The weapon is looked up only when the pool has nothing, so a reused flash needs no loading.
    /// An unknown weapon gives a null key, and so a null flash.
    /// </summary>
    public async ValueTask<MuzzleFlash?> GetMuzzleFlashAsync(Faction faction, int weaponId) =>
        _muzzlePools.Take(weaponId) ?? await CreateForWeapon<MuzzleFlash>(weaponId, WeaponOf(faction, weaponId)?.MuzzleKey);

    public async ValueTask<ProjectileExplosion?> GetProjectileExplosionAsync(Faction faction, int weaponId) =>
        _explosionPools.Take(weaponId)
        ?? await CreateForWeapon<ProjectileExplosion>(weaponId, WeaponOf(faction, weaponId)?.ProjectileExplosionKey);

    public async Task<Meteor> GetMeteor(VfxType type, string key)
    {
        var meteor = await GetAsync<Meteor>(type, key);
        // Done for pooled meteors too, which merely sets the same services again.
        meteor.Construct(audioService, hapticService, cameraService);
        return meteor;
    }

    public Task<MeteorExplosion> GetMeteorExplosion(VfxType type, string key) => GetAsync<MeteorExplosion>(type, key);

    public void Reclaim(VfxType type, VfxEntity entity) => _sharedPools.Return(type, entity);
    public void Reclaim(int weaponId, MuzzleFlash flash) => _muzzlePools.Return(weaponId, flash);
    public void Reclaim(int weaponId, ProjectileExplosion explosion) => _explosionPools.Return(weaponId, explosion);

    /// <summary>
    /// The pooled effects go first, then the labels that the damage numbers draw, and the base
    /// class cleans up last.
    /// </summary>
    public override void Cleanup()
    {
        _sharedPools.DestroyAll();
        _muzzlePools.DestroyAll();
        _explosionPools.DestroyAll();
        _damageLabels.Clear();
        base.Cleanup();
    }

    private IWeaponData? WeaponOf(Faction faction, int weaponId) =>
        weaponProviders.GetProvider(GameMode.Battle).GetWeaponData(weaponId, faction);

    /// <summary>
    /// The template runs only when a new effect is needed. A pooled one keeps its node and emitters
    /// and is only moved to its new parent.
    /// </summary>
    private T Get<T>(VfxType type, Func<Node, T> template, Node? parent = null) where T : VfxEntity
    {
        if (_sharedPools.Take(type) is not T effect)
        {
            return Create(type, template, parent);
        }

        // A reused view may still hang on the warrior it served before; with no parent given it
        // stays where it is.
        parent?.Add(effect);
        return effect;
    }

    private T Create<T>(VfxType type, Func<Node, T> template, Node? parent) where T : VfxEntity =>
        Adopt(CreateGameObjectInstance(() => template(new Node($"{type}")), parent), type);

    /// <summary>
    /// A pooled effect is returned without touching the key; otherwise the asset is loaded and then
    /// adopted.
    /// </summary>
    private async Task<T> GetAsync<T>(VfxType type, string key) where T : VfxEntity =>
        _sharedPools.Take(type) as T ?? Adopt(await CreateGameObjectInstanceAsync<T>(key), type);

    private async Task<T?> CreateForWeapon<T>(int weaponId, string? key) where T : WeaponVfx
    {
        // A weapon without such an effect is a normal case, so the caller gets null and nothing is
        // loaded.
        if (key is null or IWeaponData.NoAsset)
        {
            return null;
        }

        // WeaponVfx types are pooled by weapon id, so they get that here and do not pass through
        // Adopt.
        var effect = await CreateGameObjectInstanceAsync<T>(key);
        (effect.OriginFactory, effect.WeaponId) = (this, weaponId);
        return effect;
    }

    /// <summary>
    /// Must run on each new shared effect: with no OriginFactory its Recycle would do nothing, and
    /// with the wrong Type it would land in another effect's pool.
    /// </summary>
    private T Adopt<T>(T effect, VfxType type) where T : VfxEntity
    {
        (effect.OriginFactory, effect.Type) = (this, type);
        return effect;
    }
}
