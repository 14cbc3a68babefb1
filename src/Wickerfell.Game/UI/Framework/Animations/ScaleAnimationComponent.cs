/*
 * Tweens the scale of its node between a start and an end value, one tween at a time through the
 * inherited Play. Showing and hiding use easings that overshoot, while the pulse swings smoothly.
 */
namespace Wickerfell.Game.UI.Framework.Animations;

/// <summary>Grows, shrinks or pulses its node between two scales.</summary>
public sealed class ScaleAnimationComponent : TweenComponent
{
    private readonly float _duration;
    private readonly float _startScale;
    private readonly float _endScale;
    private readonly int _loops;

    public ScaleAnimationComponent(
        Node node, float duration = DefaultDuration, float startScale = 0, float endScale = 1, int loops = 1, bool prepare = true)
        : base(node)
    {
        (_duration, _startScale, _endScale, _loops) = (duration, startScale, endScale, loops);
        if (prepare)
        {
            ResetSelf();
        }
    }

    public void ScaleIn(Action? onComplete = null) => Play(Node.TweenScale(_endScale, _duration).Eased(Ease.OutBack), onComplete);

    public void ScaleOut(Action? onComplete = null) =>
        Play(Node.TweenScale(_startScale, _duration).Eased(Ease.InBack), onComplete);

    /// <summary>
    /// Doubling the loops gives each one a leg out and a leg back, so _loops = 1 plays 2 legs.
    /// </summary>
    public void PulseAnimation(Action? onComplete = null) =>
        Play(Node.TweenScale(_endScale, _duration).Eased(Ease.InOutSine).Looped(2 * _loops, LoopMode.Yoyo), onComplete);

    /// <summary>
    /// Also returns to the start scale; a plain KillAnimations leaves the node at whatever scale it
    /// had reached.
    /// </summary>
    public void StopPulse()
    {
        KillAnimations();
        ResetSelf();
    }

    public void ResetSelf() => Node.Scale = new(_startScale);
}
