/*
 * Connects a purchase popup to the store: it shows the bundle's price, and a tap closes the popup
 * before the purchase starts. The outcome is not awaited here.
 */
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;

namespace Wickerfell.Game.UI.ShopAndEvents.PassRows;

/// <summary>Closes the popup and starts the store's purchase. The pass hears the outcome from the store.</summary>
public abstract class PassPurchasePresenter
{
    private readonly PassPurchasePopup _popup;
    private readonly IIAPService _iapService;

    protected PassPurchasePresenter(PassEvent pass, IAPBundleBase bundle, PassPurchasePopup popup, IIAPService iapService)
    {
        (Bundle, _popup, _iapService) = (bundle, popup, iapService);
        popup.SetPurchaseButton(bundle.Product?.PriceText ?? "");
        // Also closes the popup when the pass reports its purchase. Handing over both the
        // subscribe and the unsubscribe step lets Showing detach the handler from the pass.
        popup.Showing.Add(h => pass.OnPassPurchased += h, h => pass.OnPassPurchased -= h, ClosePopup);
        popup.OnPurchase += OnPurchase;
    }

    protected IAPBundleBase Bundle { get; }

    protected virtual void OnPurchase()
    {
        ClosePopup();
        if (Bundle.Id != "")
        {
            _iapService.StartPurchase(Bundle.Id);
        }
    }

    private void ClosePopup() => _popup.Close();
}
