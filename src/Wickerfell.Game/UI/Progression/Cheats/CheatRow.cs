/*
 * Puts a label between two arrow buttons whose presses go to the handlers given by the owner; Show
 * sets the text and which arrows can be used.
 */
using Wickerfell.Game.UI.Framework.Widgets;

namespace Wickerfell.Game.UI.Progression.Cheats;

/// <summary>A position in the game, between a step back and a step forward.</summary>
public sealed class CheatRow : Component
{
    /// <summary>
    /// The insets of 100 keep the text clear of the arrows, which are 92 wide, by 8 on either side.
    /// </summary>
    private readonly Label _label = Theme.Small().Fill(100, 0, 100, 0);
    private readonly Button _previous = Theme.IconButton("icons/arrow-left", Tone.Neutral, 92).Named("Back");
    private readonly Button _next = Theme.IconButton("icons/arrow-right", Tone.Neutral, 92).Named("Forward");

    public CheatRow(Node node, Func<Action?> previousClicked, Func<Action?> nextClicked) : base(node) =>
        node.On(Plates.Inset).With(
            _previous.At(Anchor.Left).Raising(previousClicked), _label, _next.At(Anchor.Right).Raising(nextClicked));

    public void Show(string text, bool hasPrevious, bool hasNext) =>
        (_label.Text, _previous.Interactable, _next.Interactable) = (text, hasPrevious, hasNext);
}
