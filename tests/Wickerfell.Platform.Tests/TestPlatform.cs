/*
 * Hosts the local platform on a manual clock and a temporary folder, and stands in for its
 * overlays. Each overlay request goes through `Show`, which counts it and returns a task that
 * stays open until the test calls `Answer`. `Restart` swaps the host but keeps folder, clock and
 * warnings, so tests can see what outlives a run.
 */
using Wickerfell.Engine.Hosting;
using Wickerfell.Platform.Adverts;
using Wickerfell.Platform.Store;

namespace Wickerfell.Platform.Tests;

/// <summary>The local platform in a folder of its own, with overlays that the test answers.</summary>
public sealed class TestPlatform : IPlatformOverlays, IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("wickerfell-");
    private readonly ManualClock _clock = new(new DateTime(2026, 3, 4));
    private TaskCompletionSource<bool> _answer = new();
    private GameHost _host;

    public TestPlatform() => _host = Open();

    public LocalPlatform Local => _host.Slot<LocalPlatform>();

    public List<string> Warnings { get; } = [];

    public int OverlaysShown { get; private set; }

    public string PathOf(string file) => Path.Combine(_folder.FullName, file);

    public void Write(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(file))!);
        File.WriteAllText(PathOf(file), text);
    }

    /// <summary>
    /// Moves the clock in steps of 0.1 seconds with one frame each, so the default makes three
    /// frames.
    /// </summary>
    public void Run(double seconds = 0.3)
    {
        for (var passed = 0.0; passed < seconds; passed += 0.1)
        {
            _clock.Advance(0.1);
            _host.Frame();
        }
    }

    public void Answer(bool answer)
    {
        // A question can be answered once; a second `SetResult` on the same source throws.
        _answer.SetResult(answer);
        Run();
    }

    public void Restart()
    {
        // The old host is closed before the new one opens on the same folder.
        _host.Dispose();
        _host = Open();
    }

    public Task<bool> ConfirmPurchaseAsync(StoreProduct product) => Show();

    public Task<bool> ShowAdvertAsync(AdFormat format, float seconds, Action clicked) => Show();

    public Task<bool> AskConsentAsync() => Show();

    public async Task<int?> AskReviewAsync() => await Show() ? 5 : null;

    public void Dispose()
    {
        _host.Dispose();
        _folder.Delete(recursive: true);
    }

    private Task<bool> Show()
    {
        OverlaysShown++;
        // A new source replaces the last one, so `Answer` reaches only the latest overlay.
        return (_answer = new()).Task;
    }

    private GameHost Open()
    {
        var host = new GameHost(new(_folder.FullName, _clock) { ContentFolder = _folder.FullName });
        // Everything above or below `Info` counts as a warning.
        host.Logged += entry => Warnings.AddRange(entry.Level == LogLevel.Info ? [] : [entry.Message]);
        host.Slot<LocalPlatform>().Overlays = this;
        return host;
    }
}
