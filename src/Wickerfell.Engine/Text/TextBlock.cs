/*
 * Lays out marked-up text once, in the constructor, and can then draw it many times. The
 * constructor parses the tokens, measures them, breaks them into lines and settles Scale and Size.
 * Widths and lines stay in unscaled units, and Draw applies Scale through the painter's transform.
 * Glyph blobs are shaped on the first Draw, so a block that is only measured makes none; Dispose
 * releases them.
 */
using SkiaSharp;
using Wickerfell.Engine.Drawing;
using Wickerfell.Engine.Geometry;

namespace Wickerfell.Engine.Text;

/// <summary>
/// The order matters: Draw halves the numeric value to get 0, 0.5 or 1 of a line's free width.
/// </summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>A text broken into lines and shrunk, if need be, until it fits its room.</summary>
internal sealed class TextBlock : IDisposable
{
    private const float LineSpacing = 1.18f;
    private const float CapitalHeight = 0.7f;
    private const float ShrinkStep = 0.95f;
    private const float LeastWrappedScale = 0.3f;

    private readonly TextStyle _style;
    private readonly Font _font;
    private readonly List<Token> _tokens;
    private readonly float[] _widths;
    private readonly List<Line> _lines = [];
    /// <summary>
    /// Parallel to the tokens, with null for pictures and white space.
    /// </summary>
    private Words?[]? _blobs;

    /// <param name="room">Infinite on an axis that has no limit.</param>
    public TextBlock(string text, TextStyle style, Vector2 room)
    {
        _style = style;
        _font = Font.Load(style.Font);
        _tokens = Markup.Parse(text, style);
        // Measuring at size 100 and dividing by 100 gives the width per unit of size, which each
        // token's own size then multiplies.
        using var unit = _font.At(100);
        _widths = [.. _tokens.Select(token => token.Size * token switch
        {
            { Picture: not null } => 1.1f,
            { Text: " " } => unit.MeasureText(" ") / 100 + style.Outline / 2,
            _ => unit.MeasureText(token.Text) / 100,
        })];

        var natural = Break(style.Wraps ? room.X : float.PositiveInfinity);
        // A smaller scale leaves more unscaled width per line, so each step breaks again: a room
        // 100 wide takes lines of about 105 at scale 0.95. The height may exceed the room by a
        // fifth of the letter size. The loop ends after at most 24 steps, when the scale is about
        // 0.29.
        while (style.Wraps && natural.Y * Scale > room.Y + style.Size * 0.2f && Scale > LeastWrappedScale)
        {
            Scale *= ShrinkStep;
            natural = Break(room.X / Scale);
        }

        // Shrinks further for what breaking could not solve, such as one long word: 250 wide in a
        // room of 200 gives 0.8. An infinite room sets no limit, and a negative one gives 0.
        Scale = MathF.Max(0, MathF.Min(Scale, MathF.Min(room.X / natural.X, (room.Y + style.Size * 0.2f) / natural.Y)));
        Size = natural * Scale;
    }

    public Vector2 Size { get; }

    public float Scale { get; } = 1;

    /// <summary>The text as it is read, without its tags.</summary>
    public string Plain => string.Concat(_tokens.Select(token => token.Text));

    private float Margin => _style.Size * _style.Outline;

    public void Draw(Painter painter, Rect rect, TextAlign align, float verticalAlign, Color color)
    {
        _blobs ??= [.. _tokens.Select(Shape)];
        // Y grows upwards, so the first line starts at the top and later ones subtract. With 60
        // units spare and an alignment of 0.5, the text starts 30 below the rectangle's top.
        var top = new Vector2(rect.Left, rect.Top - (rect.Height - Size.Y) * verticalAlign);
        painter.Transform = Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(top) * painter.Transform;

        // All outlines go first, or a word's outline would cut into its neighbour.
        for (var pass = _style.Outline > 0 ? 0 : 1; pass < 2; pass++)
        {
            var y = 0f;
            foreach (var line in _lines)
            {
                // The rectangle's width is divided by Scale to match the unscaled line widths, so
                // Scale must not be 0; Label checks that before it draws.
                var x = Margin + (rect.Width / Scale - 2 * Margin - line.Width) * (int)align / 2;
                // Centres the capitals in the line: at size 100 the line is 118 high and the
                // baseline 94 down, which leaves 24 above and below them.
                var baseline = y - line.Size * (LineSpacing + CapitalHeight) / 2;
                for (var i = line.First; i < line.End; x += _widths[i++])
                {
                    DrawToken(painter, i, new(x, baseline), color, isOutline: pass == 0);
                }

                y -= line.Size * LineSpacing;
            }
        }
    }

    public void Dispose()
    {
        foreach (var words in _blobs ?? [])
        {
            words?.Blob.Dispose();
        }
    }

    private void DrawToken(Painter painter, int index, Vector2 origin, Color color, bool isOutline)
    {
        var token = _tokens[index];
        if (token.Picture is { } picture && !isOutline)
        {
            var box = Rect.Around(origin + new Vector2(_widths[index], token.Size * CapitalHeight) / 2, new(token.Size));
            // A picture keeps its own colours and takes only the opacity of the text.
            painter.DrawSprite(picture, box, Color.White.WithAlpha(color.A));
        }
        else if (_blobs?[index] is { } blob && isOutline)
        {
            // A fading outline shows through the fading letters, so it leaves sooner.
            var ink = _style.OutlineColor.WithAlpha(color.A * color.A);
            // A stroke straddles the letter's edge, so half of it shows outside; doubling gives
            // the full outline thickness.
            var stroke = 2 * token.Size * _style.Outline;
            painter.DrawText(blob, origin - new Vector2(0, token.Size * _style.Drop), ink, stroke);
            painter.DrawText(blob, origin, ink, stroke);
        }
        else if (_blobs?[index] is { } letters)
        {
            painter.DrawText(letters, origin, token.Color?.WithAlpha(color.A) ?? color);
        }
    }

    private Words? Shape(Token token)
    {
        using var font = _font.At(token.Size);
        return string.IsNullOrWhiteSpace(token.Text) || SKTextBlob.Create(token.Text, font) is not { } blob
            ? null
            : new Words(blob, _font, token.Text, token.Size);
    }

    /// <summary>
    /// Fills the lines greedily for an unscaled width. With words of 60 and 50, a space of 10, no
    /// margin and a width of 100, the second word brings the total to 120, so the line ends at the
    /// space and the scan resumes after it.
    /// </summary>
    private Vector2 Break(float width)
    {
        _lines.Clear();
        var (first, lastSpace, used) = (0, -1, 2 * Margin);
        for (var i = 0; i < _tokens.Count; i++)
        {
            lastSpace = _tokens[i].Text == " " ? i : lastSpace;
            used += _widths[i];
            var isBreak = _tokens[i].Text == "\n";
            // A space that opens the line is no place to break, as that would leave an empty line.
            // A word without a usable space before it stays whole and overflows.
            if (isBreak || (used > width + 0.5f && lastSpace > first))
            {
                i = isBreak ? i : lastSpace;
                AddLine(first, i);
                (first, used) = (i + 1, 2 * Margin);
            }
        }

        // Adds a line even for empty text, so Max below has something to work on; the least width
        // of 1 keeps the constructor from dividing by zero.
        AddLine(first, _tokens.Count);
        return new(MathF.Max(_lines.Max(line => line.Width) + 2 * Margin, 1), _lines.Sum(line => line.Size) * LineSpacing);
    }

    /// <summary>
    /// The end is exclusive, which leaves the space or line break out of the width. An empty line
    /// takes the style's size, because Max throws on an empty range.
    /// </summary>
    private void AddLine(int first, int end) => _lines.Add(
        new(first, end, _widths[first..end].Sum(), first == end ? _style.Size : _tokens[first..end].Max(token => token.Size)));

    private readonly record struct Line(int First, int End, float Width, float Size);
}
