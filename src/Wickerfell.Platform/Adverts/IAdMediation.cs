namespace Wickerfell.Platform.Adverts;

/// <summary>The source of adverts.</summary>
public interface IAdMediation
{
    /// <summary>Raised once, on a later frame, however often the service is asked to start.</summary>
    event Action? Initialized;

    string PlatformName { get; }

    bool HasUserConsent { get; set; }

    void Initialize();

    void ShowConsentFlow();

    void ShowDebugger();

    /// <summary>The same object for the same id.</summary>
    IAdUnit GetUnit(string id, AdFormat format);
}

/// <summary>A slot that holds one loaded advert at a time. No event is raised inside a call.</summary>
public interface IAdUnit
{
    event Action? Loaded;

    event Action<AdError>? LoadFailed;

    event Action<AdError>? DisplayFailed;

    event Action<AdInfo>? Displayed;

    event Action<AdInfo>? RevenuePaid;

    event Action<AdInfo>? Clicked;

    event Action<AdInfo>? RewardReceived;

    event Action<AdInfo>? Hidden;

    bool IsReady { get; }

    void Load();

    void Show();
}

public enum AdFormat
{
    Rewarded,
    Interstitial,
}

public enum AdError
{
    NoFill,
    NotReady,
    CannotDisplay,
}

public sealed record AdInfo(string AdUnitId, AdFormat Format, string NetworkName, double Revenue);
