using Wickerfell.Engine.Drawing;
using Wickerfell.Engine.Hosting;

namespace Wickerfell.Desktop;

/// <summary>
/// Opening a window is mostly waiting for the graphics driver, so the game starts meanwhile, on another thread.
/// </summary>
public static class HeadStart
{
    // The frames in which the loading screen is built and the game's data is read.
    private const int Frames = 4;

    /// <summary>Returns with the window open and the started game current on the calling thread.</summary>
    public static GameWindow OpenWindow(Func<GameWindow> open, Func<GameHost> startGame)
    {
        _ = Task.Run(Sprite.WarmUp);
        GameWindow.RequireDisplay();
        var starting = Task.Run(() =>
        {
            var host = startGame();
            for (var frame = 0; frame < Frames; frame++)
            {
                host.Frame();
            }

            return host;
        });
        try
        {
            return open();
        }
        finally
        {
            starting.GetAwaiter().GetResult().MakeCurrent();
        }
    }
}
