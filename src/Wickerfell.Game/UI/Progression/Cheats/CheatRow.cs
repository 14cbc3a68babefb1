namespace Wickerfell.Game.UI.Progression.Cheats;

/// <summary>A position in the game, between a step back and a step forward.</summary>
public sealed class CheatRow : Component
{
    private readonly Label _label = Theme.Small().Fill(100, 0, 100, 0);

    public CheatRow(Node node) : base(node) => node.On(Plates.Inset).With(Previous.At(Anchor.Left), _label, Next.At(Anchor.Right));

    public Button Previous { get; } = Theme.IconButton("icons/arrow-left", Tone.Neutral, 92).Named("Back");

    public Button Next { get; } = Theme.IconButton("icons/arrow-right", Tone.Neutral, 92).Named("Forward");

    public void Show(string text, bool hasPrevious, bool hasNext) => (_label.Text, Previous.Interactable, Next.Interactable) = (text, hasPrevious, hasNext);
}
