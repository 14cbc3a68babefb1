using Wickerfell.Engine.Assets;
using Wickerfell.Engine.Drawing;
using Wickerfell.Engine.Hosting;
using Wickerfell.Game.Shell;

namespace Wickerfell.Desktop;

/// <summary>
/// Opening a window is mostly waiting for the graphics driver, so the game starts meanwhile, on another thread.
/// </summary>
public static class HeadStart
{
    // At most the frames in which the loading screen is built, the game's data is read and the first icons are loaded,
    // which need no window; a slow graphics driver leaves time for all of them.
    private const int Frames = 8;

    /// <summary>Returns with the window open and the started game current on the calling thread.</summary>
    public static GameWindow OpenWindow(Func<GameWindow> open, Func<GameHost> startGame)
    {
        QuietStart.Begin();
        ArtAhead.HoldBack();
        _ = Task.Run(Sprite.WarmUp);
        _ = Task.Run(WickerfellGame.WarmUp);

        // The game is put together while the display is looked for, but plays no frame, and so writes no save, until one
        // is found.
        var displayFound = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        var windowReady = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var starting = Task.Run(() =>
        {
            var host = startGame();
            // Once the window is ready, the frames go on there, drawn, while the game's data is still read on other threads.
            var found = displayFound.Task.GetAwaiter().GetResult();
            for (var frame = 0; frame < Frames && found && !windowReady.Task.IsCompleted; frame++)
            {
                host.Frame();
            }

            return host;
        });
        try
        {
            var found = false;
            try
            {
                GameWindow.RequireDisplay();
                found = true;
            }
            finally
            {
                displayFound.SetResult(found);
            }

            var window = open();
            ArtAhead.Begin(window.Target);
            window.WarmUp();
            return window;
        }
        finally
        {
            windowReady.SetResult();
            starting.GetAwaiter().GetResult().MakeCurrent();
        }
    }
}
