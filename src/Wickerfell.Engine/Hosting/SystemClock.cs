/*
 * Measures elapsed seconds as the difference between two readings of a system clock, and takes the
 * calendar date separately, so changing the date leaves Elapsed alone.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Wickerfell.Engine.Hosting;

#pragma warning disable RS0030 // The one place that reads the machine's clocks.

/// <summary>The machine's own clocks.</summary>
public sealed class SystemClock : IWallClock
{
    /// <summary>
    /// The clock numbers are specific to each platform and cannot be swapped.
    /// </summary>
    private const int LinuxBootClock = 7;
    private const int MacContinuousClock = 6;

    private readonly double _start = Read();

    public double Elapsed => Read() - _start;

    public DateTime UtcNow => DateTime.UtcNow;

    // Outside Windows the stopwatch stands still while the machine sleeps, which would stall every recovery timer.
    private static double Read() =>
        !OperatingSystem.IsWindows() && GetTime(OperatingSystem.IsLinux() ? LinuxBootClock : MacContinuousClock, out var now) == 0
            ? now.Seconds + now.Nanoseconds * 1e-9
            : (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    /// <summary>
    /// Returns 0 on success; any other result makes Read use the stopwatch.
    /// </summary>
    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int GetTime(int clock, out Reading reading);

    /// <summary>
    /// Native code fills this in, so the fields must keep their order and size.
    /// </summary>
    private readonly record struct Reading(long Seconds, long Nanoseconds);
}
