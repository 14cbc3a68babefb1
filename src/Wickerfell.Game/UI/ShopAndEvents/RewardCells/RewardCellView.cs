/*
 * Builds the reward tile shared by the daily, task and weekly cells, which differ in size and, for
 * the weekly one, an extra caption. Reset puts the cell into its resting state, SetClaimable
 * switches the button and glow, and a tap leaves through Collected. The cell doesn't react to its
 * own tap: a presenter answers it by calling PlayCollect on the animation controller, whose start
 * event then pops the check mark.
 */
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.Shell.Formatting;

namespace Wickerfell.Game.UI.ShopAndEvents.RewardCells;

/// <summary>A reward with its amount under it, which glows while it can be collected and leaves a check mark behind.</summary>
public abstract class RewardCellView : Component
{
    private readonly Image _icon;
    private readonly Label _amount = Theme.Text(Styles.Tiny);
    private readonly SquashButton _collectButton;
    private readonly RewardHighlightAnimationController _highlight;
    private readonly ScaleAnimationController _checkmark;

    protected RewardCellView(Node node, float size) : base(node)
    {
        // Measures scale with the cell: a size of 132 gives an icon of about 87, moved up by about
        // 10.6.
        _icon = Theme.Icon(size * 0.66f).At(0, size * 0.08f);
        _collectButton = new SquashButton(node.Sized(size));
        _highlight = new RewardHighlightAnimationController(new Node(), size);
        _checkmark = new ScaleAnimationController(Theme.Icon("icons/check", size * 0.66f).Node);
        // Icon and amount share one group, so they rise and fade together while the tile and check
        // mark stay put.
        CollectAnimationController = new(Theme.Group(_icon, _amount.Wide(size).At(Anchor.Bottom, 0, 2)).Fill());
        CollectAnimationController.CollectAnimationStarted += PlayCheckmark;
        var tile = Theme.Plate(Plates.Outlined(Palette.Sky, 24) with { Outline = 5 }).Fill();
        _collectButton.Face.With(_highlight, tile, _checkmark, CollectAnimationController);
    }

    /// <summary>
    /// Handlers go straight onto the button's click, so nothing is raised here and a button that
    /// isn't interactable holds the tap back.
    /// </summary>
    public event Action? Collected
    {
        add => _collectButton.Clicked += value;
        remove => _collectButton.Clicked -= value;
    }

    public RewardCollectAnimationController CollectAnimationController { get; }

    /// <summary>Shows a reward as it stands, with no animation.</summary>
    public void Reset(RewardItemModel? reward, bool isClaimed)
    {
        // A null reward leaves the cell without picture or amount.
        _icon.Sprite = reward?.Icon;
        SetRewardAmount(reward?.Amount);
        // A finished collect animation leaves the group raised and at zero alpha. Without this
        // reset, a task entering a new cycle would show an empty tile.
        CollectAnimationController.Reset();
        SetAmountViewActive(!isClaimed);
        SetCheckmarkScale(isClaimed);
    }

    /// <summary>
    /// Button and glow change together, so a cell never glows while its tap is off.
    /// </summary>
    public void SetClaimable(bool isClaimable)
    {
        _collectButton.Interactable = isClaimable;
        SetHighlightActive(isClaimable);
    }

    private void SetRewardAmount(float? amount) => _amount.Text = amount?.ToCompactFormat();

    private void SetAmountViewActive(bool isActive) => CollectAnimationController.Node.Active = isActive;

    private void SetCheckmarkScale(bool isClaimed)
    {
        if (isClaimed)
        {
            _checkmark.SetEndScale();
        }
        else
        {
            _checkmark.SetInitialScale();
        }
    }

    private void SetHighlightActive(bool isActive)
    {
        if (isActive)
        {
            _highlight.PlayHighlight();
        }
        else
        {
            _highlight.StopHighlight();
        }
    }

    private void PlayCheckmark() => _checkmark.PlayScale();
}

/// <summary>The reward for finishing all of a day's tasks.</summary>
public sealed class DailyQuestDailyRewardView(Node node) : RewardCellView(node, 132);

/// <summary>The reward of one task.</summary>
public sealed class DailyQuestTaskRewardView(Node node) : RewardCellView(node, 132);

/// <summary>One mark along the weekly bar, with the points that it takes under it.</summary>
public sealed class WeeklyProgressRewardView : RewardCellView
{
    private readonly Label _targetPointsLabel = Theme.Text(Styles.Tiny);

    /// <summary>
    /// The caption hangs on the cell's node, outside the animated group, so it stays readable after
    /// the reward is collected.
    /// </summary>
    public WeeklyProgressRewardView(Node node) : base(node, 98) => node.Add(_targetPointsLabel.Over(Anchor.Bottom, 0, -47));

    public void SetTargetPoints(string text) => _targetPointsLabel.Text = text;
}
