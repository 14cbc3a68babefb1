namespace Wickerfell.Game.UI.Theming;

/// <summary>A swallow-tailed banner with a title on it: gold, red or, for any other tone, blue.</summary>
public sealed class Ribbon : Component
{
    private readonly Image _cloth;

    public Ribbon(Node node, string text, Tone tone) : base(node)
    {
        _cloth = new Image(node.Sized(860, 204));
        Label = node.Add(Theme.Text(Styles.Title with { Size = 88 }, text).Sized(580, 110).At(0, 24));
        Tone = tone;
    }

    public Label Label { get; }

    public Tone Tone
    {
        set => _cloth.Sprite = Art.Sprite(
            value == Tone.Premium ? "menus/ribbon-gold" : value == Tone.Alert ? "menus/ribbon-red" : "menus/ribbon-blue");
    }
}
