using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Screens;
using Wickerfell.Game.UI.Progression.Containers;

namespace Wickerfell.Game.UI.Framework.Menu.State;

/// <summary>The Cards tab of the main menu. The hints that lead to it are withdrawn while it is open.</summary>
public sealed class GeneralCardsState(MainMenu mainMenu, IGeneralCardsScreenProvider provider, IMyLogger logger)
    : MenuTabState<GeneralCardsScreen>(mainMenu, MenuButtonType.Cards, "_generalCardsScreen", logger)
{
    protected override Task<Disposable<GeneralCardsScreen>> Load() => provider.Load();

    protected override void Release() => provider.Dispose();

    protected override void OnEntered()
    {
        MainMenu.CancelCardsStep();
        MainMenu.CancelSkillsStep();
    }

    protected override void OnExited()
    {
        MainMenu.ShowCardsStep();
        MainMenu.ShowSkillsStep();
    }
}
