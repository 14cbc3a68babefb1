using Wickerfell.Game.LiveEvents.Offers;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.ShopAndEvents.EventPopups;

namespace Wickerfell.Game.UI.ShopAndEvents.Offers;

/// <summary>
/// Fills an offer's popup and starts its purchase. It lets go of the event as soon as the popup starts to close.
/// </summary>
public abstract class OfferPopupPresenter
{
    protected OfferPopupPresenter(
        OfferEvent offer, ClassicOfferViewBase popup, IIAPService iapService, Race race, Func<ClassicOfferItem> spawnItem)
    {
        foreach (var reward in offer.Rewards)
        {
            var item = spawnItem();
            item.SetIcon(reward.Icon);
            item.SetAmount($"{reward.Amount}");
        }

        popup.SetRace(race);
        popup.SetHeaderText(offer.Name);
        popup.SetDiscountText($"<size=45>{offer.Discount}%</size>\r\nBonus");
        OnEventTimerTick(offer.EventTimeLeft);
        popup.Showing.Add<float>(h => offer.OnEventTimerTick += h, h => offer.OnEventTimerTick -= h, OnEventTimerTick);

        if (offer.Bundle is { Product: null })
        {
            offer.Bundle.TryUpdateProduct();
        }

        if (offer.Bundle?.Product is { } product)
        {
            popup.SetPurchaseButton(product.PriceText);
            popup.Showing.Add(h => popup.OnPurchase += h, h => popup.OnPurchase -= h, () => iapService.StartPurchase(product.Id));
        }

        void OnEventTimerTick(float secondsLeft) => popup.SetTimerText(secondsLeft.ToCountdown());
    }
}

/// <summary>Keeps the popup open for as long as the offer is in stock.</summary>
public sealed class ClassicOfferPopupPresenter : OfferPopupPresenter
{
    private readonly ClassicOfferEvent _event;
    private readonly ClassicOfferPopup _popup;

    public ClassicOfferPopupPresenter(ClassicOfferEvent offer, ClassicOfferPopup popup, IIAPService iapService, Race race)
        : base(offer, popup, iapService, race, popup.SpawnItemView)
    {
        (_event, _popup) = (offer, popup);
        ShowStock();
        popup.Showing.Add(h => offer.OnOfferPurchased += h, h => offer.OnOfferPurchased -= h, OfferPurchased);
    }

    private void ShowStock() => _popup.SetAvalivableText($"Available {_event.GetAvalivableCount}/{_event.PurchaseLimit}");

    private void OfferPurchased()
    {
        ShowStock();
        if (_event.GetAvalivableCount <= 0)
        {
            _popup.Close();
        }
    }
}

/// <summary>Closes the popup at the tap on its price.</summary>
public sealed class OnePlusOneOfferPopupPresenter : OfferPopupPresenter
{
    public OnePlusOneOfferPopupPresenter(OfferEvent offer, OnePlusOneOfferPopup popup, IIAPService iapService, Race race)
        : base(offer, popup, iapService, race, popup.SpawnPaidItemView) =>
        popup.Showing.Add(h => popup.OnPurchase += h, h => popup.OnPurchase -= h, popup.Close);
}
