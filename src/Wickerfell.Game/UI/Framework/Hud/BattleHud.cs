using Wickerfell.Game.Battle.Builder;
using Wickerfell.Game.UI.Framework.Hud.Food;
using Wickerfell.Game.UI.Framework.Widgets;

namespace Wickerfell.Game.UI.Framework.Hud;

/// <summary>The widgets over a normal battle. It stays up behind the menu; each widget knows when to show.</summary>
public sealed class BattleHud : Component
{
    /// <summary>How far below the top of the screen the first row of widgets hangs.</summary>
    public const float Top = -Theme.HeaderHeight - 20;

    private readonly Canvas _canvas;

    public BattleHud(Node node) : base(node) => _canvas = new Canvas(node, Layer.Hud).With(
        CoinCounterView.At(Anchor.TopLeft, 40, Top - 180),
        PauseView.At(Anchor.TopRight, -24, Top),
        WaveInfoPopup,
        FoodBoostBtn.At(Anchor.BottomRight, -24, UnitBuilderUI.Height + 56),
        DailyTaskView.At(Anchor.Top, 0, Top));

    public CoinCounterView CoinCounterView { get; } = new(new Node("BattleCoins"));

    public CoinCounterView CounterView => CoinCounterView;

    public ToggleWithSpriteSwap PauseView { get; } = new(new Node("Pause"));

    public WaveInfoPopup WaveInfoPopup { get; } = new(new Node("Wave"));

    public FoodBoostBtn FoodBoostBtn { get; } = new(new Node("FoodBoost"));

    public DailyTaskView DailyTaskView { get; } = new(new Node("DailyTask"));

    public void Init() => Show();

    public void Show() => _canvas.Enabled = true;

    public void Hide() => _canvas.Enabled = false;
}
