/*
 * Lowers the images' opacity along a CurveEffect run and disables them at its end. Init enables
 * them again for another run.
 */
namespace Wickerfell.Game.UI.Collection.Cards.Effects;

/// <summary>Fades images out and then switches them off.</summary>
public sealed class ImageMaskAnimation(Node node, IReadOnlyList<Graphic> images, float hideTime = 0.5f)
    : CurveEffect(node, hideTime, new Curve((0, 1), (hideTime, 0)))
{
    public void Init() => ImagesSetActive(true);

    public void TriggerMask(Action? onComplete = null) => Run(() =>
    {
        // Comes before the callback, so the caller finds the images already off.
        ImagesSetActive(false);
        onComplete?.Invoke();
    });

    public Task TriggerMaskAsync()
    {
        var completion = new TaskCompletionSource();
        // The task completes only when the run reaches its end, after the images are disabled.
        TriggerMask(completion.SetResult);
        return completion.Task;
    }

    public void ImagesSetActive(bool isActive)
    {
        foreach (var image in images)
        {
            image.Enabled = isActive;
        }
    }

    protected override void Apply(float value)
    {
        foreach (var image in images)
        {
            image.Alpha = value;
        }
    }
}
