using Wickerfell.Game.UI.Framework.Widgets;
using Wickerfell.Platform.Adverts;
using Wickerfell.Platform.LiveOps;

namespace Wickerfell.Game.Monetization.Ads;

/// <summary>Where an advert is offered.</summary>
public enum Placement
{
    Food,
    X2,
    Speed,
    FreeGemsPack,
    GameResult,
    Evolution,
    Shop,
    Dungeon,
    FortuneWheel,
}

public enum AdType
{
    Rewarded,
    Interstitial,
}

public interface IAdsService
{
    event Action? RewardedVideoLoaded;

    event Action? InterstitialVideoLoaded;

    /// <summary>Carries the number of adverts shown so far.</summary>
    event Action<int>? OnCountAds;

    event Action<string, AdInfo>? OnAdRevenuePaidEvent;

    event Action<string, AdInfo, Placement>? OnAdRevenueWPlacementEvent;

    /// <summary>An advert has ended: its kind, its revenue and the name of its placement.</summary>
    event Action<LiveOpsAdKind, double, string>? OnLiveOpsAdImpression;

    /// <summary>A step of a rewarded advert, with the number of adverts shown so far.</summary>
    event Action<Placement, AdInfo, AdStatus, int>? OnAdImpressionStatus;

    /// <summary>A rewarded advert was watched out, with the number of adverts shown so far and the seconds it took.</summary>
    event Action<Placement, AdInfo, int, double>? OnAdImpressionCustom;

    bool IsAdReady(AdType type);

    /// <summary>Pauses the battle meanwhile. The callback runs only if the advert grants its reward.</summary>
    void ShowRewardedVideo(Action onVideoCompleted, Placement placement);

    /// <summary>Shows nothing to a player who has paid, is new or offline, or has seen an advert lately.</summary>
    void ShowInterstitialVideo(Placement placement);
}
