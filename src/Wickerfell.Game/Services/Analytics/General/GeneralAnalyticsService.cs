/*
 * Starts the general analytics back-end during loading and sends it events about the race, the
 * first battle and paid adverts. The constructor registers Init with the game initialiser and
 * listens for messaging tokens and messages. Init runs StartBackEnd, swallows its failure, and
 * then subscribes to the player's state either way. Events sent through SendEvent pass a flag that
 * StartBackEnd raises at its end; until then they are dropped with a warning, not queued. Advert
 * revenue goes straight to the back-end instead.
 */
using Wickerfell.Game.Monetization.Ads;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Platform.Adverts;
using Wickerfell.Platform.Analytics;
using Wickerfell.Platform.Device;

namespace Wickerfell.Game.Services.Analytics.General;

public interface IAnalyticsService
{
    void SendEvent(string eventName);
}

/// <summary>
/// Starts the general back-end while the game loads, and reports the race, the first battle and paid adverts to it.
/// </summary>
public sealed class GeneralAnalyticsService : IAnalyticsService, IDisposable
{
    private const float TokenDelaySeconds = 0.5f;

    private readonly Subscriptions _subscriptions = new();
    private readonly IMyLogger _logger;
    private readonly IUserContainer _userContainer;
    private readonly IAdsService _adsService;
    private readonly IGeneralAnalytics _backEnd;
    private readonly IDeviceInfo _device;
    private readonly string _adPlatform;
    /// <summary>
    /// Stays false if the dependency check fails or the start throws, and SendEvent then drops
    /// every event for the rest of the run.
    /// </summary>
    private bool _isGeneralAnalyticsInitialized;

    public GeneralAnalyticsService(
        IMyLogger logger, IUserContainer userContainer, IAdsService adsService, IGameInitializer gameInitializer,
        IGeneralAnalytics backEnd, IDeviceInfo device, IAdMediation mediation)
    {
        (_logger, _userContainer, _adsService) = (logger, userContainer, adsService);
        (_backEnd, _device, _adPlatform) = (backEnd, device, mediation.PlatformName);
        gameInitializer.RegisterAsyncInitialization(Init);
        _subscriptions.Add<string>(h => backEnd.TokenReceived += h, h => backEnd.TokenReceived -= h,
            _ => Log.Info("A messaging token was received."));
        _subscriptions.Add<RemoteMessage>(
            h => backEnd.MessageReceived += h, h => backEnd.MessageReceived -= h, OnMessageReceived);
    }

    /// <summary>
    /// Empty until IdentifyUser has run.
    /// </summary>
    public string UniqueID { get; private set; } = "";

    private UserAccountState State => _userContainer.State;

    /// <summary>Never fails: the loading screen waits for it, and the game runs well enough without this back-end.</summary>
    public async Task Init()
    {
        try
        {
            await StartBackEnd();
        }
        catch (Exception exception)
        {
            _logger.LogError($"The general analytics failed to start: {exception.Message}");
        }

        // The player's state is first read here and not in the constructor. The locals let the
        // removal lambdas reach the same objects that were subscribed to.
        var (race, battles) = (State.RaceState, State.BattleStatistics);
        // The counter tells a first choice from a later one: at 1 the name starts with
        // "race_selected_", at any other value with "race_changed_", followed by the current race.
        _subscriptions.Add(h => race.Changed += h, h => race.Changed -= h,
            () => SendEvent($"{(race.Counter == 1 ? "race_selected_" : "race_changed_")}{race.CurrentRace}"));
        _subscriptions.Add(h => battles.CompletedBattlesCountChanged += h, h => battles.CompletedBattlesCountChanged -= h,
            OnCompletedBattlesChanged);
    }

    public void SendEvent(string eventName) => SendEvent(eventName, []);

    public void SendEvent(string eventName, IEnumerable<KeyValuePair<string, object>> parameters)
    {
        if (!_isGeneralAnalyticsInitialized)
        {
            _logger.LogWarning($"The general analytics have not started; {eventName} is dropped.");
            return;
        }

        // The fold passes one builder along, adding a pair at each step, so an empty sequence
        // sends the bare event. The builder's Send checks the back-end's own started state once
        // more.
        parameters.Aggregate(new AnalyticsEvent(eventName), (built, pair) => built.AddParameter(pair.Key, pair.Value))
            .Send(_backEnd);
    }

    public void Dispose()
    {
        _subscriptions.Dispose();
        _backEnd.Stop();
    }

    private static void OnMessageReceived(RemoteMessage message)
    {
        Log.Info($"Message received: {message.From}");
        // A message with neither title nor body leaves only its sender in the log.
        if (message.Title is not null || message.Body is not null)
        {
            Log.Info($"Notification Title: {message.Title}");
            Log.Info($"Notification Body: {message.Body}");
        }
    }

    private async Task StartBackEnd()
    {
        // Returning here leaves the flag down and the advert handler unsubscribed, while Init
        // carries on with its own subscriptions.
        if (!await _backEnd.CheckDependenciesAsync())
        {
            _logger.LogError("The general analytics are unavailable on this device.");
            return;
        }

        // A refusal, made in this run or an earlier one, stays in force.
        _backEnd.CollectionEnabled ??= true;
        _backEnd.Start(AnalyticsLogLevel.Debug);
        _backEnd.SubscribeToTopic("/topics/TestTopic");
        Log.Info($"The messaging permission was {(await _backEnd.RequestMessagingPermissionAsync() ? "granted" : "denied")}.");

        _subscriptions.Add<string, AdInfo>(
            h => _adsService.OnAdRevenuePaidEvent += h, h => _adsService.OnAdRevenuePaidEvent -= h, LogAdPurchase);
        // Not awaited, so that loading does not wait for the delay and the token. The part before
        // the first await still runs at once, so the user id is set before the flag goes up.
        IdentifyUser().Forget();
        _isGeneralAnalyticsInitialized = true;
        _logger.Log("The general analytics have started.", DebugStatus.Success);
    }

    private async Task IdentifyUser()
    {
        // A null or empty device id is replaced by a new GUID.
        UniqueID = _device.DeviceId is { Length: > 0 } id ? id : Guid.NewGuid().ToString();
        _backEnd.SetUserId(UniqueID);
        _logger.Log($"Analytics user id: {UniqueID}");

        await Wait.Seconds(TokenDelaySeconds);
        // A failed token refresh is only logged; the user id set above stays in use.
        try
        {
            await _backEnd.RefreshInstallationTokenAsync();
            Log.Info("An installation token was received.");
        }
        catch (Exception exception)
        {
            Log.Warning($"Error getting UniqueID: {exception.Message}");
        }
    }

    private void OnCompletedBattlesChanged()
    {
        // The count changes after later battles too, but only the value 1 sends the event. Its
        // name ends in "success" or "failed", depending on whether the tutorial's build step is
        // among the completed ones.
        if (State.BattleStatistics.BattlesCompleted == 1)
        {
            var eventName = $"first_build_{State.FirstBuildOutcome()}";
            SendEvent(eventName);
            _logger.Log(eventName);
        }
    }

    private void LogAdPurchase(string adUnitId, AdInfo info)
    {
        if (info.Revenue > 0)
        {
            // Sent directly, because AnalyticsEvent would turn the revenue into text, whereas here
            // it stays a number. Adverts with zero or negative revenue are left out.
            _backEnd.LogEvent("ad_impression", new()
            {
                { "ad_platform", _adPlatform },
                { "ad_source", info.NetworkName },
                { "ad_unit_name", info.AdUnitId },
                { "ad_format", info.Format.ToString() },
                { "value", info.Revenue },
                { "currency", "USD" },
            });
        }
    }
}
