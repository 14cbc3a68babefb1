namespace Wickerfell.Game.LiveEvents.Passes;

/// <summary>What running either kind of pass takes: knowing whether it is bought, and hearing when it is.</summary>
public abstract class PassStrategy<TEvent>(
    TEvent model,
    IIAPService iapService,
    IUserContainer userContainer,
    IMyLogger logger,
    GameEventRouter router,
    GameEventsPurchaseChecker purchaseChecker) : LockableEventStrategy<TEvent>(model, userContainer, router)
    where TEvent : PassEvent
{
    protected IMyLogger Logger { get; } = logger;

    protected void CheckIfPurchased()
    {
        if (Event.Save.PurchaseData is { } purchases)
        {
            Event.SetPurchased(purchaseChecker.IsBought(Event.ProductId, purchases));
        }
        else
        {
            Logger.LogError("CheckIfPurchased: Save или PurchaseData отсутствует — невозможно проверить покупку.");
        }
    }

    protected void ListenForPurchases(IPurchaseProcessListener listener)
    {
        iapService.RegisterPurchaseListener(listener);
        Subscriptions.Add(() => iapService.UnregisterPurchaseListener(listener));
    }
}
