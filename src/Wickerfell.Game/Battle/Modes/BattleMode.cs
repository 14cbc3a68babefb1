using Wickerfell.Game.Battle.Field;
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Battle.Looks;
using Wickerfell.Game.Config.Campaign;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell;
using Wickerfell.Game.Shell.Catalogue;
using Wickerfell.Game.Shell.Flow;
using Wickerfell.Game.Shell.Listeners;
using Wickerfell.Game.Shell.Loading;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.Shell.Saving;
using Wickerfell.Game.UI.Framework.Results;
using Wickerfell.Game.UI.ShopAndEvents.PassPoints;

namespace Wickerfell.Game.Battle.Modes;

/// <summary>
/// The normal battle. Its scene stays loaded behind the menu, and this keeps it in step with the player's progress.
/// </summary>
public sealed class BattleMode(
    IGameStateMachine stateMachine,
    IBattleTriggersManager battleTriggersManager,
    IFactoriesHolder factoriesHolder,
    IGameManager gameManager,
    ITimelineNavigator timelineNavigator,
    IAgeNavigator ageNavigator,
    IBattleNavigator battleNavigator,
    IConfigRepository config,
    LoadingOperationFactory operations,
    Game game,
    BattleResultPopupController resultPopupController,
    WalletSynchronizer wallet,
    BattlePassEarner battlePassEarner,
    BattleStatisticsController statistics,
    SaveGameMediator saves,
    IMyLogger logger) : GameModeBase(stateMachine, factoriesHolder, gameManager), IStartGameListener, IResetable, IDisposable
{
    private const int LastBattleIdx = Constants.Gameplay.BATTLES_IN_TIMELINE - 1;

    public override string SceneName => Constants.Scenes.BATTLE_MODE;

    public Task Initialize()
    {
        battleTriggersManager.Register(this);
        timelineNavigator.TimelineChanged += FollowTimeline;
        ageNavigator.AgeChanged += FollowAge;
        battleNavigator.BattleChanged += FollowBattle;
        game.Initialize();
        return OnTimelineChanged();
    }

    public void Dispose()
    {
        timelineNavigator.TimelineChanged -= FollowTimeline;
        ageNavigator.AgeChanged -= FollowAge;
        battleNavigator.BattleChanged -= FollowBattle;
        game.Dispose();
    }

    public void OnStartBattle()
    {
        battleNavigator.InitLevel();
        StateMachine.Enter<BattleLoopState>();
    }

    public override void Cleanup() => game.Cleanup();

    public void Reset() => game.Reset().Forget();

    protected override async Task Finish(GameResultType result, bool wasExit)
    {
        // What the result shows is the player's from now on, whatever becomes of the game, and the file gets all of it at
        // once, so that no ending can leave the coins without the victory and pay them again: the coins, a consolation
        // among them, the pass points, the battle's count and the win.
        saves.InOneSave(() =>
        {
            resultPopupController.PayConsolation(wasExit);
            wallet.Bank();
            battlePassEarner.CommitEarnedBPPoints();
            statistics.Keep();
            if (result == GameResultType.Victory)
            {
                battleNavigator.KeepVictory();
            }
        });

        await resultPopupController.ShowGameResultAndWaitForDecision(result, wasExit);

        var queue = new Queue<ILoadingOperation>();
        queue.Enqueue(operations.CreateClearModeOperation(this));
        if (result == GameResultType.Victory)
        {
            queue.Enqueue(operations.CreateBattleTransitionOperation(battleNavigator));
        }

        queue.Enqueue(operations.CreateResetOperation(this));
        GoToMainMenu(queue);
    }

    private void FollowTimeline() => OnTimelineChanged().Forget();

    private void FollowAge() => OnAgeChanged().Forget();

    private void FollowBattle() => OnBattleChanged().Forget();

    private async Task OnTimelineChanged()
    {
        logger.Log("BATTLE MODE ON TIMELINE CHANGED", DebugStatus.Warning);
        game.OnTimelineChanged();

        // The landscape takes longest to rasterise: at a start it begins now, while the player's base loads.
        if (CurrentBattle() is { EnvironmentKey: var landscape } && LookBook.HasLandscape(landscape))
        {
            ArtAhead.Expect(Art.Sprite(landscape), 1);
        }

        await OnAgeChanged();
        await OnBattleChanged();
    }

    private Task OnAgeChanged()
    {
        logger.Log("BATTLE MODE ON AGE CHANGED", DebugStatus.Warning);
        return game.OnAgeChanged();
    }

    private Task OnBattleChanged()
    {
        logger.Log("BATTLE MODE ON BATTLE CHANGED", DebugStatus.Warning);
        return game.OnBattleChanged(
            CurrentBattle() ?? throw new InvalidDataException($"The timeline has no battle {BattleIdx}."));
    }

    private int BattleIdx => Math.Min(battleNavigator.CurrentBattleIdx, LastBattleIdx);

    private BattleConfig? CurrentBattle() =>
        config.TimelineConfigRepository.GetRelatedBattle(timelineNavigator.CurrentTimelineId, BattleIdx);
}
