/*
 * Ties the Battle button to the start-battle screen: the base class runs the tab, while this state
 * only passes loading and release on to the screen's provider.
 */
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Screens;
using Wickerfell.Game.UI.Progression.StartBattle;

namespace Wickerfell.Game.UI.Framework.Menu.State;

/// <summary>The Battle tab of the main menu.</summary>
public sealed class BattleState(MainMenu mainMenu, IStartBattleScreenProvider provider, IMyLogger logger)
    : MenuTabState<StartBattleScreen>(mainMenu, MenuButtonType.Battle, "_startBattleScreen", logger)
{
    protected override Task<Disposable<StartBattleScreen>> Load() => provider.Load();

    protected override void Release() => provider.Dispose();
}
