using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.State.Events;

namespace Wickerfell.Game.LiveEvents.Passes;

/// <summary>An event with a free track of rewards and a premium one that is bought in the store.</summary>
public abstract class PassEvent(GameEventSavegame save, IRewardingEventSavegame record) : RewardingEvent(save, record)
{
    public event Action? OnPassPurchased;

    public bool IsPurchased { get; private set; }

    /// <summary>The premium track's store product; null when the pass was restored without the live-operations data.</summary>
    public abstract string? ProductId { get; }

    protected abstract IEnumerable<(RewardItemModel Reward, bool IsReached)> FreeTrack { get; }

    protected abstract IEnumerable<(RewardItemModel Reward, bool IsReached)> PaidTrack { get; }

    public void SetPurchased(bool isPurchased) => IsPurchased = isPurchased;

    /// <summary>The premium track counts even when it is not bought.</summary>
    public bool IsAllClaimed() => FreeTrack.Concat(PaidTrack).All(point => point.Reward.IsRewardClaimed);

    public override bool TryGetCurrentUnclaimedRewards(out int count)
    {
        count = Reached(IsPurchased).Count(reward => !reward.IsRewardClaimed);
        return count > 0;
    }

    /// <summary>Whether the pass's own record holds a purchase, whichever product it was made with.</summary>
    public bool HasPurchaseRecord => Save.PurchaseData.BoughtIAPs.Any(purchase => purchase.Count > 0);

    /// <summary>
    /// Every reward the player has earned. Any purchase in the pass's own record counts here, even one of a product
    /// that is no longer the pass's: what was paid for must not be lost.
    /// </summary>
    public IEnumerable<RewardItemModel> GetEarnedRewards() => Reached(IsPurchased || HasPurchaseRecord);

    protected void RecordPurchase()
    {
        Save.PurchaseData.AddPurchase(ProductId ?? throw new InvalidOperationException("The pass has no product."));
        IsPurchased = true;
        OnPassPurchased?.Invoke();
    }

    private IEnumerable<RewardItemModel> Reached(bool withPremium) =>
        (withPremium ? PaidTrack.Concat(FreeTrack) : FreeTrack).Where(point => point.IsReached).Select(point => point.Reward);
}
