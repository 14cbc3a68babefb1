/*
 * Connects the game to the attribution service and sends it advert revenue, purchases and progress
 * milestones. Initialize starts the back-end, attaches an AttributionListener for conversion data
 * and deep links, and only then listens for paid adverts. The public event methods build their
 * parameters and send them through SendEvolution or SendLogged. The shared subscriptions hold both
 * the deep-link removal and the advert handler, so Dispose undoes the two together.
 */
using Wickerfell.Game.Monetization.Ads;
using Wickerfell.Game.Shell;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Platform.Adverts;
using Wickerfell.Platform.Analytics;
using Wickerfell.Platform.Device;
using Wickerfell.Platform.Store;

namespace Wickerfell.Game.Services.Analytics.Attribution;

/// <summary>Reports advert revenue and milestones to the attribution service. The consent service starts it.</summary>
public sealed class AttributionAnalyticsService(
    IMyLogger logger, AttributionSettings settings, IAdsService adsService, IAttribution attribution, IReachability reachability,
    IDeviceInfo device, IAdMediation mediation)
    : IDisposable
{
    private readonly Subscriptions _subscriptions = new();

    public void Initialize()
    {
        // Without a connection nothing is started or subscribed, and no retry is arranged here:
        // the caller has to call again.
        if (!reachability.IsConnected)
        {
            Log.Warning("No internet connection. Returning early.");
            return;
        }

        // Clears what an earlier call subscribed, so that a repeated call does not report each
        // advert twice. It comes after the connection check, so a repeated call made offline
        // leaves the earlier handlers in place.
        _subscriptions.Dispose();
        var listener = new AttributionListener(settings, attribution);
        attribution.Initialize(new(settings.DevKey, settings.AppID, device.DeviceId, settings.IsDebug), listener);
        // Subscribed before Start, so that a deep link raised during the start finds its handler.
        listener.SubscribeDeepLink();
        _subscriptions.Add(listener.UnsubscribeDeepLink);
        attribution.ObserveStorePurchases(settings.IsSandbox);
        attribution.Start();
        attribution.StartAdRevenue(GameModeSettings.I.TestMode);
        _subscriptions.Add<string, AdInfo>(
            h => adsService.OnAdRevenuePaidEvent += h, h => adsService.OnAdRevenuePaidEvent -= h, OnAdRevenuePaid);
    }

    public void SendAgeLevelCompleteEvent(int level, TimeSpan timeTaken) => SendEvolution("age", "Age", level, timeTaken);

    public void SendTimeLineLevelCompleteEvent(int level, TimeSpan timeTaken) =>
        SendEvolution("timeline", "Timeline", level, timeTaken);

    public void InitiatedCheckout(StoreProduct product) => SendLogged("af_initiated_checkout", new()
    {
        { "af_price", product.PriceText },
        { "af_content_id", product.Id },
        { "af_content_type", product.Type.ToString() },
        { "af_currency", product.CurrencyCode },
        { "af_quantity", "1" },
    });

    /// <summary>
    /// A product without a transaction or receipt is still reported, with empty text in those two
    /// fields.
    /// </summary>
    public void EventIAPPurchase(StoreProduct product) => SendLogged("af_purchase", new()
    {
        { "af_revenue", $"{product.Price}" },
        { "af_price", product.PriceText },
        { "af_content", product.Id },
        { "af_content_id", product.Id },
        { "af_content_type", product.Type.ToString() },
        { "af_currency", product.CurrencyCode },
        { "af_quantity", "1" },
        { "af_order_id", product.TransactionId ?? "" },
        { "af_receipt_id", product.Receipt ?? "" },
    });

    public void Dispose() => _subscriptions.Dispose();

    /// <summary>
    /// The unit id is taken from the advert's own info, not from the event's first argument. The
    /// currency is fixed, so the revenue has to arrive in US dollars.
    /// </summary>
    private void OnAdRevenuePaid(string adUnitId, AdInfo info) => attribution.LogAdRevenue(
        info.NetworkName, mediation.PlatformName, info.Revenue, "USD",
        new() { { "ad_unit", info.AdUnitId }, { "ad_type", $"{info.Format}" } });

    /// <summary>
    /// For key "age", title "Age" and level 3, the event is age_evolution_3 and its "age" parameter
    /// reads "Age 3 achieved".
    /// </summary>
    private void SendEvolution(string key, string title, int level, TimeSpan timeTaken)
    {
        var (name, minutes) = ($"{key}_evolution_{level}", $"{timeTaken.TotalMinutes:F1}");
        attribution.SendEvent(name, new() { { key, $"{title} {level} achieved" }, { "time_taken_minutes", minutes } });
        logger.Log($"Sent {name} after {minutes} minutes.");
    }

    private void SendLogged(string name, AnalyticsParameters parameters)
    {
        attribution.SendEvent(name, parameters);

        // The keys alone: a receipt does not belong in a log.
        Log.Info($"Sent {name} with {string.Join(", ", parameters.Select(pair => pair.Key))}.");
    }
}
