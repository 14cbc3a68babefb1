/*
 * Draws a slider's value as a rounded fill over a dark track. The nested Level reads the bar's
 * normalised value whenever it draws, while setting Tone replaces only the fill's style.
 */
namespace Wickerfell.Game.UI.Theming;

/// <summary>A progress bar with a label over it.</summary>
public sealed class Bar : Slider
{
    private readonly Level _level;

    public Bar(Node node, Tone tone) : base(node)
    {
        _ = new Plate(node, Plates.Track);
        _level = new Level(this);
        // The setter writes to the level, which must therefore exist already.
        Tone = tone;
        Label = node.Add(Theme.Text(Styles.Tiny).Fill(12, -8, 12, -8));
    }

    public Label Label { get; }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            _level.Style = new PlateStyle(value.Face, 999) { Gloss = 0.35f };
        }
    }

    private sealed class Level(Bar bar) : Graphic(bar.Node)
    {
        public PlateStyle Style { get; set; } = Plates.Track;

        public override void Draw(Painter painter)
        {
            var track = Node.Rect.Inset(MathF.Min(Plates.Outline, MathF.Min(Node.Size.X, Node.Size.Y) / 5));
            if (bar.NormalizedValue > 0)
            {
                // The fill is never narrower than it is tall, which keeps its ends round: on a 200
                // by 20 track, 5% would be 10 wide but is drawn 20 wide. Zero is excluded above,
                // or an empty bar would show that stub.
                var width = MathF.Max(track.Width * bar.NormalizedValue, track.Height);
                Plate.Draw(painter, new Rect(track.Min, new(width, track.Height)), Style, Color);
            }
        }
    }
}
