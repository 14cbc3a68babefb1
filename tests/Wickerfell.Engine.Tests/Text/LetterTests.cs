using System.Runtime.InteropServices;
using Wickerfell.Engine.Drawing;
using Wickerfell.Engine.Scenes;
using Wickerfell.Engine.Text;

namespace Wickerfell.Engine.Tests.Text;

public sealed class LetterTests
{
    private static readonly TextStyle Outlined = new("fonts/LilitaOne-Regular", 90, Color.White)
    {
        OutlineColor = new(0.2f, 0.1f, 0.1f),
        Outline = 0.11f,
        Drop = 0.06f,
    };

    // Letters kept as masks are drawn straight; a turned label's letters go to the canvas as glyphs.
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0.3f, -0.7f, 1)]
    [InlineData(0.55f, 0.1f, 0.5f)]
    public void Letters_from_the_cache_match_letters_drawn_as_glyphs(float x, float y, float alpha)
    {
        using var test = new TestHost();
        using var renderer = new Renderer();
        using var picture = new Bitmap(540, 960);
        var label = new Label(new Node(), Outlined, "Wick 42!") { Alpha = alpha }.Sized(600, 160).At(x, y);
        test.Add(new Canvas(new Node().With(label)));
        test.Step();

        // The first frame draws the words from their own masks, the second from the page they are packed onto since.
        var (fresh, cached) = (Draw(), Draw());
        label.Node.Rotation = 1e-4f;
        var drawn = Draw();

        // Glyphs and turned glyphs round their edges a little apart; a letter a whole pixel out of place is well beyond that.
        Assert.InRange(fresh.Zip(cached, (a, b) => Math.Abs(a - b)).Max(), 0, 2);
        var differences = cached.Zip(drawn, (a, b) => Math.Abs(a - b)).ToArray();
        Assert.InRange(differences.Average(d => (double)d), 0, 0.15 * alpha);
        Assert.InRange(differences.Count(d => d > 64), 0, 2000 * alpha);

        byte[] Draw()
        {
            renderer.Draw(test.Host.Stage, picture);
            var bytes = new byte[picture.Width * picture.Height * 4];
            Marshal.Copy(picture.Pixels, bytes, 0, bytes.Length);
            return bytes;
        }
    }

    // A pulsing label is drawn from the pictures of a few sizes, stretched: each frame must still put its letters where
    // glyphs drawn at that frame's size would lie.
    [Fact]
    public void A_pulsing_label_stays_where_its_glyphs_would_be()
    {
        using var test = new TestHost();
        using var renderer = new Renderer();
        using var picture = new Bitmap(540, 960);
        var label = new Label(new Node(), Outlined, "Wick 42!").Sized(600, 160).At(0.3f, -0.7f);
        test.Add(new Canvas(new Node().With(label)));
        test.Step();
        Draw();

        var before = 1f;
        foreach (var scale in new[] { 1.013f, 1.05f, 1.11f, 1.2f, 1.137f, 1.07f, 1.021f })
        {
            // Shown at one size and then at another, the label is changing size.
            label.Node.Rotation = 0;
            label.Node.Scaled(before);
            Draw();
            label.Node.Scaled(before = scale);
            var cached = Draw();
            label.Node.Rotation = 1e-4f;
            var drawn = Draw();

            var differences = cached.Zip(drawn, (a, b) => Math.Abs(a - b)).ToArray();
            Assert.InRange(differences.Average(d => (double)d), 0, 0.5);
            Assert.InRange(differences.Count(d => d > 64), 0, 2000);
        }

        byte[] Draw()
        {
            renderer.Draw(test.Host.Stage, picture);
            var bytes = new byte[picture.Width * picture.Height * 4];
            Marshal.Copy(picture.Pixels, bytes, 0, bytes.Length);
            return bytes;
        }
    }
}
