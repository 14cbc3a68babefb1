/*
 * Acts as the store's listener and writes each sale, refusal and failure to `_heard`, so one
 * ordered list tells what happened. The constructor writes the price list and then initializes the
 * store, which hands over `_products`. `Buy` opens the purchase dialog and answers it, while a
 * bare `Store.Purchase` leaves the dialog open or meets a refusal.
 */
using Wickerfell.Platform.Store;

namespace Wickerfell.Platform.Tests.Store;

public sealed class LocalStoreTests : IStoreListener, IDisposable
{
    private readonly TestPlatform _platform = new();
    private readonly List<string> _heard = [];
    private IReadOnlyList<StoreProduct> _products = [];

    public LocalStoreTests()
    {
        // "unlisted" is registered below but has no entry here, so it is left out of the products
        // and its purchase ends in `UnknownProduct`.
        _platform.Write("data/store-products.json", """{ "gems": { "Price": 0.99 }, "crown": { "Price": 4.99 } }""");
        Initialize();
    }

    private LocalStore Store => _platform.Local.Store;

    [Fact]
    public void A_consumable_is_delivered_once_for_each_confirmed_dialog()
    {
        Assert.Equal(["gems", "crown"], _products.Select(product => product.Id));

        Store.Purchase("gems");
        // The first dialog is still open, so this request is refused at once and is heard before
        // the sale.
        Store.Purchase("gems");
        _platform.Answer(true);
        // Kept before the next sale, which gives the same product another transaction id.
        var firstTransaction = _products[0].TransactionId;
        Buy("gems", confirm: false);
        Buy("gems");
        Store.Purchase("unlisted");

        Assert.Equal(["AnotherPurchaseOpen", "sold gems", "Cancelled", "sold gems", "UnknownProduct"], _heard);
        Assert.NotEqual(firstTransaction, _products[0].TransactionId);
        // Three dialogs: two confirmed and one cancelled. The refused request and the unknown
        // product show none.
        Assert.Equal(3, _platform.OverlaysShown);
    }

    [Fact]
    public void Only_a_lasting_receipt_outlives_the_run_and_nothing_is_delivered_again()
    {
        Buy("gems");
        Buy("crown");
        // Drops the sales of the first run, so a repeated delivery after the restart would stand
        // out in the list.
        _heard.Clear();

        _platform.Restart();
        Initialize();
        Store.RestoreTransactions((isRestored, _) => _heard.Add($"restored {isRestored}"));
        Store.Purchase("crown");
        _platform.Run();

        Assert.Equal([false, true], _products.Select(product => product.HasReceipt));
        Assert.Equal(["restored True", "AlreadyOwned"], _heard);
    }

    [Fact]
    public void A_store_that_goes_down_sells_and_restores_nothing()
    {
        Store.Purchase("crown");
        // The connection goes while the dialog is open, so even a confirmed purchase must fail and
        // leave no receipt.
        _platform.Local.Reachability.IsConnected = false;
        _platform.Answer(true);
        Store.RestoreTransactions((isRestored, _) => _heard.Add($"restored {isRestored}"));
        // This attempt fails and does not touch `_products`, so the check below still reads the
        // list from the constructor.
        Initialize();

        Assert.Equal(["StoreUnavailable", "restored False", "no store"], _heard);
        Assert.False(_products[1].HasReceipt);
    }

    public void Dispose() => _platform.Dispose();

    void IStoreListener.OnInitialized(IReadOnlyList<StoreProduct> products) => _products = products;

    void IStoreListener.OnInitializeFailed(string reason) => _heard.Add("no store");

    void IStoreListener.OnPurchaseFailed(string productId, PurchaseFailureReason reason) => _heard.Add($"{reason}");

    PurchaseProcessingResult IStoreListener.ProcessPurchase(PurchaseNotice notice)
    {
        _heard.Add($"sold {notice.Product?.Id}");
        return PurchaseProcessingResult.Complete;
    }

    private void Initialize() => Store.Initialize(this,
        [new("gems", ProductType.Consumable), new("crown", ProductType.NonConsumable), new("unlisted", ProductType.Consumable)]);

    private void Buy(string id, bool confirm = true)
    {
        Store.Purchase(id);
        _platform.Answer(confirm);
    }
}
