/*
 * Keeps the live state of a gems pack whose uses come back over time, and announces changes
 * through events. The pack's service pushes values in through SetAmount, SetReady and Tick;
 * listeners read the properties or subscribe. The pack runs no timer itself. AdsGemsPack adds
 * whether an advert is loaded, which is tracked apart from IsReady.
 */
using Wickerfell.Game.Config.Economy;

namespace Wickerfell.Game.UI.ShopAndEvents.Bundles;

/// <summary>Gems that can be claimed a few times a day. Only the pack's service writes to it.</summary>
public abstract class RecoveringGemsPack(GemsPackConfig config) : ShopItem
{
    public event Action<bool>? IsReadyChanged;

    public event Action<float>? TimeChanged;

    public event Action<int>? AmountChanged;

    public int Id => config.Id;

    public GemsPackConfig Config => config;

    public override int ShopItemViewId => config.ShopItemViewId;

    /// <summary>Uses left.</summary>
    public int Amount { get; private set; }

    public bool IsReady { get; private set; }

    /// <summary>Seconds until a use comes back.</summary>
    public float RemainingTime { get; private set; }

    public string Info => $"{Amount}/{config.DailyGemsPackCount}";

    /// <summary>
    /// An unchanged amount raises nothing, so setting 0 on a new pack stays silent. AmountChanged
    /// fires before SetReady, so its handlers still see the old IsReady.
    /// </summary>
    public void SetAmount(int amount)
    {
        if (amount != Amount)
        {
            Amount = amount;
            AmountChanged?.Invoke(amount);
            SetReady(amount > 0);
        }
    }

    /// <summary>
    /// Raises the event even if the value is the same: going from 3 uses to 2 announces true again.
    /// </summary>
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

public sealed class FreeGemsPack(FreeGemsPackConfig config) : RecoveringGemsPack(config);

public sealed class AdsGemsPack(AdsGemsPackConfig config) : RecoveringGemsPack(config)
{
    public event Action<bool>? IsLoadedChanged;

    /// <summary>A rewarded advert is ready to show.</summary>
    public bool IsLoaded { get; private set; }

    public void SetLoaded(bool isLoaded)
    {
        IsLoaded = isLoaded;
        IsLoadedChanged?.Invoke(isLoaded);
    }
}
