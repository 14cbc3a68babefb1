/*
 * Ties a tab to the screen its provider loads: entering shows it, exiting hides it, and cleanup
 * leaves its release to the provider. Until InitializeAsync has finished, Enter and SetActive do
 * nothing.
 */
using Wickerfell.Game.Shell.Logging;

namespace Wickerfell.Game.UI.Framework.Tabs;

/// <summary>A tab that owns one screen and shows it while entered.</summary>
public abstract class TabScreenState<TScreen>(ITabScreenProvider<TScreen> provider, string screenName, IMyLogger logger)
    : ILocalState where TScreen : class, ITabScreen
{
    private TScreen? _screen;

    public async Task InitializeAsync() => _screen = (await provider.Load()).Value;

    public virtual void Enter() => _screen?.Show();

    public virtual void Exit()
    {
        // The field can still refer to a screen that has been destroyed, so null alone is not
        // enough to test.
        if (_screen is { IsDestroyed: false })
        {
            _screen.Hide();
        }
        else
        {
            logger.Log($"Exit called but {screenName} is null", DebugStatus.Warning);
        }
    }

    public void Cleanup() => provider.Dispose();

    public void SetActive(bool isActive) => _screen?.SetActive(isActive);
}
