/*
 * Runs the warriors of one side from spawn to death. SpawnUnit() gets one from the factory,
 * initializes it with this spawner as its observer and files it in one of two collections, to
 * which the update, speed and pause calls are then passed on. Hits and deaths come back through
 * NotifyHit() and NotifyDeath(). Init() has to precede the first spawn, because it sets the
 * context that the factory is asked for.
 */
using Wickerfell.Game.Battle.Combat;
using Wickerfell.Game.Battle.Field;
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Battle.Units;
using Wickerfell.Game.BattleExtensions.Effects;

namespace Wickerfell.Game.Battle.Spawning;

/// <summary>Spawns the warriors of one side, drives them and relays what happens to them.</summary>
public sealed class UnitSpawner(
    IUnitFactory unitFactory,
    IInteractionCache cache,
    IVFXProxy vfxProxy,
    IShootProxy shootProxy,
    IBattleSpeedManager speedManager,
    IUnitEventHandler unitEventHandler) : IUnitSpawner, IUnitEventsObserver
{
    private SpawnContext _spawnContext;
    private bool _isPaused;

    public event Action<UnitBase>? UnitSpawned;
    public event Action<UnitBase>? UnitDead;

    /// <summary>
    /// Takes the types whose value lies below UnitType.SimpleUnits, and ExtraUnitCollection the
    /// rest, so the order of that enum decides where a warrior is filed.
    /// </summary>
    public GameBehaviourCollection CommonUnitCollection { get; } = new();
    public GameBehaviourCollection ExtraUnitCollection { get; } = new();

    public void Init(SpawnContext spawnContext) => _spawnContext = spawnContext;

    public async Task<UnitBase> SpawnUnit(UnitType type)
    {
        // Puts the spawn off to a later frame, so the collections do not grow within the call that
        // asked for it.
        await Wait.NextFrame();
        var unit = await unitFactory.GetAsync(type, _spawnContext);
        // The speed factor and the pause are read after the awaits and applied by hand, because a
        // change made in the meantime reached only the warriors already listed.
        unit.Initialize(cache, shootProxy, vfxProxy, speedManager.CurrentSpeedFactor, this);
        unit.SetPaused(_isPaused);
        (type < UnitType.SimpleUnits ? CommonUnitCollection : ExtraUnitCollection).Add(unit);
        UnitSpawned?.Invoke(unit);
        return unit;
    }

    public void GameUpdate(float deltaTime)
    {
        CommonUnitCollection.GameUpdate(deltaTime);
        ExtraUnitCollection.GameUpdate(deltaTime);
    }

    public void LateGameUpdate(float deltaTime)
    {
        ExtraUnitCollection.LateGameUpdate(deltaTime);
        CommonUnitCollection.LateGameUpdate(deltaTime);
    }

    public void SetSpeedFactor(float speedFactor)
    {
        CommonUnitCollection.SetBattleSpeedFactor(speedFactor);
        ExtraUnitCollection.SetBattleSpeedFactor(speedFactor);
    }

    public void SetPaused(bool isPaused)
    {
        _isPaused = isPaused;
        CommonUnitCollection.SetPaused(isPaused);
        ExtraUnitCollection.SetPaused(isPaused);
    }

    /// <summary>The survivors stand down: whole again, and idle.</summary>
    public void ResetUnits()
    {
        CommonUnitCollection.Reset();
        ExtraUnitCollection.Reset();
    }

    /// <summary>Every living warrior dies, and its death counts.</summary>
    public void KillUnits()
    {
        CommonUnitCollection.Clear();
        ExtraUnitCollection.Clear();
    }

    /// <summary>Takes the survivors off the field unnoticed: they drop no loot and count for no task.</summary>
    public void Cleanup()
    {
        foreach (var unit in CommonUnitCollection.Behaviours.Concat(ExtraUnitCollection.Behaviours).Cast<UnitBase>())
        {
            // Has to be done for all of them before KillUnits(), so that the deaths it causes are
            // no longer reported.
            unit.Dispatcher.Cleanup();
        }

        KillUnits();
    }

    public void NotifyDeath(UnitBase unit)
    {
        // The handler learns of a death before the subscribers of UnitDead do.
        unitEventHandler.OnUnitDead(unit);
        UnitDead?.Invoke(unit);
    }

    public void NotifyHit(UnitBase unit, float damage) => unitEventHandler.OnUnitHit(unit, damage);

    /// <summary>
    /// The observer interface asks for this method, but a push-out is not relayed.
    /// </summary>
    public void OnPushOut(UnitBase unit)
    {
    }
}
