/*
 * Tweens the alpha of one AlphaGroup to 1 or 0. Both directions share the single tween slot of
 * TweenComponent, so starting one fade kills the other, whose callback then never runs.
 */
namespace Wickerfell.Game.UI.Framework.Animations;

/// <summary>Fades a whole panel, which starts invisible.</summary>
public sealed class FadeComponent : TweenComponent
{
    private readonly AlphaGroup _group;
    private readonly float _duration;

    public FadeComponent(Node node, float duration = DefaultDuration) : base(node)
    {
        _duration = duration;
        // Takes the group that Find returns and makes one only when there is none.
        _group = node.Find<AlphaGroup>() ?? new AlphaGroup(node);
        _group.Alpha = 0;
    }

    public void FadeIn(Action? onComplete = null) => FadeTo(1, onComplete);

    public void FadeOut(Action? onComplete = null) => FadeTo(0, onComplete);

    private void FadeTo(float alpha, Action? onComplete) =>
        Play(_group.TweenAlpha(alpha, _duration).Eased(Ease.InOutQuad), onComplete);
}
