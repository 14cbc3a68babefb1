namespace Wickerfell.Game.UI.Collection.Cards.Effects;

/// <summary>Pops its node in: from nothing to a little too large, and back.</summary>
public sealed class ScaleAnimation(Node node, float duration = 1) : Component(node)
{
    private const float TargetScale = 1.2f;

    private Tween? _scaleTween;

    public void Init() => Node.Scaled(0);

    public void Play() => Grow();

    /// <summary>Ends at the peak; the way back runs on by itself.</summary>
    public Task PlayAsync() => Grow().Ended;

    public void Cleanup() => _scaleTween?.Kill();

    private Tween Grow()
    {
        Cleanup();
        Init();
        return _scaleTween =
            Node.TweenScale(TargetScale, duration / 2).OnComplete(() => _scaleTween = Node.TweenScale(1, duration / 2));
    }
}
