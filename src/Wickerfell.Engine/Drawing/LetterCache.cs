using SkiaSharp;

namespace Wickerfell.Engine.Drawing;

/// <summary>
/// Keeps words, filled or outlined, as white coverage on shared pages, one for each size and half-pixel offset they are shown
/// at. Sprites of a page are drawn in one batch, where letters would cost the graphics card a lookup for each glyph and
/// outlines a path.
/// </summary>
internal sealed class LetterCache : IDisposable
{
    private const int Steps = 2;
    private const int StepBits = 1;
    private const int MostNewInAFrame = 24;
    private const long Budget = 4 << 20;

    private readonly Dictionary<Key, Raster?> _words = [];
    private readonly PagePacker _pages = new(512, 256);
    private readonly SKPaint _letters = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, Color = SKColors.White };
    private long _bytes;
    private int _newThisFrame;

    /// <summary>Starts afresh when too much has gathered, and packs the last frame's new words.</summary>
    public void BeginFrame()
    {
        if (_bytes > Budget)
        {
            Clear();
        }

        _pages.Pack();
        _newThisFrame = 0;
    }

    /// <summary>
    /// Where <paramref name="text"/>, at <paramref name="origin"/> under <paramref name="matrix"/>, is kept, and where it goes
    /// on the device: filled, or stroked if <paramref name="stroke"/> is above zero. Null if the text is turned or skewed,
    /// or too many words are new this frame, and the caller is to draw the letters itself.
    /// </summary>
    public (SKImage Image, SKRect Source, SKRect Target)? Find(SKTextBlob text, SKPoint origin, float stroke, in SKMatrix matrix)
    {
        var scale = matrix.ScaleX;
        if (matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, ScaleX: > 0 } || matrix.ScaleY != scale)
        {
            return null;
        }

        // Counted in steps, the origin splits into a whole pixel and the steps past it.
        var device = matrix.MapPoint(origin);
        var (x, y) = ((int)MathF.Round(device.X * Steps), (int)MathF.Round(device.Y * Steps));
        var key = new Key(text, stroke, scale, x & (Steps - 1), y & (Steps - 1));
        if (!_words.TryGetValue(key, out var word))
        {
            if (_newThisFrame == MostNewInAFrame)
            {
                return null;
            }

            _newThisFrame++;
            _words[key] = word = Rasterise(key);
        }

        if (word is not { Image: { } image, Source: var source })
        {
            return null;
        }

        var bounds = Bounds(key);
        return (image, source, SKRect.Create((x >> StepBits) + bounds.Left, (y >> StepBits) + bounds.Top, source.Width, source.Height));
    }

    public void Dispose()
    {
        Clear();
        _letters.Dispose();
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

    private Raster? Rasterise(Key key)
    {
        var bounds = Bounds(key);
        if (bounds.Width <= 0 || bounds.Height <= 0)
        {
            return null;
        }

        using var surface = SKSurface.Create(new SKImageInfo(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear();
        surface.Canvas.Translate((float)key.X / Steps - bounds.Left, (float)key.Y / Steps - bounds.Top);
        surface.Canvas.Scale(key.Scale);
        (_letters.IsStroke, _letters.StrokeWidth) = (key.Stroke > 0, key.Stroke);
        surface.Canvas.DrawText(key.Text, 0, 0, _letters);
        var raster = new Raster(surface.Snapshot(), SKRect.Create(bounds.Width, bounds.Height), default);
        _bytes += 4L * bounds.Width * bounds.Height;
        _pages.Add(raster);

        return raster;
    }

    private void Clear()
    {
        foreach (var word in _words.Values)
        {
            word?.Image?.Dispose();
        }

        _words.Clear();
        _pages.Dispose();
        _bytes = 0;
    }

    private readonly record struct Key(SKTextBlob Text, float Stroke, float Scale, int X, int Y);
}
