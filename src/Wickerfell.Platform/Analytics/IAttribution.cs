namespace Wickerfell.Platform.Analytics;

/// <summary>The back-end that learns where a player came from and what they bring in.</summary>
public interface IAttribution
{
    event Action<DeepLink>? DeepLinkReceived;

    void Initialize(AttributionStartup startup, IConversionListener listener);

    void ObserveStorePurchases(bool sandbox);

    void Start();

    void StartAdRevenue(bool debug);

    void LogAdRevenue(string network, string mediation, double revenue, string currency, AnalyticsParameters extras);

    void SendEvent(string name, AnalyticsParameters parameters);

    /// <summary>Asks the back-end's partner API, sending the key as the "Authorization" header.</summary>
    Task<PartnerAnswer> FetchAsync(Uri endpoint, string key);
}

public sealed record AttributionStartup(string DevKey, string AppId, string CustomerUserId, bool IsDebug);

public sealed record PartnerAnswer(int StatusCode, string Body)
{
    public bool IsSuccess => StatusCode is >= 200 and < 300;
}

public enum DeepLinkStatus
{
    Found,
    NotFound,
    Error,
}

public sealed record DeepLink(
    DeepLinkStatus Status, bool IsDeferred = false, IReadOnlyDictionary<string, object?>? Values = null);

public interface IConversionListener
{
    void OnConversionDataSuccess(string? data);

    void OnConversionDataFail(string error);

    void OnAppOpenAttribution(string data);

    void OnAppOpenAttributionFailure(string error);
}
