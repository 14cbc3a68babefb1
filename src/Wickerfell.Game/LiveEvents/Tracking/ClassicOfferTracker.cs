/*
 * Sends one analytics event when an offer is first shown and one for each purchase notice, both
 * with the offer's id, its reward list and the player's position. The base class decides when the
 * showing is due and guards it with the start flag, while purchases come directly from the model.
 */
using Wickerfell.Game.LiveEvents.Offers;
using Wickerfell.Game.Services.Analytics;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;

namespace Wickerfell.Game.LiveEvents.Tracking;

/// <summary>Reports one cycle of an offer: its first showing and every purchase.</summary>
public sealed class ClassicOfferTracker(
    ClassicOfferEvent model, IUserContainer userContainer, IMyLogger logger, IAnalyticsEventSender sender)
    : EventTracker<ClassicOfferEvent>(model, "ClassicOffer", userContainer, logger, sender)
{
    private (string, object)[] Offer => [("ID", Event.Id), ("RewardListID", Event.RewardListID)];

    protected override void Subscribe() =>
        Subscriptions.Add(h => Event.OnOfferPurchased += h, h => Event.OnOfferPurchased -= h, TrackPurchase);

    protected override void TrackStarted() => SendEvent("classic_offer_showed", [.. Offer, .. Position]);

    private void TrackPurchase()
    {
        Logger.Log("[ClassicOffer] Tracking purchase...");
        // A missing bundle, product or price text gives an empty price, so the purchase is still
        // reported.
        var price = Event.Bundle?.Product?.PriceText ?? "";
        Logger.Log($"[ClassicOffer] Purchase Params => ID: {Event.Id}, RewardListID: {Event.RewardListID}, Price: {price}, " +
            $"Timeline: {TimelineState.TimelineNumber}, Age: {TimelineState.AgeNumber}, Battle: {TimelineState.BattleNumber}, " +
            $"Level: {TimelineState.Level}");
        SendEvent("classic_offer_purchased", [.. Offer, ("Price", price), .. Position]);
    }
}
