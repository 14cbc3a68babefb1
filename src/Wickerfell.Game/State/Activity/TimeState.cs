namespace Wickerfell.Game.State.Activity;

public interface ITimeStateReadonly
{
    DateTime CachedServerUtc { get; }
    DateTime CachedDeviceUtcAtSync { get; }
}

/// <summary>The server's time and the device's at the moment they were last compared.</summary>
public sealed class TimeState : ITimeStateReadonly
{
    public DateTime CachedServerUtc { get; set; }
    public DateTime CachedDeviceUtcAtSync { get; set; }

    public void CacheTime(DateTime serverUtc, DateTime deviceUtc) =>
        (CachedServerUtc, CachedDeviceUtcAtSync) = (serverUtc, deviceUtc);
}
