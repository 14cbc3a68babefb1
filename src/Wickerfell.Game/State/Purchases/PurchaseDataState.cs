using Wickerfell.Game.State.Events;

namespace Wickerfell.Game.State.Purchases;

public sealed class BoughtIAP
{
    public string IAPId { get; set; } = "";
    public int Count { get; set; }
}

/// <summary>A purchase that the store has reported and the game has yet to grant.</summary>
public sealed class PendingIAP
{
    public string IAPId { get; set; } = "";
}

public interface IPurchaseDataStateReadonly
{
    event Action? Changed;

    IReadOnlyList<BoughtIAP> BoughtIAPs { get; }
    bool Restored { get; }
    IReadOnlyList<PendingIAP> PendingIAPs { get; }
}

/// <summary>Store products bought and pending, either for the whole account or within one live event.</summary>
public sealed class PurchaseDataState : IPurchaseDataStateReadonly
{
    private const int MaxPending = 5;

    public event Action? Changed;

    /// <summary>Spelled as existing saves spell it.</summary>
    public List<BoughtIAP> BoudhtIAPs { get; set; } = [];

    public List<PendingIAP> PendingIAPs { get; set; } = [];
    public bool Restored { get; set; }

    /// <summary>Paid for and not yet handed over. Written to the file only while there are any.</summary>
    public List<RewardItem> OwedRewards { get; set; } = [];

    [Newtonsoft.Json.JsonIgnore]
    public IReadOnlyList<BoughtIAP> BoughtIAPs => BoudhtIAPs;

    IReadOnlyList<PendingIAP> IPurchaseDataStateReadonly.PendingIAPs => PendingIAPs;

    public BoughtIAP? Product(string id) => BoudhtIAPs.Find(product => product.IAPId == id);

    public bool ShouldSerializeOwedRewards() => OwedRewards.Count > 0;

    public void Restore() => Restored = true;

    public void AddPurchase(string id)
    {
        if (Product(id) is { } product)
        {
            product.Count++;
        }
        else
        {
            BoudhtIAPs.Add(new BoughtIAP { IAPId = id, Count = 1 });
        }

        Changed?.Invoke();
    }

    public void AddPending(string id)
    {
        PendingIAPs.Add(new PendingIAP { IAPId = id });
        PendingIAPs.RemoveRange(0, Math.Max(0, PendingIAPs.Count - MaxPending));
        Changed?.Invoke();
    }

    public void RemovePending(string id)
    {
        if (PendingIAPs.Find(pending => pending.IAPId == id) is { } oldest)
        {
            PendingIAPs.Remove(oldest);
            Changed?.Invoke();
        }
    }
}
