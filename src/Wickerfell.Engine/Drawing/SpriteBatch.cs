using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wickerfell.Engine.Drawing;

/// <summary>
/// Gathers sprites from the same image, under the same filter, into one mesh: one draw for the graphics card where each sprite
/// would be one of its own. Turned, mirrored and skewed sprites fit too, as the corners are placed here. A sprite may join a
/// mesh begun before others, such as a label's letters between two icons, when it overlaps none of what came between.
/// </summary>
internal sealed class SpriteBatch : IDisposable
{
    private const int MostRuns = 4;
    private const int MostShaders = 64;
    private const string Skia = "libSkiaSharp";

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Run[] _runs = new Run[MostRuns];
    private readonly Dictionary<SKImage, (SKShader Shader, int Frame)> _shaders = [];
    private readonly SKPaint _paint = new();
    private int _open;
    private int _frame;

    /// <summary>Lets go of the shaders of images that the last frame did not draw, which may have been freed since.</summary>
    public void BeginFrame()
    {
        foreach (var (image, (shader, frame)) in _shaders)
        {
            if (frame < _frame)
            {
                shader.Dispose();
                _shaders.Remove(image);
            }
        }

        _frame++;
    }

    /// <summary>Adds a sprite, drawing what went before it first if it can join none of them.</summary>
    /// <param name="matrix">From <paramref name="target"/>'s space to the device.</param>
    /// <param name="color">Multiplies the image's colours.</param>
    public void Add(
        SKCanvas canvas, SKImage image, SKRect source, SKRect target, in SKMatrix matrix, SKColor color, SKColorFilter? filter)
    {
        Span<SKPoint> corners =
            [new(target.Left, target.Top), new(target.Right, target.Top), new(target.Right, target.Bottom), new(target.Left, target.Bottom)];
        for (var i = 0; i < 4; i++)
        {
            corners[i] = matrix.MapPoint(corners[i]);
        }

        var bounds = Bounds(corners);
        if (Joinable(image, filter, bounds) is not { } run)
        {
            if (_open == MostRuns)
            {
                DrawOldest(canvas);
            }

            run = _runs[_open++] ??= new Run();
            (run.Image, run.Filter) = (image, filter);
        }

        run.Add(corners, source, target, matrix, color, bounds);
        if (run.IsFull)
        {
            Flush(canvas);
        }
    }

    /// <summary>Draws what has gathered, with the canvas's matrix left at identity.</summary>
    public void Flush(SKCanvas canvas)
    {
        for (var i = 0; i < _open; i++)
        {
            Draw(canvas, _runs[i]);
        }

        _open = 0;
    }

    /// <summary>Draws what has gathered under <paramref name="bounds"/> on the device, and what went before it.</summary>
    public void FlushUnder(SKCanvas canvas, SKRect bounds)
    {
        var last = _open - 1;
        while (last >= 0 && !_runs[last].Overlaps(bounds))
        {
            last--;
        }

        for (var i = 0; i <= last; i++)
        {
            DrawOldest(canvas);
        }
    }

    public void Dispose()
    {
        Clear();
        _paint.Dispose();
    }

    private static SKRect Bounds(ReadOnlySpan<SKPoint> corners)
    {
        var (left, top, right, bottom) = (corners[0].X, corners[0].Y, corners[0].X, corners[0].Y);
        for (var i = 1; i < corners.Length; i++)
        {
            (left, right) = (MathF.Min(left, corners[i].X), MathF.Max(right, corners[i].X));
            (top, bottom) = (MathF.Min(top, corners[i].Y), MathF.Max(bottom, corners[i].Y));
        }

        return new(left, top, right, bottom);
    }

    // The managed wrappers would allocate for every batch; these calls take the gathered arrays as they stand.
    [DllImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    private static extern nint MakeMesh(
        SKVertexMode mode, int vertexCount, SKPoint[] positions, SKPoint[] texels, uint[]? colors, int indexCount,
        ushort[] indices);

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    private static extern void DrawMesh(nint canvas, nint mesh, SKBlendMode mode, nint paint);

    [DllImport(Skia, EntryPoint = "sk_vertices_unref")]
    private static extern void FreeMesh(nint mesh);

    // The newest run of the same image and filter, unless something drawn after it lies under the sprite.
    private Run? Joinable(SKImage image, SKColorFilter? filter, SKRect bounds)
    {
        for (var i = _open - 1; i >= 0; i--)
        {
            if (_runs[i].Image == image && _runs[i].Filter == filter)
            {
                return _runs[i];
            }

            if (_runs[i].Overlaps(bounds))
            {
                return null;
            }
        }

        return null;
    }

    private void DrawOldest(SKCanvas canvas)
    {
        var oldest = _runs[0];
        Draw(canvas, oldest);
        Array.Copy(_runs, 1, _runs, 0, _open - 1);
        _runs[--_open] = oldest;
    }

    private void Draw(SKCanvas canvas, Run run)
    {
        var (image, first) = (run.Image!, run.First);

        // A sprite alone, such as a landscape, is drawn as an image: the card fills it with less work than a mesh. An image takes
        // only the alpha of its paint.
        if (run.Count == 1 && first.Color.WithAlpha(255) == SKColors.White)
        {
            (_paint.Color, _paint.ColorFilter) = (first.Color, run.Filter);
            canvas.SetMatrix(in first.Matrix);
            canvas.DrawImage(image, first.Source, first.Target, Smooth, _paint);
            canvas.ResetMatrix();
            _paint.ColorFilter = null;
            _paint.Color = SKColors.White;
            run.Clear();
            return;
        }

        if (!_shaders.TryGetValue(image, out var known) && _shaders.Count == MostShaders)
        {
            Clear();
        }

        var shader = known.Shader ?? image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        _shaders[image] = (shader, _frame);

        (_paint.Shader, _paint.ColorFilter) = (shader, run.Filter);

        // Without colours of its own, a mesh is filled by a simpler program: the card samples the image and does no more.
        var mesh = MakeMesh(
            SKVertexMode.Triangles, 4 * run.Count, run.Positions, run.Texels, run.IsTinted ? run.Colors : null, 6 * run.Count,
            Run.Corners);
        canvas.ResetMatrix();
        DrawMesh(canvas.Handle, mesh, SKBlendMode.Modulate, _paint.Handle);
        FreeMesh(mesh);
        (_paint.Shader, _paint.ColorFilter) = (null, null);
        run.Clear();
    }

    private void Clear()
    {
        foreach (var (shader, _) in _shaders.Values)
        {
            shader.Dispose();
        }

        _shaders.Clear();
    }

    /// <summary>Sprites of one image and filter that are to be drawn in one go.</summary>
    private sealed class Run
    {
        private const int MostSprites = 2048;

        // Two triangles for each sprite, over its four corners.
        public static readonly ushort[] Corners =
            [.. Enumerable.Range(0, 6 * MostSprites).Select(static i => (ushort)(4 * (i / 6) + "\0\x1\x2\0\x2\x3"[i % 6]))];

        private readonly SKRect[] _bounds = new SKRect[MostSprites];
        private SKRect _union = SKRect.Empty;

        public SKImage? Image { get; set; }

        public SKColorFilter? Filter { get; set; }

        public SKPoint[] Positions { get; } = new SKPoint[4 * MostSprites];

        public SKPoint[] Texels { get; } = new SKPoint[4 * MostSprites];

        public uint[] Colors { get; } = new uint[4 * MostSprites];

        public (SKRect Source, SKRect Target, SKMatrix Matrix, SKColor Color) First { get; private set; }

        public int Count { get; private set; }

        public bool IsTinted { get; private set; }

        public bool IsFull => Count == MostSprites;

        public void Add(
            ReadOnlySpan<SKPoint> corners, SKRect source, SKRect target, in SKMatrix matrix, SKColor color, SKRect bounds)
        {
            First = Count == 0 ? (source, target, matrix, color) : First;
            ReadOnlySpan<SKPoint> texels =
                [new(source.Left, source.Top), new(source.Right, source.Top), new(source.Right, source.Bottom), new(source.Left, source.Bottom)];
            var first = 4 * Count;
            corners.CopyTo(Positions.AsSpan(first));
            texels.CopyTo(Texels.AsSpan(first));
            Colors.AsSpan(first, 4).Fill((uint)color);
            IsTinted |= color != SKColors.White;
            _bounds[Count++] = bounds;
            _union = _union.IsEmpty ? bounds : SKRect.Union(_union, bounds);
        }

        public bool Overlaps(SKRect bounds)
        {
            if (!_union.IntersectsWith(bounds))
            {
                return false;
            }

            foreach (var each in _bounds.AsSpan(0, Count))
            {
                if (each.IntersectsWith(bounds))
                {
                    return true;
                }
            }

            return false;
        }

        public void Clear() => (Image, Filter, Count, IsTinted, _union) = (null, null, 0, false, SKRect.Empty);
    }
}
