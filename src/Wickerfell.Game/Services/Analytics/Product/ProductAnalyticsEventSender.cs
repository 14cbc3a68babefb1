/*
 * Implements the event sender on top of the product-analytics back-end. Most methods forward their
 * arguments unchanged; the currency reports convert amounts to whole numbers, and the
 * virtual-currency payment reorders its arguments. Custom events and virtual-currency payments are
 * also logged, after the back-end call has returned, so a call that throws leaves no "sent" entry
 * behind.
 */
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Mapping;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Platform.Analytics;

namespace Wickerfell.Game.Services.Analytics.Product;

/// <summary>Hands the game's reports to the product-analytics back-end.</summary>
public sealed class ProductAnalyticsEventSender(IMyLogger logger, IProductAnalytics backEnd) : IAnalyticsEventSender
{
    public void CustomEvent(string eventName, AnalyticsParameters parameters)
    {
        backEnd.CustomEvent(eventName, parameters);
        logger.Log($"Event sent: {eventName}");
        logger.Log(parameters.ToLogString());
    }

    public void CustomEvent(string eventName)
    {
        backEnd.CustomEvent(eventName);
        logger.Log($"Event sent: {eventName}");
    }

    public void SetUserData(string key, string value) => backEnd.SetUserProperty(key, value);

    public void SetUserData(string key, bool value) => backEnd.SetUserProperty(key, value);

    public void SetUserData(string key, long value) => backEnd.SetUserProperty(key, value);

    public void SetUserData(string key, double value) => backEnd.SetUserProperty(key, value);

    public void Tutorial(int step) => backEnd.Tutorial(step);

    public void LevelUp(int level) => backEnd.LevelUp(level);

    public void SetCurrentLevel(int level) => backEnd.SetCurrentLevel(level);

    public void RealCurrencyPayment(string orderId, double price, string productId, string currencyCode) =>
        backEnd.RealCurrencyPayment(orderId, price, productId, currencyCode);

    public void AdImpression(string network, double revenue, string placement, string adUnitId) =>
        backEnd.AdImpression(network, revenue, placement, adUnitId);

    /// <summary>
    /// The cast cuts the fraction off instead of rounding: a balance of 12.9 is reported as 12.
    /// </summary>
    public void SendBalance(string currencyName, double amount) => backEnd.CurrentBalance(currencyName, (long)amount);

    /// <summary>
    /// The amount is cut to a whole number here as well, and the source travels as its enum name,
    /// so renaming a member of ItemSource changes what is reported.
    /// </summary>
    public void SendCurrencyAccrual(string currencyName, double amount, ItemSource source, AccrualType accrualType) =>
        backEnd.CurrencyAccrual(currencyName, (int)amount, source.ToString(), accrualType);

    public void SendVirtualCurrency(
        string purchaseId, string purchaseType, int purchaseAmount, int purchasePrice, string purchaseCurrency)
    {
        // The back-end takes the currency before the price, the reverse of this method's own
        // order. Amount and price are both int, so the compiler would not notice if those two were
        // swapped.
        backEnd.VirtualCurrencyPayment(purchaseId, purchaseType, purchaseAmount, purchaseCurrency, purchasePrice);
        logger.Log("A virtual-currency payment was sent.");
        logger.Log($"purchaseId: {purchaseId}, purchaseType: {purchaseType}, purchaseAmount: {purchaseAmount}, " +
            $"resources: {purchaseCurrency}: {purchasePrice}");
    }
}
