using Wickerfell.Engine.Drawing;
using Wickerfell.Engine.Geometry;
using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.UI;

/// <summary>The look of a <see cref="Plate"/>. Lengths are pixels.</summary>
public sealed record PlateStyle(Color Fill, float Radius = 0)
{
    public Color OutlineColor { get; init; }

    public float Outline { get; init; }

    /// <summary>The colour of the band along the bottom edge that makes the plate look thick.</summary>
    public Color LipColor { get; init; }

    public float Lip { get; init; }

    /// <summary>The strength of the highlight along the top edge, from 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>How far below the plate its shadow lies.</summary>
    public float Shadow { get; init; }
}

/// <summary>A rounded rectangle that fills its node: the ground of every panel, button and bar.</summary>
public sealed class Plate(Node node, PlateStyle style) : Graphic(node)
{
    public PlateStyle Style { get; set; } = style;

    private static readonly Painter.ShapeDrawing KeptShapes = static (painter, rect, style, tint) =>
        DrawShapes(painter, rect, (PlateStyle)style, tint, default);

    public static void Draw(Painter painter, Rect rect, PlateStyle style, Color tint, Flash flash = default)
    {
        if (!rect.Transformed(painter.Transform).Overlaps(Screen.Bounds))
        {
            return;
        }

        // A flash changes from frame to frame, so a flashing plate is drawn as it stands.
        if (flash.Amount > 0)
        {
            DrawShapes(painter, rect, style, tint, flash);
        }
        else
        {
            painter.DrawKept(rect, style.Shadow, style, tint, KeptShapes);
        }
    }

    public override void Draw(Painter painter) => Draw(painter, Node.Rect, Style, Color, Flash);

    private static void DrawShapes(Painter painter, Rect rect, PlateStyle style, Color tint, Flash flash)
    {
        if (style.Shadow > 0)
        {
            painter.FillRect(
                rect with { Min = rect.Min - new Vector2(0, style.Shadow) }, Color.Black.WithAlpha(0.2f * tint.A), style.Radius);
        }

        var (inside, radius) = (rect.Inset(style.Outline / 2), style.Radius - style.Outline / 2);
        if (style.Lip > 0)
        {
            var band = new Rect(inside.Min, new(inside.Width, MathF.Min(inside.Height, 2 * radius + style.Lip)));
            painter.FillRect(band, Shade(style.LipColor), radius);
        }

        painter.FillRect(
            inside.Inset(new(0, 0, 0, style.Lip > 0 ? style.Lip + style.Outline / 2 : 0)), Shade(style.Fill), radius);
        if (style.Gloss > 0)
        {
            var margin = style.Outline + MathF.Min(radius, rect.Height / 2) * 0.45f;
            var height = MathF.Min(rect.Height * 0.13f, 14);
            var streak = new Rect(rect.Left + margin, rect.Top - style.Outline - height * 1.55f, rect.Width - 2 * margin, height);
            painter.FillRect(streak, Color.White.WithAlpha(style.Gloss * tint.A), height);
        }

        if (style.Outline > 0)
        {
            painter.StrokeRect(inside, style.OutlineColor.WithAlpha(style.OutlineColor.A * tint.A), style.Outline, radius);
        }

        Color Shade(Color color) =>
            Color.Lerp(color * tint, flash.Color.WithAlpha(color.A * tint.A), MathX.Clamp01(flash.Amount));
    }
}
