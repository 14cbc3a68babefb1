/*
 * Passes vibration requests to the device while haptics are on and drops them otherwise. Every
 * request goes through Motor, which checks the one flag they share. PreInitSettings sets that flag
 * from the configuration and the saved preference, and DoSwitchHaptic changes and saves it later.
 */
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Platform.Device;

namespace Wickerfell.Game.Services.Haptics;

/// <summary>Vibrates, if both the configuration and the player allow it. It is off until the game initializes.</summary>
public sealed class HapticService : IHapticService
{
    private const string HAPTIC_PREFS_KEY = "HAPTIC_ON";

    private readonly IVibration _vibration;
    private readonly IPreferences _preferences;
    private readonly IUserContainer _userContainer;
    private bool _isOn;

    public HapticService(
        IVibration vibration, IPreferences preferences, IUserContainer userContainer, IGameInitializer gameInitializer)
    {
        _vibration = vibration;
        _preferences = preferences;
        _userContainer = userContainer;
        gameInitializer.OnPreInitialization += PreInitSettings;
    }

    public bool IsHapticEnabledByConfig { get; private set; }

    /// <summary>
    /// Null while haptics are off, so the calls made through it with ?. do nothing and need no
    /// check of their own.
    /// </summary>
    private IVibration? Motor => _isOn ? _vibration : null;

    public bool IsOn() => _isOn;
    public void DoDefaultVibration() => Motor?.Vibrate();
    public void DoPopVibration() => DoVibrate(50);
    public void DoPeekVibration() => DoVibrate(100);
    public void DoNopeVibration() => Motor?.VibratePattern([0, 50, 50, 50]);
    public void DoVibrate(long milliseconds) => Motor?.Vibrate(milliseconds);

    public void DoSwitchHaptic(bool isOn)
    {
        _isOn = isOn;
        _preferences.SetInt(HAPTIC_PREFS_KEY, isOn ? 1 : 0);
    }

    private void PreInitSettings()
    {
        IsHapticEnabledByConfig = _userContainer.GameConfig.FeatureSettings.IsHapticEnabled;
        // The configuration comes first: if it disables haptics, a saved 1 does not count. A
        // preference that was never saved counts as on.
        _isOn = IsHapticEnabledByConfig && _preferences.GetInt(HAPTIC_PREFS_KEY, 1) == 1;
    }
}
