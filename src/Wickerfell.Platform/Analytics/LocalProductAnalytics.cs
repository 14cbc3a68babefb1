/*
 * Turns each call into one journal entry under the source "product", or into nothing while the
 * back-end is down. No method waits, raises an event or checks that Start came first. The journal
 * also holds entries from earlier runs, so a renamed entry or field no longer matches the older
 * ones.
 */
namespace Wickerfell.Platform.Analytics;

public sealed class LocalProductAnalytics(LocalPlatform platform) : LocalBackEnd(platform, "product"), IProductAnalytics
{
    public void Start(string? appKey, string appVersion, AnalyticsLogLevel logLevel) => Record("start", ("version", appVersion));

    public void MarkTester() => Record("tester");

    public void TrackStorePurchases() => Record("track_purchases");

    public void CustomEvent(string name, AnalyticsParameters? parameters = null) => RecordEvent(name, parameters);

    /// <summary>
    /// The property's own key names the value: setting "age" to 30 is recorded as age = 30.
    /// </summary>
    public void SetUserProperty(string key, object value) => Record("user_property", (key, value));

    public void Tutorial(int step) => Record("tutorial", ("step", step));

    public void LevelUp(int level) => Record("level_up", ("level", level));

    public void SetCurrentLevel(int level) => Record("current_level", ("level", level));

    public void RealCurrencyPayment(string orderId, double price, string productId, string currencyCode) =>
        Record("real_payment", ("order", orderId), ("price", price), ("product", productId), ("currency", currencyCode));

    /// <summary>
    /// The price is filed under the currency's name, so 3 items for 50 "gems" give amount = 3 and
    /// gems = 50, with no field called price.
    /// </summary>
    public void VirtualCurrencyPayment(string purchaseId, string purchaseType, int amount, string currency, int price) =>
        Record("virtual_payment", ("id", purchaseId), ("type", purchaseType), ("amount", amount), (currency, price));

    public void AdImpression(string network, double revenue, string placement, string adUnitId) =>
        Record("ad_impression", ("network", network), ("revenue", revenue), ("placement", placement), ("unit", adUnitId));

    public void CurrentBalance(string currency, long amount) => Record("balance", (currency, amount));

    /// <summary>
    /// Unlike in CurrentBalance, the currency is a value here, beside the amount. The type is
    /// written by name, such as "Earned", so the text does not depend on the order of the enum.
    /// </summary>
    public void CurrencyAccrual(string currency, int amount, string source, AccrualType type) =>
        Record("accrual", ("currency", currency), ("amount", amount), ("source", source), ("type", type.ToString()));
}
