/*
 * Starts the product analytics and runs the trackers that report through the event sender. The
 * constructor builds the trackers but leaves them idle; Initialize starts the back-end, and
 * Subscribe initialises the trackers when the main initialisation is announced. Subscribe then
 * makes this object the live-ops listener, whose test callbacks are passed to the A/B test
 * tracker. The shared subscriptions also hold each tracker's Dispose, so disposing this service
 * ends the trackers too.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Config.Providers;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Monetization.Ads;
using Wickerfell.Game.Monetization.GemBundles;
using Wickerfell.Game.Monetization.LiveOps;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.Services.Analytics.Trackers;
using Wickerfell.Game.Shell;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Collection.Skills;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Game.UI.Progression.Upgrades;
using Wickerfell.Platform.Analytics;
using Wickerfell.Platform.Device;
using Wickerfell.Platform.LiveOps;
using Wickerfell.Platform.Store;

namespace Wickerfell.Game.Services.Analytics.Product;

/// <summary>Starts the product analytics and owns the trackers that report the player's doings to it.</summary>
public sealed class AnalyticsService : IInitializable, IDisposable, ILiveOpsListener
{
    private readonly Subscriptions _subscriptions = new();
    private readonly ProductAnalyticsObjectSettings _settings;
    private readonly IProductAnalytics _backEnd;
    private readonly IAnalyticsEventSender _sender;
    private readonly ILiveOps _liveOps;
    private readonly IDeviceInfo _device;
    private readonly IMyLogger _logger;
    /// <summary>
    /// Also an element of the tracker array; the separate field is there so that the test callbacks
    /// can reach it.
    /// </summary>
    private readonly ABTestTracker _abTestTracker;
    private readonly Tracker[] _trackers;

    /// <remarks>
    /// The skill service and the dungeon factory build what the trackers listen to in the same phases. Being arguments, they
    /// are made first, and so hear those phases first.
    /// </remarks>
    public AnalyticsService(
        ProductAnalyticsObjectSettings settings, IUserContainer user, IAdsService adsService, IGameInitializer gameInitializer,
        IMyLogger logger, IIGPService igpService, IConfigRepository config, IIAPService iapService, CurrencyBank bank,
        IDungeonModelFactory dungeons, ISkillService skillService, IFeatureUnlockSystem features, IProductBuyer buyer,
        ILiveOpsSDKService liveOpsService, IAnalyticsEventSender sender, IProductAnalytics backEnd, ILiveOps liveOps,
        IDeviceInfo device)
    {
        (_settings, _backEnd, _sender, _liveOps, _device, _logger) = (settings, backEnd, sender, liveOps, device, logger);

        // Kept in a variable because it is needed twice: in the array, and for TrackModels, which
        // waits for the post-initialisation phase.
        var dungeonsTracker = new DungeonsTracker(user, dungeons, config.FeatureConfigRepository, sender);
        // Subscribe initialises the trackers in this order.
        _trackers =
        [
            new ProgressTracker(user, config.DifficultyConfigRepository, sender),
            new MonetizationTracker(user, adsService, iapService, logger, sender),
            new TutorialTracker(user, sender),
            new CurrencyTracker(bank, user, sender),
            dungeonsTracker,
            new LevelTracker(user, logger, sender),
            new SkillsTracker(user, skillService, features, config.FeatureConfigRepository, logger, sender, buyer),
            new CardsTracker(user, buyer, sender),
            _abTestTracker = new(liveOpsService, sender, user, logger),
            new FBConfigTracker(user, sender, config),
            new IGPTracker(user, igpService, sender),
            new SettingsTracker(user, sender, logger, liveOpsService),
            new LocalWaveTraker(user, sender),
        ];

        _subscriptions.Add(
            h => gameInitializer.OnMainInitialization += h, h => gameInitializer.OnMainInitialization -= h, Subscribe);
        _subscriptions.Add(h => gameInitializer.OnPostInitialization += h, h => gameInitializer.OnPostInitialization -= h,
            dungeonsTracker.TrackModels);
    }

    public void Initialize()
    {
        // Entries for other platforms are passed over, and if several are for Android the first
        // one counts.
        var key = _settings.Credentials.Where(entry => entry.Platform == StoreFamily.Android).Select(entry => entry.Key)
            .FirstOrDefault();
        _backEnd.Start(key, _device.AppVersion, _settings.LogLevel);
        _logger.Log("The product analytics have started.");
        // The tester mark and the purchase tracking both come after Start, so they act on a
        // back-end that has been given its key.
        if (GameModeSettings.I.IsCheatEnabled)
        {
            _backEnd.MarkTester();
        }

        _backEnd.TrackStorePurchases();
    }

    public void SendRateUs(string value) => _sender.CustomEvent("rate_us", new() { { "Value", value } });

    public void OnAbTestStarted(AbTest test) => _abTestTracker.OnAbTestStarted(test);

    public void OnAbTestEnded(AbTest test) => _abTestTracker.OnAbTestEnded(test);

    public void Dispose() => _subscriptions.Dispose();

    private void Subscribe()
    {
        foreach (var tracker in _trackers)
        {
            tracker.Initialize();
            // Registered tracker by tracker, straight after Initialize, so a tracker that was
            // never initialised is not disposed either.
            _subscriptions.Add(tracker.Dispose);
        }

        // Set last, so that a test reported through the listener meets a tracker that has already
        // been initialised.
        _liveOps.Listener = this;
    }
}
