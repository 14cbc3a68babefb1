/*
 * Fills the paid list through the shared offer presenter and ends the showing on the first tap.
 */
using Wickerfell.Game.LiveEvents.Offers;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.UI.ShopAndEvents.Offers;

/// <summary>Closes the popup at the tap on its price.</summary>
public sealed class OnePlusOneOfferPopupPresenter : OfferPopupPresenter
{
    public OnePlusOneOfferPopupPresenter(OfferEvent offer, OnePlusOneOfferPopup popup, IIAPService iapService, Race race)
        : base(offer, popup, iapService)
    {
        Subsribe();
        InitValues(race, popup.SpawnPaidItemView);
    }

    protected override void TryToPurchaseOffer()
    {
        // The purchase still starts after closing, because the base method needs only the offer
        // and the purchase service.
        ClosePopup();
        base.TryToPurchaseOffer();
    }
}
