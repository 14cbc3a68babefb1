/*
 * Keeps the countdown of the purchase popup in step with the battle pass event. The constructor
 * ties the timer handler to the popup's Showing, then sets the first value by hand. The purchase
 * itself runs in PassPurchasePresenter; the code here adds logging around it.
 */
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;
using Wickerfell.Game.UI.ShopAndEvents.EventPopups;
using Wickerfell.Game.UI.ShopAndEvents.PassRows;

namespace Wickerfell.Game.UI.ShopAndEvents.BattlePass;

/// <summary>Sells the premium track while counting down to the end of the cycle that it is good for.</summary>
public sealed class BPPurchasePopupPresenter : PassPurchasePresenter
{
    private readonly BPPurchasePopup _popup;

    public BPPurchasePopupPresenter(BattlePassEvent pass, IAPBundleBase bundle, BPPurchasePopup popup, IIAPService iapService)
        : base(pass, bundle, popup, iapService)
    {
        _popup = popup;
        popup.Showing.Add<float>(h => pass.OnEventTimerTick += h, h => pass.OnEventTimerTick -= h, OnEventTimerTick);
        // The event brings a new value only at its next tick, so without this call the label would
        // open empty.
        OnEventTimerTick(pass.EventTimeLeft);
        // The bundle may still lack its product, because the store can learn of it after the event
        // was built.
        if (bundle.Product is { } product)
        {
            Log.Info($"[BattlePass] Установка текста кнопки покупки: {product.PriceText}");
        }
        else
        {
            Log.Warning("[BattlePass] Product = null — цена неизвестна");
        }
    }

    protected override void OnPurchase()
    {
        Log.Info($"[BattlePass] Bundle найден: {Bundle.Id}");
        if (Bundle.Id == "")
        {
            Log.Warning("[BattlePass] Bundle ID пустой — покупка не инициирована");
        }
        else
        {
            Log.Info($"[BattlePass] Покупка инициирована для bundle ID: {Bundle.Id}");
        }

        base.OnPurchase();
    }

    private void OnEventTimerTick(float secondsLeft) => _popup.SetTimeToEnd(secondsLeft.ToCountdown());
}
