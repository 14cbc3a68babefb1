/*
 * Holds the store id, product and view id of an event's offer, and looks the product up again if
 * it was unknown at build time. The nested builder creates the bundle at once, fills it through
 * With and starts the delayed lookup in Build. Product can therefore be null at first and change
 * later, so readers must check it when they use it.
 */
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Platform.LiveOps.Schema;
using Wickerfell.Platform.Store;

namespace Wickerfell.Game.UI.ShopAndEvents.Bundles;

/// <summary>The store product that a live event sells. The store may not know the product yet when the event is built.</summary>
public abstract class IAPBundleBase : ShopItem
{
    private const float RetrySeconds = 5;

    private IIAPService? _iapService;
    private int _shopItemViewId;

    /// <summary>
    /// Empty means that there is no store product to look for, and the delayed lookup is skipped.
    /// </summary>
    public string Id { get; private set; } = "";

    public StoreProduct? Product { get; private set; }

    public StoreItem? StoreItem { get; private set; }

    public override int ShopItemViewId => _shopItemViewId;

    /// <summary>
    /// Replaces Product with whatever the lookup returns, null included; without a purchase service
    /// the result is null too.
    /// </summary>
    public void TryUpdateProduct()
    {
        Log.Info($"[Bundle] Продукт для {Id} пытается обновиться");
        Product = _iapService?.GetProductByID(Id);
        Log.Info($"[Bundle] Продукт для {Id} {(Product is null ? "не обновлён" : "обновлён")}");
    }

    private async Task CheckProduct()
    {
        if (Id.Length > 0 && Product is null)
        {
            await Wait.Seconds(RetrySeconds);
            TryUpdateProduct();
        }
    }

    /// <summary>Builds one bundle.</summary>
    public abstract class BundleBuilder<TBundle> where TBundle : IAPBundleBase, new()
    {
        /// <summary>
        /// One instance per builder: a second Build returns the same bundle, so use a new builder
        /// for another one.
        /// </summary>
        private readonly TBundle _bundle = new();

        public BundleBuilder<TBundle> WithId(string? id) => With(bundle => bundle.Id = id ?? "");

        public BundleBuilder<TBundle> WithIAP(IIAPService iapService) => With(bundle => bundle._iapService = iapService);

        public BundleBuilder<TBundle> WithProduct(StoreProduct? product) => With(bundle => bundle.Product = product);

        public BundleBuilder<TBundle> WithView(int viewId) => With(bundle => bundle._shopItemViewId = viewId);

        public BundleBuilder<TBundle> WithItem(StoreItem? item) => With(bundle => bundle.StoreItem = item);

        /// <summary>A bundle without its product looks for it once more, a little later.</summary>
        public TBundle Build()
        {
            // Not awaited, so Build returns at once and the lookup follows after RetrySeconds.
            _bundle.CheckProduct().Forget();
            return _bundle;
        }

        private BundleBuilder<TBundle> With(Action<IAPBundleBase> set)
        {
            set(_bundle);
            return this;
        }
    }
}
