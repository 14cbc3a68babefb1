/*
 * Binds one row to its level of the pass. It starts from the level and points the player last saw,
 * not the current ones, so that the popup's replay can move the row forward through
 * SetAndUpdateCanTake. Claims go back to the event.
 */
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.UI.ShopAndEvents.PassRows;

namespace Wickerfell.Game.UI.ShopAndEvents.BattlePass;

/// <summary>Fills one level's row as the player last saw it, and turns a tap on a cell into a claim.</summary>
public sealed class BattlePassItemPresenter(BattlePassItem view, BattlePassEvent pass, int level) : PassItemPresenter(view, pass)
{
    private bool _canTake = pass.CanTakeLastSeenLvl(level);

    public BattlePassItem View { get; } = view;

    protected override bool CanTake => _canTake;
    protected override RewardItemModel FreeReward => Pass.FreePoints[level].RewardItem;
    /// <summary>
    /// The paid list may be shorter than the free one; a level beyond its end has no paid reward,
    /// whereas FreePoints must hold the level.
    /// </summary>
    protected override RewardItemModel? PaidReward => Pass.PaidPoints.ElementAtOrDefault(level)?.RewardItem;

    private BattlePassEvent Pass { get; } = pass;

    /// <summary>
    /// Call once per row, as a second call would add the click handlers again and claim twice on
    /// one tap.
    /// </summary>
    public void InitItemValues()
    {
        View.FreeReward.OnButtonClick += () => ClaimReward(FreeReward, View.FreeReward);
        View.PaidReward.OnButtonClick += () => ClaimReward(PaidReward, View.PaidReward);
        View.SetExp(GetExpFillForItem());
        SetUIValues();
    }

    public void SetAndUpdateCanTake(bool canTake)
    {
        // Plays only on the change from not takeable to takeable, so repeated calls with true stay
        // quiet.
        if (canTake && !_canTake)
        {
            View.PlayReached();
        }

        _canTake = canTake;
        SetUIValues();
    }

    public override void SetUIValues()
    {
        View.SetLevel(level, _canTake);
        base.SetUIValues();
    }

    protected override void RequestClaimReward(RewardItemModel reward) => Pass.RequestClaimReward(reward);

    /// <summary>
    /// With level 3 last seen, rows 0 to 2 are full and rows from 4 on are empty; row 3 shows its
    /// share, so 50 points of 200 give 0.25.
    /// </summary>
    private float GetExpFillForItem() =>
        Pass.LastSeenLevel > level ? 1
        : Pass.LastSeenLevel < level ? 0
        : MathX.InverseLerp(0, Pass.GetScoreByLvl(level + 1), Pass.LastSeenExp);
}
