/*
 * Passes each purchase raised by the gem bundle service to the analytics sender as a virtual
 * currency purchase, with its five fields unchanged; Initialize must have run for any to arrive.
 */
using Wickerfell.Game.Monetization.GemBundles;
using Wickerfell.Game.State;

namespace Wickerfell.Game.Services.Analytics.Trackers;

/// <summary>Reports the bundles bought with gems.</summary>
public sealed class IGPTracker(IUserContainer user, IIGPService igpService, IAnalyticsEventSender sender) : Tracker(user, sender)
{
    public override void Initialize() =>
        Subscriptions.Add<IGPDto>(h => igpService.Purchased += h, h => igpService.Purchased -= h, TrackInGamePurchase);

    private void TrackInGamePurchase(IGPDto purchase) => Sender.SendVirtualCurrency(
        purchase.PurchaseId, purchase.PurchaseType, purchase.PurchaseAmount, purchase.PurchasePrice, purchase.PurchaseCurrency);
}
