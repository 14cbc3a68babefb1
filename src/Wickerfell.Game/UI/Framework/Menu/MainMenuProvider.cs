namespace Wickerfell.Game.UI.Framework.Menu;

/// <inheritdoc cref="IMainMenuProvider"/>
public sealed class MainMenuProvider(MainMenu mainMenu) : ScreenProvider<MainMenuScreen>(MainMenuScreen.Key), IMainMenuProvider
{
    public void ShowMainMenu(Type? targetState = null) => GetScreen()?.Show();

    public void HideMainMenu() => GetScreen()?.Hide();

    protected override void Construct(MainMenuScreen view) => view.Construct(mainMenu);
}
