/*
 * Lays out the task card with its text, progress and reward inside a button, and gives callers
 * simple methods to fill and animate it. Movement is handed to DailyTaskViewAnimator, which works
 * on the same node. The view makes no decisions of its own: its caller sets the texts, says
 * whether it can be tapped and starts or stops the reminder.
 */
using Wickerfell.Game.BattleExtensions.Tutorial;
using Wickerfell.Game.Shell;
using Wickerfell.Game.UI.ShopAndEvents.Lists;

namespace Wickerfell.Game.UI.Framework.Hud;

/// <summary>The day's current task, which turns gold and can be tapped once it is done.</summary>
public sealed class DailyTaskView : Component
{
    private readonly Label _dailyInfo = Theme.Small().Aligned(TextAlign.Left).FillWidth().Tall(50);
    private readonly Label _progress = Theme.Body().Aligned(TextAlign.Left).Tall(54);
    private readonly Plate _plate = Theme.Plate(Plates.Panel);
    private readonly DailyTaskViewAnimator _animator;

    public DailyTaskView(Node node) : base(node)
    {
        var button = new SquashButton(node.Sized(760, 140).Hidden());
        // Content goes on the button's Face, not directly on the node.
        button.Face.With(
            _plate.Fill(), Theme.Row(Theme.Column(_dailyInfo, _progress).Spaced(0).FillWidth(), RewardView).Fill(32, 0, 28, 6));
        Button = button;
        _animator = new DailyTaskViewAnimator(node);
        DailyTaskStep = new TutorialStep(node, Constants.TutorialSteps.DAILY, isUnderneath: true);
    }

    public Button Button { get; }

    public AmountView RewardView { get; } = new(new Node("Reward"));

    public TutorialStep DailyTaskStep { get; }

    public void Show() => _animator.PlayAppearAnimation();

    /// <summary>
    /// The callback runs when the shrinking ends.
    /// </summary>
    public void PlayHide(Action callback) => _animator.PlayDisappearAnimation(callback);

    /// <summary>
    /// The callback runs at the moment the card has shrunk to nothing, so contents replaced in it
    /// aren't seen changing.
    /// </summary>
    public void PlayRefresh(Action callback) => _animator.PlayRefreshAnimation(callback);

    /// <summary>
    /// Switches the node off at once, with no animation and no callback.
    /// </summary>
    public void Hide() => Node.Active = false;

    public void PlayNotification() => _animator.PlayNotificationAnimation();

    public void StopNotification() => _animator.StopNotificationAnimation();

    /// <summary>
    /// Tap state and plate style change together, so the gold look stands for a task that can be
    /// tapped.
    /// </summary>
    public void SetInteractable(bool isInteractable) =>
        (Button.Interactable, _plate.Style) = (isInteractable, isInteractable ? Plates.Raised(Tone.Premium, 36) : Plates.Panel);

    public void SetProgress(string text) => _progress.Text = text;

    /// <summary>
    /// The word is added here, so pass only the rest: "quest" shows as "Daily quest".
    /// </summary>
    public void SetDailyInfo(string info) => _dailyInfo.Text = $"Daily {info}";

    public void Cleanup() => _animator.Cleanup();
}
