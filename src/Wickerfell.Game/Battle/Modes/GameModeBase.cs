using Wickerfell.Game.Battle.Bases;
using Wickerfell.Game.Battle.Field;
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Shell.Catalogue;
using Wickerfell.Game.Shell.Flow;
using Wickerfell.Game.Shell.Listeners;
using Wickerfell.Game.Shell.Loading;
using Wickerfell.Game.UI.Framework.Results;

namespace Wickerfell.Game.Battle.Modes;

/// <summary>
/// How a battle of either mode ends: a falling base stops it, and the end of the fall names the winner.
/// Only the first outcome counts, though a shot already in the air may still bring down the other base.
/// </summary>
public abstract class GameModeBase(IGameStateMachine stateMachine, IFactoriesHolder factoriesHolder, IGameManager gameManager)
    : IGameModeCleaner, IBaseDestructionStartHandler, IBaseDestructionCompleteHandler, IEndBattleListener
{
    private Faction? _fallingSide;

    public abstract string SceneName { get; }
    public IEnumerable<GameObjectFactory> Factories => factoriesHolder.Factories;

    protected IGameStateMachine StateMachine => stateMachine;
    protected IGameManager GameManager => gameManager;
    protected bool IsDecided => gameManager.State != BattleState.Play;

    public abstract void Cleanup();

    public void OnBaseDestructionStarted(Faction faction, Base fallen)
    {
        if (!IsDecided)
        {
            _fallingSide = faction;
            gameManager.StopBattle();
            gameManager.SetPaused(true);
        }
    }

    public void OnBaseDestructionCompleted(Faction faction, Base fallen)
    {
        if (faction == _fallingSide)
        {
            gameManager.EndBattle(faction == Faction.Enemy ? GameResultType.Victory : GameResultType.Defeat, wasExit: false);
        }
    }

    public void OnEndBattle(GameResultType result, bool wasExit)
    {
        _fallingSide = null;
        Finish(result, wasExit).Forget();
    }

    /// <summary>Shows the result and leads back to the menu.</summary>
    protected abstract Task Finish(GameResultType result, bool wasExit);

    protected void GoToMainMenu(Queue<ILoadingOperation> operations) =>
        stateMachine.Enter<MenuState, SimpleLoadingData>(new SimpleLoadingData(LoadingScreenType.DarkFade, operations));
}
