using System.Runtime.InteropServices;
using SkiaSharp;
using Wickerfell.Engine.Assets;

namespace Wickerfell.Engine.Drawing;

/// <summary>A sprite's pixels: where they lie in an image, and which part of the sprite (0 to 1, y down) they cover.</summary>
internal sealed class Raster(SKImage? image, SKRect source, SKRect coverage)
{
    public SKImage? Image { get; set; } = image;

    public SKRect Source { get; set; } = source;

    public SKRect Coverage { get; } = coverage;
}

/// <summary>
/// Rasterises each sprite once for each doubling of the size it is shown at, trims its empty margins, and packs the small ones
/// into shared pages so that the graphics card can draw them in batches.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    private const int LargestSide = 4096;
    private const long SmallestBudget = 14 << 20;

    // The page being filled is held twice, in memory and on the graphics card, and is mostly empty for a while: small pages
    // keep that cost small, and a battle is drawn as quickly from them.
    private const int PageSide = 512;
    private const int LargestPacked = 256;

    private readonly Dictionary<(Sprite Sprite, int Level), Raster> _rasters = [];
    private readonly PagePacker _pages = new(PageSide, LargestPacked);
    private float _windowScale;
    private long _bytes;
    private long? _bytesOfOneFrame;

    /// <summary>
    /// Starts afresh when the window's scale has changed or too much has gathered, and packs the last frame's new rasters.
    /// </summary>
    /// <param name="card">The graphics card that draws the pages, if there is one.</param>
    public void BeginFrame(float windowScale, GRContext? card)
    {
        // The budget always has room for what one frame needs, or a rich screen would be rasterised over and over.
        _bytesOfOneFrame ??= _bytes;
        var budget = Math.Max(SmallestBudget * Math.Max(1, 4 * windowScale * windowScale), 2 * _bytesOfOneFrame.Value);
        if (windowScale != _windowScale || _bytes > budget)
        {
            Dispose();
            _windowScale = windowScale;
        }

        _pages.Pack(card);
    }

    /// <param name="scale">Device pixels for one pixel of the sprite.</param>
    public Raster Get(Sprite sprite, float scale)
    {
        var level = Level(scale, _windowScale);
        if (!_rasters.TryGetValue((sprite, level), out var raster))
        {
            _rasters[(sprite, level)] = raster = Rasterise(sprite, MathF.ScaleB(_windowScale, level));
        }

        return raster;
    }

    /// <summary>The scale at which a sprite drawn at <paramref name="scale"/> is rasterised.</summary>
    internal static float RasterScale(float scale, float windowScale) => MathF.ScaleB(windowScale, Level(scale, windowScale));

    public void Dispose()
    {
        foreach (var raster in _rasters.Values)
        {
            raster.Image?.Dispose();
        }

        _rasters.Clear();
        _pages.Dispose();
        (_bytes, _bytesOfOneFrame) = (0, null);
    }

    private Raster Rasterise(Sprite sprite, float scale)
    {
        var raster = ArtAhead.Take(sprite, scale) ?? Paint(sprite, scale);
        if (raster.Image is not null)
        {
            _bytes += 4L * (long)raster.Source.Width * (long)raster.Source.Height;
            _pages.Add(raster);
        }

        return raster;
    }

    /// <summary>Safe on any thread: it touches nothing but the sprite's finished picture.</summary>
    internal static Raster Paint(Sprite sprite, float scale)
    {
        if (sprite.Picture is not { CullRect: { Width: > 0, Height: > 0 } bounds } picture)
        {
            return new(null, default, default);
        }

        var width = Math.Clamp((int)MathF.Ceiling(sprite.Size.X * scale), 1, LargestSide);
        var height = Math.Clamp((int)MathF.Ceiling(sprite.Size.Y * scale), 1, LargestSide);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / bounds.Width, height / bounds.Height);
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        surface.Canvas.DrawPicture(picture);
        using var pixels = surface.PeekPixels();
        var ink = sprite.Slice == default
            ? InkBounds(MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()), width, height)
            : pixels.Rect;
        if (ink.Width <= 0)
        {
            return new(null, default, default);
        }

        var coverage = new SKRect(
            (float)ink.Left / width, (float)ink.Top / height, (float)ink.Right / width, (float)ink.Bottom / height);
        return new Raster(surface.Snapshot(ink), SKRect.Create(ink.Width, ink.Height), coverage);
    }

    // A sprite is stretched by up to a fifth before it earns a sharper raster, so a pulse does not make a new one.
    private static int Level(float scale, float windowScale) =>
        Math.Clamp((int)MathF.Ceiling(MathF.Log2(scale / windowScale) - 0.27f), -3, 3);

    // One clear pixel is kept around the ink, so that a turned sprite has a soft edge.
    private static SKRectI InkBounds(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                (left, top) = (Math.Min(left, first - 1), Math.Min(top, y - 1));
                (right, bottom) = (Math.Max(right, row.LastIndexOfAnyExcept(0u) + 2), y + 2);
            }
        }

        return new(Math.Max(left, 0), Math.Max(top, 0), Math.Min(right, width), Math.Min(bottom, height));
    }
}
