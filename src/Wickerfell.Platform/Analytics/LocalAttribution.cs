/*
 * Plays the attribution server by writing calls to the journal and giving canned answers.
 * Initialize has to come before SendEvent, which drops events while there is no listener, and
 * before the answer to Start, which reports to that listener. While the back-end is down, the
 * answers turn into failures and Record writes nothing.
 */
namespace Wickerfell.Platform.Analytics;

/// <summary>Every install is organic, and no deep link is ever found.</summary>
public sealed class LocalAttribution(LocalPlatform platform) : LocalBackEnd(platform, "attribution"), IAttribution
{
    private const string Organic = """{"af_status":"Organic"}""";

    private IConversionListener? _listener;

    public event Action<DeepLink>? DeepLinkReceived;

    /// <summary>What the game is told after the start.</summary>
    public DeepLink DeepLink { get; set; } = new(DeepLinkStatus.NotFound);

    public void Initialize(AttributionStartup startup, IConversionListener listener)
    {
        _listener = listener;
        Record("initialize", ("app", startup.AppId), ("user", startup.CustomerUserId));
    }

    public void ObserveStorePurchases(bool sandbox) => Record("observe_purchases", ("sandbox", sandbox));

    public void Start()
    {
        Record("start");
        // IsDown and DeepLink are read when the answer runs, not when Start is called, so a change
        // made in between counts. The conversion result goes out before the deep link in both
        // cases.
        AnswerLater(() =>
        {
            if (IsDown)
            {
                _listener?.OnConversionDataFail(Unavailable);
                DeepLinkReceived?.Invoke(new(DeepLinkStatus.Error));
                return;
            }

            _listener?.OnConversionDataSuccess(Organic);
            DeepLinkReceived?.Invoke(DeepLink);
        });
    }

    public void StartAdRevenue(bool debug) => Record("start_ad_revenue");

    /// <summary>
    /// The extras follow the four fixed values in the order in which they were added.
    /// </summary>
    public void LogAdRevenue(string network, string mediation, double revenue, string currency, AnalyticsParameters extras) =>
        Record("ad_revenue",
        [
            ("network", network), ("mediation", mediation), ("revenue", revenue), ("currency", currency),
            .. extras.Select(pair => (pair.Key, (object?)pair.Value)),
        ]);

    public void SendEvent(string name, AnalyticsParameters parameters)
    {
        if (_listener is not null)
        {
            RecordEvent(name, parameters);
        }
    }

    /// <summary>
    /// The 503 makes IsSuccess false; otherwise the body is the same JSON text that the conversion
    /// listener gets.
    /// </summary>
    public async Task<PartnerAnswer> FetchAsync(Uri endpoint, string key)
    {
        await Lag();
        Record("fetch", ("endpoint", endpoint.AbsoluteUri));
        return IsDown ? new(503, "") : new(200, Organic);
    }
}
