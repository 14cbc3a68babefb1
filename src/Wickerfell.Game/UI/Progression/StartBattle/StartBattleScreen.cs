using Wickerfell.Game.State.Events;
using Wickerfell.Game.UI.Framework.Hud;
using Wickerfell.Game.UI.Framework.Tabs;
using Wickerfell.Game.UI.Framework.Widgets;
using Wickerfell.Game.UI.Progression.Cheats;
using Wickerfell.Game.UI.ShopAndEvents.EventSlots;

namespace Wickerfell.Game.UI.Progression.StartBattle;

/// <summary>The Battle tab: the start button between its two arrows, the settings, and the events in a row above the field.</summary>
[Template(Key)]
public sealed class StartBattleScreen : TabScreen
{
    public const string Key = "StartBattleScreen";

    private const float ControlsHeight = Theme.MenuHeight + 130;
    private const float EventsTop = BattleHud.Top - 170;

    private readonly GameEventPanel _leftGameEventPanel = new(new Node("LeftEvents"));
    private readonly GameEventPanel _rightGameEventPanel = new(new Node("RightEvents"));
    private IStartBattleScreenPresenter? _presenter;

    public StartBattleScreen(Node node) : base(node)
    {
        var start = Theme.Button("Battle!", Tone.Confirm, "tabs/battle").Sized(560, 190).Named("Start");
        start.Label.Style = Styles.Title with { Size = 88 };
        start.Icon.Sized(120);
        start.Icon.Rotated(-6).TweenRotation(6, 0.8f).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopMode.Yoyo);
        StartButton = start;

        var cheatToggle = new CustomToggle(new Node("Cheats"));
        node.With(
            _leftGameEventPanel.At(Anchor.TopLeft, 16, EventsTop),
            _rightGameEventPanel.At(Anchor.TopRight, -16, EventsTop),
            SettingsButton.At(Anchor.TopRight, -24, BattleHud.Top),
            StartButton.At(Anchor.Bottom, 0, ControlsHeight),
            PreviousBattleButton.At(Anchor.Bottom, -390, ControlsHeight + 26),
            NextBattleButton.At(Anchor.Bottom, 390, ControlsHeight + 26),
            CheatPanel.At(0, 130),
            cheatToggle.At(Anchor.BottomLeft, 24, Theme.MenuHeight + 24));
        _ = new StartScreenCheatCheck(node, cheatToggle, CheatPanel);
    }

    public Button StartButton { get; }

    public Button PreviousBattleButton { get; } = Theme.IconButton("icons/arrow-left", Tone.Neutral, 138).Named("Previous");

    public Button NextBattleButton { get; } = Theme.IconButton("icons/arrow-right", Tone.Neutral, 138).Named("Next");

    public Button SettingsButton { get; } = Theme.IconButton("icons/gear", Tone.Neutral).Named("Settings");

    public CheatPanel CheatPanel { get; } = new(new Node("CheatPanel"));

    public void Construct(IStartBattleScreenPresenter presenter) => (_presenter, presenter.Screen) = (presenter, this);

    public GameEventPanel GetGameEventPanel(GameEventPanelType type) => type == GameEventPanelType.Right ? _rightGameEventPanel : _leftGameEventPanel;

    public void ClearEventPanels()
    {
        _leftGameEventPanel.Cleanup();
        _rightGameEventPanel.Cleanup();
    }

    public void SetPreviousBattleBtnActive(bool isActive) => PreviousBattleButton.Node.Active = isActive;

    public void SetNextBattleBtnActive(bool isActive) => NextBattleButton.Node.Active = isActive;

    public void PlayHintAnimation()
    {
        StopHintAnimation();
        PreviousBattleButton.TweenScale(1.18f, 0.4f).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopMode.Yoyo);
    }

    public void StopHintAnimation() => PreviousBattleButton.Scaled(1).KillTweens();

    public override void Dispose() => _presenter?.OnScreenDispose();

    protected override void OnShown() => _presenter?.OnScreenOpened();

    protected override void OnHidden() => _presenter?.OnScreenClosed();

    protected override void OnActiveChanged(bool isActive) => _presenter?.OnActiveChanged(isActive);
}
