/*
 * Runs the game's rewarded and interstitial adverts on top of a mediation layer. Init asks that
 * layer to start, and its Initialized event then wires both ad units, starts their loaders and
 * opens the interstitial cooldown. A show call remembers the placement, restarts the cooldown that
 * both formats share, shows the unit and counts the advert. What follows arrives through unit
 * events, which release the pause, pay the reward and pass revenue and status on to this service's
 * own events, labelled with the remembered placement.
 */
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Config.Economy;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Clocks;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Game.UI.Framework.Widgets;
using Wickerfell.Platform.Adverts;
using Wickerfell.Platform.Device;
using Wickerfell.Platform.LiveOps;

namespace Wickerfell.Game.Monetization.Ads;

/// <summary>
/// Shows rewarded and interstitial adverts, and counts and reports them. Nothing loads until <see cref="Init"/>.
/// </summary>
public sealed class MediationAdsService(
    IMyLogger logger, IUserContainer userContainer, IConfigRepository config, IGameManager gameManager, IAdMediation mediation,
    IReachability reachability, MediationHelper helper)
    : IAdsService, IDisposable
{
    private readonly IAdUnit _rewarded = mediation.GetUnit("wickerfell-rewarded", AdFormat.Rewarded);
    private readonly IAdUnit _interstitial = mediation.GetUnit("wickerfell-interstitial", AdFormat.Interstitial);
    /// <summary>
    /// Holds the undo of each event hookup and the disposal of both loaders, so Dispose releases
    /// them together.
    /// </summary>
    private readonly Subscriptions _subscriptions = new();
    /// <summary>
    /// Set by ShowRewardedVideo and run by OnRewardReceived; the next rewarded show replaces it.
    /// </summary>
    private Action? _onVideoCompleted;
    private Placement _placement;
    private DateTime _adShowStartTime;
    /// <summary>
    /// Infinity keeps IsTimeForInterstitial false until OnMediationInitialized puts a real time
    /// here.
    /// </summary>
    private double _cooldownEnd = double.PositiveInfinity;
    private bool _isStarted;

    public event Action? RewardedVideoLoaded;

    public event Action? InterstitialVideoLoaded;

    public event Action<int>? OnCountAds;

    public event Action<string, AdInfo>? OnAdRevenuePaidEvent;

    public event Action<string, AdInfo, Placement>? OnAdRevenueWPlacementEvent;

    public event Action<LiveOpsAdKind, double, string>? OnLiveOpsAdImpression;

    public event Action<Placement, AdInfo, AdStatus, int>? OnAdImpressionStatus;

    public event Action<Placement, AdInfo, int, double>? OnAdImpressionCustom;

    /// <summary>The adverts have started and the cooldown of the last one, counted in real time, is over.</summary>
    public bool IsTimeForInterstitial => Time.Real >= _cooldownEnd;

    private AdsConfig Config => config.AdsConfigRepository.GetConfig();

    private UserAccountState State => userContainer.State;

    private int AdsReviewed => State.AdsStatistics.AdsReviewed;

    /// <summary>
    /// One purchase with a count above zero turns interstitials off for the player. The battle test
    /// is strict: with a threshold of 3, the fourth completed battle is the first that lets one
    /// through.
    /// </summary>
    private bool CanShowInterstitial =>
        Config.IsInterstitialActive
        && !State.PurchaseDataState.BoughtIAPs.Any(bought => bought.Count > 0)
        && reachability.IsConnected
        && State.BattleStatistics.BattlesCompleted > Config.InterstitialBattleTreshold;

    /// <summary>Called once consent is settled; after a start without a connection that happens twice.</summary>
    public void Init()
    {
        // Init can run twice, and a second subscription would wire both units twice. Only the
        // hookup is guarded; the start and consent calls below are repeated each time.
        if (!_isStarted)
        {
            _isStarted = true;
            // Hooked up before Initialize is called, so that an event raised during that call is
            // not missed.
            _subscriptions.Add(h => mediation.Initialized += h, h => mediation.Initialized -= h, OnMediationInitialized);
        }

        logger.Log("The adverts are starting.", DebugStatus.Info);
        mediation.Initialize();
        mediation.ShowConsentFlow();
        logger.Log("The adverts have been asked to start.", DebugStatus.Info);
    }

    public bool IsAdReady(AdType type) => type switch
    {
        AdType.Rewarded => _rewarded.IsReady,
        AdType.Interstitial => _interstitial.IsReady,
        _ => false,
    };

    public void ShowRewardedVideo(Action onVideoCompleted, Placement placement)
    {
        // Leaving here changes nothing: the callback is not kept or called, the game is not paused
        // and the cooldown does not move.
        if (!_rewarded.IsReady)
        {
            logger.LogWarning("Ad not ready");
            return;
        }

        logger.Log("Rewarded Video Show");
        _onVideoCompleted = onVideoCompleted;
        // A rewarded advert also pushes back the next interstitial, by its own configured delay.
        Show(_rewarded, placement, Config.RewardInterstitialDelay);
        gameManager.SetPaused(true);
    }

    public void ShowInterstitialVideo(Placement placement)
    {
        logger.Log("Inter_ ShowInterstitialVideo");
        // The time gate and the player and connection rules must both pass; a refusal is only
        // logged, and the caller gets no signal.
        if (!IsTimeForInterstitial || !CanShowInterstitial)
        {
            logger.Log("Inter_ Can't Show Inter");
            return;
        }

        logger.Log("Inter_ Can Show Ready");
        Show(_interstitial, placement, Config.InterstitialDelay);
    }

    public void Dispose() => _subscriptions.Dispose();

    private void Show(IAdUnit unit, Placement placement, float cooldown)
    {
        // Stored before the unit is shown, because the event handlers read it to label their
        // reports.
        _placement = placement;
        StartCountdown(cooldown);
        unit.Show();
        State.AdsStatistics.AddWatchedAd();
        State.AdsWeeklyWatchState.AddWatchedAd(Time.DeviceUtcNow);
        OnCountAds?.Invoke(AdsReviewed);
    }

    private void StartCountdown(float delay)
    {
        logger.LogWarning($"START INTERSTITIAL COUNTDOWN! {delay}");
        // Overwrites the earlier end instead of adding to it. A delay of 60 started at real time
        // 100 gives 160, so interstitials are refused at 159 and allowed from 160 on.
        _cooldownEnd = Time.Real + delay;
        logger.LogWarning($"INTERSTITIAL READY: {IsTimeForInterstitial}!");
    }

    private void OnMediationInitialized()
    {
        SetUpRewarded(_rewarded);
        SetUpInterstitial(_interstitial);
        // Ends the infinite wait: the first interstitial has no cooldown to sit out, only the
        // rules of CanShowInterstitial.
        _cooldownEnd = Time.Real;
        if (helper.IsDebugAdMode)
        {
            mediation.ShowDebugger();
        }
    }

    private void SetUpRewarded(IAdUnit unit)
    {
        _subscriptions.Add(h => unit.Loaded += h, h => unit.Loaded -= h, () => RewardedVideoLoaded?.Invoke());
        // An advert that could not be displayed has to release the pause that ShowRewardedVideo
        // set.
        _subscriptions.Add<AdError>(
            h => unit.DisplayFailed += h, h => unit.DisplayFailed -= h, _ => gameManager.SetPaused(false));
        _subscriptions.Add<AdInfo>(h => unit.Displayed += h, h => unit.Displayed -= h, OnRewardedDisplayed);
        _subscriptions.Add<AdInfo>(h => unit.Clicked += h, h => unit.Clicked -= h, OnRewardedClicked);
        _subscriptions.Add<AdInfo>(h => unit.RewardReceived += h, h => unit.RewardReceived -= h, OnRewardReceived);
        _subscriptions.Add<AdInfo>(h => unit.Hidden += h, h => unit.Hidden -= h, OnRewardedHidden);
        KeepLoaded(unit, "Rewarded ad", "Rewarded ad loading...");
    }

    private void SetUpInterstitial(IAdUnit unit)
    {
        _subscriptions.Add(h => unit.Loaded += h, h => unit.Loaded -= h, () => InterstitialVideoLoaded?.Invoke());
        // An interstitial's live-operations impression is sent when it closes, whereas a rewarded
        // one's is sent when the reward arrives.
        _subscriptions.Add<AdInfo>(h => unit.Hidden += h, h => unit.Hidden -= h,
            info => OnLiveOpsAdImpression?.Invoke(LiveOpsAdKind.Interstitial, info.Revenue, _placement.ToString()));
        KeepLoaded(unit, "Interstitial", "Interstitial AD Loading...");
    }

    /// <summary>
    /// Shared by both formats. The revenue handler and the loader's disposal are registered before
    /// the loader starts, so nothing it sets off comes too early for them.
    /// </summary>
    private void KeepLoaded(IAdUnit unit, string name, string loadingMessage)
    {
        var loader = new AdLoader(unit, name, loadingMessage, logger);
        _subscriptions.Add<AdInfo>(h => unit.RevenuePaid += h, h => unit.RevenuePaid -= h, OnRevenuePaid);
        _subscriptions.Add(loader.Dispose);
        loader.Start();
    }

    private void OnRewardedDisplayed(AdInfo info)
    {
        logger.Log("Rewarded ad displayed");
        // Start of the viewing time that OnRewardReceived reports.
        _adShowStartTime = GlobalTime.UtcNow;
        ReportStatus(info, AdStatus.Show);
    }

    private void OnRewardedClicked(AdInfo info)
    {
        logger.Log("Rewarded ad clicked");
        ReportStatus(info, AdStatus.Click);
    }

    private void OnRewardReceived(AdInfo info)
    {
        logger.Log("Rewarded ad received reward");
        // The player is paid before the game resumes and before the reports go out.
        _onVideoCompleted?.Invoke();
        gameManager.SetPaused(false);
        OnLiveOpsAdImpression?.Invoke(LiveOpsAdKind.Rewarded, info.Revenue, _placement.ToString());
        ReportStatus(info, AdStatus.Complete);
        // The time runs from display to reward, not to closing: displayed at 12:00:00 and rewarded
        // at 12:00:30 gives 30 seconds.
        OnAdImpressionCustom?.Invoke(_placement, info, AdsReviewed, (GlobalTime.UtcNow - _adShowStartTime).TotalSeconds);
    }

    /// <summary>
    /// Also covers an advert closed without a reward, where nothing else would release the pause.
    /// After a reward it just sets the pause to false again.
    /// </summary>
    private void OnRewardedHidden(AdInfo info)
    {
        ReportStatus(info, AdStatus.Close);
        gameManager.SetPaused(false);
    }

    /// <summary>
    /// Serves both units, so the placement is that of the latest show of either format.
    /// </summary>
    private void OnRevenuePaid(AdInfo info)
    {
        OnAdRevenuePaidEvent?.Invoke(info.AdUnitId, info);
        OnAdRevenueWPlacementEvent?.Invoke(info.AdUnitId, info, _placement);
    }

    private void ReportStatus(AdInfo info, AdStatus status) =>
        OnAdImpressionStatus?.Invoke(_placement, info, status, AdsReviewed);
}
