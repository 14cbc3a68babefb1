namespace Wickerfell.Game.UI.Progression.Stats;

/// <summary>Presents a changed stat: the old value, then an arrow, then the new value swelling into place.</summary>
public sealed class StatInfoItemAnimation(Node node, Image icon, Label value) : Component(node)
{
    private const float AnimationDelay = 1;
    private const float SpriteChangeDuration = 1;
    private const float FadeAndScaleDuration = 1;
    private const float TargetScale = 1.2f;

    private Sequence? _currentSequence;

    public void Play(string currentText, string newText)
    {
        Cleanup();
        var defaultSprite = icon.Sprite;
        value.Text = currentText;
        _currentSequence = new Sequence(this)
            .AppendInterval(AnimationDelay)
            .AppendCallback(() => icon.Sprite = Art.Sprite("tabs/upgrades"))
            .AppendInterval(SpriteChangeDuration)
            .AppendCallback(() => (icon.Sprite, value.Text) = (defaultSprite, newText))
            .Append(Tween.Value(this, TargetScale, 1, FadeAndScaleDuration, scale => Node.Scaled(scale)))
            .Join(Tween.Value(this, 0, 1, FadeAndScaleDuration / 2, alpha => icon.Alpha = value.Alpha = alpha));
    }

    /// <summary>Also puts the row at rest, since it goes back to a pool.</summary>
    public void Cleanup()
    {
        _currentSequence?.Kill();
        Node.Scaled(1);
        icon.Alpha = value.Alpha = 1;
    }
}
