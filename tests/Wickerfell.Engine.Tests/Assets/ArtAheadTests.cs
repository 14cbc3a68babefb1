using Wickerfell.Engine.Assets;
using Wickerfell.Engine.Drawing;
using Wickerfell.Engine.Hosting;
using Wickerfell.Engine.Scenes;
using Wickerfell.Engine.UI;

namespace Wickerfell.Engine.Tests.Assets;

public sealed class ArtAheadTests
{
    private const string Badge = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 480 360">
          <rect width="280" height="360" fill="#d33"/><circle cx="320" cy="160" r="140" fill="#36c"/>
        </svg>
        """;

    // The art asked for while a start is under way is taken up by the first frame that draws it, wherever it was made: at
    // its own size, or at the size it is expected to be shown, sharper or smaller; and art that the start held back from
    // parsing is parsed when it is shown.
    [Theory]
    [InlineData(1f, false, false)]
    [InlineData(1.8f, true, false)]
    [InlineData(0.4f, true, false)]
    [InlineData(1.8f, false, false)]
    [InlineData(1f, false, true)]
    [InlineData(1.8f, true, true)]
    public void Art_rasterised_ahead_for_a_start_is_drawn_as_if_it_were_rasterised_on_the_frame(
        float stretch, bool isExpected, bool isHeldBack)
    {
        var content = Directory.CreateTempSubdirectory("wickerfell-art-").FullName;
        try
        {
            DrawTwice(content, stretch, isExpected, isHeldBack);
        }
        finally
        {
            Directory.Delete(content, recursive: true);
        }
    }

    private static void DrawTwice(string content, float stretch, bool isExpected, bool isHeldBack)
    {
        Directory.CreateDirectory(Path.Combine(content, "assets", "art", "test"));
        File.WriteAllText(Path.Combine(content, "assets", "art", "test", "badge.svg"), Badge);
        using var host = new GameHost(new HostOptions(content, new ManualClock(DateTime.UnixEpoch)) { ContentFolder = content });
        using var early = new Bitmap(400, 480);
        using var late = new Bitmap(400, 480);

        if (isHeldBack)
        {
            ArtAhead.HoldBack();
        }

        ArtAhead.Begin(early);
        try
        {
            var sprite = host.Assets.Get<Sprite>("test/badge");
            if (isExpected)
            {
                ArtAhead.Expect(sprite, stretch);
            }

            var badge = new Image(new Node(), sprite).Sized(480 * stretch, 360 * stretch).At(0, 200);
            host.Scenes.Active.Add(new Canvas(new Node().With(badge)));
            Draw(early);
        }
        finally
        {
            ArtAhead.End();
        }

        Draw(late);
        var points = Enumerable.Range(0, 12 * 9)
            .Select(i => new Vector2(-230 + i % 12 * 40, i / 12 * 40 - 170) * stretch + new Vector2(0, 200))
            .ToArray();
        Assert.Equal(points.Select(late.ColorAt), points.Select(early.ColorAt));
        Assert.Equal(
            [Color.Hex("#dd3333"), Color.Hex("#3366cc")],
            [late.ColorAt(new(-150 * stretch, 200)), late.ColorAt(new(80 * stretch, 200 + 20 * stretch))]);

        void Draw(Bitmap picture)
        {
            using var renderer = new Renderer();
            renderer.Draw(host.Stage, picture);
        }
    }

    // A picture that fails to be made ahead, for want of something on the thread that made it, say, is made again on the
    // frame that draws it, and stays made.
    [Fact]
    public void A_picture_whose_first_making_failed_is_made_again_when_drawn()
    {
        var tries = 0;
        var sprite = Sprite.FromSvg(
            "flaky", () => Interlocked.Increment(ref tries) == 1 ? throw new IOException("Not yet.") : Badge, new(480, 360));
        var content = Directory.CreateTempSubdirectory("wickerfell-art-").FullName;
        try
        {
            using var host = new GameHost(new HostOptions(content, new ManualClock(DateTime.UnixEpoch)) { ContentFolder = content });
            using var picture = new Bitmap(400, 480);
            var errors = new List<LogEntry>();
            host.Logged += errors.Add;
            ArtAhead.Begin(picture);
            try
            {
                host.Scenes.Active.Add(new Canvas(new Node().With(new Image(new Node(), sprite).Sized(480, 360))));
                using var renderer = new Renderer();
                renderer.Draw(host.Stage, picture);
                renderer.Draw(host.Stage, picture);
            }
            finally
            {
                ArtAhead.End();
            }

            Assert.Empty(errors);
            Assert.Equal(2, tries);
            Assert.Equal(
                [Color.Hex("#dd3333"), Color.Hex("#3366cc")], [picture.ColorAt(new(-150, 0)), picture.ColorAt(new(80, 20))]);
        }
        finally
        {
            Directory.Delete(content, recursive: true);
        }
    }
}
