/*
 * Builds the Battle tab's screen through the base class, constructs it with the presenter, and
 * tears it down on Dispose.
 */
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Screens;

namespace Wickerfell.Game.UI.Progression.StartBattle;

/// <summary>Loads the content of the Battle tab once and keeps it.</summary>
public sealed class StartBattleScreenProvider(IMyLogger logger, IStartBattleScreenPresenter presenter)
    : ScreenProvider<StartBattleScreen>(StartBattleScreen.Key), IStartBattleScreenProvider
{
    /// <summary>
    /// A screen already destroyed counts as absent, so callers get null for it.
    /// </summary>
    public StartBattleScreen? GetScreen() => Screen is { IsDestroyed: false } screen ? screen : null;

    public void Dispose()
    {
        // Without a loaded screen this does nothing.
        if (Screen is { } screen)
        {
            logger.Log("StartBattleScreenProvider unloaded", DebugStatus.Info);
            screen.Dispose();
            Unload();
        }
    }

    protected override void Prepare(StartBattleScreen screen) => screen.Construct(presenter);
}
