namespace Wickerfell.Platform.Device;

/// <summary>Facts about the device and the app.</summary>
public interface IDeviceInfo
{
    /// <summary>Random, made at the first start: it says nothing about the machine.</summary>
    string DeviceId { get; }

    string DeviceName { get; }

    string DeviceModel { get; }

    string OperatingSystem { get; }

    string AppVersion { get; }

    string PackageId { get; }

    /// <summary>The app's page in the store.</summary>
    string StorePageUrl { get; }
}

public interface IReachability
{
    bool IsConnected { get; }
}
