/*
 * Registers three Eager trackers: payments by class, adverts and engagement by their interfaces
 * only, so those two cannot be asked for by class through these lines.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.Services.Analytics.Reports;

namespace Wickerfell.Game.Shell.Composition.Core;

/// <summary>The reporters of payments, adverts and engagement.</summary>
public sealed class TrackersInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<LiveOpsPaymentTracker>().Eager();
        container.Bind<AdsTracker>().AsInterfaces().Eager();
        container.Bind<EngagementTracker>().AsInterfaces().Eager();
    }
}
