namespace Wickerfell.Platform.Store;

/// <summary>The shop that takes real money.</summary>
public interface IStore
{
    StoreFamily Family { get; }

    /// <summary>Tells the listener which products of the catalogue are on sale, or why none are.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> catalogue);

    /// <summary>The outcome reaches the listener. A purchase is delivered once and never again.</summary>
    void Purchase(string productId);

    /// <summary>
    /// Refreshes the receipts of lasting products and answers with success or an error text. It replays nothing.
    /// </summary>
    void RestoreTransactions(Action<bool, string?> answered);
}

public enum StoreFamily
{
    Android,
    Apple,
}

public interface IStoreListener
{
    void OnInitialized(IReadOnlyList<StoreProduct> products);

    void OnInitializeFailed(string reason);

    PurchaseProcessingResult ProcessPurchase(PurchaseNotice notice);

    void OnPurchaseFailed(string productId, PurchaseFailureReason reason);
}

public sealed record PurchaseNotice(StoreProduct? Product);

public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}

public enum PurchaseFailureReason
{
    StoreUnavailable,
    UnknownProduct,
    AnotherPurchaseOpen,
    AlreadyOwned,
    Cancelled,
}
