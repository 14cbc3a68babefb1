/*
 * Ties a limited-stock offer to its popup: after the shared values it shows the stock, and each
 * purchase refreshes that text until none is left and the popup closes.
 */
using Wickerfell.Game.LiveEvents.Offers;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.UI.ShopAndEvents.Offers;

/// <summary>Keeps the popup open for as long as the offer is in stock.</summary>
public sealed class ClassicOfferPopupPresenter : OfferPopupPresenter
{
    private readonly ClassicOfferEvent _event;
    private readonly ClassicOfferPopup _popup;

    public ClassicOfferPopupPresenter(ClassicOfferEvent offer, ClassicOfferPopup popup, IIAPService iapService, Race race)
        : base(offer, popup, iapService)
    {
        (_event, _popup) = (offer, popup);
        // Must follow the field assignment, because the override reads _event, which is still null
        // while the base constructor runs.
        Subsribe();
        InitValues(race, popup.SpawnItemView);
        ShowStock();
    }

    protected override void Subsribe()
    {
        base.Subsribe();
        _event.OnOfferPurchased += OfferPurchased;
    }

    protected override void UnSubsribe()
    {
        base.UnSubsribe();
        _event.OnOfferPurchased -= OfferPurchased;
    }

    private void ShowStock() => _popup.SetAvalivableText($"Available {_event.GetAvalivableCount}/{_event.PurchaseLimit}");

    private void OfferPurchased()
    {
        ShowStock();
        // Checked after the text is refreshed, so the popup shows the final count as it closes.
        if (_event.GetAvalivableCount <= 0)
        {
            ClosePopup();
        }
    }
}
