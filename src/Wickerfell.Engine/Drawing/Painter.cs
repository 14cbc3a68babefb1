using SkiaSharp;
using Wickerfell.Engine.Geometry;

namespace Wickerfell.Engine.Drawing;

/// <summary>What a <see cref="Graphic"/> draws with: sprites and plain shapes in its node's local space, y up.</summary>
public sealed class Painter : IDisposable
{
    private const int MostFilters = 512;

    // Device pixels around a kept picture, for the smoothing of its edges.
    private const int Margin = 1;

    private readonly RasterCache _rasters = new();
    private readonly LetterCache _letters = new();
    private readonly SpriteBatch _batch = new();
    private readonly Dictionary<(SKColor Tint, SKColor Flash), SKColorFilter> _filters = [];
    private readonly SKPaint _shapePaint =
        new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private SKCanvas _canvas = null!;
    private Matrix3x2 _screenToDevice;
    private SKColor _spriteColor;
    private SKColorFilter? _filter;
    private bool _isKeeping;

    internal Painter()
    {
    }

    /// <summary>Draws shapes that fill a rectangle in local space, in a look of the caller's.</summary>
    public delegate void ShapeDrawing(Painter painter, Rect rect, object style, Color tint);

    /// <summary>From local space to the screen. A graphic may change it while it draws.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>The transform to take for drawing at world positions.</summary>
    public Matrix3x2 WorldTransform { get; internal set; }

    /// <summary>The product of the alpha groups above the node.</summary>
    public float Opacity { get; internal set; }

    internal int SpritesDrawn { get; private set; }

    /// <summary>Draws a sprite at its own size with its pivot on the origin of <paramref name="placement"/>.</summary>
    public void DrawSprite(Sprite sprite, in Matrix3x2 placement, Color tint, Flash flash = default) =>
        DrawSprite(sprite, new Rect(-sprite.Pivot * sprite.Size, sprite.Size), placement * Transform, tint, flash);

    public void DrawSprite(Sprite sprite, Rect rect, Color tint, Flash flash = default) =>
        DrawSprite(sprite, rect, Transform, tint, flash);

    /// <summary>
    /// Stretches the middle of a sprite and keeps its sliced edges at <paramref name="edgeScale"/> times their size.
    /// </summary>
    public void DrawSliced(Sprite sprite, Rect rect, float edgeScale, Color tint, Flash flash = default)
    {
        if (Prepare(sprite, new(edgeScale), Transform, tint, flash) is not { Image: { } image, Source: var source })
        {
            return;
        }

        var (edge, target, density) = (sprite.Slice, ToSkia(rect), source.Width / sprite.Size.X);
        var scale = MathF.Min(edgeScale, MathF.Min(rect.Width / edge.Total.X, rect.Height / edge.Total.Y));
        var matrix = ToSkia(Transform);
        for (var cell = 0; cell < 9; cell++)
        {
            _batch.Add(_canvas, image, Cell(source, density, cell), Cell(target, scale, cell), matrix, _spriteColor, _filter);
        }

        SKRect Cell(SKRect whole, float factor, int cell)
        {
            ReadOnlySpan<float> xs =
                [whole.Left, whole.Left + edge.Left * factor, whole.Right - edge.Right * factor, whole.Right];
            ReadOnlySpan<float> ys =
                [whole.Top, whole.Top + edge.Top * factor, whole.Bottom - edge.Bottom * factor, whole.Bottom];
            return new(xs[cell % 3], ys[cell / 3], xs[cell % 3 + 1], ys[cell / 3 + 1]);
        }
    }

    public void FillRect(Rect rect, Color color, float radius = 0) =>
        DrawRoundRect(rect, radius, Shape(color, 0, ToSkia(rect)));

    public void StrokeRect(Rect rect, Color color, float width, float radius = 0) =>
        DrawRoundRect(rect, radius, Shape(color, width, ToSkia(rect)));

    public void FillEllipse(Rect rect, Color color) => _canvas.DrawOval(ToSkia(rect), Shape(color, 0, ToSkia(rect)));

    public void StrokeEllipse(Rect rect, Color color, float width) =>
        _canvas.DrawOval(ToSkia(rect), Shape(color, width, ToSkia(rect)));

    /// <summary>Strokes part of an ellipse, clockwise from the top, over a <paramref name="fraction"/> of its length.</summary>
    public void StrokeArc(Rect rect, float fraction, Color color, float width) =>
        _canvas.DrawArc(ToSkia(rect), -90, 360 * fraction, useCenter: false, Shape(color, width, ToSkia(rect)));

    public void DrawLine(Vector2 from, Vector2 to, float width, Color color) =>
        _canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, Shape(color, width, ToSkia(Rect.Between(from, to))));

    /// <summary>
    /// Draws shapes by <paramref name="draw"/>, from a picture kept for their style, tint and size while these stay the same
    /// from frame to frame: one sprite in a batch, where each shape would be a draw of its own. The shapes lie in
    /// <paramref name="rect"/> and up to <paramref name="below"/> under it.
    /// </summary>
    public void DrawKept(Rect rect, float below, object style, Color tint, ShapeDrawing draw)
    {
        var matrix = ToSkia(Transform);
        if (_isKeeping || Opacity < 1
            || matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1, ScaleX: > 0, ScaleY: > 0 })
        {
            draw(this, rect, style, tint);
            return;
        }

        var device = matrix.MapRect(ToSkia(new Rect(rect.Min - new Vector2(0, below), rect.Size + new Vector2(0, below))));
        var (x, y) = ((int)MathF.Round(device.Left * 2), (int)MathF.Round(device.Top * 2));
        var look = new Look(style, tint, rect.Size, below, matrix.ScaleX, matrix.ScaleY, x & 1, y & 1);
        if (!_letters.TryFind(look, out var raster, out var keep))
        {
            if (!keep || Rasterise(rect, style, tint, draw, device, new(x & 1, y & 1)) is not { } picture)
            {
                draw(this, rect, style, tint);
                return;
            }

            raster = _letters.Keep(look, picture);
        }

        if (raster is { Image: { } image, Source: var source })
        {
            var target = SKRect.Create((x >> 1) - Margin, (y >> 1) - Margin, source.Width, source.Height);
            _batch.Add(_canvas, image, source, target, SKMatrix.Identity, SKColors.White, null);
        }
    }

    /// <summary>Cuts what is drawn off at a rectangle, until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect, float radius = 0)
    {
        _canvas.Save();
        Apply(Transform);
        if (radius > 0)
        {
            using var rounded = new SKRoundRect(ToSkia(rect), radius);
            _canvas.ClipRoundRect(rounded, antialias: true);
        }
        else
        {
            _canvas.ClipRect(ToSkia(rect));
        }
    }

    /// <summary>Cuts what is drawn off at a slice of pie, clockwise from the top, until <see cref="PopClip"/>.</summary>
    public void PushPieClip(Rect rect, float fraction)
    {
        _canvas.Save();
        Apply(Transform);
        using var builder = new SKPathBuilder();
        builder.MoveTo(rect.Center.X, -rect.Center.Y);
        builder.ArcTo(ToSkia(Rect.Around(rect.Center, rect.Size * 1.5f)), -90, 359.99f * fraction, forceMoveTo: false);
        using var pie = builder.Detach();
        _canvas.ClipPath(pie, antialias: true);
    }

    public void PopClip()
    {
        _batch.Flush(_canvas);
        _canvas.Restore();
    }

    public void Dispose()
    {
        _rasters.Dispose();
        _letters.Dispose();
        _batch.Dispose();
        _shapePaint.Dispose();
    }

    internal void Begin(SKCanvas canvas, in Matrix3x2 screenToDevice)
    {
        _canvas = canvas;
        _screenToDevice = screenToDevice;
        (Transform, SpritesDrawn) = (Matrix3x2.Identity, 0);
        var card = canvas.Context as GRContext;
        _rasters.BeginFrame(screenToDevice.M11, card);
        _letters.BeginFrame(card);
        _batch.BeginFrame();
    }

    /// <summary>Draws the sprites still gathered.</summary>
    internal void End() => _batch.Flush(_canvas);

    /// <summary>
    /// Draws glyphs from <paramref name="origin"/>: filled, or stroked if <paramref name="stroke"/> is above zero.
    /// </summary>
    internal void DrawText(in Words text, Vector2 origin, Color color, float stroke = 0)
    {
        var matrix = ToSkia(Transform);
        if (_letters.Find(text, new(origin.X, -origin.Y), stroke, matrix) is ({ } image, var source, var target))
        {
            _batch.Add(_canvas, image, source, target, SKMatrix.Identity, color.ToSkia(Opacity), null);
        }
        else
        {
            _canvas.DrawText(text.Blob, origin.X, -origin.Y, Shape(color, stroke, area: null));
        }
    }

    private static SKRect ToSkia(Rect rect) => new(rect.Left, -rect.Top, rect.Right, -rect.Bottom);

    // The shapes are drawn as they would be on the device, moved by whole pixels and by at most a quarter of one: the offset
    // in half pixels that the picture is kept for.
    private SKImage? Rasterise(Rect rect, object style, Color tint, ShapeDrawing draw, SKRect device, SKPointI halves)
    {
        var (left, top) = (halves.X / 2f + Margin, halves.Y / 2f + Margin);
        var width = (int)MathF.Ceiling(left + device.Width) + Margin;
        var height = (int)MathF.Ceiling(top + device.Height) + Margin;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (surface is null)
        {
            return null;
        }

        surface.Canvas.Clear();
        var (canvas, screenToDevice) = (_canvas, _screenToDevice);
        (_canvas, _isKeeping) = (surface.Canvas, true);
        _screenToDevice *= Matrix3x2.CreateTranslation(left - device.Left, top - device.Top);
        try
        {
            draw(this, rect, style, tint);
        }
        finally
        {
            (_canvas, _screenToDevice, _isKeeping) = (canvas, screenToDevice, false);
        }

        return surface.Snapshot();
    }

    private void DrawRoundRect(Rect rect, float radius, SKPaint paint)
    {
        if (rect is { Width: > 0, Height: > 0 })
        {
            radius = Math.Clamp(radius, 0, MathF.Min(rect.Width, rect.Height) / 2);
            _canvas.DrawRoundRect(ToSkia(rect), radius, radius, paint);
        }
    }

    private void DrawSprite(Sprite sprite, Rect rect, in Matrix3x2 transform, Color tint, Flash flash)
    {
        if (rect.Transformed(transform).Overlaps(Screen.Bounds)
            && Prepare(sprite, rect.Size / sprite.Size, transform, tint, flash)
                is { Image: { } image, Coverage: var part } raster)
        {
            var target = SKRect.Create(
                rect.Left + part.Left * rect.Width, part.Top * rect.Height - rect.Top,
                part.Width * rect.Width, part.Height * rect.Height);
            _batch.Add(_canvas, image, raster.Source, target, ToSkia(transform), _spriteColor, _filter);
        }
    }

    private Raster? Prepare(Sprite sprite, Vector2 stretch, in Matrix3x2 transform, Color tint, Flash flash)
    {
        var scale = _screenToDevice.M11 * MathF.Max(
            new Vector2(transform.M11, transform.M12).Length() * stretch.X,
            new Vector2(transform.M21, transform.M22).Length() * stretch.Y);
        if (!(scale > 0) || tint.A <= 0)
        {
            return null;
        }

        _spriteColor = Color.White.ToSkia(tint.A * Opacity);
        _filter = tint is { R: 1, G: 1, B: 1 } && flash.Amount <= 0 ? null : FilterFor(tint, flash);
        SpritesDrawn++;
        return _rasters.Get(sprite, scale);
    }

    private SKColorFilter FilterFor(Color tint, Flash flash)
    {
        // Sixteen strengths are enough for the eye, and let flashing sprites share filters.
        var amount = MathF.Round(MathX.Clamp01(flash.Amount) * 16) / 16;
        var key = (tint.WithAlpha(1).ToSkia(), flash.Color.WithAlpha(amount).ToSkia());
        if (!_filters.TryGetValue(key, out var filter))
        {
            if (_filters.Count == MostFilters)
            {
                _filters.Clear();
            }

            _filters[key] = filter = SKColorFilter.CreateColorMatrix(
            [
                tint.R * (1 - amount), 0, 0, 0, flash.Color.R * amount,
                0, tint.G * (1 - amount), 0, 0, flash.Color.G * amount,
                0, 0, tint.B * (1 - amount), 0, flash.Color.B * amount,
                0, 0, 0, 1, 0,
            ]);
        }

        return filter;
    }

    /// <param name="area">Where the shape lies in local space, if it is known.</param>
    private SKPaint Shape(Color color, float stroke, SKRect? area)
    {
        var matrix = ToSkia(Transform);
        if (_isKeeping)
        {
            // Drawn on a picture of its own, which the sprites gathered for the device do not touch.
        }
        else if (area is { } local)
        {
            // Sprites gathered before the shape need not be drawn first if they lie elsewhere: they may even take more after it.
            // A stroke reaches past the area by half its width, and the smoothing of its edge by about a pixel.
            var bounds = matrix.MapRect(local.Standardized);
            var reach = stroke * MathF.Max(matrix.MapVector(1, 0).Length, matrix.MapVector(0, 1).Length) + 2;
            bounds.Inflate(reach, reach);
            _batch.FlushUnder(_canvas, bounds);
        }
        else
        {
            _batch.Flush(_canvas);
        }

        _canvas.SetMatrix(in matrix);
        _shapePaint.Color = color.ToSkia(Opacity);
        _shapePaint.IsStroke = stroke > 0;
        _shapePaint.StrokeWidth = stroke;
        return _shapePaint;
    }

    // Skia's y points down, so local points are handed over with y negated and the matrix negates it again.
    // Whatever is drawn straight onto the canvas goes over the sprites gathered so far, so they are drawn first.
    private void Apply(in Matrix3x2 transform)
    {
        _batch.Flush(_canvas);
        var matrix = ToSkia(transform);
        _canvas.SetMatrix(in matrix);
    }

    private SKMatrix ToSkia(in Matrix3x2 transform)
    {
        var m = transform * _screenToDevice;
        return new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1);
    }
}
