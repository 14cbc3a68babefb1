/*
 * Passes a battle's events and frames on to the field, the scenario, the ambience and the HUD.
 * OnBattleChanged gives the executor its scenario, OnStartBattle begins it on the field, and Tick
 * then advances the state that Begin returned. Enemy spawns come back through OnEnemyUnitSpawned,
 * which listens only between start and stop and asks that same state which wave is running.
 */
using Wickerfell.Game.Battle.Backgrounds;
using Wickerfell.Game.Battle.Field;
using Wickerfell.Game.Battle.Units;
using Wickerfell.Game.Battle.Waves;
using Wickerfell.Game.Config.Campaign;
using Wickerfell.Game.Shell.Listeners;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.Framework.Hud;

namespace Wickerfell.Game.Battle.Modes;

/// <summary>Drives a normal battle frame by frame, and announces each wave when its first warrior arrives.</summary>
public sealed class Game(
    AmbienceController ambienceController,
    BattleField battleField,
    BattleHud battleHud,
    BattleEnvironmentController environmentController,
    IUserContainer userContainer,
    IMyLogger logger) : IGameTickable, IGameLateTickable, IPauseListener, IStartGameListener, IStopGameListener
{
    private readonly BattleScenarioExecutor _scenarioExecutor = new();
    private BattleScenarioExecutor.State _activeScenario;
    /// <summary>
    /// The last wave announced in this battle. It goes back to 0 at a start, so that wave 1 counts
    /// as new again.
    /// </summary>
    private int _currentCachedWave;

    public void Initialize() => battleField.Init();

    public void Tick(float deltaTime)
    {
        // The scenario moves first, so the field's update works with what it did in the same
        // frame.
        _activeScenario.Progress(deltaTime);
        battleField.GameUpdate(deltaTime);
    }

    public void LateTick(float deltaTime) => battleField.LateGameUpdate(deltaTime);

    public void SetPaused(bool isPaused) => battleField.SetPaused(isPaused);

    public void OnStartBattle()
    {
        battleField.EnemyUnitSpawner.UnitSpawned += OnEnemyUnitSpawned;
        _activeScenario = _scenarioExecutor.Begin(battleField);
        battleField.StartBattle();
        ambienceController.PlayAmbience();
        _currentCachedWave = 0;
    }

    public void OnStopBattle()
    {
        // Pairs with the subscription in OnStartBattle; without this the next battle would add the
        // handler a second time.
        battleField.EnemyUnitSpawner.UnitSpawned -= OnEnemyUnitSpawned;
        battleField.StopBattle();
        ambienceController.StopAmbience();
    }

    public void OnTimelineChanged()
    {
        logger.Log("BATTLE ON TIMELINE CHANGED", DebugStatus.Warning);
        battleField.OnTimelineChanged();
    }

    public Task OnAgeChanged()
    {
        logger.Log("BATTLE ON AGE CHANGED", DebugStatus.Warning);
        return battleField.OnAgeChanged();
    }

    public async Task OnBattleChanged(BattleConfig config)
    {
        logger.Log("BATTLE ON BATTLE CHANGED", DebugStatus.Warning);
        ambienceController.SetAmbience(config.AmbienceKey);
        _scenarioExecutor.UpdateScenario(config.Scenario);
        await environmentController.ShowEnvironment(config.EnvironmentKey);
        await battleField.OnBattleChanged();
    }

    public Task Reset()
    {
        logger.Log("BATTLE RESET", DebugStatus.Warning);
        return battleField.UpdateBases();
    }

    public void Cleanup() => battleField.Cleanup();

    public void Dispose() => battleField.Dispose();

    private void OnEnemyUnitSpawned(UnitBase unit)
    {
        var (current, total) = _activeScenario.GetWaves();
        // The spawner calls this for each enemy, but a wave is announced once. With three waves,
        // the first warrior of the second gives (2, 3) while the cache holds 1, so the popup shows
        // and the wave is tracked; the next warrior finds 2 in both and changes nothing. A current
        // wave above the total is ignored.
        if (current != _currentCachedWave && current <= total)
        {
            battleHud.WaveInfoPopup.ShowWave(current, total);
            _currentCachedWave = current;
            userContainer.State.TimelineState.TrackWave(current);
        }
    }
}
