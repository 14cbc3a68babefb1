/*
 * A passive view that reports clicks as events and its showing, hiding, activation and disposal as
 * calls to the presenter. Construct joins the two in both directions; before it runs the presenter
 * is null and the lifecycle calls do nothing. The presenter in turn sets the arrows and the hint.
 */
using Wickerfell.Game.State.Events;
using Wickerfell.Game.UI.Framework.Tabs;
using Wickerfell.Game.UI.Progression.Cheats;
using Wickerfell.Game.UI.ShopAndEvents.EventSlots;

namespace Wickerfell.Game.UI.Progression.StartBattle;

/// <summary>
/// The Battle tab: the start button between its two arrows, the settings, and the events in a row above the field.
/// </summary>
[Template(Key)]
public sealed partial class StartBattleScreen : TabScreen
{
    public const string Key = "StartBattleScreen";

    private IStartBattleScreenPresenter? _presenter;

    public event Action? StartClicked;
    public event Action? NextBattleClicked;
    public event Action? PreviousBattleClicked;
    public event Action? SettingsClicked;

    public CheatPanel CheatPanel { get; } = new(new Node("CheatPanel"));

    /// <summary>
    /// Assigning presenter.Screen makes the presenter subscribe to this view's events at once, so a
    /// second call with the same presenter would handle each click twice.
    /// </summary>
    public void Construct(IStartBattleScreenPresenter presenter) => (_presenter, presenter.Screen) = (presenter, this);

    /// <summary>
    /// Any type other than Right gets the left panel.
    /// </summary>
    public GameEventPanel GetGameEventPanel(GameEventPanelType type) =>
        type == GameEventPanelType.Right ? _rightGameEventPanel : _leftGameEventPanel;

    public void ClearEventPanels()
    {
        _leftGameEventPanel.Cleanup();
        _rightGameEventPanel.Cleanup();
    }

    public void SetPreviousBattleBtnActive(bool isActive) => _previousBattleButton.Node.Active = isActive;

    public void SetNextBattleBtnActive(bool isActive) => _nextBattleButton.Node.Active = isActive;

    public void PlayHintAnimation()
    {
        // The pulse never ends by itself, so an earlier one is stopped before another starts on
        // the same button.
        StopHintAnimation();
        _previousBattleButton.TweenScale(1.18f, 0.4f).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopMode.Yoyo);
    }

    /// <summary>
    /// The scale is set back to 1 because a killed tween would leave the button somewhere between 1
    /// and 1.18.
    /// </summary>
    public void StopHintAnimation() => _previousBattleButton.Scaled(1).KillTweens();

    public override void Dispose() => _presenter?.OnScreenDispose();

    protected override void OnShown() => _presenter?.OnScreenOpened();

    protected override void OnHidden() => _presenter?.OnScreenClosed();

    protected override void OnActiveChanged(bool isActive) => _presenter?.OnActiveChanged(isActive);
}
