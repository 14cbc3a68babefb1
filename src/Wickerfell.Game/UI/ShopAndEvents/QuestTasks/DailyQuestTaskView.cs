/*
 * Lays out a task's row from left to right: icon, condition above the progress bar, weekly points,
 * then the reward cell. It holds no task state and decides nothing; the presenter pushes in texts,
 * shares and flags through the setters. Taps surface through RewardView, which the presenter
 * listens to directly.
 */
using Wickerfell.Game.UI.ShopAndEvents.Lists;
using Wickerfell.Game.UI.ShopAndEvents.RewardCells;

namespace Wickerfell.Game.UI.ShopAndEvents.QuestTasks;

/// <summary>One task's row: what to do, how far it has got, the weekly points it pays and its reward.</summary>
public sealed class DailyQuestTaskView : Component
{
    private readonly Image _iconHolder = Theme.Icon(120);
    private readonly Label _conditionLabel = Theme.Body().Aligned(TextAlign.Left);
    private readonly Bar _progressBar = Theme.Bar(Tone.Confirm, height: 46).FillWidth();
    private readonly AmountView _weeklyPointAmountView = new(new Node("WeeklyPoints"), 64);
    private readonly Plate _plate;
    private readonly AlphaGroup _shadowMask;

    public DailyQuestTaskView(Node node) : base(node)
    {
        _plate = new Plate(node.FillWidth().Tall(164), Plates.Inset);
        // The group wraps the row's own node, so its alpha dims the whole row, reward cell
        // included.
        _shadowMask = new AlphaGroup(node);
        new Stack(node, Axis.Horizontal).Spaced(20).Padded(18, 0).With(
            _iconHolder, Theme.Column(_conditionLabel, _progressBar).Spaced(8).FillWidth(), _weeklyPointAmountView, RewardView);
    }

    public Node WeeklyPointIconTransform => _weeklyPointAmountView.Node;

    /// <summary>
    /// Property initializers run before the constructor's body, so the cell already exists when the
    /// row is stacked.
    /// </summary>
    public DailyQuestTaskRewardView RewardView { get; } = new(new Node("Collect"));

    public void SetIcon(Sprite? icon) => _iconHolder.Sprite = icon;

    public void SetCondition(string text) => _conditionLabel.Text = text;

    public void SetProgress(float share) => _progressBar.Value = share;

    public void SetProgressText(string text) => _progressBar.Label.Text = text;

    public void SetWeeklyPointIcon(Sprite? icon) => _weeklyPointAmountView.SetIcon(icon);

    public void SetWeeklyPointAmount(string text) => _weeklyPointAmountView.SetAmount(text);

    public void SetReady(bool isReady)
    {
        // The with expression makes a changed copy, so the shared inset style keeps its own fill
        // for the other rows.
        _plate.Style = isReady ? Plates.Inset with { Fill = Palette.Coins } : Plates.Inset;
        RewardView.SetClaimable(isReady);
    }

    public void SetClaimed(bool isClaimed) => _shadowMask.Alpha = isClaimed ? 0.55f : 1;
}

public sealed class DailyQuestTaskListView(Node node)
    : ListView<DailyQuestTaskView>(node, () => new DailyQuestTaskView(new Node("Task")));
