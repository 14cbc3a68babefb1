/*
 * Declares the reports that the game's trackers can make: free-form events, user properties, and
 * fixed reports on levels, payments, adverts and currencies. Callers depend on this contract and
 * not on a back-end; ProductAnalyticsEventSender implements it.
 */
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Platform.Analytics;

namespace Wickerfell.Game.Services.Analytics;

/// <summary>Where the game's reports on how it is played go. Nothing waits for them and none can fail.</summary>
public interface IAnalyticsEventSender
{
    void CustomEvent(string eventName, AnalyticsParameters parameters);

    void CustomEvent(string eventName);

    /// <summary>
    /// The argument's type picks the overload: an int goes to the long version and a float to the
    /// double one.
    /// </summary>
    void SetUserData(string key, string value);

    void SetUserData(string key, bool value);

    void SetUserData(string key, long value);

    void SetUserData(string key, double value);

    void Tutorial(int step);

    void LevelUp(int level);

    void SetCurrentLevel(int level);

    void RealCurrencyPayment(string orderId, double price, string productId, string currencyCode);

    void AdImpression(string network, double revenue, string placement, string adUnitId);

    void SendBalance(string currencyName, double amount);

    void SendCurrencyAccrual(string currencyName, double amount, ItemSource source, AccrualType accrualType);

    void SendVirtualCurrency(string purchaseId, string purchaseType, int purchaseAmount, int purchasePrice,
        string purchaseCurrency);
}
