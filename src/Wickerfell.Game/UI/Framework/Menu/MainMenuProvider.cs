/*
 * Links the loaded screen to the menu logic in Prepare, before it is used; showing and hiding do
 * nothing while no screen is loaded.
 */
using Wickerfell.Game.Shell.Screens;

namespace Wickerfell.Game.UI.Framework.Menu;

/// <inheritdoc cref="IMainMenuProvider"/>
public sealed class MainMenuProvider(MainMenu mainMenu) : ScreenProvider<MainMenuScreen>(MainMenuScreen.Key), IMainMenuProvider
{
    public void ShowMainMenu(Type? targetState = null) => Screen?.Show();

    public void HideMainMenu() => Screen?.Hide();

    public void Dispose() => Unload();

    protected override void Prepare(MainMenuScreen screen) => screen.Construct(mainMenu);
}
