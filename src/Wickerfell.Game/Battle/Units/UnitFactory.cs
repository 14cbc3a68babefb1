/*
 * Supplies warriors, from the pool if one fits and otherwise newly built from the data of the
 * context's game mode. A warrior comes back through Reclaim when its parking time is over. Either
 * way the caller still has to call Initialize and Place, since neither Revive nor ConstructUnit
 * does so.
 */
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Config.Providers.Warriors;
using Wickerfell.Game.Monetization.Economy;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Catalogue;

namespace Wickerfell.Game.Battle.Units;

public interface IUnitFactory
{
    Task<UnitBase> GetAsync(UnitType type, SpawnContext context);
    void Reclaim(UnitBase unit);
    void Cleanup();
}

/// <summary>
/// Builds warriors from their asset keys and reuses the dead. A reused warrior keeps the numbers it was built with.
/// </summary>
public sealed class UnitFactory(
    IRandomService random, ISoundService soundService, IUnitDataProviderFactory dataProviders, IAudioService audioService)
    : GameObjectFactory, IUnitFactory
{
    /// <summary>How far beyond its reach a warrior notices enemies.</summary>
    private const float AggroMargin = 1f;

    /// <summary>
    /// Reclaim takes the key from the warrior itself. Data given to SetUnitData should therefore
    /// keep the type, or the warrior lands in another pool than the one it was taken from.
    /// </summary>
    private readonly Pools<(SpawnContext, UnitType), UnitBase> _unitsPools = new();

    public async Task<UnitBase> GetAsync(UnitType type, SpawnContext context)
    {
        if (_unitsPools.Take((context, type)) is { } pooled)
        {
            pooled.Revive();
            return pooled;
        }

        var data = dataProviders.GetProvider(context.GameMode).GetDecoratedUnitData(context.Faction, type);
        return await ConstructUnit(context, data);
    }

    public void Reclaim(UnitBase unit) => _unitsPools.Return((unit.SpawnContext, unit.Type), unit);

    public override void Cleanup()
    {
        _unitsPools.DestroyAll();
        base.Cleanup();
    }

    private async Task<UnitBase> ConstructUnit(SpawnContext context, IUnitData data)
    {
        var unit = await CreateGameObjectInstanceAsync<UnitBase>(data.PrefabKey);
        unit.OriginFactory = this;
        // The margin makes the ring in which a warrior chases: with an attack distance of 1.5 it
        // notices enemies up to 2.5.
        unit.AggroDetection.Construct(data.AggroLayer, data.AttackDistance + AggroMargin);
        unit.AttackDetection.Construct(data.AttackLayer, data.AttackDistance);
        unit.Attack.Construct(data.WeaponData, context, soundService, audioService.GetMixerGroup(AudioService.SFX_VOLUME));
        unit.Health.Construct(data.Health, context.Faction);
        unit.AMove.Construct(data.Speed);
        // Comes last, because it sets the maximum health and starts the state machine, and both
        // rely on the parts set up above.
        unit.Construct(data, context, random);
        return unit;
    }
}
