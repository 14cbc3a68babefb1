using SkiaSharp;
using Wickerfell.Engine.Drawing;
using Wickerfell.Engine.Geometry;

namespace Wickerfell.Engine.Hosting;

/// <summary>
/// A software graphics driver compiles a program for each new kind of drawing the first time it meets it, which can hold
/// the first screens up for a tenth of a second. Drawing one of each kind that the first screens draw, unseen, while the
/// game is still being put together, pays for that while nobody waits.
/// </summary>
public static class GraphicsWarmUp
{
    private const string Disc = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><circle cx="4" cy="4" r="4" fill="#fff"/></svg>
        """;

    /// <summary>Draws onto <paramref name="target"/> without showing it; the next frame clears it.</summary>
    public static void Run(RenderTarget target)
    {
        using var painter = new Painter();
        using var font = new SKFont(SKTypeface.Default, 40);
        using var blob = SKTextBlob.Create("Wickerfell", font)!;
        var word = new Words(blob, font.Typeface, "Wickerfell", font.Size);
        var small = Sprite.FromSvg("warm-up", () => Disc, new(40, 40));
        var large = Sprite.FromSvg("warm-up-large", () => Disc, new(700, 700));

        // Sprites are packed onto pages from the second frame they are drawn in, so both ways of drawing them are met.
        for (var frame = 0; frame < 2; frame++)
        {
            target.Canvas.Clear(SKColors.Black);
            painter.Begin(target.Canvas, target.ScreenToDevice);
            painter.PushClip(Screen.Bounds);
            Draw(painter, small, large, word, opacity: 1);
            Draw(painter, small, large, word, opacity: 0.5f);
            painter.PushClip(new Rect(-400, -400, 800, 800));
            painter.DrawSprite(small, Matrix3x2.Identity, Color.White);
            painter.PopClip();
            painter.PopClip();
            painter.End();
            target.Canvas.RestoreToCount(1);
            target.Flush();
        }
    }

    private static void Draw(Painter painter, Sprite small, Sprite large, in Words word, float opacity)
    {
        var tint = new Color(0.9f, 0.5f, 0.2f);
        (painter.Transform, painter.Opacity) = (Matrix3x2.Identity, opacity);
        painter.DrawSprite(small, Matrix3x2.Identity, Color.White);
        painter.DrawSprite(small, Matrix3x2.CreateTranslation(50, 0), tint);
        painter.DrawSprite(large, Matrix3x2.Identity, Color.White);
        painter.DrawSprite(small, Matrix3x2.CreateRotation(0.3f), Color.White);
        painter.DrawText(word, new(-300, 200), Color.White);
        painter.DrawText(word, new(-300, 300), tint, stroke: 4);
        painter.FillRect(new Rect(-300, -300, 200, 100), tint);
        painter.FillRect(new Rect(-300, -450, 200, 100), tint, radius: 20);
        painter.StrokeRect(new Rect(0, -300, 200, 100), Color.White, 4, radius: 20);
        painter.DrawSprite(small, Matrix3x2.CreateTranslation(100, 0), Color.White, new Flash(Color.White, 0.5f));
        painter.DrawLine(new(-300, -500), new(300, -520), 6, Color.White);

        // Turned words, like the words beyond those that a frame may keep, are drawn letter by letter.
        painter.Transform = Matrix3x2.CreateRotation(0.3f);
        painter.DrawText(word, new(0, 0), Color.White);
        painter.DrawText(word, new(0, 100), tint, stroke: 4);
    }
}
