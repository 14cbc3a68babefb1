using Wickerfell.Engine.Injection;
using Wickerfell.Game.Monetization.Ads;
using Wickerfell.Game.Monetization.LiveOps;

namespace Wickerfell.Game.Services.Analytics.Reports;

/// <summary>Forwards the revenue of every finished advert to the live-operations service.</summary>
public sealed class AdsTracker(IAdsService adsService, ILiveOpsSDKService liveOpsService) : IInitializable, IDisposable
{
    public void Initialize() => adsService.OnLiveOpsAdImpression += liveOpsService.TrackRevenue;

    public void Dispose() => adsService.OnLiveOpsAdImpression -= liveOpsService.TrackRevenue;
}
