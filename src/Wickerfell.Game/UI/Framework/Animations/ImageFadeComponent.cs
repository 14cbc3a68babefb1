/*
 * Tweens one alpha value and writes it to all the graphics in the list. Fades and pulses go
 * through the inherited Play, so only one runs at a time, and GetAlpha and SetAlpha are the two
 * ends each tween works through.
 */
namespace Wickerfell.Game.UI.Framework.Animations;

/// <summary>Fades a set of graphics together; they all follow the first one's alpha.</summary>
public sealed class ImageFadeComponent : TweenComponent
{
    private readonly IReadOnlyList<Graphic> _images;
    private readonly float _duration;
    private readonly float _startAlpha;
    private readonly float _endAlpha;
    private readonly int _loops;

    public ImageFadeComponent(
        Node node,
        IReadOnlyList<Graphic> images,
        float duration = DefaultDuration,
        float startAlpha = 0,
        float endAlpha = 1,
        int loops = 1,
        bool prepare = true) : base(node)
    {
        (_images, _duration, _startAlpha, _endAlpha, _loops) = (images, duration, startAlpha, endAlpha, loops);
        // Without prepare the graphics keep the alpha they already have until a fade or a reset.
        if (prepare)
        {
            ResetSelf();
        }
    }

    public void FadeIn(Action? onComplete = null) => Play(FadeTo(_endAlpha), onComplete);

    public void FadeOut(Action? onComplete = null) => Play(FadeTo(_startAlpha).Eased(Ease.InQuad), onComplete);

    /// <summary>
    /// Each loop is two yoyo legs, out to the end alpha and back: _loops = 3 plays 6 legs.
    /// </summary>
    public void PulseFade(Action? onComplete = null) => Play(FadeTo(_endAlpha).Looped(2 * _loops, LoopMode.Yoyo), onComplete);

    public override void KillAnimations()
    {
        // The tween dies first, so it can't write over the start alpha set next. Play kills the
        // old tween without coming through here, so a new fade causes no such jump.
        base.KillAnimations();
        ResetSelf();
    }

    public void ResetSelf() => SetAlpha(_startAlpha);

    /// <summary>
    /// An empty list reads as 0.
    /// </summary>
    public float GetAlpha() => _images.Count > 0 ? _images[0].Alpha : 0;

    public void SetAlpha(float alpha)
    {
        foreach (var image in _images)
        {
            image.Alpha = alpha;
        }
    }

    private Tween FadeTo(float alpha) => Tween.Value(this, GetAlpha, SetAlpha, alpha, _duration);
}
