using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Handlers;
using Wickerfell.Game.State.Purchases;
using Wickerfell.Platform.LiveOps.Schema;
using Wickerfell.Platform.Store;

namespace Wickerfell.Game.Monetization.Processors;

/// <summary>Turns the purchases of one kind of product into their effect in the game.</summary>
/// <typeparam name="TGoods">What a product id stands for.</typeparam>
public abstract class PurchaseProcessor<TGoods>(LiveOpsPaymentTracker tracker, IUserContainer userContainer)
    : IPurchaseProcessListener
    where TGoods : class
{
    protected IPurchaseStateHandler Purchases => userContainer.PurchaseStateHandler;

    public PurchaseProcessingResult ProcessPurchase(PurchaseNotice notice)
    {
        if (notice.Product is { } product && Find(product.Id) is { } goods)
        {
            if (ValidateAndGrantReward(goods, product.Id) is { } item)
            {
                tracker.SendItemPurchased(item, product);
            }

            Purchases.RemovePending(product.Id);
        }

        return PurchaseProcessingResult.Complete;
    }

    public void ProcessPendingPurchase(PendingIAP pending)
    {
        if (Find(pending.IAPId) is { } goods)
        {
            GrantPending(goods, pending.IAPId);
            Purchases.RemovePending(pending.IAPId);
        }
    }

    /// <summary>Null for a product that belongs to somebody else; its record then stays pending.</summary>
    protected abstract TGoods? Find(string productId);

    /// <summary>Answers the item to report the payment for, or null for no report.</summary>
    protected abstract StoreItem? ValidateAndGrantReward(TGoods goods, string productId);

    protected virtual void GrantPending(TGoods goods, string productId) => ValidateAndGrantReward(goods, productId);
}
