namespace Wickerfell.Game.Services.Cameras;

/// <summary>The camera that films the battlefield.</summary>
public interface IWorldCameraService
{
    Camera MainCamera { get; }
    Node MainCameraTransform { get; }

    /// <summary>Half of the visible height, in world units.</summary>
    float CameraHeight { get; }

    /// <summary>Half of the visible width, in world units.</summary>
    float CameraWidth { get; }

    Vector2 ScreenToWorldPoint(Vector2 screenPoint);
    void DisableMainCamera();
    void EnableMainCamera();
    void CalculateSize();
    void Shake(float duration, float magnitude);
    bool IsVisibleOnCameraX(Vector2 position);
}
