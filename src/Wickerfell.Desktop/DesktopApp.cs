using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Wickerfell.Engine.Assets;
using Wickerfell.Engine.Hosting;
using Wickerfell.Game.Shell;

namespace Wickerfell.Desktop;

/// <summary>Runs the game in a window, in real time, until the window is closed or the process is asked to end.</summary>
internal static class DesktopApp
{
    /// <returns>The game's exit code and, for one other than 0, its reason.</returns>
    public static (int Code, string? Reason) Run(string dataDir, bool cheats, bool software)
    {
        WickerfellGame? game = null;
        using var folder = DataFolder.Claim(dataDir);
        using var host = new GameHost(
            new HostOptions(folder.FullPath, new SystemClock(), Seed: RandomNumberGenerator.GetInt32(int.MaxValue)));
        host.Logged += Report;

        // Before the window can be seen: a request to end that comes while it opens is kept for the first frame.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        using var window = HeadStart.OpenWindow(() => GameWindow.Open(software), StartGame);
        using var speaker = Speaker.TryOpen(host.Mixer);
        window.SetIcon(Art.Sprite("ui/window-icon"));

        while (window.PumpEvents(host.Pointer) && !host.IsQuitRequested)
        {
            host.Frame();
            window.Show(host.Stage);
            window.AwaitNextFrame();
        }

        // The last save comes before anything that could go wrong in closing the window.
        host.Dispose();
        return game is null ? (0, null) : GameEnding.Of(game);

        GameHost StartGame()
        {
            game = WickerfellGame.Start(
                host, new() { Cheats = cheats, AdjustPlatform = platform => platform.Opener.Launch = GameWindow.OpenUrl });
            return host;
        }

        void Quit(PosixSignalContext signal)
        {
            signal.Cancel = true;
            host.RequestQuit();
        }
    }

    private static void Report(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
        {
            Console.Error.WriteLine(entry);
        }
    }
}
