using Wickerfell.Engine.Hosting;
using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.Tests;

/// <summary>An empty host on a hand-driven clock that remembers what was logged as an error.</summary>
public sealed class TestHost : IDisposable
{
    public TestHost()
    {
        Host = new GameHost(new HostOptions(Path.GetTempPath(), Clock));
        Host.Logged += entry => Errors.AddRange(entry.Level == LogLevel.Error ? [entry.Message] : []);
    }

    public ManualClock Clock { get; } = new(DateTime.UnixEpoch);

    public GameHost Host { get; }

    /// <summary>Must be empty by the end of the test.</summary>
    public List<string> Errors { get; } = [];

    public T Add<T>(T tree) where T : IElement => Host.Scenes.Active.Add(tree);

    public void Step(int frames = 1, double each = 0.0625)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Clock.Advance(each);
            Host.Frame();
        }
    }

    public void Click(Vector2 point)
    {
        Host.Pointer.Press(point);
        Host.Pointer.Release(point);
    }

    public void Dispose()
    {
        Host.Dispose();
        Assert.Empty(Errors);
    }
}
