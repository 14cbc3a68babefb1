/*
 * Passes each call from the start-battle screen on as an event and drops the screen argument, so
 * that short-lived objects such as DailyTaskPresenter can subscribe and leave without being screen
 * listeners themselves.
 */
using Wickerfell.Game.UI.Framework.Screens;

namespace Wickerfell.Game.BattleExtensions.DailyTasks;

/// <summary>Turns the start-battle screen's listener calls into plain events, for listeners that come and go.</summary>
public sealed class StartBattleScreenEventsRouter : IGameScreenListener<IStartBattleScreen>
{
    /// <summary>
    /// Nothing is replayed: whoever subscribes while the screen is already open hears only the next
    /// change, so a listener must set up its own first state.
    /// </summary>
    public event Action? StartBattleScreenOpened;
    public event Action? StartBattleScreenInfoChanged;
    public event Action? StartBattleScreenRequiredAttention;
    public event Action? StartBattleScreenClosed;
    public event Action<bool>? StartBattleScreenActiveChanged;
    public event Action? StartBattleScreenDisposed;

    public void OnScreenOpened(IStartBattleScreen screen) => StartBattleScreenOpened?.Invoke();

    public void OnInfoChanged(IStartBattleScreen screen) => StartBattleScreenInfoChanged?.Invoke();

    public void OnRequiresAttention(IStartBattleScreen screen) => StartBattleScreenRequiredAttention?.Invoke();

    public void OnScreenClosed(IStartBattleScreen screen) => StartBattleScreenClosed?.Invoke();

    /// <summary>
    /// The flag is passed on as it comes, since listeners have no screen to ask.
    /// </summary>
    public void OnScreenActiveChanged(IStartBattleScreen screen, bool isActive) =>
        StartBattleScreenActiveChanged?.Invoke(isActive);

    public void OnScreenDisposed(IStartBattleScreen screen) => StartBattleScreenDisposed?.Invoke();
}
