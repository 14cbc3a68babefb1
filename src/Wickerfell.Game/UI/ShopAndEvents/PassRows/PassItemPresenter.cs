using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.LiveEvents.Rewards;

namespace Wickerfell.Game.UI.ShopAndEvents.PassRows;

/// <summary>What the rows of both passes share: drawing the two rewards, and paying each at most once.</summary>
public abstract class PassItemPresenter(PassRow row, PassEvent pass)
{
    protected abstract bool CanTake { get; }
    protected abstract RewardItemModel FreeReward { get; }

    /// <summary>Null past the end of a paid track that is shorter than the free one.</summary>
    protected abstract RewardItemModel? PaidReward { get; }

    public virtual void SetUIValues()
    {
        row.InitFreeReward(GetRewardDTO(FreeReward));
        row.InitPaidReward(PaidReward is { } paid ? GetRewardDTO(paid) : null, pass.IsPurchased);
    }

    protected abstract void RequestClaimReward(RewardItemModel reward);

    protected void ClaimReward(RewardItemModel? reward, BattlePassRewardView cell)
    {
        if (reward is { IsRewardClaimed: false })
        {
            reward.SetClaimed(true);
            SetUIValues();
            cell.PlayClaimed();
            RequestClaimReward(reward);
        }
    }

    private PassViewDTO GetRewardDTO(RewardItemModel reward) =>
        new(reward.Icon, (uint)reward.Amount, CanTake, reward.IsRewardClaimed);
}
