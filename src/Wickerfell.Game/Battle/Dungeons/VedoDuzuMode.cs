/*
 * Ties the dungeon's model, environment and game to the course of a battle. Initialize must finish
 * before BeginNewGame, since reporting reads the model. The field's AllEnemiesDefeated trigger
 * leads to OnAllUnitsDefeated, which ends the battle as a victory. Finish reports the result,
 * shows the reward popup if it was earned and queues the operations that lead back to the main
 * menu.
 */
using Wickerfell.Game.Battle.Backgrounds;
using Wickerfell.Game.Battle.Field;
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Battle.Modes;
using Wickerfell.Game.Config.Campaign;
using Wickerfell.Game.Services.Analytics;
using Wickerfell.Game.Shell;
using Wickerfell.Game.Shell.Catalogue;
using Wickerfell.Game.Shell.Flow;
using Wickerfell.Game.Shell.Loading;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.UI.Framework.Results;
using Wickerfell.Platform.Analytics;

namespace Wickerfell.Game.Battle.Dungeons;

/// <summary>The rat dungeon: won when the last rat dies, lost when the base falls. Its scene serves a single battle.</summary>
public sealed class VedoDuzuMode(
    IGameStateMachine stateMachine,
    IBattleTriggersManager battleTriggersManager,
    IFactoriesHolder factoriesHolder,
    IGameManager gameManager,
    IMyLogger logger,
    VedoDuzuGame game,
    DungeonEnvironmentController environmentController,
    DungeonResultPopupController popupController,
    LoadingOperationFactory operations,
    IAnalyticsEventSender sender) : GameModeBase(stateMachine, factoriesHolder, gameManager), IAllEnemiesDefeatedHandler
{
    private IDungeonModel? _dungeonModel;

    public override string SceneName => Constants.Scenes.VEDO_DUZU_MODE;

    private IDungeonModel Model => _dungeonModel ?? throw new InvalidOperationException("The dungeon has not been initialized.");

    public async Task Initialize(IDungeonModel model, ScenarioState scenario)
    {
        _dungeonModel = model;
        await environmentController.Initialize(model.EnvironmentKey);
        // Registered only after the environment has loaded, so a failed load leaves this mode
        // without a registration.
        battleTriggersManager.Register(this);
        await game.Initialize(scenario, model.AmbienceKey);
    }

    public void BeginNewGame()
    {
        GameManager.StartBattle();
        Report("dungeon_battle_started", []);
    }

    public override void Cleanup() => game.Cleanup();

    public void OnAllUnitsDefeated()
    {
        // A battle that already has a result keeps it, even if the last rat dies afterwards.
        if (!IsDecided)
        {
            // EndBattle comes last, so the battle has been paused and stopped by the time the
            // result goes out.
            GameManager.SetPaused(true);
            GameManager.StopBattle();
            GameManager.EndBattle(GameResultType.Victory, wasExit: false);
        }
    }

    protected override async Task Finish(GameResultType result, bool wasExit)
    {
        // Collecting the reward can move the viewed level into the next stage, whose icons were never loaded.
        var timelineId = Model.TimelineId;
        // Sent before the popup, so that the level, stage and sub-level are those just played,
        // even if the reward then moves the viewed level.
        Report("dungeon_battle_completed", new() { { "Result", Describe(result, wasExit) } });
        if (result == GameResultType.Victory && !wasExit)
        {
            await popupController.ShowPopup(Model);
        }

        // Order matters in this queue: clearing and releasing come before the scene is unloaded,
        // and the battle mode is loaded last.
        GoToMainMenu(new Queue<ILoadingOperation>(
        [
            operations.CreateEnvironmentClearingOperation(),
            operations.CreateClearModeOperation(this),
            operations.CreateAgeWarriorIconsReleasingOperation(timelineId, 0),
            operations.CreateAmbienceReleasingOperation([Model.AmbienceKey]),
            operations.CreateUnloadGameModeOperation(SceneName),
            operations.CreateBattleModeLoadingOperation(),
        ]));
    }

    /// <summary>
    /// Only a defeat is split by wasExit: it gives "Exit" when the player left and "Defeat"
    /// otherwise, while a victory is "Victory" either way.
    /// </summary>
    private static string Describe(GameResultType result, bool wasExit) => result switch
    {
        GameResultType.Victory => "Victory",
        GameResultType.Defeat => wasExit ? "Exit" : "Defeat",
        _ => "Unknown",
    };

    private void Report(string eventName, AnalyticsParameters parameters)
    {
        var (type, level, stage, subLevel) = (Model.DungeonType, Model.CurrentLevel, Model.Stage, Model.SubLevel);
        parameters.Add($"{type}_Level", level).Add($"{type}_Timeline", stage).Add($"{type}_Battle", subLevel);
        sender.CustomEvent(eventName, parameters);
        logger.Log($"{eventName} {type}_Level{level} {type}_Timeline_{stage} {type}_Battle_{subLevel}", DebugStatus.Info);
    }
}
