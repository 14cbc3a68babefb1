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
    // Restored without the live-operations data, a pass has no product to look for; whatever its own record holds was
    // paid for, and a player who paid must not see the premium track locked while the service is away.
    protected void CheckIfPurchased() => Event.SetPurchased(Event.ProductId is null
        ? Event.HasPurchaseRecord
        : purchaseChecker.IsBought(Event.ProductId, Event.Save.PurchaseData));

    protected void ListenForPurchases(IPurchaseProcessListener listener)
    {
        iapService.RegisterPurchaseListener(listener);
        Subscriptions.Add(() => iapService.UnregisterPurchaseListener(listener));
    }
}
