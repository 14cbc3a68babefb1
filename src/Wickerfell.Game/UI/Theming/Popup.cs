namespace Wickerfell.Game.UI.Theming;

/// <summary>
/// The frame of every popup: its own canvas, a dimmer that blocks what is behind, and a cream window with a title plaque. The
/// window is as tall as its content unless it is given a height.
/// </summary>
public sealed class Popup
{
    public const float Width = 940;

    private readonly Plate _plaque;

    public Popup(Node node, string title)
    {
        Canvas = new Canvas(node, Layer.Popup);
        Group = new AlphaGroup(node);
        Title = Theme.Title(title).Fill(30, 0, 30, 10);
        _plaque = Theme.Plate(Plates.Raised(Tone.Neutral, 40), Title).Sized(680, 136).Over(Anchor.Top, 0, 6);
        Body = Theme.Column(_plaque).Spaced(32).Padded(44, 112, 44, 48).Wide(Width).On(Plates.Panel with { Radius = 52 })
            .Blocking();
        node.With(Dimmer = Theme.Dimmer(), Body.Named("Window"));
    }

    public Canvas Canvas { get; }

    /// <summary>Fades the dimmer and the window together.</summary>
    public AlphaGroup Group { get; }

    public Button Dimmer { get; }

    /// <summary>The column inside the window.</summary>
    public Stack Body { get; }

    public Node Window => Body.Node;

    public Label Title { get; }

    public Popup Toned(Tone tone)
    {
        _plaque.Style = Plates.Raised(tone, 40);
        return this;
    }

    public ThemedButton AddCloseButton() => Window.Add(Theme.CloseButton().Over(Anchor.TopRight, -30, -14));
}
