/*
 * Connects the store bridge, the product catalogues and the purchase processors. A sale comes from
 * IAPProvider into ProcessPurchase, which dispatches it to the registered listeners inside one
 * save and then raises Purchased. UpdateProducts sends the recorded pending purchases down the
 * same listener list, and a restore goes to the restore listeners instead. The constructor
 * registers the processors and waits for two start phases: Init subscribes to the store and starts
 * it, and the later phase grants the rewards still owed from an earlier run.
 */
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.Monetization.Catalogue;
using Wickerfell.Game.Monetization.LiveOps;
using Wickerfell.Game.Monetization.Processors;
using Wickerfell.Game.Monetization.Rewards;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Saving;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Purchases;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Platform.Store;

namespace Wickerfell.Game.Monetization.Purchases;

/// <summary>
/// Hands completed purchases to their processors. A grant and the removal of its pending record reach the disk in one save,
/// so a purchase is granted exactly once however the game ends.
/// </summary>
public sealed class LiveOpsIAPService : IIAPService, IDisposable
{
    private readonly List<IPurchaseProcessListener> _purchaseProcessListeners = [];
    private readonly List<IRestoreProcessListener> _restoreProcessListeners = [];
    private readonly Subscriptions _subscriptions = new();
    private readonly IAPProvider _iapProvider;
    private readonly IUserContainer _userContainer;
    private readonly SaveGameMediator _saves;
    private readonly IMyLogger _logger;
    private readonly GemsBundleProvider _gemsBundleProvider;
    private readonly ProfitOfferProvider _profitOfferProvider;
    private readonly IAPRestoreProcessor _iapRestoreProcessor;

    public LiveOpsIAPService(
        IAPProvider iapProvider, IUserContainer userContainer, IGameInitializer gameInitializer, ILiveOpsSDKService liveOps,
        ShopIconsContainer iconContainer, IConfigRepository config, IMyLogger logger, RewardItemResolver resolver,
        RewardProcessingService rewardProcessing, LiveOpsPaymentTracker paymentTracker, SaveGameMediator saves)
    {
        (_iapProvider, _userContainer, _saves, _logger) = (iapProvider, userContainer, saves, logger);

        var icons = new ShopIcons(iconContainer, config.IconConfigRepository);
        var checker = new PurchaseChecker(userContainer);
        _gemsBundleProvider = new(liveOps, icons, iapProvider, userContainer, resolver);
        _profitOfferProvider = new(liveOps, icons, iapProvider, resolver, checker);
        _iapRestoreProcessor = new(iapProvider, logger);
        OwedRewards = new(userContainer, resolver, rewardProcessing, saves);

        // One instance serves as both purchase and restore listener. The containers come from
        // property initializers, which run before this constructor body, so the processors receive
        // the same objects that RefreshProducts fills later.
        var profitOffers =
            new ProfitOfferProcessor(ProfitOfferContainer, paymentTracker, userContainer, rewardProcessing, logger, checker);
        RegisterPurchaseListener(
            new GemsBundlePurchaseProcessor(GemsBundleContainer, paymentTracker, rewardProcessing, userContainer));
        RegisterPurchaseListener(profitOffers);
        RegisterRestoreListener(profitOffers);

        _subscriptions.Add(h => gameInitializer.OnMainInitialization += h, h => gameInitializer.OnMainInitialization -= h, Init);
        _subscriptions.Add(h => gameInitializer.OnPostInitialization += h, h => gameInitializer.OnPostInitialization -= h,
            () => SettleEarlierRunAsync().Forget());
    }

    public event Action<StoreProduct>? Purchased;

    public event Action? Restored;

    public event Action? OnInitialized;

    public GemsBundleContainer GemsBundleContainer { get; } = new();

    public ProfitOfferContainer ProfitOfferContainer { get; } = new();

    public OwedRewards OwedRewards { get; }

    private PurchaseDataState PurchaseData => _userContainer.State.PurchaseDataState;

    public void StartPurchase(string productId) => _iapProvider.StartPurchase(productId);

    /// <summary>
    /// Null for a null id, which the dictionary lookup would reject with an exception, for an
    /// unknown id, and for any id until the store has delivered its products.
    /// </summary>
    public StoreProduct? GetProductByID(string? productId)
    {
        _logger.Log($"[IAP] Запрос продукта: {productId}");
        return productId is null ? null : _iapProvider.AllProducts.GetValueOrDefault(productId);
    }

    public void UpdateProducts()
    {
        RefreshProducts();
        CheckAndDispatchPendingPurchases();
    }

    public PurchaseProcessingResult ProcessPurchase(PurchaseNotice notice)
    {
        // Offers are defined before the dispatch because the profit offer processor works from
        // ProfitOfferContainer, and a sale can arrive before anything else has filled it.
        DefineProfitOffers();
        _saves.InOneSave(() =>
        {
            // While the state is not marked as restored, the restore listeners run ahead of the
            // purchase itself, within the same save.
            if (!PurchaseData.Restored)
            {
                OnRestoreComplete();
            }

            Dispatch(listener => listener.ProcessPurchase(notice));
        });

        // Raised after the save has closed, so a subscriber sees the grant already made. It fires
        // for a sale with a product whether or not a listener owned it, as the listeners' results
        // are not looked at.
        if (notice.Product is { } product)
        {
            Purchased?.Invoke(product);
        }

        return PurchaseProcessingResult.Complete;
    }

    public void RestorePurchasesAndroid() => _iapRestoreProcessor.RestorePurchasesAndroid(OnRestoreComplete);

    public void RestorePurchasesIOS() => _iapRestoreProcessor.RestorePurchasesIOS(OnRestoreComplete);

    public void RegisterPurchaseListener(IPurchaseProcessListener listener) => AddOnce(_purchaseProcessListeners, listener);

    public void UnregisterPurchaseListener(IPurchaseProcessListener listener) => _purchaseProcessListeners.Remove(listener);

    public void RegisterRestoreListener(IRestoreProcessListener listener) => AddOnce(_restoreProcessListeners, listener);

    public void UnregisterRestoreListener(IRestoreProcessListener listener) => _restoreProcessListeners.Remove(listener);

    public void Dispose()
    {
        _purchaseProcessListeners.Clear();
        _restoreProcessListeners.Clear();
        _subscriptions.Dispose();
    }

    /// <summary>
    /// A listener held twice would be told of the same purchase twice in one dispatch.
    /// </summary>
    private static void AddOnce<T>(List<T> listeners, T listener)
    {
        if (!listeners.Contains(listener))
        {
            listeners.Add(listener);
        }
    }

    private void Init()
    {
        // Both objects are captured so that unsubscribing reaches the very ones subscribed to,
        // even if GameHost.Current or the user state returns another object by then.
        var (host, purchaseData) = (GameHost.Current, PurchaseData);
        _subscriptions.Add(h => _iapProvider.OnInitialized += h, h => _iapProvider.OnInitialized -= h, OnStoreInitialized);
        _subscriptions.Add(h => purchaseData.Changed += h, h => purchaseData.Changed -= h, RefreshProducts);
        _subscriptions.Add(h => host.Quitting += h, h => host.Quitting -= h, OwedRewards.GrantAll);
        // Comes last, so that the OnInitialized handler is attached before the store can answer.
        _iapProvider.Initialize(this);
    }

    private void OnStoreInitialized()
    {
        RefreshProducts();
        OnInitialized?.Invoke();
    }

    private async Task SettleEarlierRunAsync()
    {
        // Keys go to the dungeon models, which are built in this same phase.
        await Wait.NextFrame();
        OwedRewards.GrantAll();
    }

    /// <summary>
    /// Adds what is new and leaves existing entries as they are. Where is evaluated lazily, so
    /// Contains is asked just before each add: if a provider yields the same id twice, the first is
    /// added and the second is skipped.
    /// </summary>
    private void RefreshProducts()
    {
        foreach (var bundle in _gemsBundleProvider.GetProducts().Where(bundle => !GemsBundleContainer.Contains(bundle.Id)))
        {
            GemsBundleContainer.AddOrUpdate(bundle.Id, bundle);
        }

        DefineProfitOffers();
    }

    private void DefineProfitOffers()
    {
        foreach (var offer in _profitOfferProvider.GetProducts().Where(offer => !ProfitOfferContainer.Contains(offer.Id)))
        {
            ProfitOfferContainer.AddOrUpdate(offer.Id, offer);
        }
    }

    private void CheckAndDispatchPendingPurchases()
    {
        // Iterates over a copy, because processors remove records from the pending list while the
        // loop runs. Each record gets its own save, which ties its grant to its removal without
        // waiting for the others.
        foreach (var pending in PurchaseData.PendingIAPs.ToArray())
        {
            _saves.InOneSave(() => Dispatch(listener => listener.ProcessPendingPurchase(pending)));
        }
    }

    /// <summary>
    /// Tells the listeners in the order they were registered. The copy lets a listener register or
    /// unregister during the call without breaking the loop; the change counts from the next
    /// dispatch.
    /// </summary>
    private void Dispatch(Action<IPurchaseProcessListener> tell) => _purchaseProcessListeners.ToList().ForEach(tell);

    /// <summary>
    /// Reached from a successful store restore and from the first purchase on a state not yet
    /// restored. Offers are defined first so the listeners can find them, and Restore is called
    /// after the listeners, so an exception in one of them keeps it from being reached.
    /// </summary>
    private void OnRestoreComplete()
    {
        DefineProfitOffers();
        _saves.InOneSave(() =>
        {
            _restoreProcessListeners.ToList().ForEach(listener => listener.OnRestore());
            PurchaseData.Restore();
        });
        Restored?.Invoke();
    }
}
