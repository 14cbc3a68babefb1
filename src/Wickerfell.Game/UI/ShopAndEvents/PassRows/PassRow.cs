namespace Wickerfell.Game.UI.ShopAndEvents.PassRows;

/// <summary>One step of a pass: its free and its paid reward on either side of a line that runs on to the next step.</summary>
public abstract class PassRow : Component
{
    private const float CellHeight = 168;

    private readonly Bar _expSlider;

    protected PassRow(Node node, float height, float cellWidth, BattlePassRewardView free, BattlePassRewardView paid) : base(node)
    {
        (FreeReward, PaidReward) = (free, paid);
        _expSlider = Theme.Bar(Tone.Confirm, height, 36).Rotated(-90).At(0, -height / 2);
        node.Tall(height).FillWidth().With(
            _expSlider,
            free.Sized(cellWidth, CellHeight).At(Anchor.Left, 22, 0),
            paid.Sized(cellWidth, CellHeight).At(Anchor.Right, -22, 0));
    }

    public BattlePassRewardView FreeReward { get; }
    public BattlePassRewardView PaidReward { get; }

    public void SetExp(float fill) => _expSlider.Value = fill;

    public void DisableProgressBar() => _expSlider.Hidden();
}
