namespace Wickerfell.Game.UI.Theming;

/// <summary>The game's chunky button: an icon and a caption on a raised plate that greys out when it cannot be used.</summary>
public class ThemedButton : SquashButton, ILayout
{
    private const float Margin = 22;
    private const float IconGap = 12;

    private readonly Plate _plate;

    public ThemedButton(Node node, Tone tone, string text = "", string? icon = null) : base(node)
    {
        _plate = new Plate(Face, Plates.Raised(tone));
        Icon = icon is null ? Theme.Icon(68).Hidden() : Theme.Icon(icon, 68);
        Label = Theme.Number(text);
        Content = Face.Add(Theme.Row(Icon, Label).At(0, 5));
        Tone = tone;
    }

    /// <summary>The row on the plate. It shrinks as one when it is wider than the button.</summary>
    public Stack Content { get; }

    public Image Icon { get; }

    public Label Label { get; }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            Repaint();
        }
    }

    public void ApplyLayout()
    {
        Content.Spacing = Label.Text == "" ? 0 : IconGap;
        var room = Node.Size - new Vector2(MathF.Min(2 * Margin, Node.Size.X * 0.25f), Margin);
        Content.Scaled(
            Math.Clamp(MathF.Min(room.X / MathF.Max(Content.Node.Size.X, 1), room.Y / MathF.Max(Content.Node.Size.Y, 1)), 0, 1));
    }

    protected virtual Tone ShownTone => Interactable ? Tone : Tone.Disabled;

    protected override void OnStateChanged() => Repaint();

    protected void Repaint() => _plate.Style = Plates.Raised(ShownTone);
}
