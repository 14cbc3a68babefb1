namespace Wickerfell.Platform.Analytics;

/// <summary>The back-end that learns how the game is played.</summary>
public interface IProductAnalytics
{
    void Start(string? appKey, string appVersion, AnalyticsLogLevel logLevel);

    void MarkTester();

    void TrackStorePurchases();

    void CustomEvent(string name, AnalyticsParameters? parameters = null);

    /// <summary>The value is a string, a long, a double or a bool.</summary>
    void SetUserProperty(string key, object value);

    void Tutorial(int step);

    void LevelUp(int level);

    void SetCurrentLevel(int level);

    void RealCurrencyPayment(string orderId, double price, string productId, string currencyCode);

    void VirtualCurrencyPayment(string purchaseId, string purchaseType, int amount, string currency, int price);

    void AdImpression(string network, double revenue, string placement, string adUnitId);

    void CurrentBalance(string currency, long amount);

    void CurrencyAccrual(string currency, int amount, string source, AccrualType type);
}

public enum AccrualType
{
    Earned,
    Bought,
}

public enum AnalyticsLogLevel
{
    None,
    Error,
    Debug,
}
