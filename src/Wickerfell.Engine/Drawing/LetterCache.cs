using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Wickerfell.Engine.Drawing;

/// <summary>
/// Keeps words, filled or outlined, as white coverage on shared pages, one for each size and half-pixel offset they are shown
/// at; a word changing size is kept at a few sizes only. Sprites of a page are drawn in one batch, where letters would cost the graphics card a lookup for each glyph and
/// outlines a path. The pictures of plates share the pages, so that a button and its label go out in one batch.
/// </summary>
internal sealed class LetterCache : IDisposable
{
    private const int Steps = 2;
    private const int StepBits = 1;
    private const int MostNewInAFrame = 24;
    private const int MostNewLooksInAFrame = 16;
    private const long Budget = 6 << 20;

    // How many sizes a word that is changing size is kept at from one doubling of its size to the next.
    private const int SizesPerDoubling = 16;

    private readonly Dictionary<Key, Raster?> _words = [];
    private readonly Dictionary<Look, Raster> _looks = [];
    private HashSet<Look> _askedLastFrame = [];
    private HashSet<Look> _asked = [];
    private HashSet<(Words Text, float Stroke)> _shownLastFrame = [];
    private HashSet<(Words Text, float Stroke)> _shown = [];
    private HashSet<(Words Text, float Stroke, float Scale)> _shownSizesLastFrame = [];
    private HashSet<(Words Text, float Stroke, float Scale)> _shownSizes = [];
    private readonly PagePacker _pages = new(512, 256);
    private readonly SKPaint _letters = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, Color = SKColors.White };
    private long _bytes;
    private long _bytesThisFrame;
    private int _newThisFrame;
    private int _newLooksThisFrame;

    /// <summary>Starts afresh when too much has gathered, and packs the last frame's new words.</summary>
    /// <param name="card">The graphics card that draws the pages, if there is one.</param>
    public void BeginFrame(GRContext? card)
    {
        // The budget always has room for what one frame draws, or a rich screen would be rasterised over and over.
        if (_bytes > Math.Max(Budget, 2 * _bytesThisFrame))
        {
            Clear();
        }

        _bytesThisFrame = 0;

        _pages.Pack(card);
        (_newThisFrame, _newLooksThisFrame) = (0, 0);
        (_askedLastFrame, _asked) = (_asked, _askedLastFrame);
        _asked.Clear();
        (_shownLastFrame, _shown) = (_shown, _shownLastFrame);
        _shown.Clear();
        (_shownSizesLastFrame, _shownSizes) = (_shownSizes, _shownSizesLastFrame);
        _shownSizes.Clear();
    }

    /// <summary>
    /// Where <paramref name="text"/>, at <paramref name="origin"/> under <paramref name="matrix"/>, is kept, and where it goes
    /// on the device: filled, or stroked if <paramref name="stroke"/> is above zero. Null if the text is turned or skewed,
    /// or too many words are new this frame, and the caller is to draw the letters itself.
    /// </summary>
    public (SKImage Image, SKRect Source, SKRect Target)? Find(in Words text, SKPoint origin, float stroke, in SKMatrix matrix)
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
        _shownSizes.Add((text, stroke, scale));
        _shown.Add((text, stroke));
        if (_words.TryGetValue(key, out var word) || !IsChangingSize(text, stroke, scale) && TryRasterise(key, out word))
        {
            var bounds = Bounds(key);
            return Place(word, new((x >> StepBits) + bounds.Left, (y >> StepBits) + bounds.Top), 1);
        }

        // A word that was shown at another size a frame ago is growing or shrinking, as in a pulse: it is drawn from the
        // picture of the nearest of a few sizes, stretched the rest of the way, and not rasterised at each size it passes.
        if (IsChangingSize(text, stroke, scale))
        {
            var near = MathF.Pow(2, MathF.Round(MathF.Log2(scale) * SizesPerDoubling) / SizesPerDoubling);
            var stretch = scale / near;
            key = new Key(text, stroke, near, 0, 0);
            if (!_words.TryGetValue(key, out word) && !TryRasterise(key, out word))
            {
                return null;
            }

            var bounds = Bounds(key);
            return Place(word, new(device.X + bounds.Left * stretch, device.Y + bounds.Top * stretch), stretch);
        }

        return null;
    }

    /// <summary>
    /// The picture kept for a look, or whether to keep one now. A look is kept once it has been asked for in two frames running,
    /// so that a bar that grows every frame is drawn by its caller and not rasterised over and over.
    /// </summary>
    public bool TryFind(in Look look, [NotNullWhen(true)] out Raster? raster, out bool keep)
    {
        keep = false;
        if (_looks.TryGetValue(look, out var kept))
        {
            _bytesThisFrame += 4L * (long)kept.Source.Width * (long)kept.Source.Height;
            raster = kept;
            return true;
        }

        raster = null;

        _asked.Add(look);
        keep = _askedLastFrame.Contains(look) && _newLooksThisFrame < MostNewLooksInAFrame;
        return false;
    }

    /// <summary>Takes a look's picture, to go onto a page with the next frame.</summary>
    public Raster Keep(in Look look, SKImage image)
    {
        _newLooksThisFrame++;
        var raster = new Raster(image, SKRect.Create(image.Width, image.Height), default);
        _bytes += 4L * image.Width * image.Height;
        _pages.Add(raster);
        return _looks[look] = raster;
    }

    public void Dispose()
    {
        Clear();
        _letters.Dispose();
    }

    // In device pixels from the whole pixel under the origin; a round join reaches half the stroke past the letters.
    private static SKRectI Bounds(Key key)
    {
        var (offset, bounds) = (new SKPoint((float)key.X / Steps, (float)key.Y / Steps), key.Text.Blob.Bounds);
        bounds.Inflate(key.Stroke / 2 + 1, key.Stroke / 2 + 1);
        var device = new SKRect(
            bounds.Left * key.Scale + offset.X, bounds.Top * key.Scale + offset.Y,
            bounds.Right * key.Scale + offset.X, bounds.Bottom * key.Scale + offset.Y);
        return SKRectI.Ceiling(device, outwards: true);
    }

    private bool TryRasterise(Key key, out Raster? word)
    {
        word = null;
        if (_newThisFrame == MostNewInAFrame)
        {
            return false;
        }

        _newThisFrame++;
        _words[key] = word = Rasterise(key);
        return true;
    }

    // Shown a frame ago, but at another size.
    private bool IsChangingSize(in Words text, float stroke, float scale) =>
        _shownLastFrame.Contains((text, stroke)) && !_shownSizesLastFrame.Contains((text, stroke, scale));

    private (SKImage Image, SKRect Source, SKRect Target)? Place(Raster? word, SKPoint corner, float stretch)
    {
        if (word is not { Image: { } image, Source: var source })
        {
            return null;
        }

        _bytesThisFrame += 4L * (long)source.Width * (long)source.Height;
        return (image, source, SKRect.Create(corner.X, corner.Y, source.Width * stretch, source.Height * stretch));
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
        surface.Canvas.DrawText(key.Text.Blob, 0, 0, _letters);
        var raster = new Raster(surface.Snapshot(), SKRect.Create(bounds.Width, bounds.Height), default);
        _bytes += 4L * bounds.Width * bounds.Height;
        _pages.Add(raster);

        return raster;
    }

    private void Clear()
    {
        foreach (var raster in _words.Values.Concat(_looks.Values))
        {
            raster?.Image?.Dispose();
        }

        _words.Clear();
        _looks.Clear();
        _pages.Dispose();
        _bytes = 0;
    }

    private readonly record struct Key(Words Text, float Stroke, float Scale, int X, int Y);
}

/// <summary>
/// Letters shaped from a text in a typeface at a size. Words are known by these, so that two labels that say the same share
/// their picture, and a number that comes back, such as a blow's damage, finds it still there.
/// </summary>
internal readonly record struct Words(SKTextBlob Blob, object Typeface, string Text, float Size)
{
    public bool Equals(Words other) => Typeface == other.Typeface && Text == other.Text && Size == other.Size;

    public override int GetHashCode() => HashCode.Combine(Typeface, Text, Size);
}

/// <summary>
/// What a picture of shapes is known by: the style, tint and size of what is drawn, its scale on the device, and its offset in
/// half pixels.
/// </summary>
internal readonly record struct Look(object Style, Color Tint, Vector2 Size, float Reach, float ScaleX, float ScaleY, int X, int Y);
