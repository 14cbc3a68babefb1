/*
 * Checks how labels and stacks measure themselves: text that changes inside nested stacks, text
 * that shrinks to a fixed box, and markup left out of plain text. The stack test steps one frame
 * after building and after the text change before it reads sizes. The label tests read their
 * results straight after construction, with no frame run.
 */
using Wickerfell.Engine.Drawing;
using Wickerfell.Engine.Scenes;
using Wickerfell.Engine.Text;
using Wickerfell.Engine.UI;

namespace Wickerfell.Engine.Tests.UI;

public sealed class LayoutTests
{
    private static readonly TextStyle Body = new("fonts/Fredoka-SemiBold", 40, Color.White) { Wraps = true };

    [Fact]
    public void Nested_stacks_settle_within_a_frame()
    {
        using var test = new TestHost();
        var (icon, text, footer) =
            (new Node().Sized(100, 10), new Label(new Node(), Body, "Short").FillWidth(), new Node().Sized(50));
        var row = new Stack(new Node().With(icon, text), Axis.Horizontal).Spaced(20).FillWidth();
        var column = test.Add(
            new Stack(new Node().With(row, new Node().Sized(999).Hidden(), footer), Axis.Vertical).Padded(10).Wide(440));
        test.Step();
        var line = text.Node.Size.Y;

        text.Text = "Several words that need three lines here";
        test.Step();

        // The column's 440 less 10 of padding on either side gives the row 420; the icon's 100 and
        // the gap of 20 leave the text 300.
        Assert.Equal((300, 3), (text.Node.Size.X, MathF.Round(text.Node.Size.Y / line)));
        // Three lines, the footer's 50 and 20 of padding make the height, so the hidden 999 node
        // must add nothing.
        Assert.Equal(3 * line + 70, column.Node.Size.Y, 0.01);
        Assert.Equal(column.Node.WorldRect.Bottom + 10, footer.WorldRect.Bottom, 0.01);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Text_shrinks_rather_than_overflow(bool wraps)
    {
        using var test = new TestHost();
        var label = new Label(new Node(), Body with { Wraps = wraps }, "Far too many words for so small a box").Sized(200, 90);

        // The style asks for 40, so a shown size of at most 39 means the text did shrink.
        Assert.InRange(label.ShownSize, 8, 39);
        Assert.True(label.TextSize is { X: <= 200.01f, Y: <= 98 });
    }

    [Theory]
    [InlineData("<color=#11E502>1</color> <size=45>2</size>", "1 2")]
    [InlineData("<style=Unknown>a</style></style>\r\nb", "a\nb")]
    [InlineData("1 < 2 <b>", "1 < 2 <b>")]
    public void Tags_are_not_read_out(string text, string plain)
    {
        using var test = new TestHost();
        Assert.Equal(plain, new Label(new Node(), Body, text).PlainText);
    }
}
