/*
 * Supplies device and app facts from the runtime and fixed values, plus a settable connection flag
 * for the network check. Only the device id is stored: it lives in the preferences, so it lasts as
 * long as they do.
 */
using System.Runtime.InteropServices;

namespace Wickerfell.Platform.Device;

public sealed class LocalDeviceInfo(IPreferences preferences) : IDeviceInfo
{
    private const string DeviceIdKey = "platform.device_id";

    public string DeviceId
    {
        get
        {
            // An empty string counts as no id. The new one is stored before it is read back, so
            // later reads return the same id.
            if (preferences.GetString(DeviceIdKey).Length == 0)
            {
                preferences.SetString(DeviceIdKey, Guid.NewGuid().ToString());
            }

            return preferences.GetString(DeviceIdKey);
        }
    }

    public string DeviceName => "Desktop";

    public string DeviceModel => RuntimeInformation.OSArchitecture.ToString();

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string AppVersion { get; } = typeof(LocalDeviceInfo).Assembly.GetName().Version?.ToString(3) ?? "";

    public string PackageId => "com.example.wickerfell";

    public string StoreHost { get; set; } = "store.example.com";

    public string StorePageUrl => $"https://{StoreHost}/store/apps/details?id={PackageId}";
}

/// <summary>The local services need no network, so the device counts as connected until a test says otherwise.</summary>
public sealed class LocalReachability : IReachability
{
    public bool IsConnected { get; set; } = true;
}
