/*
 * Draws the summoning strip on the Cards tab as one large button holding a progress bar and a
 * level badge. It computes nothing: a presenter pushes in the values and listens to ButtonClicked.
 */
namespace Wickerfell.Game.UI.Collection.Cards.Summoning;

/// <summary>The summoning level and the cards towards the next one. Pressing it shows the odds.</summary>
public sealed class SummoningView : Component
{
    private readonly Bar _progress = Theme.Bar(Tone.Magic).Tall(56).FillWidth(56, 0).At(Anchor.Bottom, 0, 16);
    private readonly Label _levelLabel = Theme.Number().Fill(10);
    private readonly SquashButton _button;

    public SummoningView(Node node) : base(node)
    {
        // The button takes over this component's own node, so the content goes on its Face and the
        // whole strip can be pressed.
        _button = new SquashButton(node);
        _button.Face.With(
            Theme.Row(Theme.Text(Styles.Caption, "Summoning"), Theme.Icon("icons/info", 48))
                .Spaced(10).At(Anchor.TopRight, -8, -2),
            _progress,
            Theme.Plate(Plates.Badge(Tone.Magic), _levelLabel).Sized(92).At(Anchor.BottomLeft, 0, -2));
    }

    public event Action? ButtonClicked
    {
        add => _button.Clicked += value;
        remove => _button.Clicked -= value;
    }

    public void SetProgress(float value) => _progress.Value = value;

    public void SetProgress(string text) => _progress.Label.Text = text;

    public void SetLevel(string text) => _levelLabel.Text = text;
}
