namespace Wickerfell.Game.UI.Framework.Animations;

/// <summary>A component that plays one tween at a time: a new one kills the last without completing it.</summary>
public abstract class TweenComponent(Node node) : Component(node)
{
    protected const float DefaultDuration = 0.25f;

    private Tween? _currentTween;

    public virtual void KillAnimations() => _currentTween?.Kill();

    protected void Play(Tween tween, Action? onComplete)
    {
        _currentTween?.Kill();
        _currentTween = onComplete is null ? tween : tween.OnComplete(onComplete);
    }
}
