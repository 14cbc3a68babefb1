using Wickerfell.Game.Monetization.Catalogue;
using Wickerfell.Game.State.Purchases;
using Wickerfell.Platform.Store;

namespace Wickerfell.Game.Monetization.Purchases;

/// <summary>Sells products of the store and sees that each purchase reaches the processor that owns it.</summary>
public interface IIAPService
{
    event Action<StoreProduct>? Purchased;

    event Action? Restored;

    event Action? OnInitialized;

    GemsBundleContainer GemsBundleContainer { get; }

    ProfitOfferContainer ProfitOfferContainer { get; }

    OwedRewards OwedRewards { get; }

    void StartPurchase(string productId);

    /// <summary>Refreshes the catalogues and grants the purchases that an earlier run left pending.</summary>
    void UpdateProducts();

    PurchaseProcessingResult ProcessPurchase(PurchaseNotice notice);

    void RestorePurchasesAndroid();

    void RestorePurchasesIOS();

    StoreProduct? GetProductByID(string? productId);

    void RegisterPurchaseListener(IPurchaseProcessListener listener);

    void UnregisterPurchaseListener(IPurchaseProcessListener listener);

    void RegisterRestoreListener(IRestoreProcessListener listener);

    void UnregisterRestoreListener(IRestoreProcessListener listener);
}

/// <summary>Hears of every purchase. It grants those it owns and removes their pending records, and ignores the rest.</summary>
public interface IPurchaseProcessListener
{
    PurchaseProcessingResult ProcessPurchase(PurchaseNotice notice);

    void ProcessPendingPurchase(PendingIAP pending);
}

public interface IRestoreProcessListener
{
    void OnRestore();
}
