/*
 * Starts the store and passes its sales on to the game. Initialize keeps the service and asks live
 * ops for a product refresh; the callback, OnProductsRefreshed, builds the catalogue from the shop
 * configuration and starts the store. The store then answers through IStoreListener: OnInitialized
 * publishes the products, and ProcessPurchase records a sale and hands it to the service.
 * Initialize must therefore come before any sale that is to be granted at once.
 */
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Monetization.LiveOps;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.Framework.Screens;
using Wickerfell.Platform.Store;

namespace Wickerfell.Game.Monetization.Purchases;

/// <summary>The bridge to the store. It saves every completed purchase as pending before anything is granted for it.</summary>
public sealed class IAPProvider(
    IMyLogger logger, IConfigRepository config, ILiveOpsSDKService liveOps, IUserContainer userContainer, IStore store)
    : IStoreListener, IGameScreenListener<IShopScreen>
{
    private IIAPService? _iapService;

    public event Action? OnInitialized;

    public IStore Store => store;

    public IReadOnlyDictionary<string, StoreProduct> AllProducts { get; private set; } = new Dictionary<string, StoreProduct>();

    /// <summary>The store has been asked to start; it is asked once a run.</summary>
    public bool IsBuilderReady { get; private set; }

    public bool IsInitialized { get; private set; }

    public void Initialize(IIAPService iapService)
    {
        // Stored before the refresh is requested, because the refresh can start the store and
        // ProcessPurchase needs the service to pass sales on.
        _iapService = iapService;
        liveOps.RefreshProducts(OnProductsRefreshed);
    }

    public void StartPurchase(string productId)
    {
        if (IsInitialized)
        {
            store.Purchase(productId);
        }
    }

    public void OnScreenOpened(IShopScreen screen) => liveOps.RefreshProducts(OnProductsRefreshed);

    void IStoreListener.OnInitialized(IReadOnlyList<StoreProduct> products)
    {
        foreach (var product in products)
        {
            logger.Log($"[IAP] Загрузился продукт: {product.Id}");
        }

        // The products are in place before the flag and the event, so a handler of OnInitialized
        // can already look them up. Ids must be unique, as ToDictionary throws on a duplicate.
        AllProducts = products.ToDictionary(product => product.Id);
        IsInitialized = true;
        logger.Log("The store is ready.");
        OnInitialized?.Invoke();
    }

    public void OnInitializeFailed(string reason) => logger.LogError($"The store failed to start: {reason}");

    public PurchaseProcessingResult ProcessPurchase(PurchaseNotice notice)
    {
        if (notice.Product is not { Id.Length: > 0 } product)
        {
            logger.LogError(
                notice.Product is null ? "Invalid purchase event or product." : "Product definition ID is null or empty.");
            return PurchaseProcessingResult.Complete;
        }

        logger.Log($"The store sold {product.Id}.", DebugStatus.Success);
        // The record goes in before the service is called, since a processor removes it after
        // granting. Without a service, or with no processor that owns the product, it stays for a
        // later UpdateProducts to dispatch.
        userContainer.PurchaseStateHandler.AddPendingPurchase(product.Id);
        return _iapService?.ProcessPurchase(notice) ?? PurchaseProcessingResult.Complete;
    }

    public void OnPurchaseFailed(string productId, PurchaseFailureReason reason) => logger.LogError(
        $"Product {productId} purchase failed, PurchaseFailureReason {reason} " +
        $"transaction id {AllProducts.GetValueOrDefault(productId)?.TransactionId}");

    private void OnProductsRefreshed()
    {
        if (IsBuilderReady)
        {
            logger.Log("OnProductsRefreshed: Builder is already ready, skipping rebuild.", DebugStatus.Info);
            return;
        }

        try
        {
            var catalogue = config.ShopConfigRepository.GetProductKeys()
                .Select(key => new ProductDefinition(key.ProductKey, key.ProductType))
                .ToList();
            // Raised only once the catalogue has been read: if that throws, the flag stays down
            // and the next refresh, such as opening the shop, tries again.
            IsBuilderReady = true;
            store.Initialize(this, catalogue);
            logger.Log("The store is starting.", DebugStatus.Success);
        }
        catch (Exception exception)
        {
            logger.LogError($"OnProductsRefreshed: Exception during build - {exception}.");
        }
    }
}
