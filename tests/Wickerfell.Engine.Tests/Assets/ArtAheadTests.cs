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

    // The art asked for while a start is under way is taken up by the first frame that draws it, wherever it was made.
    [Fact]
    public void Art_rasterised_ahead_for_a_start_is_drawn_as_if_it_were_rasterised_on_the_frame()
    {
        var content = Directory.CreateTempSubdirectory("wickerfell-art-").FullName;
        try
        {
            DrawTwice(content);
        }
        finally
        {
            Directory.Delete(content, recursive: true);
        }
    }

    private static void DrawTwice(string content)
    {
        Directory.CreateDirectory(Path.Combine(content, "assets", "art", "test"));
        File.WriteAllText(Path.Combine(content, "assets", "art", "test", "badge.svg"), Badge);
        using var host = new GameHost(new HostOptions(content, new ManualClock(DateTime.UnixEpoch)) { ContentFolder = content });
        using var early = new Bitmap(400, 480);
        using var late = new Bitmap(400, 480);

        ArtAhead.Begin(early);
        try
        {
            var badge = new Image(new Node(), host.Assets.Get<Sprite>("test/badge")).At(0, 200);
            host.Scenes.Active.Add(new Canvas(new Node().With(badge)));
            Draw(early);
        }
        finally
        {
            ArtAhead.End();
        }

        Draw(late);
        var points = Enumerable.Range(0, 12 * 9).Select(i => new Vector2(-230 + i % 12 * 40, 30 + i / 12 * 40)).ToArray();
        Assert.Equal(points.Select(late.ColorAt), points.Select(early.ColorAt));
        Assert.Equal([Color.Hex("#dd3333"), Color.Hex("#3366cc")], [late.ColorAt(new(-150, 200)), late.ColorAt(new(80, 220))]);

        void Draw(Bitmap picture)
        {
            using var renderer = new Renderer();
            renderer.Draw(host.Stage, picture);
        }
    }
}
