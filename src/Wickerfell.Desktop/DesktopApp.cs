using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Wickerfell.Engine.Assets;
using Wickerfell.Engine.Drawing;
using Wickerfell.Engine.Hosting;
using Wickerfell.Game.Shell;

namespace Wickerfell.Desktop;

/// <summary>Runs the game in a window, in real time, until the window is closed or the process is asked to end.</summary>
internal static class DesktopApp
{
    public static void Run(string dataDir, bool cheats, bool software)
    {
        _ = Task.Run(Sprite.WarmUp);
        using var folder = DataFolder.Claim(dataDir);
        using var window = GameWindow.Open(software);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        using var host = new GameHost(
            new HostOptions(folder.FullPath, new SystemClock(), Seed: RandomNumberGenerator.GetInt32(int.MaxValue)));
        host.Logged += Report;
        using var speaker = Speaker.TryOpen(host.Mixer);
        WickerfellGame.Start(
            host, new GameOptions { Cheats = cheats, AdjustPlatform = platform => platform.Opener.Launch = GameWindow.OpenUrl });
        window.SetIcon(Art.Sprite("ui/window-icon"));

        while (window.PumpEvents(host.Pointer))
        {
            host.Frame();
            window.Show(host.Stage);
            window.AwaitNextFrame();
        }

        void Quit(PosixSignalContext signal)
        {
            signal.Cancel = true;
            window.Close();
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
