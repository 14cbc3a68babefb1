/*
 * Times frames, start-up and memory, and enters each ratio or figure in a Scorecard whose exit
 * code becomes that of the command. Frame figures come from Fight and BareLoop, both timed by
 * Sample in one window. Start-up and peak memory need a fresh process, so Probe runs this program
 * again with a hidden option, which RunProbe answers. Everything a probe prints has to start with
 * one line that parses as a number.
 */
using System.CommandLine;
using System.Diagnostics;
using Wickerfell.Desktop;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.UI.Framework.Menu;
using Wickerfell.Tools.Driving;
using Wickerfell.Tools.Tours;

namespace Wickerfell.Tools.Bench;

/// <summary>
/// Measures the game against its goals in a real 540 x 960 window. Publish the tools first to time a player's start.
/// </summary>
public sealed class BenchVerb : IVerb
{
    private const int WindowHeight = 960;
    private const int Frames = 1200;

    public Command Build()
    {
        var probe = new Option<string>("--probe") { Hidden = true };
        var framesOnly = new Option<bool>("--frames-only") { Hidden = true, Description = "Times the frames and nothing else." };
        var startOnly = new Option<bool>("--start-only") { Hidden = true, Description = "Times the start and nothing else." };
        var command = new Command("bench", "Measures frames, start-up and memory against their goals. Needs a display.")
        {
            probe, framesOnly, startOnly,
        };
        // A probe name wins over the other options, and timing the start alone wins over frames
        // only.
        command.SetAction(line => line.GetValue(probe) is { } name ? RunProbe(name)
            : line.GetValue(startOnly) ? MeasureStart(new Scorecard())
            : Measure(framesOnly: line.GetValue(framesOnly)));
        return command;
    }

    private static GameWindow OpenWindow()
    {
        var window = GameWindow.Open(software: false, WindowHeight);
        // Waiting for the display would hide how long a frame really takes.
        window.SyncsToDisplay = false;
        return window;
    }

    /// <summary>
    /// Runs 2400 frames and returns the last 1200. The extra action runs before every 15th frame,
    /// outside the timed span, so its cost is not counted directly. Only allocations on this thread
    /// are counted.
    /// </summary>
    private static (double Milliseconds, double Bytes)[] Sample(Action frame, Action? everySoOften = null)
    {
        var samples = new (double, double)[2 * Frames];
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % 15 == 0)
            {
                everySoOften?.Invoke();
            }

            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            frame();
            samples[i] = (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
        }

        // The first half warms the compiler and the caches up.
        return samples[Frames..];
    }

    private static double Median((double Milliseconds, double Bytes)[] samples) =>
        samples.Select(s => s.Milliseconds).Percentile(50);

    /// <summary>
    /// Without a window only the simulation is timed.
    /// </summary>
    private static (double Milliseconds, double Bytes)[] Fight(int warriors, GameWindow? window)
    {
        using var melee = new Melee(warriors);
        return Sample(Frame, melee.Reinforce);

        void Frame()
        {
            melee.Game.Step();
            window?.Show(melee.Game.Host.Stage);
        }
    }

    /// <summary>
    /// Compares the heap after 100 battles with that after 10, so that what the first battles load
    /// for good is not taken for growth. From 200 MB to 208 MB gives 4 percent.
    /// </summary>
    private static double HeapGrowth()
    {
        using var game = TestGame.Start(Saves.RichLateGame);
        var afterTen = 0L;
        for (var battle = 1; battle <= 100; battle++)
        {
            _ = battle % 5 == 0 ? game.EnterDungeon() : game.StartBattle();
            game.Deploy(Faction.Player, UnitType.Medium, x: -1);
            game.Run(10).Raze(Faction.Player).LeaveBattle();
            afterTen = battle == 10 ? GC.GetTotalMemory(forceFullCollection: true) : afterTen;
        }

        return 100.0 * (GC.GetTotalMemory(forceFullCollection: true) - afterTen) / afterTen;
    }

    // A probe is this program again, in a fresh process; it answers with one number.
    private static (double Seconds, double Answer) Probe(string name)
    {
        var start = Stopwatch.GetTimestamp();
        using var child = Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, ["bench", "--probe", name]) { RedirectStandardOutput = true })!;
        var answer = double.Parse(child.StandardOutput.ReadLine()!);
        // The clock runs from before the launch to the first line of output, so the child's
        // shutdown is left out.
        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        child.WaitForExit();
        return (seconds, answer);
    }

    private static int RunProbe(string name)
    {
        // Handled before the window below is opened, since this probe opens its own.
        if (name == "start")
        {
            StartToTheMenu();
            return 0;
        }

        using var window = OpenWindow();
        if (name == "floor")
        {
            using var loop = new BareLoop(window, sprites: 1);
            // One frame is enough: the caller uses the time this took and ignores the zero.
            loop.Frame();
            Console.WriteLine(0);
        }
        else
        {
            // Shows every picture of every tour and then a fight, so that the peak covers many
            // screens. The shift by 20 bits turns bytes into mebibytes.
            Discover.All<ITour>().ToList().ForEach(tour => tour.Walk(new Album((game, _) => window.Show(game.Host.Stage))));
            Fight(60, window);
            Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
        }

        return 0;
    }

    private static void StartToTheMenu()
    {
        // Lazy makes the window and the loop share one game, whichever asks for it first.
        var started = new Lazy<TestGame>(() => TestGame.Start(setup: new TestSetup { WaitsForMenu = false }));
        using var window = HeadStart.OpenWindow(OpenWindow, () => started.Value.Host);
        using var game = started.Value;
        while (!game.FindAll<MainMenuScreen>().Any())
        {
            window.Show(game.Step().Host.Stage);
            window.AwaitNextFrame();
        }

        // Printed as soon as the menu is found, which stops the caller's clock before the game and
        // window are disposed.
        Console.WriteLine(0);
    }

    private static int Measure(bool framesOnly)
    {
        var report = new Scorecard();
        // Closed again before the probes below open windows of their own.
        using (var window = OpenWindow())
        {
            var battle = Fight(60, window);
            // Has to come after the fight, whose sprite count the bare loop copies to make the
            // comparison even.
            using var loop = new BareLoop(window, window.SpritesDrawn);
            Console.WriteLine($"sprites {window.SpritesDrawn}\nframe_ms {Median(battle):0.##}");
            report.Add("frame_vs_floor", Median(battle) / Median(Sample(loop.Frame)), most: 2);
            report.Add("p99_vs_median", battle.Select(s => s.Milliseconds).Percentile(99) / Median(battle), most: 3);
            // Five times the warriors may take five times as long, so the cost may grow no faster
            // than the crowd.
            report.Add("scale_300_vs_60", Median(Fight(300, window)) / Median(battle), most: 5);
            // Game time per frame over the time it took to simulate: 20 ms simulated in 0.1 ms
            // would give 200.
            report.Add("sim_vs_realtime", 1000 * TestGame.FrameTime / Fight(60, null).Average(s => s.Milliseconds), least: 100);
            report.Add("alloc_bytes_per_frame", battle.Select(s => s.Bytes).Percentile(50), most: 1024);
        }

        if (framesOnly)
        {
            return report.ExitCode;
        }

        MeasureStart(report);
        report.Add("peak_rss_mb", Probe("memory").Answer, most: 350);
        report.Add("heap_growth_percent", HeapGrowth(), most: 5);
        return report.ExitCode;
    }

    private static int MeasureStart(Scorecard report)
    {
        Console.WriteLine($"start_s {StartTime("start"):0.##}");
        report.Add("start_vs_floor", StartTime("start") / StartTime("floor"), most: 3);
        return report.ExitCode;

        // The median of three launches, so that one slow launch does not decide the figure.
        static double StartTime(string probe) => Enumerable.Range(0, 3).Select(_ => Probe(probe).Seconds).Percentile(50);
    }
}
