namespace Wickerfell.Game.Shell.Composition.Core;

/// <summary>The game's side of the outside services: live operations, adverts, consent, analytics and push.</summary>
public sealed class SDKInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<LiveOpsSDKService>().AsSelfAndInterfaces().With(liveOpsSettings).Eager();
        container.Bind<MediationAdsService>().AsSelfAndInterfaces();
        container.Bind<ConsentService>().AsSelfAndInterfaces().Eager();
        container.Bind<AttributionAnalyticsService>().AsSelfAndInterfaces().With(attributionSettings).Eager();
        container.Bind<AnalyticsService>().AsSelfAndInterfaces().With(productAnalyticsObjectSettings).Eager();
        container.Bind<ProductAnalyticsEventSender>().AsSelfAndInterfaces().Eager();
        container.Bind<GeneralAnalyticsService>().AsSelfAndInterfaces();
        container.Bind<SocialSdkInitializer>().AsSelfAndInterfaces().Eager();
        container.Bind<BoostsTracker>().AsSelfAndInterfaces().Eager();
        container.Bind<PushService>().AsSelfAndInterfaces().With(pushSettings).Eager();
    }
}
