/*
 * Runs the life of a main-menu tab for the states derived from it. InitializeAsync stores the
 * screen that Load returns, and until it has finished Enter has nothing to show. Enter and Exit
 * then show and hide that screen, switch the button's highlight and call the OnEntered and
 * OnExited hooks. Cleanup gives the screen up through Release.
 */
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Screens;
using Wickerfell.Game.UI.Framework.Tabs;

namespace Wickerfell.Game.UI.Framework.Menu.State;

/// <summary>One tab of the main menu: loads its screen, and shows it with its button highlighted while entered.</summary>
public abstract class MenuTabState<TScreen>(MainMenu mainMenu, MenuButtonType button, string screenName, IMyLogger logger)
    : ILocalState where TScreen : class, ITabScreen
{
    private TScreen? _screen;

    protected MainMenu MainMenu => mainMenu;

    public async Task InitializeAsync() => _screen = (await Load()).Value;

    public void Enter()
    {
        // The button lights up even while no screen is loaded, but OnEntered runs only once there
        // is one.
        mainMenu.SetButtonHighlighted(button, true);
        if (_screen is not null)
        {
            _screen.Show();
            OnEntered();
        }
    }

    public void Exit()
    {
        // The field can still refer to a screen that has been destroyed, so both cases are
        // checked; the highlight and OnExited below follow either way.
        if (_screen is { IsDestroyed: false })
        {
            _screen.Hide();
        }
        else
        {
            logger.Log($"Exit called but {screenName} is null", DebugStatus.Warning);
        }

        mainMenu.SetButtonHighlighted(button, false);
        OnExited();
    }

    public void Cleanup()
    {
        Release();
        mainMenu.SetButtonHighlighted(button, false);
    }

    public void SetActive(bool isActive) => _screen?.SetActive(isActive);

    protected abstract Task<Disposable<TScreen>> Load();

    protected abstract void Release();

    protected virtual void OnEntered() { }

    protected virtual void OnExited() { }
}
