namespace Wickerfell.Game.Monetization.GemPacks;

/// <summary>
/// The arithmetic of uses that come back one an interval, and all at once on a new UTC day. It reads the device's clock.
/// </summary>
public sealed class TimeBasedRecoveryCalculator
{
    /// <summary>True when the pack is full, or will be with the recovered units.</summary>
    public bool CalculateRecoveredUnits(
        int currentCount, int maxCount, int recoverTimeMinutes, DateTime lastUseTime, out int recoveredUnits)
    {
        var now = Time.DeviceUtcNow;
        var missing = Math.Max(0, maxCount - currentCount);
        recoveredUnits = now.Date > lastUseTime.Date
            ? missing
            : (int)Math.Clamp((now - lastUseTime).TotalMinutes / recoverTimeMinutes, 0, missing);
        return recoveredUnits == missing;
    }

    public float CalculateTimeUntilNextRecoverySeconds(int recoveringTimeMinutes, DateTime lastUseTime) =>
        (float)Math.Max(0, (lastUseTime.AddMinutes(recoveringTimeMinutes) - Time.DeviceUtcNow).TotalSeconds);

    /// <summary>What has passed of the running interval still counts towards the next unit.</summary>
    public DateTime CalculateNewLastUseTime(DateTime lastUseTime, int recoveredUnits, int recoverTimeMinutes) =>
        lastUseTime.AddMinutes((double)recoveredUnits * recoverTimeMinutes);
}
