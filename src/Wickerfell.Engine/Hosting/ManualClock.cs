namespace Wickerfell.Engine.Hosting;

/// <summary>A clock that moves only by hand.</summary>
public sealed class ManualClock(DateTime utcNow) : IWallClock
{
    public double Elapsed { get; private set; }

    /// <summary>Setting this is the player changing the device's date: no real time passes.</summary>
    public DateTime UtcNow { get; set; } = DateTime.SpecifyKind(utcNow, DateTimeKind.Utc);

    public void Advance(double seconds)
    {
        Elapsed += seconds;
        UtcNow = UtcNow.AddSeconds(seconds);
    }
}
