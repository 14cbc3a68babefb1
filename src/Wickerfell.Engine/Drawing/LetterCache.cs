using SkiaSharp;

namespace Wickerfell.Engine.Drawing;

/// <summary>
/// Keeps words, filled or outlined, as coverage masks, one for each size and quarter-pixel offset they are shown at: a mask is
/// one quad to the graphics card, where letters cost it a lookup for each glyph and outlines a path.
/// </summary>
internal sealed class LetterCache : IDisposable
{
    private const int Steps = 4;
    private const int StepBits = 2;
    private const int MostNewInAFrame = 24;
    private const long Budget = 4 << 20;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly Dictionary<Key, SKImage?> _masks = [];
    private readonly SKPaint _letters = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint _ink = new();
    private long _bytes;
    private int _newThisFrame;

    public void BeginFrame() => _newThisFrame = 0;

    /// <summary>
    /// Draws <paramref name="text"/> at <paramref name="origin"/> in the canvas's present local space: filled, or stroked if
    /// <paramref name="stroke"/> is above zero. False if the canvas is turned or skewed, or too many sizes are new this frame,
    /// and the caller is to draw the letters itself.
    /// </summary>
    public bool TryDraw(SKCanvas canvas, SKTextBlob text, SKPoint origin, float stroke, SKColor color)
    {
        var matrix = canvas.TotalMatrix;
        var scale = matrix.ScaleX;
        if (matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, ScaleX: > 0 } || matrix.ScaleY != scale)
        {
            return false;
        }

        // Counted in steps, the origin splits into a whole pixel and the steps past it.
        var device = matrix.MapPoint(origin);
        var (x, y) = ((int)MathF.Round(device.X * Steps), (int)MathF.Round(device.Y * Steps));
        var key = new Key(text, stroke, scale, x & (Steps - 1), y & (Steps - 1));
        if (!_masks.TryGetValue(key, out var mask))
        {
            if (_newThisFrame == MostNewInAFrame)
            {
                return false;
            }

            _newThisFrame++;
            if (_bytes > Budget)
            {
                Clear();
            }

            _masks[key] = mask = Rasterise(key);
        }

        if (mask is not null)
        {
            var bounds = Bounds(key);
            canvas.Save();
            canvas.ResetMatrix();
            _ink.Color = color;
            canvas.DrawImage(mask, (x >> StepBits) + bounds.Left, (y >> StepBits) + bounds.Top, Exact, _ink);
            canvas.Restore();
        }

        return true;
    }

    public void Dispose()
    {
        Clear();
        _letters.Dispose();
        _ink.Dispose();
    }

    // In device pixels from the whole pixel under the origin; a round join reaches half the stroke past the letters.
    private static SKRectI Bounds(Key key)
    {
        var (offset, bounds) = (new SKPoint((float)key.X / Steps, (float)key.Y / Steps), key.Text.Bounds);
        bounds.Inflate(key.Stroke / 2 + 1, key.Stroke / 2 + 1);
        var device = new SKRect(
            bounds.Left * key.Scale + offset.X, bounds.Top * key.Scale + offset.Y,
            bounds.Right * key.Scale + offset.X, bounds.Bottom * key.Scale + offset.Y);
        return SKRectI.Ceiling(device, outwards: true);
    }

    private SKImage? Rasterise(Key key)
    {
        var bounds = Bounds(key);
        if (bounds.Width <= 0 || bounds.Height <= 0)
        {
            return null;
        }

        using var surface = SKSurface.Create(new SKImageInfo(bounds.Width, bounds.Height, SKColorType.Alpha8, SKAlphaType.Premul));
        surface.Canvas.Clear();
        surface.Canvas.Translate((float)key.X / Steps - bounds.Left, (float)key.Y / Steps - bounds.Top);
        surface.Canvas.Scale(key.Scale);
        (_letters.IsStroke, _letters.StrokeWidth) = (key.Stroke > 0, key.Stroke);
        surface.Canvas.DrawText(key.Text, 0, 0, _letters);
        _bytes += (long)bounds.Width * bounds.Height;
        return surface.Snapshot();
    }

    private void Clear()
    {
        foreach (var mask in _masks.Values)
        {
            mask?.Dispose();
        }

        _masks.Clear();
        _bytes = 0;
    }

    private readonly record struct Key(SKTextBlob Text, float Stroke, float Scale, int X, int Y);
}
