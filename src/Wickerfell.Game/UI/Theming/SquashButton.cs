namespace Wickerfell.Game.UI.Theming;

/// <summary>A button whose <see cref="Face"/> squashes under the finger, which leaves the node's own scale free to animate.</summary>
public class SquashButton : Button
{
    private static readonly Vector2 Squashed = new(0.97f, 0.91f);

    private bool _isSquashed;

    public SquashButton(Node node) : base(node) => Face = node.Add(new Node().Fill());

    public Node Face { get; }

    protected override void OnStateChanged()
    {
        if (_isSquashed != (IsHeld && Interactable))
        {
            _isSquashed = !_isSquashed;
            Face.KillTweens();
            (_isSquashed ? Face.TweenScale(Squashed, 0.06f) : Face.TweenScale(1, 0.2f).Eased(Ease.OutBack)).Unscaled();
        }
    }
}
