/*
 * Draws the battle-speed button and recolours its timer icon as time runs out. A model update sets
 * visibility, text, size and timer colour together, while the ticks between updates change only
 * the colour. BattleSpeedView builds the button on its own node and passes the ticks on.
 */
namespace Wickerfell.Game.UI.Framework.Hud.Speed;

/// <summary>Shows the battle's speed, and grows to show a timer while a boost lasts.</summary>
public sealed class BattleSpeedBtn : Component
{
    private const float TimerColorTreshold = 5;

    private static readonly Vector2 NormalSize = new(155, 60);
    private static readonly Vector2 ActivatedSize = new(155, 90);

    private readonly ThemedButton _button;
    private readonly Image _timer = Theme.Icon("icons/timer", 40);

    public BattleSpeedBtn(Node node) : base(node)
    {
        _button = new ThemedButton(node, Tone.Neutral, "", "icons/speed");
        _button.Content.With(_timer);
    }

    public void Initialize(Action? callback) => _button.Clicked += callback;

    public void UpdateBtnState(BattleSpeedBtnModel model)
    {
        // A loading model changes nothing, so the button keeps its previous text, size and
        // visibility.
        if (model.State == BtnState.Loading)
        {
            return;
        }

        var isActivated = model.State == BtnState.Activated;
        // Inactive and Locked hide the whole button; Active shows it at normal size without the
        // timer.
        Node.Active = isActivated || model.State == BtnState.Active;
        (_button.Label.Text, _timer.Node.Active, Node.Size) =
            (model.InfoText, isActivated, isActivated ? ActivatedSize : NormalSize);
        SetColor(model.TimerTime);
    }

    public void UpdateTimer(float secondsLeft) => SetColor(secondsLeft);

    /// <summary>
    /// The comparison is strict: 4.9 seconds gives the alert colour, exactly 5 still the good one.
    /// </summary>
    public void SetColor(float secondsLeft) =>
        _timer.Flash = new(secondsLeft < TimerColorTreshold ? Palette.Alert : Palette.Good, 0.6f);
}

/// <summary>The battle-speed button's place in a HUD.</summary>
public sealed class BattleSpeedView(Node node) : Component(node)
{
    private readonly BattleSpeedBtn _battleSpeedBtn = new(node);

    public void OnBattleSpeedTimerTick(float secondsLeft) => _battleSpeedBtn.SetColor(secondsLeft);
}
