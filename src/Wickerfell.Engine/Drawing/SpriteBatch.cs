using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wickerfell.Engine.Drawing;

/// <summary>
/// Gathers sprites that follow one another from the same image, under the same filter, into one mesh: one draw for the graphics
/// card where each sprite would be one of its own. Turned, mirrored and skewed sprites fit too, as the corners are placed here.
/// </summary>
internal sealed class SpriteBatch : IDisposable
{
    private const int MostSprites = 2048;
    private const int MostShaders = 64;
    private const string Skia = "libSkiaSharp";

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // Two triangles for each sprite, over its four corners.
    private static readonly ushort[] Corners =
        [.. Enumerable.Range(0, 6 * MostSprites).Select(static i => (ushort)(4 * (i / 6) + "\0\x1\x2\0\x2\x3"[i % 6]))];

    private readonly SKPoint[] _positions = new SKPoint[4 * MostSprites];
    private readonly SKPoint[] _texels = new SKPoint[4 * MostSprites];
    private readonly uint[] _colors = new uint[4 * MostSprites];
    private readonly Dictionary<SKImage, (SKShader Shader, int Frame)> _shaders = [];
    private readonly SKPaint _paint = new();
    private SKImage? _image;
    private (SKRect Source, SKRect Target, SKMatrix Matrix, SKColor Color) _first;
    private SKColorFilter? _filter;
    private int _count;
    private int _frame;
    private bool _tinted;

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

    /// <summary>Adds a sprite, drawing what went before it first if it cannot join them.</summary>
    /// <param name="matrix">From <paramref name="target"/>'s space to the device.</param>
    /// <param name="color">Multiplies the image's colours.</param>
    public void Add(
        SKCanvas canvas, SKImage image, SKRect source, SKRect target, in SKMatrix matrix, SKColor color, SKColorFilter? filter)
    {
        if (image != _image || filter != _filter || _count == MostSprites)
        {
            Flush(canvas);
            (_image, _filter) = (image, filter);
        }

        _first = _count == 0 ? (source, target, matrix, color) : _first;
        var first = 4 * _count++;
        ReadOnlySpan<SKPoint> corners =
            [new(target.Left, target.Top), new(target.Right, target.Top), new(target.Right, target.Bottom), new(target.Left, target.Bottom)];
        ReadOnlySpan<SKPoint> texels =
            [new(source.Left, source.Top), new(source.Right, source.Top), new(source.Right, source.Bottom), new(source.Left, source.Bottom)];
        for (var i = 0; i < 4; i++)
        {
            _positions[first + i] = matrix.MapPoint(corners[i]);
            _texels[first + i] = texels[i];
            _colors[first + i] = (uint)color;
        }

        _tinted |= color != SKColors.White;
    }

    /// <summary>Draws what has gathered, with the canvas's matrix left at identity.</summary>
    public void Flush(SKCanvas canvas)
    {
        if (_count == 0 || _image is null)
        {
            return;
        }

        // A sprite alone, such as a landscape, is drawn as an image: the card fills it with less work than a mesh. An image takes
        // only the alpha of its paint.
        if (_count == 1 && _first.Color.WithAlpha(255) == SKColors.White)
        {
            (_paint.Color, _paint.ColorFilter) = (_first.Color, _filter);
            canvas.SetMatrix(in _first.Matrix);
            canvas.DrawImage(_image, _first.Source, _first.Target, Smooth, _paint);
            canvas.ResetMatrix();
            (_count, _image, _filter, _paint.ColorFilter, _tinted) = (0, null, null, null, false);
            _paint.Color = SKColors.White;
            return;
        }

        if (!_shaders.TryGetValue(_image, out var known) && _shaders.Count == MostShaders)
        {
            Clear();
        }

        var shader = known.Shader ?? _image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        _shaders[_image] = (shader, _frame);

        (_paint.Shader, _paint.ColorFilter) = (shader, _filter);
        // Without colours of its own, a mesh is filled by a simpler program: the card samples the image and does no more.
        var mesh = MakeMesh(
            SKVertexMode.Triangles, 4 * _count, _positions, _texels, _tinted ? _colors : null, 6 * _count, Corners);
        canvas.ResetMatrix();
        DrawMesh(canvas.Handle, mesh, SKBlendMode.Modulate, _paint.Handle);
        FreeMesh(mesh);
        (_count, _image, _filter, _paint.Shader, _paint.ColorFilter, _tinted) = (0, null, null, null, null, false);
    }

    public void Dispose()
    {
        Clear();
        _paint.Dispose();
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

    private void Clear()
    {
        foreach (var (shader, _) in _shaders.Values)
        {
            shader.Dispose();
        }

        _shaders.Clear();
    }
}
