namespace Wickerfell.Engine.Hosting;

/// <summary>The time of the world outside the game.</summary>
public interface IWallClock
{
    /// <summary>Seconds since the clock was made. Never jumps back, and keeps counting while the machine sleeps.</summary>
    double Elapsed { get; }

    /// <summary>The device's calendar, which its owner may set to anything.</summary>
    DateTime UtcNow { get; }
}
