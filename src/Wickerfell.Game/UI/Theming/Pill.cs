namespace Wickerfell.Game.UI.Theming;

/// <summary>An amount on a dark capsule, with its icon over the left end.</summary>
public sealed class Pill : Component
{
    public Pill(Node node, string? icon, string text, float width) : base(node)
    {
        node.Sized(width, 68).On(Plates.Pill).With(
            Icon = (icon is null ? Theme.Icon(88) : Theme.Icon(icon, 88)).Over(Anchor.Left, 26, 0),
            Label = Theme.Text(Styles.Number with { Size = 46 }, text).Fill(76, 0, 20, 0));
    }

    public Image Icon { get; }

    public Label Label { get; }
}
