namespace Wickerfell.Platform.Device;

public interface IVibration
{
    /// <summary>The device's default vibration.</summary>
    void Vibrate();

    void Vibrate(long milliseconds);

    /// <summary>Plays once; the durations alternate between waiting and vibrating.</summary>
    void VibratePattern(IReadOnlyList<long> milliseconds);
}
