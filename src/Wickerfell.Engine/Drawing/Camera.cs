using Wickerfell.Engine.Geometry;
using Wickerfell.Engine.Hosting;
using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.Drawing;

/// <summary>
/// An orthographic view, centred on its node. The world is drawn through the running camera that <see cref="FilmsWorld"/>.
/// </summary>
public sealed class Camera(Node node, float size, bool filmsWorld) : Component(node)
{
    /// <summary>The world's scale: art is drawn in screen pixels, and the screen is 8.4 units tall.</summary>
    public const float PixelsPerUnit = Screen.Height / 8.4f;

    /// <summary>The scale to give a world node whose labels, images and plates are laid out in pixels.</summary>
    public const float UnitsPerPixel = 1 / PixelsPerUnit;

    public const float Aspect = Screen.Width / Screen.Height;

    /// <summary>Half the visible height.</summary>
    public float Size { get; set; } = size;

    public bool FilmsWorld { get; } = filmsWorld;

    internal Matrix3x2 View => Matrix3x2.CreateTranslation(-Node.WorldPosition) * Matrix3x2.CreateScale(Zoom);

    private float Zoom => Screen.Height / 2 / Size;

    public Vector2 WorldToScreen(Vector2 point) => (point - Node.WorldPosition) * Zoom;

    public Vector2 ScreenToWorld(Vector2 point) => point / Zoom + Node.WorldPosition;

    protected override void OnEnabled() => GameHost.Current.Stage.Cameras.Add(this);

    protected override void OnDisabled() => GameHost.Current.Stage.Cameras.Remove(this);
}
