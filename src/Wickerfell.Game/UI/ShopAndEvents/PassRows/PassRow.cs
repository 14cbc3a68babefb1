/*
 * Places the free cell on the left, the paid cell on the right and a progress bar between them.
 * PassItemPresenter fills the cells through InitFreeReward and InitPaidReward, and calls both
 * again after a claim, so each call must bring a cell fully up to date.
 */
namespace Wickerfell.Game.UI.ShopAndEvents.PassRows;

/// <summary>One step of a pass: its free and its paid reward on either side of a line that runs on to the next step.</summary>
public abstract class PassRow : Component
{
    private const float CellHeight = 168;

    private readonly Bar _expSlider;

    protected PassRow(Node node, float height, float cellWidth, BattlePassRewardView free, BattlePassRewardView paid) : base(node)
    {
        (FreeReward, PaidReward) = (free, paid);
        // The bar is as long as the row is high, turned upright and shifted by half a row. In a
        // row of height 200 it is 200 long and sits 100 off centre.
        _expSlider = Theme.Bar(Tone.Confirm, height, 36).Rotated(-90).At(0, -height / 2);
        node.Tall(height).FillWidth().With(
            _expSlider,
            free.Sized(cellWidth, CellHeight).At(Anchor.Left, 22, 0),
            paid.Sized(cellWidth, CellHeight).At(Anchor.Right, -22, 0));
    }

    public BattlePassRewardView FreeReward { get; }
    public BattlePassRewardView PaidReward { get; }

    public void InitFreeReward(PassViewDTO reward) => InitReward(FreeReward, reward, isAvalivable: true);

    /// <summary>Without a reward the cell is hidden.</summary>
    public void InitPaidReward(PassViewDTO? reward, bool isAvalivable)
    {
        // Written on both paths, so a cell hidden earlier comes back when a reward is given.
        PaidReward.Node.Active = reward is not null;
        if (reward is not null)
        {
            InitReward(PaidReward, reward, isAvalivable);
        }
    }

    public void SetExp(float fill) => _expSlider.Value = fill;

    public void DisableProgressBar() => _expSlider.Hidden();

    private static void InitReward(BattlePassRewardView cell, PassViewDTO reward, bool isAvalivable)
    {
        cell.SetSprite(reward.Sprite);
        cell.SetAmount(reward.RewardValue);
        // A locked track wins over the reward's own flags: IsTaken and CanTake are not read then.
        if (isAvalivable)
        {
            cell.SetIsTakenAndCanTake(reward.IsTaken, reward.CanTake);
        }
        else
        {
            cell.SetLocked();
        }
    }
}
