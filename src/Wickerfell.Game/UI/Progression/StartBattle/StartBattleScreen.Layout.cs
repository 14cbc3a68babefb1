/*
 * Builds the tab's controls and places them around the battle field. The start button and its
 * arrows share a base height above the menu, and the event panels sit above the HUD line. Clicks
 * are passed on as the view's events, so nothing here knows the presenter.
 */
using Wickerfell.Game.UI.Framework.Hud;
using Wickerfell.Game.UI.Framework.Widgets;
using Wickerfell.Game.UI.Progression.Cheats;
using Wickerfell.Game.UI.ShopAndEvents.EventSlots;

namespace Wickerfell.Game.UI.Progression.StartBattle;

public sealed partial class StartBattleScreen
{
    private const float ControlsHeight = Theme.MenuHeight + 130;
    private const float EventsTop = BattleHud.Top - 170;

    private readonly GameEventPanel _leftGameEventPanel = new(new Node("LeftEvents"));
    private readonly GameEventPanel _rightGameEventPanel = new(new Node("RightEvents"));
    private readonly Button _previousBattleButton = Theme.IconButton("icons/arrow-left", Tone.Neutral, 138).Named("Previous");
    private readonly Button _nextBattleButton = Theme.IconButton("icons/arrow-right", Tone.Neutral, 138).Named("Next");

    public StartBattleScreen(Node node) : base(node)
    {
        var start = Theme.Button("Battle!", Tone.Confirm, "tabs/battle").Sized(560, 190).Named("Start");
        start.Label.Style = Styles.Title with { Size = 88 };
        // Swings the icon from -6 to 6 and back without end.
        start.Icon.Sized(120).Rotated(-6).TweenRotation(6, 0.8f).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopMode.Yoyo);
        var settings = Theme.IconButton("icons/gear", Tone.Neutral).Named("Settings");
        var cheatToggle = new CustomToggle(new Node("Cheats"));
        // Each lambda lets its event be read after construction, because the event is still null
        // here. The arrows stand 26 higher than the start button, which is (190 - 138) / 2 and
        // lines up their centres.
        node.With(
            Theme.Row(_leftGameEventPanel, _rightGameEventPanel).Spaced(0).At(Anchor.Top, 0, EventsTop),
            settings.At(Anchor.TopRight, -24, BattleHud.Top).Raising(() => SettingsClicked),
            start.At(Anchor.Bottom, 0, ControlsHeight).Raising(() => StartClicked),
            _previousBattleButton.At(Anchor.Bottom, -390, ControlsHeight + 26).Raising(() => PreviousBattleClicked),
            _nextBattleButton.At(Anchor.Bottom, 390, ControlsHeight + 26).Raising(() => NextBattleClicked),
            CheatPanel.At(0, 130),
            cheatToggle.At(Anchor.BottomLeft, 24, Theme.MenuHeight + 24));
        // Built for what its constructor does with the toggle and the panel, so the reference is
        // discarded.
        _ = new StartScreenCheatCheck(node, cheatToggle, CheatPanel);
    }
}
