using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.UI.ShopAndEvents.PassRows;

namespace Wickerfell.Game.UI.ShopAndEvents.BattlePass;

/// <summary>Fills one level's row as the player last saw it, and turns a tap on a cell into a claim.</summary>
public sealed class BattlePassItemPresenter(BattlePassItem view, BattlePassEvent pass, int level)
{
    private bool _canTake = pass.CanTakeLastSeenLvl(level);

    public BattlePassItem View => view;

    private RewardItemModel FreeReward => pass.FreePoints[level].RewardItem;
    private RewardItemModel? PaidReward => pass.PaidPoints.ElementAtOrDefault(level)?.RewardItem;

    public void InitItemValues()
    {
        view.FreeReward.OnButtonClick += () => Claim(FreeReward, view.FreeReward);
        view.PaidReward.OnButtonClick += () => Claim(PaidReward, view.PaidReward);
        view.SetExp(GetExpFillForItem());
        SetUIValues();
    }

    public void SetAndUpdateCanTake(bool canTake)
    {
        if (canTake && !_canTake)
        {
            view.PlayReached();
        }

        _canTake = canTake;
        SetUIValues();
    }

    public void SetUIValues()
    {
        view.SetLevel(level, _canTake);
        view.FreeReward.Show(new PassViewDTO(FreeReward, _canTake), isAvalivable: true);
        view.PaidReward.Node.Active = PaidReward is not null;
        if (PaidReward is { } paid)
        {
            view.PaidReward.Show(new PassViewDTO(paid, _canTake), pass.IsPurchased);
        }
    }

    private float GetExpFillForItem() =>
        pass.LastSeenLevel > level ? 1
        : pass.LastSeenLevel < level ? 0
        : MathX.InverseLerp(0, pass.GetScoreByLvl(level + 1), pass.LastSeenExp);

    private void Claim(RewardItemModel? reward, BattlePassRewardView cell)
    {
        if (reward is { IsRewardClaimed: false })
        {
            reward.SetClaimed(true);
            SetUIValues();
            cell.PlayClaimed();
            pass.RequestClaimReward(reward);
        }
    }
}
