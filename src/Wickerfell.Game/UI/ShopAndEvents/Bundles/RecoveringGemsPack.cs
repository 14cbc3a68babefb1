namespace Wickerfell.Game.UI.ShopAndEvents.Bundles;

/// <summary>Gems that can be claimed a few times a day. Only the pack's service writes to it.</summary>
public abstract class RecoveringGemsPack : ShopItem
{
    public event Action<bool>? IsReadyChanged;

    public event Action<float>? TimeChanged;

    public event Action<int>? AmountChanged;

    public required int Id { get; init; }

    public required int MaxAmount { get; init; }

    public required int RecoverTimeMinutes { get; init; }

    /// <summary>Gems for one use.</summary>
    public required int Quantity { get; init; }

    public required string MajorIconKey { get; init; }

    /// <summary>Uses left.</summary>
    public int Amount { get; private set; }

    public bool IsReady { get; private set; }

    /// <summary>Seconds until a use comes back.</summary>
    public float RemainingTime { get; private set; }

    public string Info => $"{Amount}/{MaxAmount}";

    public void SetAmount(int amount)
    {
        if (amount != Amount)
        {
            Amount = amount;
            AmountChanged?.Invoke(amount);
            SetReady(amount > 0);
        }
    }

    public void SetReady(bool isReady)
    {
        IsReady = isReady;
        IsReadyChanged?.Invoke(isReady);
    }

    public void Tick(float remainingTime)
    {
        RemainingTime = remainingTime;
        TimeChanged?.Invoke(remainingTime);
    }
}
