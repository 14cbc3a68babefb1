/*
 * Receives the attribution service's answers on installs and deep links and writes them to the
 * log. The conversion and app-open callbacks log what they are given, while OnDeepLink branches on
 * the link's status. If no link was found, it asks the service's web endpoint instead, and both
 * routes print their values through ProcessDictionaryData. SubscribeDeepLink and
 * UnsubscribeDeepLink must be called in pairs on the same instance.
 */
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Platform.Analytics;

namespace Wickerfell.Game.Services.Analytics.Attribution;

/// <summary>Hears where the player came from. The answer is only logged.</summary>
public sealed class AttributionListener(AttributionSettings settings, IAttribution attribution) : IConversionListener
{
    /// <summary>
    /// These keys are printed in this order for every set of values; one that is absent or null
    /// shows as "N/A".
    /// </summary>
    private static readonly string[] ReportedKeys =
        ["af_status", "media_source", "campaign", "campaign_id", "adset", "adset_id", "adgroup", "adgroup_id", "ad_id"];

    public void SubscribeDeepLink() => attribution.DeepLinkReceived += OnDeepLink;

    public void UnsubscribeDeepLink() => attribution.DeepLinkReceived -= OnDeepLink;

    public void OnConversionDataSuccess(string? data)
    {
        if (data is null)
        {
            Log.Error("Conversion data is null.");
        }
        else if (Parse(data) is null)
        {
            // Parsing serves here only as a check; on success the raw text is logged, not the
            // dictionary.
            Log.Error("Conversion data dictionary is null.");
        }
        else
        {
            Log.Info($"Conversion data: {data}");
        }
    }

    public void OnConversionDataFail(string error) => Log.Info($"No conversion data: {error}");

    public void OnAppOpenAttribution(string data) => Log.Info($"App-open attribution: {data}");

    public void OnAppOpenAttributionFailure(string error) => Log.Info($"No app-open attribution: {error}");

    public void OnDeepLink(DeepLink link)
    {
        switch (link.Status)
        {
            case DeepLinkStatus.NotFound:
                Log.Info("No deep link was found.");
                // Not awaited, because the event handler returns nothing. The method catches its
                // own exceptions, so none is lost in the forgotten task.
                FetchAttributionFromServer().Forget();
                break;
            case DeepLinkStatus.Error:
                Log.Info("Deep link error.");
                break;
            // Every status other than NotFound and Error is treated as a link that was found.
            default:
                Log.Info(link.IsDeferred ? "This is a deferred deep link." : "This is a direct deep link.");
                if (link.Values is null)
                {
                    Log.Warning("Deep link parameters are null.");
                }

                // Null is passed on as well, since the method returns at once for it.
                ProcessDictionaryData(link.Values);
                break;
        }
    }

    private static Dictionary<string, object?>? Parse(string json) => JSONUtils.ConvertToObj<Dictionary<string, object?>>(json);

    private static void ProcessDictionaryData(IReadOnlyDictionary<string, object?>? values)
    {
        if (values is null)
        {
            return;
        }

        foreach (var key in ReportedKeys)
        {
            Log.Info($"{key}: {values.GetValueOrDefault(key) ?? "N/A"}");
        }
    }

    private async Task FetchAttributionFromServer()
    {
        try
        {
            // The endpoint is null while the key or the host is empty, as both are by default; the
            // fetch then ends without a request or a log entry.
            if (settings.AttributionApiEndpoint is not { } endpoint)
            {
                return;
            }

            var answer = await attribution.FetchAsync(endpoint, settings.DevKey);
            if (!answer.IsSuccess)
            {
                Log.Warning($"Failed to fetch attribution data: {answer.StatusCode}");
                return;
            }

            Log.Info($"Attribution data fetched from server: {answer.Body}");
            ProcessDictionaryData(Parse(answer.Body));
        }
        catch (Exception exception)
        {
            Log.Warning($"Exception while fetching attribution data: {exception.Message}");
        }
    }
}
