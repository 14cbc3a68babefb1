/*
 * Lets battle code ask for visual effects by place and data, without handling pools or waiting for
 * assets to load. The Spawn methods hand nothing back, so a caller cannot follow or stop what it
 * started.
 */
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Config.Skills;

namespace Wickerfell.Game.BattleExtensions.Effects;

public readonly record struct MuzzleData(Faction Faction, int WeaponId, Vector2 Position, Vector2 Direction);

public readonly record struct ExplosionData(Faction Faction, Vector2 Positon, int WeaponId);

/// <summary>The battlefield's one door for visual effects.</summary>
public interface IVFXProxy
{
    /// <summary>
    /// For callers that must hold on to an effect, as a meteor does with the shadow it scales and
    /// recycles.
    /// </summary>
    IVfxFactory VfxFactory { get; }

    /// <summary>The splash of a death, and the blot it leaves.</summary>
    void SpawnUnitVfx(Vector2 position);

    void SpawnMuzzleFlash(MuzzleData data);
    void SpawnProjectileExplosion(ExplosionData data);
    void SpawnDamageTextLeft(Vector2 position, string text);
    void SpawnDamageTextRight(Vector2 position, string text);
    void SpawnMeteorExplosion(string key, Vector2 position);
    void SpawnMeteor(Vector2 position, Vector2 destination, MeteorConfig config, string key, float damage);
    void SpawnWind(Vector2 position);
    void SpawnRecover(Vector2 position, Sprite? sprite, string text);
    void SpawnBattlePassPoint(Vector2 position);
}
