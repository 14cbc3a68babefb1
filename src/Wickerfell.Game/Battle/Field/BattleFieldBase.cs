/*
 * Owns the spawners for units, projectiles, effects, pick-ups and the player's base, and lets
 * subclasses supply the enemies and, where there is one, the enemy base. InitSides has to run
 * before units are spawned, because it measures the view and places the bases. StartBattle and
 * StopBattle switch _isFighting, which decides whether a falling base is handled and whether
 * effects can be paused. GameUpdate and LateGameUpdate pass each frame on to the spawners in a
 * fixed order.
 */
using Wickerfell.Game.Battle.Bases;
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Battle.PickUps;
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.BattleExtensions.Effects;
using Wickerfell.Game.Config.Providers;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Services.Cameras;
using Wickerfell.Game.Services.Haptics;
using Wickerfell.Game.Shell.Catalogue;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Battle.Field;

/// <summary>What the fields of both modes share: the spawners, the player's base and the order of a frame.</summary>
public abstract class BattleFieldBase : IBattleField, IBattlefieldPointsProvider, IUnitSpawnProxy, IBaseDestructionStartHandler
{
    private readonly IFactoriesHolder _factories;
    private readonly IBattleSpeedManager _speedManager;
    private readonly IWorldCameraService _cameraService;
    private readonly IAudioService _audioService;
    private readonly IHapticService _hapticService;
    private readonly IUserContainer _userContainer;
    private readonly IBaseDataProviderFactory _baseDataProviders;
    private readonly InteractionCache _interactionCache = new();
    private readonly VfxSpawner _vfxSpawner;
    private readonly ProjectileSpawner _projectileSpawner;
    private readonly PickUpSpawner _pickUpSpawner;
    /// <summary>
    /// Changed only by StartBattle and StopBattle. Cleanup leaves it alone, so clearing the field
    /// does not by itself end the fight.
    /// </summary>
    private bool _isFighting;

    protected BattleFieldBase(
        IFactoriesHolder factories,
        IBattleSpeedManager speedManager,
        IWorldCameraService cameraService,
        IBattleTriggersManager triggers,
        IAudioService audioService,
        IHapticService hapticService,
        IUserContainer userContainer,
        IBaseDataProviderFactory baseDataProviders,
        BattleFieldSettings settings,
        IMyLogger logger)
    {
        _factories = factories;
        _speedManager = speedManager;
        _cameraService = cameraService;
        _audioService = audioService;
        _hapticService = hapticService;
        _userContainer = userContainer;
        _baseDataProviders = baseDataProviders;
        Settings = settings;
        Logger = logger;

        // Order matters from here: projectiles take the effect spawner, and the two Create methods
        // read the fields and properties assigned above.
        _vfxSpawner = new VfxSpawner(factories.VfxFactory, userContainer.State.SettingsSaveGame, _interactionCache);
        _projectileSpawner = new ProjectileSpawner(factories.ProjectileFactory, _interactionCache, _vfxSpawner, speedManager);
        _pickUpSpawner = new PickUpSpawner(factories.PickUpFactory);
        Players = CreateUnitSpawner(new PlayerUnitEventHandler(_vfxSpawner));
        PlayerBase = CreateBaseSpawner(new PlayerBaseEventHandler(triggers, _vfxSpawner));

        // Before the mode does, so that the field is cleared before the battle is stopped.
        triggers.Register(this);
    }

    public BattleFieldSettings Settings { get; }
    public IUnitSpawner PlayerUnitSpawner => Players;
    public IUnitSpawner EnemyUnitSpawner => Enemies;
    public IPickUpProxy PickUpSpawner => _pickUpSpawner;
    public IVFXProxy VFXProxy => _vfxSpawner;
    public IInteractionCache InteractionCache => _interactionCache;
    public IRaceStateReadonly RaceState => _userContainer.State.RaceState;

    /// <summary>
    /// The settings draw a new random point at each read, so take it once for each unit.
    /// </summary>
    public Vector2 PlayerSpawnPoint => Settings.PlayerSpawnPoint;
    public Vector2 EnemySpawnPoint => Settings.EnemySpawnPoint;
    public Vector2 PlayerBaseSpawnPoint => Settings.PlayerBasePoint;
    public Vector2 EnemyBaseSpawnPoint => Settings.EnemyBasePoint;
    /// <summary>
    /// Enemies march on the player's base in both modes, so this needs no override, unlike
    /// PlayerDestinationPoint.
    /// </summary>
    public Vector2 EnemyDestinationPoint => Settings.PlayerBasePoint;
    public abstract Vector2 PlayerDestinationPoint { get; }

    protected IMyLogger Logger { get; }
    protected UnitSpawner Players { get; }
    /// <summary>
    /// Still null while the base constructor runs, because subclasses assign it in their own, so
    /// that constructor must not touch it.
    /// </summary>
    protected abstract UnitSpawner Enemies { get; }
    protected BaseSpawner PlayerBase { get; }

    /// <summary>Null on a field without an enemy base.</summary>
    protected BaseSpawner? EnemyBase { get; init; }

    /// <summary>
    /// Does not wait for the unit, which is placed on the field only when SpawnPlayer gets that
    /// far.
    /// </summary>
    public void SpawnPlayerUnit(UnitType type) => SpawnPlayer(type).Forget();

    public void SpawnEnemyUnit(UnitType type) => SpawnEnemy(type).Forget();

    public virtual void StartBattle()
    {
        _isFighting = true;
        PlayerBase.OnStartBattle();
        EnemyBase?.OnStartBattle();
    }

    public void StopBattle()
    {
        _isFighting = false;
        // Releases effects that were paused during the fight; from here on SetPaused no longer
        // holds them.
        _vfxSpawner.SetPaused(false);
    }

    public void GameUpdate(float deltaTime)
    {
        // Projectiles go last, after both sides have taken their step of the frame.
        _vfxSpawner.GameUpdate(deltaTime);
        _pickUpSpawner.GameUpdate(deltaTime);
        Players.GameUpdate(deltaTime);
        Enemies.GameUpdate(deltaTime);
        _projectileSpawner.GameUpdate(deltaTime);
    }

    public void LateGameUpdate(float deltaTime)
    {
        _vfxSpawner.LateGameUpdate(deltaTime);
        Enemies.LateGameUpdate(deltaTime);
        Players.LateGameUpdate(deltaTime);
    }

    public void SetSpeedFactor(float speedFactor)
    {
        _projectileSpawner.SetSpeedFactor(speedFactor);
        Players.SetSpeedFactor(speedFactor);
        Enemies.SetSpeedFactor(speedFactor);
    }

    public void SetPaused(bool isPaused)
    {
        Players.SetPaused(isPaused);
        Enemies.SetPaused(isPaused);
        _projectileSpawner.SetPaused(isPaused);
        PlayerBase.SetPaused(isPaused);
        EnemyBase?.SetPaused(isPaused);

        // A decided battle is paused too, but its last blows and its falling base must play out.
        _vfxSpawner.SetPaused(isPaused && _isFighting);
    }

    public void OnBaseDestructionStarted(Faction faction, Base fallen)
    {
        // A fall reported outside a battle, such as one that comes after StopBattle, is ignored.
        if (!_isFighting)
        {
            return;
        }

        _vfxSpawner.SpawnBasesSmoke(fallen.Position);
        _audioService.PlayBaseDestructionSFX();
        // Runs whichever base falls and before OnBaseFalling, so overrides can rely on the
        // player's warriors having been reset.
        Players.ResetUnits();
        _hapticService.DoPopVibration();
        // An undefined faction throws, which lets overrides test for one side and take anything
        // else as the other.
        OnBaseFalling(Enum.IsDefined(faction) ? faction : throw new ArgumentOutOfRangeException(nameof(faction), faction, null));
    }

    public virtual void Cleanup()
    {
        // The effect spawner is cleaned last, since the unit and projectile spawners hold a
        // reference to it, and the shared cache is emptied only after those two are done.
        Players.Cleanup();
        Enemies.Cleanup();
        _projectileSpawner.Cleanup();
        _interactionCache.Cleanup();
        CleanupBases();
        _pickUpSpawner.Cleanup();
        _vfxSpawner.Cleanup();
    }

    /// <summary>Decides which warriors go down with the base of this side.</summary>
    protected abstract void OnBaseFalling(Faction faction);

    protected void InitSides(Race enemyRace)
    {
        // Has to come first: it works out the base points from the camera, and the bases are
        // placed with them below. With a CameraWidth of 3 they land at x = -3 and x = 3.
        Settings.Initialize(_cameraService);
        var player = new SpawnContext(Faction.Player, Settings.GameMode, RaceState.CurrentRace);
        var enemy = new SpawnContext(Faction.Enemy, Settings.GameMode, enemyRace);
        Players.Init(player);
        Enemies.Init(enemy);
        PlayerBase.Init(player, PlayerBaseSpawnPoint);
        EnemyBase?.Init(enemy, EnemyBaseSpawnPoint);
    }

    protected void CleanupBases()
    {
        PlayerBase.Cleanup();
        EnemyBase?.Cleanup();
    }

    protected UnitSpawner CreateUnitSpawner(IUnitEventHandler handler) =>
        new(_factories.UnitFactory, _interactionCache, _vfxSpawner, _projectileSpawner, _speedManager, handler);

    protected BaseSpawner CreateBaseSpawner(IBaseEventHandler handler) =>
        new(_factories.BaseFactory, _interactionCache, _baseDataProviders.GetProvider(Settings.GameMode), handler, Logger);

    private async Task SpawnPlayer(UnitType type)
    {
        var unit = await Players.SpawnUnit(type);
        unit.Place(PlayerSpawnPoint, PlayerDestinationPoint);

        // The bound is the front edge of the base: with the base at x = -3 it is -3 + 0.34 =
        // -2.66. The unit starts beyond the left edge of the view, behind that front, hence
        // isInsideBase.
        unit.Pusher.Initialize(Settings.PlayerBaseBound, isLeftSide: true, isInsideBase: true);
    }

    /// <summary>
    /// Mirrors SpawnPlayer on the right, except that a unit counts as inside a base only if there
    /// is one: in the dungeon EnemyBase is null, so rats start outside.
    /// </summary>
    private async Task SpawnEnemy(UnitType type)
    {
        var unit = await Enemies.SpawnUnit(type);
        unit.Place(EnemySpawnPoint, EnemyDestinationPoint);
        unit.Pusher.Initialize(Settings.EnemyBaseBound, isLeftSide: false, isInsideBase: EnemyBase is not null);
    }
}
