/*
 * Adds an enemy base, coin loot and reactions to race, battle, age and timeline changes to the
 * shared field. The constructor builds the enemy side around one CoinSpawner, which the unit and
 * base handlers share. Init has to run before StartBattle and is paired with Dispose, which
 * removes its subscriptions. A change of battle or age updates just the base it concerns, while a
 * new timeline clears both.
 */
using Wickerfell.Game.Battle.Coins;
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Config.Providers;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Services.Cameras;
using Wickerfell.Game.Services.Haptics;
using Wickerfell.Game.Shell.Catalogue;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Mapping;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.Framework.Hud;
using Wickerfell.Game.UI.ShopAndEvents.PassPoints;

namespace Wickerfell.Game.Battle.Field;

/// <summary>The field of a normal battle: a base at either end, and loot for hurting the enemy.</summary>
public sealed class BattleField : BattleFieldBase
{
    private readonly CoinSpawner _coinSpawner;
    /// <summary>
    /// The same object as EnemyBase, kept here as non-null so that awaiting its update needs no
    /// null check.
    /// </summary>
    private readonly BaseSpawner _enemyBaseSpawner;
    private readonly CoinCounterView _coinCounterView;
    private readonly BattlePassEarner _battlePassEarner;
    private readonly BattleNavigator _battleNavigator;

    public BattleField(
        IWorldCameraService cameraService,
        IAudioService audioService,
        IHapticService hapticService,
        IBattleTriggersManager triggers,
        ICoinCounter coinCounter,
        IFactoriesHolder factories,
        BattleHud hud,
        IBaseDataProviderFactory baseDataProviders,
        IBattleSpeedManager speedManager,
        BattleFieldSettings settings,
        IUserContainer userContainer,
        BattlePassEarner battlePassEarner,
        BattleNavigator battleNavigator,
        IMyLogger logger)
        : base(factories, speedManager, cameraService, triggers, audioService, hapticService, userContainer, baseDataProviders,
            settings, logger)
    {
        _coinCounterView = hud.CoinCounterView;
        _battlePassEarner = battlePassEarner;
        _battleNavigator = battleNavigator;
        // Has to come before the two spawners below, whose handlers take it.
        _coinSpawner = new CoinSpawner(factories.CoinFactory, audioService, coinCounter);
        Enemies = CreateUnitSpawner(new EnemyUnitEventHandler(_coinSpawner, VFXProxy));
        EnemyBase = _enemyBaseSpawner = CreateBaseSpawner(new EnemyBaseEventHandler(triggers, _coinSpawner, VFXProxy));
    }

    /// <summary>
    /// Read from the settings each time, so it gives the enemy base's position only once InitSides
    /// has run.
    /// </summary>
    public override Vector2 PlayerDestinationPoint => Settings.EnemyBasePoint;

    protected override UnitSpawner Enemies { get; }

    public void Init()
    {
        TakeSides();
        // The sides are set once now and again whenever the race changes, because the enemy's race
        // is derived from the player's.
        RaceState.Changed += TakeSides;
        // Scales the counter icon's position from pixels to world units for the coin spawner.
        _coinSpawner.Init(_coinCounterView.CoinIconHolderPosition * Camera.UnitsPerPixel);
        SetSpeedFactor(1);
        _battlePassEarner.SubscribeBatleField(this);
    }

    public void Dispose()
    {
        RaceState.Changed -= TakeSides;
        _battlePassEarner.UnSubscribeBattleField(this);
    }

    public override void StartBattle()
    {
        base.StartBattle();
        _battlePassEarner.GenerateConditionsBPPoints(_battleNavigator.GetTotalEnemiesForCurrentBattle(), false);
    }

    public async Task UpdateBases()
    {
        Logger.Log("UPDATE BASES", DebugStatus.Warning);
        await PlayerBase.UpdateState();
        await _enemyBaseSpawner.UpdateState();
    }

    public void OnTimelineChanged()
    {
        Logger.Log("BATTLEFIELD ON TIMELINE CHANGED", DebugStatus.Warning);
        CleanupBases();
    }

    public Task OnBattleChanged()
    {
        Logger.Log("BATTLEFIELD ON BATTLE CHANGED", DebugStatus.Warning);
        return _enemyBaseSpawner.UpdateState();
    }

    public Task OnAgeChanged()
    {
        Logger.Log("BATTLEFIELD ON AGE CHANGED", DebugStatus.Warning);
        return PlayerBase.UpdateState();
    }

    /// <summary>
    /// The side whose base fell loses its units. The player's warriors have been reset by the base
    /// class beforehand, whichever base it was.
    /// </summary>
    protected override void OnBaseFalling(Faction faction) => (faction == Faction.Enemy ? Enemies : Players).KillUnits();

    private void TakeSides() => InitSides(RaceState.CurrentRace.OppositeRace());
}
