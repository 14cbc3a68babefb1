/*
 * Swells a node to the target scale and brings it back to 1, each way taking half of 0.36, that is
 * 0.18.
 */
namespace Wickerfell.Game.Battle.Builder;

/// <summary>One springy beat of a node, to catch the eye.</summary>
public sealed class UnitBuilderBtnScaleAnimation(Node transform, float targetScale)
{
    private const float AnimationDuration = 0.36f;
    private const float HALF = 0.5f;

    private Tween? _beat;

    public void DoScaleAnimation()
    {
        // A beat still running is killed first, or two would pull at the same scale.
        _beat?.Kill();
        _beat = new Sequence(transform)
            .Append(transform.TweenScale(targetScale, AnimationDuration * HALF).Eased(Ease.OutBack))
            .Append(transform.TweenScale(1, AnimationDuration * HALF).Eased(Ease.InBack));
    }
}
