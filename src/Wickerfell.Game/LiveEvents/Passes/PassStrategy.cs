using Wickerfell.Game.LiveEvents.Running;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.LiveEvents.Passes;

/// <summary>What running either kind of pass takes: knowing whether it is bought, and hearing when it is.</summary>
public abstract class PassStrategy<TEvent>(
    TEvent model,
    IIAPService iapService,
    IUserContainer userContainer,
    GameEventRouter router,
    GameEventsPurchaseChecker purchaseChecker) : LockableEventStrategy<TEvent>(model, userContainer, router)
    where TEvent : PassEvent
{
    protected void CheckIfPurchased() => Event.SetPurchased(purchaseChecker.IsBought(Event.ProductId, Event.Save.PurchaseData));

    protected void ListenForPurchases(IPurchaseProcessListener listener)
    {
        iapService.RegisterPurchaseListener(listener);
        Subscriptions.Add(() => iapService.UnregisterPurchaseListener(listener));
    }
}
