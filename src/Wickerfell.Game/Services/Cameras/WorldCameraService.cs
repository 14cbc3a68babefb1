/*
 * Creates the battlefield's camera in the persistent scene, disabled, and fits its size to the
 * screen's aspect. The size is computed only in CalculateSize, so that has to run again after the
 * aspect changes.
 */
namespace Wickerfell.Game.Services.Cameras;

/// <summary>Owns the battlefield's camera, which is off until a game mode has been loaded.</summary>
public sealed class WorldCameraService : IWorldCameraService
{
    private const float BaseSize = 4.2f;
    private const float BaseAspect = 0.5625f;

    private readonly CameraShaker _shaker;

    public WorldCameraService()
    {
        MainCamera = new Camera(new Node("MainCamera"), BaseSize, filmsWorld: true) { Enabled = false };
        GameHost.Current.Scenes.Persistent.Root.Add(MainCamera);
        // The shaker remembers the camera's position at this moment and returns to it before each
        // shake.
        _shaker = new CameraShaker(MainCameraTransform);
        CalculateSize();
    }

    public Camera MainCamera { get; }
    public Node MainCameraTransform => MainCamera.Node;
    public float CameraHeight => MainCamera.Size;
    /// <summary>
    /// With the aspect at 0.5625 the size is 4.2, and at 0.5 it is 4.725; half the width is 2.3625
    /// both times.
    /// </summary>
    public float CameraWidth => MainCamera.Size * Camera.Aspect;

    public Vector2 ScreenToWorldPoint(Vector2 screenPoint) => MainCamera.ScreenToWorld(screenPoint);

    public void DisableMainCamera() => MainCamera.Enabled = false;

    public void EnableMainCamera() => MainCamera.Enabled = true;

    /// <summary>The field keeps its width whatever the shape of the screen.</summary>
    public void CalculateSize() => MainCamera.Size = BaseSize * (BaseAspect / Camera.Aspect);

    public void Shake(float duration, float magnitude) => _shaker.Shake(duration, magnitude);

    /// <summary>
    /// Measures from x = 0, not from the camera's position; a point exactly on the edge counts as
    /// outside.
    /// </summary>
    public bool IsVisibleOnCameraX(Vector2 position) => MathF.Abs(position.X) < CameraWidth;
}
