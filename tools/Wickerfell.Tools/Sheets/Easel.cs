using Wickerfell.Game.Shell;

namespace Wickerfell.Tools.Sheets;

/// <summary>A host with the game's assets and nothing on show, for drawing pages the size of the screen.</summary>
public sealed class Easel : IDisposable
{
    private readonly ManualClock _clock = new(DateTime.UnixEpoch);
    private readonly Renderer _renderer = new();
    private readonly string _folder;

    public Easel(string folder)
    {
        _folder = folder;
        Host = new GameHost(new HostOptions(Path.GetTempPath(), _clock));
        Host.Logged += entry => Console.Error.WriteLine(entry);
        WickerfellGame.RegisterAssets(Host.Assets);
        Host.Scenes.Persistent.Add(new Camera(new Node(), Screen.Height / 2 / Camera.PixelsPerUnit, filmsWorld: true));
    }

    public GameHost Host { get; }

    /// <summary>Shows the elements on the menu's ground, lets half a second pass, and saves the page.</summary>
    public void Page(string name, params IEnumerable<IElement> content)
    {
        var page = Host.Scenes.Persistent.Add(new Canvas(Theme.Group(Theme.Ground()).With(content), Layer.Backdrop));
        for (var frame = 0; frame < 30; frame++)
        {
            _clock.Advance(1 / 60.0);
            Host.Frame();
        }

        using var bitmap = new Bitmap((int)Screen.Width, (int)Screen.Height);
        _renderer.Draw(Host.Stage, bitmap);
        bitmap.SavePng(Path.Combine(_folder, name + ".png"));
        page.Node.DestroyNow();
    }

    public void Dispose()
    {
        _renderer.Dispose();
        Host.Dispose();
    }
}
