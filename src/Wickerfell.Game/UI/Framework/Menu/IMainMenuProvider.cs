using Wickerfell.Game.Shell.Screens;

namespace Wickerfell.Game.UI.Framework.Menu;

/// <summary>Loads the main menu once, and shows and hides it for the game's state machine.</summary>
public interface IMainMenuProvider
{
    Task<Disposable<MainMenuScreen>> Load();

    void Dispose();

    /// <summary>The menu opens on the tab it remembers, whatever <paramref name="targetState"/> says.</summary>
    void ShowMainMenu(Type? targetState = null);

    void HideMainMenu();
}
