/*
 * Maps linear progress to eased progress by a formula for each curve, deriving most Out curves
 * from their In counterparts through Mirror.
 */
namespace Wickerfell.Engine.Tweening;

/// <summary>
/// OutQuad comes first, so its value is 0 and a new Tween's unset Ease property already means it.
/// </summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    OutQuart,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
}

public static class Easing
{
    /// <summary>
    /// Makes the Back curves leave the range 0 to 1: InBack at 0.5 is about -0.088, and OutBack
    /// about 1.088.
    /// </summary>
    private const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutQuad => Mirror(Ease.InQuad, t),
        Ease.OutCubic => Mirror(Ease.InCubic, t),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.OutSine => Mirror(Ease.InSine, t),
        Ease.OutBack => Mirror(Ease.InBack, t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };

    /// <summary>
    /// Turns a curve around: OutQuad at 0.5 is 1 - 0.25 = 0.75.
    /// </summary>
    private static float Mirror(Ease ease, float t) => 1 - ease.Apply(1 - t);
}
