using System.Globalization;
using Newtonsoft.Json;
using SkiaSharp;
using Svg.Skia;
using Wickerfell.Engine.Assets;
using Wickerfell.Engine.Geometry;

namespace Wickerfell.Engine.Drawing;

/// <summary>
/// A vector picture, parsed when first drawn and rasterised at the size it is shown. In a file, the root's <c>viewBox</c> gives
/// its size in screen pixels; <c>data-pivot="x y"</c> and <c>data-slice="left top right bottom"</c> are optional.
/// </summary>
[JsonConverter(typeof(AssetKeyConverter))]
public sealed class Sprite
{
    private readonly Func<SKPicture?> _record;
    private Lazy<SKPicture?> _picture;

    private Sprite(string name, Vector2 size, Vector2 pivot, Func<SKPicture?> record)
    {
        Name = name;
        Size = size;
        Pivot = pivot;
        _record = record;
        _picture = new(record);
    }

    public static Sprite Blank { get; } = new("blank", Vector2.One, Anchor.Center, () => null);

    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>The point that stands on a node's origin in the world, as a fraction of the size from the bottom-left.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The edges that keep their size when the picture is stretched.</summary>
    public Insets Slice { get; private init; }

    internal SKPicture? Picture
    {
        get
        {
            var making = _picture;
            try
            {
                return making.Value;
            }
            catch
            {
                // A picture that could not be made, on a thread that lacked something, say, is made afresh when next asked for.
                Interlocked.CompareExchange(ref _picture, new(_record), making);
                throw;
            }
        }
    }

    /// <summary>Whether a graphic has been given it to draw.</summary>
    internal bool IsShown { get; set; }

    /// <summary>A sprite of generated markup, whose view box is stretched over <paramref name="size"/>.</summary>
    /// <param name="slice">The edges that keep their size, in pixels of <paramref name="size"/>.</param>
    public static Sprite FromSvg(
        string name, Func<string> markup, Vector2 size, Vector2? pivot = null, Insets slice = default) =>
        new(name, size, pivot ?? Anchor.Center, () => Parse(markup())) { Slice = slice };

    /// <summary>Parses a small picture, so that the first real one does not pay for warming the parser up.</summary>
    public static void WarmUp() =>
        Parse("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">
              <g stroke="#000"><path d="M0 0Q4 9 9 0"/><circle r="2"/></g>
            </svg>
            """);

    public override string ToString() => Name;

    internal static Sprite FromFile(string path)
    {
        using var root = System.Xml.XmlReader.Create(path);
        root.MoveToContent();
        var box = Numbers("viewBox") ?? throw new InvalidDataException($"'{path}' has no viewBox.");
        var pivot = Numbers("data-pivot") is [var x, var y]
            ? new Vector2((x - box[0]) / box[2], 1 - (y - box[1]) / box[3])
            : Anchor.Center;
        var name = Path.GetFileNameWithoutExtension(path);
        var sprite = new Sprite(name, new(box[2], box[3]), pivot, () => Parse(File.ReadAllText(path)))
        {
            Slice = Numbers("data-slice") is [var left, var top, var right, var bottom] ? new(left, top, right, bottom) : default,
        };

        // A picture that is asked for is about to be drawn.
        ArtAhead.Parse(sprite);
        return sprite;

        float[]? Numbers(string attribute) =>
            root.GetAttribute(attribute)?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();
    }

    private static SKPicture? Parse(string markup)
    {
        // Keeping only the recorded drawing lets the far larger document go.
        using var svg = new SKSvg();
        if (svg.FromSvg(markup) is not { } picture)
        {
            return null;
        }

        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }
}
