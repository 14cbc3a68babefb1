using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;

namespace Wickerfell.Game.UI.ShopAndEvents.PassRows;

/// <summary>Closes the popup and starts the store's purchase. The pass hears the outcome from the store.</summary>
public abstract class PassPurchasePresenter
{
    protected PassPurchasePresenter(PassEvent pass, IAPBundleBase bundle, PassPurchasePopup popup, IIAPService iapService)
    {
        popup.SetPurchaseButton(bundle.Product?.PriceText ?? "");
        popup.Showing.Add(h => pass.OnPassPurchased += h, h => pass.OnPassPurchased -= h, popup.Close);
        popup.OnPurchase += () =>
        {
            popup.Close();
            if (bundle.Id != "")
            {
                iapService.StartPurchase(bundle.Id);
            }
        };
    }
}
