namespace Wickerfell.Game.Services.Haptics;

/// <summary>Short vibrations as feedback. All of them are ignored while haptics are off.</summary>
public interface IHapticService
{
    bool IsHapticEnabledByConfig { get; }

    void DoDefaultVibration();
    void DoPopVibration();
    void DoPeekVibration();
    void DoNopeVibration();
    void DoSwitchHaptic(bool isOn);
    void DoVibrate(long milliseconds);
    bool IsOn();
}
