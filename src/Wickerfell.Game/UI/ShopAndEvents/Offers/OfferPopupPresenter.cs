/*
 * Connects an offer event to the popup that sells it. A subclass constructor calls Subsribe and
 * then InitValues, passing the method that spawns its reward cells. From then on the event's ticks
 * drive the countdown, and taps on the price reach TryToPurchaseOffer.
 */
using Wickerfell.Game.LiveEvents.Offers;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.ShopAndEvents.EventPopups;

namespace Wickerfell.Game.UI.ShopAndEvents.Offers;

/// <summary>
/// Fills an offer's popup and starts its purchase. It lets go of the event as soon as the popup starts to close.
/// </summary>
public abstract class OfferPopupPresenter(OfferEvent offer, ClassicOfferViewBase popup, IIAPService iapService)
{
    protected void InitValues(Race race, Func<ClassicOfferItem> spawnItem)
    {
        // Comes first so that a product found at once already has its price shown below.
        CheckProduct();
        InitItems(spawnItem);
        popup.SetRace(race);
        popup.SetHeaderText(offer.Name);
        popup.SetDiscountText($"<size=45>{offer.Discount}%</size>\r\nBonus");
        // Shows the time left straight away instead of waiting for the first tick.
        OnEventTimerTick(offer.EventTimeLeft);
        if (offer.Bundle?.Product is { } product)
        {
            popup.SetPurchaseButton(product.PriceText);
        }
    }

    protected virtual void Subsribe()
    {
        offer.OnEventTimerTick += OnEventTimerTick;
        popup.OnPurchase += TryToPurchaseOffer;
        // UnSubsribe is virtual, so the subclass's override runs and its own handlers go too.
        popup.Showing.Add(UnSubsribe);
    }

    protected virtual void UnSubsribe()
    {
        offer.OnEventTimerTick -= OnEventTimerTick;
        popup.OnPurchase -= TryToPurchaseOffer;
    }

    protected virtual void TryToPurchaseOffer()
    {
        // A missing bundle or an empty id starts no purchase.
        if (offer.Bundle is { Id.Length: > 0 } bundle)
        {
            iapService.StartPurchase(bundle.Id);
        }
    }

    protected void ClosePopup() => popup.Close();

    private void CheckProduct()
    {
        if (offer.Bundle is { Product: null })
        {
            offer.Bundle.TryUpdateProduct();
        }
    }

    private void InitItems(Func<ClassicOfferItem> spawnItem)
    {
        foreach (var reward in offer.Rewards)
        {
            var item = spawnItem();
            item.SetIcon(reward.Icon);
            item.SetAmount($"{reward.Amount}");
        }
    }

    private void OnEventTimerTick(float secondsLeft) => popup.SetTimerText(secondsLeft.ToCountdown());
}
