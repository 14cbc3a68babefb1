using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Screens;
using Wickerfell.Game.UI.Progression.Containers;

namespace Wickerfell.Game.UI.Framework.Menu.State;

/// <summary>The Upgrades tab of the main menu. The hints that lead to it are withdrawn while it is open.</summary>
public sealed class MenuUpgradesState(MainMenu mainMenu, IUpgradeAndEvolutionScreenProvider provider, IMyLogger logger)
    : MenuTabState<UpgradeAndEvolutionScreen>(mainMenu, MenuButtonType.Upgrades, "_upgradesAndEvolutionScreen", logger)
{
    protected override Task<Disposable<UpgradeAndEvolutionScreen>> Load() => provider.Load();

    protected override void Release() => provider.Dispose();

    protected override void OnEntered()
    {
        MainMenu.CancelEvolveStep();
        MainMenu.CancelUpgradesStep();
    }

    protected override void OnExited()
    {
        MainMenu.ShowEvolveStep();
        MainMenu.ShowUpgradesStep();
    }
}
