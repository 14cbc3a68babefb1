/*
 * Draws a spinning burst with sparks and plays them as one effect. SkillView shows the node and
 * then calls PlayAnimation, which stops what is still running before it starts the sparks, the
 * fade and the scaling together. The burst's fade and scaling share one duration.
 */
using Wickerfell.Game.UI.Framework.Animations;

namespace Wickerfell.Game.UI.Collection.Skills.Cells;

/// <summary>The golden burst behind a skill that is revealed for the first time.</summary>
public sealed class SplashImage : Component
{
    private const float Duration = 0.35f;

    private readonly ParticleEmitter _sparks = Flourish.Sparks(220);
    private readonly ScaleAnimationComponent _scale;
    private readonly ImageFadeComponent _fade;

    public SplashImage(Node node) : base(node)
    {
        var burst = Theme.Picture("reveal/splash").Fill().Spinning(20);
        node.With(burst, _sparks);
        // Scales the burst alone, so the sparks keep their size.
        _scale = new ScaleAnimationComponent(burst.Node, Duration);
        _fade = new ImageFadeComponent(node, [burst], Duration);
    }

    public void SetActive(bool isActive) => Node.Active = isActive;

    public void PlayAnimation(Action? callback = null)
    {
        Cleanup();
        _sparks.Play();
        _fade.FadeIn();
        // Only the scaling carries the callback, so it is not called a second time for the fade.
        _scale.ScaleIn(callback);
    }

    public void Cleanup()
    {
        _scale.StopPulse();
        _fade.KillAnimations();
    }
}
