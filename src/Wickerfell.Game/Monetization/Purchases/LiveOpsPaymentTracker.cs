/*
 * Reports a granted sale to live ops and logs the answer. PurchaseProcessor calls it after the
 * grant and only when the grant returned an item; its default handling of pending purchases
 * discards that item, so those are not reported from there.
 */
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Platform.LiveOps;
using Wickerfell.Platform.LiveOps.Schema;
using Wickerfell.Platform.Store;

namespace Wickerfell.Game.Monetization.Purchases;

/// <summary>Tells the live-operations service of a purchase that has been granted. Nothing depends on its answer.</summary>
public sealed class LiveOpsPaymentTracker(IMyLogger logger, ILiveOps liveOps)
{
    private const string Tag = $"[{nameof(LiveOpsPaymentTracker)}]";
    private const int AndroidStoreCode = 7;

    public void SendItemPurchased(StoreItem item, StoreProduct product)
    {
        logger.Log($"{Tag} Reporting {item.Name}");
        // The price is narrowed to float, which keeps about seven significant digits.
        var payment =
            new PaymentRecord(product.Receipt, product.Id, product.CurrencyCode, (float)product.Price, product.TransactionId);
        liveOps.ReportPayment(item, payment, AndroidStoreCode, error =>
        {
            if (error is null)
            {
                logger.Log($"{Tag} The purchase succeeded: {payment.ProductId}", DebugStatus.Success);
            }
            else
            {
                logger.Log($"{Tag} The purchase failed: {error}", DebugStatus.Fault);
            }
        });
    }
}
