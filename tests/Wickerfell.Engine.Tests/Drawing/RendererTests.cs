/*
 * Draws small scenes into a bitmap and compares single pixels, so each test rests on picking
 * points where a wrong order, clip or omission would change the colour. Most scenes are built from
 * a sprite with one filled quarter, whose position, mirroring and transparent part can be told
 * apart by such points. Positions are measured from the middle of the screen with y upwards, in
 * the units of the canvas and not in the bitmap's pixels. Some tests draw the same scene twice
 * with one renderer, since the second frame may take another path than the first.
 */
using Wickerfell.Engine.Drawing;
using Wickerfell.Engine.Scenes;
using Wickerfell.Engine.UI;

namespace Wickerfell.Engine.Tests.Drawing;

public sealed class RendererTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Color Green = new(0, 1, 0);

    private static readonly Sprite RedCorner = Corner("red");
    /// <summary>
    /// In SVG "lime" is the full green that equals Green; "green" would be a darker one.
    /// </summary>
    private static readonly Sprite GreenCorner = Corner("lime");

    [Fact]
    public void A_sprite_stays_in_place_when_packed_mirrored_and_flashed()
    {
        using var test = new TestHost();
        using var renderer = new Renderer();
        using var picture = new Bitmap(400, 480);
        var image = new Image(new Node(), RedCorner).At(100, 300);
        test.Add(new Canvas(new Node().With(image)));

        // The sprite covers x from 0 to 200 and y from 200 to 400, so its filled quarter holds
        // (50, 350) and not (150, 350). Mirroring swaps the two, and the full flash turns the
        // filled part white but leaves the transparent part alone.
        Assert.Equal([Red, Color.Black], Draw());
        Assert.Equal([Red, Color.Black], Draw());
        image.Mirrored().Flash = new Flash(Color.White, 1);
        Assert.Equal([Color.Black, Color.White], Draw());

        Color[] Draw()
        {
            renderer.Draw(test.Host.Stage, picture);
            return [picture.ColorAt(new(50, 350)), picture.ColorAt(new(150, 350))];
        }
    }

    // Sprites are drawn in batches; a plate or a clip between two of them must still come between them, both while the
    // sprites are new and once they share a page.
    [Fact]
    public void Sprites_keep_their_order_around_shapes_and_clips()
    {
        using var test = new TestHost();
        using var renderer = new Renderer();
        using var picture = new Bitmap(400, 480);
        var plate = new Plate(new Node(), new PlateStyle(Blue)).Sized(20).At(50, 350);
        // The clipped node covers x from -200 to -100, while the filled quarter of the sprite
        // inside it runs from -150 to -50. So -125 shows green, and -75 stays black only if the
        // mask cuts it off.
        var clipped = new Node().Sized(100).At(-150, 350).With(new Image(new Node(), GreenCorner).At(100, -50));
        _ = new Mask(clipped);
        test.Add(new Canvas(new Node().With(
            new Image(new Node(), RedCorner).At(100, 300), plate, new Image(new Node(), GreenCorner).At(150, 350),
            clipped, new Image(new Node(), RedCorner).At(-100, 450))));

        for (var frame = 0; frame < 2; frame++)
        {
            // The plate must cover the first sprite at (45, 345) and be covered by the next one at
            // (55, 355). The last sprite is filled at (-150, 500), above the clipped node, so it
            // shows only if the clip has ended by then.
            renderer.Draw(test.Host.Stage, picture);
            Assert.Equal(
                [Red, Blue, Green, Green, Color.Black, Red],
                [.. new Vector2[] { new(30, 330), new(45, 345), new(55, 355), new(-125, 350), new(-75, 350), new(-150, 500) }
                    .Select(picture.ColorAt)]);
        }
    }

    // A sprite may join a batch begun before others only where it lies over none of them; a plate away from the batches
    // does not break them.
    [Fact]
    public void A_sprite_over_one_of_another_batch_is_drawn_after_it()
    {
        using var test = new TestHost();
        using var renderer = new Renderer();
        using var picture = new Bitmap(400, 480);
        var flashed = new Image(new Node(), GreenCorner).At(150, 350);
        flashed.Flash = new Flash(Color.White, 1);
        var plate = new Plate(new Node(), new PlateStyle(Blue)).Sized(20).At(-150, 150);
        // The filled quarters of the flashed sprite and the last red one share x from 100 to 150
        // and y from 400 to 450. At (125, 425) red must win; were the last sprite drawn together
        // with the first, white would lie over it.
        test.Add(new Canvas(new Node().With(
            new Image(new Node(), RedCorner).At(100, 300), flashed, plate, new Image(new Node(), RedCorner).At(200, 400))));

        for (var frame = 0; frame < 2; frame++)
        {
            renderer.Draw(test.Host.Stage, picture);
            Assert.Equal(
                [Red, Color.White, Red, Blue],
                [.. new Vector2[] { new(30, 330), new(75, 375), new(125, 425), new(-150, 150) }.Select(picture.ColorAt)]);
        }
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    public void The_world_lies_between_backdrops_and_the_interface(int canvasOrder, bool worldShows)
    {
        using var test = new TestHost();
        using var renderer = new Renderer();
        using var picture = new Bitmap(108, 192);
        test.Add(new Camera(new Node(), 4.2f, filmsWorld: true));
        test.Add(new SortingGroup(new SpriteView(new Node(), RedCorner).At(1, 0).Node));
        test.Add(new Canvas(new Plate(new Node(), new PlateStyle(Blue)).Node, canvasOrder));

        renderer.Draw(test.Host.Stage, picture);

        // The sprite's centre is one world unit to the right, which is PixelsPerUnit on the
        // screen; 50 to the left of it and 50 up is the middle of its filled quarter.
        Assert.Equal(worldShows ? Red : Blue, picture.ColorAt(new(Camera.PixelsPerUnit - 50, 50)));
    }

    // Nothing beneath a canvas that hides the whole screen is drawn, and the picture is the same; a canvas that lets some
    // through, or that lies behind the world, hides only what it covers.
    [Theory]
    [InlineData(10, 1f, 0)]
    [InlineData(10, 0.5f, 3)]
    [InlineData(-1, 1f, 2)]
    public void What_lies_beneath_a_canvas_that_covers_the_screen_is_not_drawn(int coverOrder, float alpha, int spritesDrawn)
    {
        using var test = new TestHost();
        using var renderer = new Renderer();
        using var picture = new Bitmap(108, 192);
        test.Add(new Camera(new Node(), 4.2f, filmsWorld: true));
        test.Add(new SortingGroup(new SpriteView(new Node(), RedCorner).At(1, 0).Node));
        test.Add(new Canvas(new Node().With(new Image(new Node(), GreenCorner).At(-200, -300)), -2));
        test.Add(new Canvas(new Node().With(new Image(new Node(), RedCorner).At(200, 300)), 5));
        var cover = test.Add(new Canvas(new Plate(new Node(), new PlateStyle(Blue)).Node, coverOrder));
        // At half alpha the cover lets what is beneath shine through, so its being marked opaque
        // must not leave anything out.
        _ = new AlphaGroup(cover.Node) { Alpha = alpha };
        var points = Enumerable.Range(0, 9 * 16).Select(i => new Vector2(-480 + i % 9 * 120, -900 + i / 9 * 120)).ToArray();

        // The first drawing, with the cover not yet marked opaque, gives the full picture and the
        // full count of three sprites to compare the second with.
        renderer.Draw(test.Host.Stage, picture);
        var (everything, allDrawn) = (points.Select(picture.ColorAt).ToArray(), renderer.SpritesDrawn);
        cover.IsOpaque = true;
        renderer.Draw(test.Host.Stage, picture);

        Assert.Equal(everything, points.Select(picture.ColorAt));
        // The sprites lie on canvas -2, in the world and on canvas 5. A cover at 10 hides all
        // three, but one at -1 lies behind the world and saves only the first.
        Assert.Equal((3, spritesDrawn), (allDrawn, renderer.SpritesDrawn));
    }

    // The cover draws nothing itself, so what lies under it shows whether the world and the backdrops were drawn there.
    [Theory]
    [InlineData(0, 1, 1200, true)]
    [InlineData(-1, 1, 1200, false)]
    [InlineData(0, 0.5f, 1200, false)]
    [InlineData(0, 1, 1000, false)]
    public void Nothing_behind_the_interface_is_drawn_under_a_cover_along_its_edge(
        int canvasOrder, float alpha, float width, bool hides)
    {
        using var test = new TestHost();
        using var renderer = new Renderer();
        using var picture = new Bitmap(108, 192);
        test.Add(new Camera(new Node(), 4.2f, filmsWorld: true));
        test.Add(new SortingGroup(new SpriteView(new Node(), RedCorner).At(0, -3).Node));
        test.Add(new Canvas(new Plate(new Node(), new PlateStyle(Green)).Node, -2));
        // The tray reaches from -960 to -560, the bottom edge of the screen. A width of 1200 spans
        // the 1080 of the screen, while 1000 leaves a strip open at either side, so nothing may be
        // left out.
        var tray = new Node().Sized(width, 400).At(0, -760);
        _ = new Cover(tray);
        new AlphaGroup(tray).Alpha = alpha;
        test.Add(new Canvas(new Node().With(tray), canvasOrder));

        renderer.Draw(test.Host.Stage, picture);

        // Black means that even the green backdrop was left out under the tray. The middle of the
        // screen lies above the tray and must stay green in each case.
        Assert.Equal(hides ? Color.Black : Green, picture.ColorAt(new(0, -800)));
        Assert.Equal(Green, picture.ColorAt(new(0, 0)));
    }

    // A square of 200 whose top-left quarter is filled.
    private static Sprite Corner(string fill) => Sprite.FromSvg(
        $"{fill} corner",
        () => $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><rect width="1" height="1" fill="{fill}"/></svg>""",
        new(200));
}
