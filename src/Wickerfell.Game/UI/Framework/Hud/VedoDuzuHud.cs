/*
 * Builds the dungeon overlay on a HUD canvas, with the pause toggle at the top right and the rat
 * counter at the top. Show and Hide switch the canvas, not the node.
 */
using Wickerfell.Game.UI.Framework.Widgets;

namespace Wickerfell.Game.UI.Framework.Hud;

/// <summary>The widgets over a dungeon run: the pause button and the count of rats.</summary>
public sealed class VedoDuzuHud : Component
{
    private readonly Canvas _canvas;
    private readonly Label _ratsCounter = Theme.Number();

    public VedoDuzuHud(Node node) : base(node) => _canvas = new Canvas(node, Layer.Hud).With(
        PauseView.At(Anchor.TopRight, -24, BattleHud.Top),
        Theme.Row(Theme.Icon("faces/rat", 92), _ratsCounter).Padded(24, 10, 40, 10)
            .On(Plates.Pill).At(Anchor.Top, 0, BattleHud.Top));

    /// <summary>
    /// Created by its initializer, which runs before the constructor body places it on the canvas.
    /// </summary>
    public ToggleWithSpriteSwap PauseView { get; } = new(new Node("Pause"));

    public void UpdateRatsCounter(string value) => _ratsCounter.Text = value;

    public void Show() => _canvas.Enabled = true;

    public void Hide() => _canvas.Enabled = false;
}
