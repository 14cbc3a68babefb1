namespace Wickerfell.Engine.Hosting;

/// <summary>The current host's clocks, in seconds.</summary>
public static class Time
{
    public const float FixedDelta = FrameClock.FixedStep;

    public static long Frame => Clock.Frame;

    /// <summary>This frame's length, capped and scaled.</summary>
    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>The sum of every <see cref="Delta"/> so far.</summary>
    public static double Now => Clock.Now;

    /// <summary>Time since start-up, stalls and sleep included.</summary>
    public static double Real => Clock.Real;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static DateTime DeviceUtcNow => Clock.DeviceUtcNow;

    /// <summary>The date at start-up plus <see cref="Real"/>: setting the device's clock during a run does not move it.</summary>
    public static DateTime UnbiasedUtcNow => Clock.UnbiasedUtcNow;

    private static FrameClock Clock => GameHost.Current.Clock;
}
