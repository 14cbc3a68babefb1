namespace Wickerfell.Game.UI.Theming;

/// <summary>
/// A button whose <see cref="Face"/> squashes under the finger, which leaves the node's own scale free to animate.
/// </summary>
public class SquashButton : Button
{
    public SquashButton(Node node) : base(node) => Face = node.Add(new ButtonPressAnimation(this, new Node().Fill())).Node;

    public Node Face { get; }
}
