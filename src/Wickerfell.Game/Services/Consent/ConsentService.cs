/*
 * Decides when adverts and attribution start, depending on the connection and the player's
 * consent. Online, Initialize starts the consent service, OnReady shows the banner or takes the
 * stored answers, and ApplyConsent passes them on before InitGame starts both services. Offline,
 * InitGame runs straight away, while a coroutine polls for the connection and then goes through
 * the same consent steps by way of Restart.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Monetization.Ads;
using Wickerfell.Game.Services.Analytics.Attribution;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Platform.Adverts;
using Wickerfell.Platform.Analytics;
using Wickerfell.Platform.Consent;
using Wickerfell.Platform.Device;

namespace Wickerfell.Game.Services.Consent;

/// <summary>
/// Starts the adverts and attribution once the player's consent is settled. Without a connection it starts them at once and
/// asks for consent when the connection returns.
/// </summary>
public sealed class ConsentService(
    MediationAdsService mediationAdsService, AttributionAnalyticsService attributionAnalyticsService,
    ICoroutineRunner coroutineRunner, IConsent consent, IReachability reachability, IAdMediation mediation,
    IGeneralAnalytics generalAnalytics)
    : IInitializable, IDisposable
{
    private const string Tag = "[Consent]";
    private const float ConnectionCheckSeconds = 2;
    private const float RestartRetrySeconds = 5;

    private Routine? _connectionRetryCoroutine;
    private Routine? _delayedRetry;

    public void Initialize()
    {
        if (reachability.IsConnected)
        {
            Log.Info($"{Tag} There is a connection; starting.");
            // A failed start must not hold the game back, so the error path goes on to InitGame
            // without any consent having been applied.
            consent.Initialize(OnReady, error =>
            {
                Log.Warning($"{Tag} The start failed: {error}");
                InitGame();
            });
            return;
        }

        Log.Info($"{Tag} There is no connection; waiting for one.");
        // The services start before the polling does, so an offline player does not wait for the
        // network.
        InitGame();
        StartConnectionRetry();
    }

    public void Dispose() => StopConnectionRetry();

    private void OnReady(ConsentStatus status)
    {
        // The banner is shown only when an answer is still needed; otherwise the consents that
        // came with the status are applied as they are.
        if (status.ShouldCollectConsent)
        {
            consent.ShowFirstLayer(ApplyConsent);
        }
        else
        {
            ApplyConsent(status.Consents);
        }
    }

    /// <summary>
    /// The flags are set before InitGame, so on this path both services start with the player's
    /// answer in place. A template that is not recognized is logged and skipped, and the rest still
    /// apply.
    /// </summary>
    private void ApplyConsent(IReadOnlyList<ServiceConsent> consents)
    {
        foreach (var (templateId, status) in consents)
        {
            switch (templateId)
            {
                case ConsentTemplates.Adverts:
                    mediation.HasUserConsent = status;
                    Log.Info($"{Tag} Adverts: {status}");
                    break;
                case ConsentTemplates.GeneralAnalytics:
                    generalAnalytics.CollectionEnabled = status;
                    Log.Info($"{Tag} Analytics: {status}");
                    break;
                default:
                    Log.Info($"Unknown consent template ID: {templateId}");
                    break;
            }
        }

        InitGame();
    }

    /// <summary>
    /// After an offline start this runs a second time, once consent has been settled, so whatever
    /// is added here has to bear repeating.
    /// </summary>
    private void InitGame()
    {
        mediationAdsService.Init();
        attributionAnalyticsService.Initialize();
    }

    private void StartConnectionRetry() => _connectionRetryCoroutine = coroutineRunner.StartCoroutine(RetryConnectionCoroutine());

    /// <summary>
    /// Either routine may be null: neither exists after an online start, and the delayed one
    /// appears only after a failed restart.
    /// </summary>
    private void StopConnectionRetry()
    {
        _connectionRetryCoroutine?.Stop();
        _delayedRetry?.Stop();
    }

    /// <summary>
    /// The connection is checked at once and then every 2 seconds, so a connection that is already
    /// back causes no wait.
    /// </summary>
    private IEnumerator<Yield> RetryConnectionCoroutine()
    {
        while (!reachability.IsConnected)
        {
            yield return Yield.Seconds(ConnectionCheckSeconds);
        }

        Log.Info($"{Tag} The connection is back.");
        Restart();
    }

    private IEnumerator<Yield> DelayedRetry()
    {
        yield return Yield.Seconds(RestartRetrySeconds);
        StartConnectionRetry();
    }

    private void Restart()
    {
        try
        {
            consent.Initialize(OnReady, error =>
            {
                Log.Warning($"{Tag} The restart failed: {error}");
                // A reported failure waits 5 seconds and then goes back to polling, which calls
                // Restart again; this repeats until a restart succeeds or the service is disposed.
                _delayedRetry = coroutineRunner.StartCoroutine(DelayedRetry());
            });
        }
        catch (Exception exception)
        {
            Log.Error($"{Tag} Exception during SDK restart: {exception.Message}");
        }
    }
}
