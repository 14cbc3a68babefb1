using Wickerfell.Platform.LiveOps.Profiles;
using Wickerfell.Platform.LiveOps.Schema;

namespace Wickerfell.Platform.LiveOps;

/// <summary>The service that supplies events, store pages and items, and keeps the player's profile.</summary>
public interface ILiveOps
{
    /// <summary>There is one listener: the last to register hears the notifications.</summary>
    ILiveOpsListener? Listener { get; set; }

    GameStore DefaultStore { get; }

    IReadOnlyList<ActiveEvent> ActiveEvents { get; }

    IReadOnlyList<AbTest> AbTests { get; }

    /// <summary>Unix seconds.</summary>
    long ServerTime { get; }

    void Initialize(LiveOpsStartup startup);

    /// <summary>Every record of one kind, in the order of the data.</summary>
    IReadOnlyList<T> All<T>() where T : LiveOpsRecord;

    void LoadProfile(Action<GameProfile?> answered);

    /// <summary>Always answers: with the ids of the products that the data sells, or null on failure.</summary>
    void RequestProducts(Action<IReadOnlyList<string>?> answered);

    /// <summary>Answers with an error message, or null on success. It grants nothing.</summary>
    void ReportPayment(StoreItem item, PaymentRecord payment, int storeCode, Action<string?> answered);

    void ReportSoftPurchase(StoreItem item);

    void ReportAdRevenue(LiveOpsAdKind kind, double revenue, string placement);
}

public enum LiveOpsAdKind
{
    Rewarded = 1,
    Interstitial = 2,
}

public sealed record PaymentRecord(string? Receipt, string ProductId, string Currency, float Price, string? OrderId);

/// <summary>An experiment that the player takes part in.</summary>
public sealed class AbTest : LiveOpsRecord
{
    public string Name { get; init; } = "";

    public string VariantName { get; init; } = "";

    public bool IsFinished { get; init; }
}
