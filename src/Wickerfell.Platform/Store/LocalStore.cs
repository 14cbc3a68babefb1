/*
 * Plays the part of a real-money shop: it offers the catalogue's products that have a row in a
 * local table, asks the player to confirm a purchase, and reports the outcome to the listener.
 * Initialize must succeed first, since it fills the product list and remembers the listener that
 * Purchase needs. Receipts of lasting products go to a file and are copied back onto the shared
 * product objects at initialization and on restore.
 */
using Wickerfell.Engine.Hosting;
using Wickerfell.Engine.Tasks;
using Wickerfell.Platform.Storage;

namespace Wickerfell.Platform.Store;

/// <summary>A store that charges nothing. Receipts of lasting products are kept in its own file, apart from the save.</summary>
public sealed class LocalStore(LocalPlatform platform, string tablePath, string receiptsPath) : LocalService(platform), IStore
{
    /// <summary>
    /// Keyed by product id. Entries are never replaced, so a product object already handed out
    /// keeps receiving its receipt.
    /// </summary>
    private readonly Dictionary<string, StoreProduct> _products = [];
    /// <summary>
    /// Null until an initialization succeeds.
    /// </summary>
    private IStoreListener? _listener;
    private bool _isPurchaseOpen;

    public StoreFamily Family { get; set; } = StoreFamily.Android;

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> catalogue) => Answer(() =>
    {
        if (IsDown || JsonFile.ReadContent<Dictionary<string, Listing>>(tablePath) is not { } table)
        {
            listener.OnInitializeFailed(Unavailable);
            return;
        }

        _listener = listener;
        foreach (var (id, type) in catalogue)
        {
            // A catalogue product without a row in the table is left out and not reported.
            if (table.TryGetValue(id, out var listing))
            {
                _products.TryAdd(id, listing.ToProduct(id, type));
            }
        }

        // Comes before the listener is told, so that it already sees which products are owned.
        RefreshReceipts();
        listener.OnInitialized([.. _products.Values]);
    });

    public void Purchase(string productId)
    {
        if (_listener is not { } listener)
        {
            return;
        }

        if (!_products.TryGetValue(productId, out var product))
        {
            listener.OnPurchaseFailed(productId, PurchaseFailureReason.UnknownProduct);
        }
        else if (WhyNot(product) is { } reason)
        {
            listener.OnPurchaseFailed(productId, reason);
        }
        else
        {
            SellAsync(product, listener).Forget();
        }
    }

    public void RestoreTransactions(Action<bool, string?> answered) => Answer(() =>
    {
        if (IsDown)
        {
            answered(false, Unavailable);
            return;
        }

        RefreshReceipts();
        answered(true, null);
    });

    /// <summary>
    /// The first match wins: with a purchase open and the network down, the answer is
    /// AnotherPurchaseOpen. Consumables are never AlreadyOwned, though they too carry a transaction
    /// after a sale.
    /// </summary>
    private PurchaseFailureReason? WhyNot(StoreProduct product) => product switch
    {
        _ when _isPurchaseOpen => PurchaseFailureReason.AnotherPurchaseOpen,
        _ when IsDown => PurchaseFailureReason.StoreUnavailable,
        { Type: not ProductType.Consumable, HasReceipt: true } => PurchaseFailureReason.AlreadyOwned,
        _ => null,
    };

    private async Task SellAsync(StoreProduct product, IStoreListener listener)
    {
        // Set before the first await, so a second Purchase call made while this one waits is
        // refused.
        _isPurchaseOpen = true;
        bool isConfirmed;
        try
        {
            isConfirmed = await Platform.Overlays.ConfirmPurchaseAsync(product);
            // Keeps the outcome out of the Purchase call even when the confirmation completes at
            // once.
            await Wait.NextFrame();
            await Lag();
        }
        finally
        {
            // Runs even if the confirmation throws; otherwise no later purchase could start. It
            // also precedes the listener's callbacks, which may therefore begin another purchase.
            _isPurchaseOpen = false;
        }

        // The service may have gone down during the wait, so it is checked again. A refusal counts
        // as Cancelled even then.
        if (!isConfirmed || IsDown)
        {
            listener.OnPurchaseFailed(product.Id,
                isConfirmed ? PurchaseFailureReason.StoreUnavailable : PurchaseFailureReason.Cancelled);
            return;
        }

        product.TransactionId = Guid.NewGuid().ToString();
        if (product.Type != ProductType.Consumable)
        {
            // Read again so that the other products' receipts survive the rewrite of the whole
            // file.
            var receipts = ReadReceipts();
            receipts[product.Id] = product.TransactionId;
            JsonFile.Write(receiptsPath, receipts);
        }

        listener.ProcessPurchase(new(product));
    }

    private void RefreshReceipts()
    {
        foreach (var (id, transactionId) in ReadReceipts(report: true))
        {
            // Receipts of products not on sale are skipped. A product missing from the file keeps
            // the transaction it has.
            _products.GetValueOrDefault(id)?.TransactionId = transactionId;
        }
    }

    // A receipt is a product's transaction, a text; anything else in its place is no proof of a purchase.
    private Dictionary<string, string> ReadReceipts(bool report = false)
    {
        var stored = JsonFile.ReadStored<Dictionary<string, object?>>(receiptsPath) ?? [];
        // Of "a": "x", "b": 5 and "c": "", only "a" is kept.
        var odd = stored.Where(receipt => receipt.Value is not string { Length: > 0 }).Select(receipt => receipt.Key).ToList();
        if (report && odd.Count > 0)
        {
            Log.Warning($"{Path.GetFileName(receiptsPath)} holds receipts with no transaction, which are ignored: " +
                string.Join(", ", odd));
        }

        return stored.Where(receipt => !odd.Contains(receipt.Key))
            .ToDictionary(receipt => receipt.Key, receipt => (string)receipt.Value!);
    }

    private sealed record Listing(string Title, decimal Price, string PriceText, string CurrencyCode)
    {
        public StoreProduct ToProduct(string id, ProductType type) =>
            new() { Id = id, Type = type, Title = Title, Price = Price, PriceText = PriceText, CurrencyCode = CurrencyCode };
    }
}
