/*
 * Tints a set of images through the frame-by-frame run in CurveEffect. Each step passes a value
 * that falls from near 1 to 0, which becomes the flash amount, and the subclass also derives the
 * images' opacity from it.
 */
namespace Wickerfell.Game.UI.Collection.Cards.Effects;

/// <summary>Floods images with one colour and lets them come back.</summary>
public class ImageFlashEffect(Node node, IReadOnlyList<Graphic> images, float flashTime = 0.25f)
    : CurveEffect(node, flashTime, new Curve((0, 1), (flashTime, 0)))
{
    /// <summary>
    /// Multiplies each channel up to a cap of 1: 0.1 becomes 0.5, 0.2 and above become 1, and 0
    /// stays 0.
    /// </summary>
    private const float Intensity = 5;

    private Color _flashColor = Color.White;

    protected IReadOnlyList<Graphic> Images => images;

    /// <summary>The flash is the colour, overexposed.</summary>
    public void SetColor(Color color) => _flashColor = new(Expose(color.R), Expose(color.G), Expose(color.B));

    /// <summary>
    /// The callback comes after the last step, and a run replaced by a newer one never calls it.
    /// </summary>
    public void TriggerFlash(Action? onComplete = null) => Run(onComplete);

    public void SetFlashAmount(float amount)
    {
        foreach (var image in images)
        {
            image.Flash = new Flash(_flashColor, amount);
        }
    }

    public void Reset() => SetFlashAmount(0);

    protected override void Apply(float value) => SetFlashAmount(value);

    private static float Expose(float channel) => MathF.Min(channel * Intensity, 1);
}

/// <summary>A flash that takes the images' opacity down with it.</summary>
public sealed class ImageAlphaFlashEffect(Node node, IReadOnlyList<Graphic> images, float flashTime, float alphaFlashRatio = 3)
    : ImageFlashEffect(node, images, flashTime)
{
    public void SetBaseColorAlpha(float alpha)
    {
        foreach (var image in Images)
        {
            image.Alpha = alpha;
        }
    }

    protected override void Apply(float value)
    {
        base.Apply(value);
        // With a ratio of 3, a value of 0.6 gives an opacity of 0.2.
        SetBaseColorAlpha(value / alphaFlashRatio);
    }
}
