/*
 * Builds the local services once, wires them to each other and hands them out, either by property
 * or as a map from contract to instance. Many services receive the platform itself and reach their
 * neighbours through it, so they share one journal, one set of preferences and one reachability
 * switch. The running game's instance is looked up in a slot of the current host, which must exist
 * before the platform is built, because the constructor takes its folders from it. The overlays
 * come from outside and have to be set afterwards.
 */
using Wickerfell.Engine.Hosting;
using Wickerfell.Platform.Adverts;
using Wickerfell.Platform.Analytics;
using Wickerfell.Platform.Consent;
using Wickerfell.Platform.Device;
using Wickerfell.Platform.LiveOps;
using Wickerfell.Platform.RemoteConfig;
using Wickerfell.Platform.Storage;
using Wickerfell.Platform.Store;

namespace Wickerfell.Platform;

/// <summary>Every outside service, working on this device alone. Nothing here opens a network connection.</summary>
public sealed class LocalPlatform
{
    public LocalPlatform()
    {
        // Holds what the services write, such as receipts; the store's product table under the
        // data folder is only read.
        var storage = Path.Combine(GameHost.Current.StorageFolder, "platform");
        var data = Path.Combine(GameHost.Current.ContentFolder, "data");

        // The journal and preferences come first because services below take them as arguments;
        // built later, they would be passed as null.
        Journal = new(Path.Combine(storage, "journal.jsonl"));
        Preferences = new(Path.Combine(storage, "preferences.json"));
        Device = new(Preferences);
        // From here on services receive a platform that is still being filled. Their constructors
        // must not read a property assigned further down, which is still null; reading it later,
        // when called, is fine.
        Opener = new(this);
        Review = new(this);
        Vibration = new(Journal);
        Notifications = new(Journal, Path.Combine(storage, "notifications.json"));
        Store = new(this, Path.Combine(data, "store-products.json"), Path.Combine(storage, "receipts.json"));
        Adverts = new(this);
        LiveOps = new(this, Path.Combine(data, "live-ops"), Path.Combine(storage, "profile.json"));
        RemoteConfig = new(this, Path.Combine(data, "remote-config.json"));
        Consent = new(this);
        GeneralAnalytics = new(this);
        Attribution = new(this);
        ProductAnalytics = new(this);
        Push = new(this);
    }

    /// <summary>The platform of the running game.</summary>
    public static LocalPlatform Current => GameHost.Current.Slot<LocalPlatform>();

    /// <summary>Must be set before a service has anything to show.</summary>
    public IPlatformOverlays Overlays
    {
        // Fails at the first use, not at construction. The store, for example, gets here only when
        // a purchase has to be confirmed.
        get => field ?? throw new InvalidOperationException("The platform has been given no overlays.");
        set;
    }

    public Journal Journal { get; }

    /// <summary>
    /// Set by an initializer, which runs before the constructor body, so it exists before any
    /// service is handed the platform.
    /// </summary>
    public LocalReachability Reachability { get; } = new();

    public LocalPreferences Preferences { get; }

    public LocalDeviceInfo Device { get; }

    public LocalUrlOpener Opener { get; }

    public LocalReviewFlow Review { get; }

    public LocalVibration Vibration { get; }

    public LocalNotifications Notifications { get; }

    public LocalStore Store { get; }

    public LocalAdMediation Adverts { get; }

    public LocalLiveOps LiveOps { get; }

    public LocalRemoteConfig RemoteConfig { get; }

    public LocalConsent Consent { get; }

    public LocalGeneralAnalytics GeneralAnalytics { get; }

    public LocalAttribution Attribution { get; }

    public LocalProductAnalytics ProductAnalytics { get; }

    public LocalPush Push { get; }

    /// <summary>Each service under its contract, ready to be bound.</summary>
    public IReadOnlyDictionary<Type, object> Services => new Dictionary<Type, object>
    {
        [typeof(IReachability)] = Reachability,
        [typeof(IPreferences)] = Preferences,
        [typeof(IDeviceInfo)] = Device,
        [typeof(IUrlOpener)] = Opener,
        [typeof(IReviewFlow)] = Review,
        [typeof(IVibration)] = Vibration,
        [typeof(INotifications)] = Notifications,
        [typeof(IStore)] = Store,
        [typeof(IAdMediation)] = Adverts,
        [typeof(ILiveOps)] = LiveOps,
        [typeof(IRemoteConfig)] = RemoteConfig,
        [typeof(IConsent)] = Consent,
        [typeof(IGeneralAnalytics)] = GeneralAnalytics,
        [typeof(IAttribution)] = Attribution,
        [typeof(IProductAnalytics)] = ProductAnalytics,
        [typeof(IPush)] = Push,
    };
}
