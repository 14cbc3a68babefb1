namespace Wickerfell.Game.Services.Cameras;

/// <summary>Shakes a camera. A new shake cuts the last one short, and the camera always comes to rest where it began.</summary>
public sealed class CameraShaker(Node cameraTransform)
{
    private readonly Vector2 _originalPosition = cameraTransform.Position;
    private Tween? _shakeTween;

    public void Shake(float duration, float magnitude)
    {
        _shakeTween?.Kill();
        cameraTransform.Position = _originalPosition;
        _shakeTween = cameraTransform.TweenShake(duration, magnitude);
    }
}
