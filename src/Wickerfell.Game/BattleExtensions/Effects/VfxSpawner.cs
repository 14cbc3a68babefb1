/*
 * Starts the effects of a battle and enters them in one collection, so that frame updates, pauses
 * and the final cleanup reach them through a single object. A spawn method takes an effect from
 * the factory, passes it through Run and then places or plays it. Muzzle flashes, explosions and
 * meteors come from tasks, so they join the collection when their task has finished and not at the
 * moment of the call.
 */
using Wickerfell.Game.Battle.Field;
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.BattleExtensions.Effects.Fighting;
using Wickerfell.Game.Config.Skills;
using Wickerfell.Game.State.Settings;

namespace Wickerfell.Game.BattleExtensions.Effects;

/// <summary>Starts the effects of one battlefield and ages them with the battle.</summary>
public sealed class VfxSpawner(IVfxFactory factory, ISettingsSaveGameReadonly settings, IInteractionCache interactionCache)
    : IVFXProxy
{
    /// <summary>
    /// Run adds to this collection and Cleanup empties it; an effect that bypassed Run would get
    /// neither frame updates nor pauses from here.
    /// </summary>
    private readonly GameBehaviourCollection _effects = new();

    public IVfxFactory VfxFactory => factory;

    public void GameUpdate(float deltaTime) => _effects.GameUpdate(deltaTime);
    public void LateGameUpdate(float deltaTime) => _effects.LateGameUpdate(deltaTime);
    public void SetPaused(bool isPaused) => _effects.SetPaused(isPaused);

    public void Cleanup() => _effects.Clear();

    public void SpawnUnitVfx(Vector2 position)
    {
        Run(factory.GetUnitExplosion()).Initialize(position);
        Run(factory.GetUnitBlot()).Initialize(position);
    }

    public void SpawnDamageTextLeft(Vector2 position, string text) => TakeDamageText()?.PlayDamageTextLeft(text, position);
    public void SpawnDamageTextRight(Vector2 position, string text) => TakeDamageText()?.PlayDamageTextRight(text, position);
    public void SpawnBasesSmoke(Vector2 position) => Run(factory.GetBaseSmoke()).Initialize(position);
    public void SpawnWind(Vector2 position) => Run(factory.GetWind()).Initialize(position);
    public void SpawnRecover(Vector2 position, Sprite? sprite, string text) =>
        Run(factory.GetRecover()).Play(position, sprite, text);
    public void SpawnBattlePassPoint(Vector2 position) => Run(factory.GetBattlePassPoint()).PlayBPPoint(position);

    /// <summary>
    /// The task is started and let go, so the battle does not wait for the effect, which may appear
    /// after this method has returned.
    /// </summary>
    public void SpawnMuzzleFlash(MuzzleData data) => StartMuzzleFlash(data).Forget();
    public void SpawnProjectileExplosion(ExplosionData data) => StartProjectileExplosion(data).Forget();
    public void SpawnMeteorExplosion(string key, Vector2 position) => StartMeteorExplosion(key, position).Forget();

    public void SpawnMeteor(Vector2 position, Vector2 destination, MeteorConfig config, string key, float damage) =>
        StartMeteor(position, destination, config, key, damage).Forget();

    /// <summary>
    /// The setting is read at each call, so a change counts from the next text on. When it is off,
    /// nothing is taken from the factory and the callers' null check skips the play.
    /// </summary>
    private DamageText? TakeDamageText() => settings.IsDamageTextOn ? Run(factory.GetDamageText()) : null;

    private async Task StartMuzzleFlash(MuzzleData data)
    {
        // A null from the factory means that there is no flash to show, and the shot goes on
        // without one.
        if (await factory.GetMuzzleFlashAsync(data.Faction, data.WeaponId) is { } flash)
        {
            Run(flash).Initialize(data.Position, data.Direction);
        }
    }

    private async Task StartProjectileExplosion(ExplosionData data)
    {
        if (await factory.GetProjectileExplosionAsync(data.Faction, data.WeaponId) is { } explosion)
        {
            Run(explosion).Initialize(data.Positon);
        }
    }

    private async Task StartMeteorExplosion(string key, Vector2 position) =>
        Run(await factory.GetMeteorExplosion(VfxType.MeteorExplosion, key)).Initialize(position);

    /// <summary>
    /// The meteor is handed this spawner and the interaction cache along with its path and damage,
    /// so it can start further effects in the same collection.
    /// </summary>
    private async Task StartMeteor(Vector2 position, Vector2 destination, MeteorConfig config, string key, float damage) =>
        Run(await factory.GetMeteor(VfxType.Meteor, key))
            .Initialize(position, destination, config, this, interactionCache, damage);

    /// <summary>
    /// Hands the effect back under its own type, so that callers can chain the Initialize or Play
    /// that belongs to it.
    /// </summary>
    private T Run<T>(T effect) where T : VfxEntity
    {
        _effects.Add(effect);
        return effect;
    }
}
