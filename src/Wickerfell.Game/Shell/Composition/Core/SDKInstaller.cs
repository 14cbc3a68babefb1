/*
 * Registers the game's wrappers for live operations, adverts, consent, analytics and push, most of
 * them Eager so that they need no first caller.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Monetization.Ads;
using Wickerfell.Game.Monetization.LiveOps;
using Wickerfell.Game.Services.Analytics;
using Wickerfell.Game.Services.Analytics.Attribution;
using Wickerfell.Game.Services.Analytics.General;
using Wickerfell.Game.Services.Analytics.Product;
using Wickerfell.Game.Services.Analytics.Reports;
using Wickerfell.Game.Services.Consent;
using Wickerfell.Game.Services.Push;

namespace Wickerfell.Game.Shell.Composition.Core;

/// <summary>The game's side of the outside services: live operations, adverts, consent, analytics and push.</summary>
public sealed class SDKInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        // The settings object is created here with its defaults and passed as an extra argument.
        // It is not bound, so other classes cannot get it from this registration.
        container.Bind<LiveOpsSDKService>().AsSelfAndInterfaces().With(new LiveOpsSettings()).Eager();
        // Not Eager, so adverts wait for a first request, though the helper itself is created
        // during the install.
        container.Bind<MediationAdsService>().AsSelfAndInterfaces().With(new MediationHelper());
        container.Bind<ConsentService>().AsSelfAndInterfaces().Eager();
        container.Bind<AttributionAnalyticsService>().AsSelfAndInterfaces().With(new AttributionSettings()).Eager();
        container.Bind<AnalyticsService>().AsSelfAndInterfaces().With(new ProductAnalyticsObjectSettings()).Eager();
        container.Bind<ProductAnalyticsEventSender>().AsSelfAndInterfaces().Eager();
        // The general service is also left until asked for, unlike the attribution and product
        // analytics above.
        container.Bind<GeneralAnalyticsService>().AsSelfAndInterfaces();
        container.Bind<SocialSdkInitializer>().AsSelfAndInterfaces().Eager();
        container.Bind<BoostsTracker>().AsSelfAndInterfaces().Eager();
        container.Bind<PushService>().AsSelfAndInterfaces().With(new PushSettings()).Eager();
    }
}
