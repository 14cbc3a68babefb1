using Wickerfell.Game.UI.Framework.Menu;

namespace Wickerfell.Game.Shell.Flow;

/// <summary>A normal battle is under way.</summary>
public sealed class BattleLoopState(IMainMenuProvider mainMenuProvider) : IState
{
    public void Enter() => mainMenuProvider.HideMainMenu();
}
