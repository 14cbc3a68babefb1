using SkiaSharp;
using Wickerfell.Engine.Geometry;

namespace Wickerfell.Engine.Drawing;

/// <summary>Pixels to draw on, with the game's screen fitted into their middle.</summary>
public abstract class RenderTarget(int width, int height) : IDisposable
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    internal abstract SKCanvas Canvas { get; }

    internal Matrix3x2 ScreenToDevice => new(Scale, 0, 0, -Scale, Width / 2f, Height / 2f);

    private float Scale => MathF.Min(Width / Screen.Width, Height / Screen.Height);

    /// <summary>The point of the game's screen under a pixel, counted from the top-left.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new Vector2(pixel.X - Width / 2f, Height / 2f - pixel.Y) / Scale;

    public abstract void Dispose();

    /// <summary>Hands what has been drawn on to the graphics card, if there is one.</summary>
    public virtual void Flush()
    {
    }
}
