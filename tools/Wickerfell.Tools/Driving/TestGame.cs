using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Wickerfell.Game.Shell;
using Wickerfell.Game.Shell.Loading;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Storage;
using Wickerfell.Game.UI.ShopAndEvents.EventPopups;
using Wickerfell.Platform;

namespace Wickerfell.Tools.Driving;

/// <summary>
/// The whole game with no window, on a clock that moves by hand, in a folder of its own. Any error in the engine log is thrown
/// from the call during which it was logged.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    public const double FrameTime = 1 / 60.0;

    private readonly List<LogEntry> _log = [];
    private Renderer? _renderer;
    private int _checked;
    private bool _isRunning;

    private TestGame(Action<UserAccountState>? save, TestSetup setup)
    {
        Setup = setup;
        Folder = setup.Folder ?? Directory.CreateTempSubdirectory("wickerfell-").FullName;
        Clock = new ManualClock(setup.Date);
        Launch(save is null ? null : _ => Saves.Write(save));
    }

    public string Folder { get; }

    /// <summary>Changes apply from the next <see cref="Restart"/>.</summary>
    public TestSetup Setup { get; set; }

    public ManualClock Clock { get; }

    public GameHost Host { get; private set; }

    public WickerfellGame Game { get; private set; }

    public LocalPlatform Platform => Host.Slot<LocalPlatform>();

    public UserAccountState State => Get<IUserContainer>().State;

    public IReadOnlyList<LogEntry> Logged => _log;

    /// <summary>Whether a loading screen is up, visible or not.</summary>
    public bool IsLoading => Host.Scenes.Loaded.Any(scene => scene.Roots.Any(root => root.Find<LoadingScreen>() is not null));

    /// <param name="save">Shapes the save that the game finds; see <see cref="Saves"/>. None is a first start.</param>
    /// <param name="setup">What differs from an ordinary Wednesday noon.</param>
    public static TestGame Start(Action<UserAccountState>? save = null, TestSetup? setup = null) => new(save, setup ?? new());

    /// <summary>A service of the loaded game mode or of the core.</summary>
    public T Get<T>() where T : class
    {
        Host.MakeCurrent();
        return (Game.Mode ?? Game.Core).Resolve<T>();
    }

    public TestGame Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Clock.Advance(FrameTime);
            Host.Frame();
            ThrowOnErrors();
        }

        return this;
    }

    public TestGame Run(double seconds) => Step((int)Math.Ceiling(seconds / FrameTime));

    public TestGame RunUntil(
        Func<bool> condition, double withinSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Clock.Elapsed + withinSeconds; !condition(); Step())
        {
            if (Clock.Elapsed > deadline)
            {
                throw new TimeoutException($"Not within {withinSeconds} s: {what}. On screen: {string.Join(" | ", Texts())}");
            }
        }

        return this;
    }

    /// <summary>Runs until no loading screen has been up for a few frames.</summary>
    public TestGame WaitForLoading()
    {
        var calm = 0;
        return RunUntil(() => (calm = IsLoading ? 0 : calm + 1) > 10, what: "the end of loading");
    }

    /// <summary>Lets real time pass with no frames, as on a sleeping laptop, and wakes up.</summary>
    public TestGame Sleep(TimeSpan span)
    {
        Clock.Advance(span.TotalSeconds);
        return Step();
    }

    /// <summary>Closes the window. <see cref="Restart"/> opens it again.</summary>
    public TestGame Quit()
    {
        if (_isRunning)
        {
            _isRunning = false;
            Host.Dispose();
            ThrowOnErrors();
        }

        return this;
    }

    /// <summary>Closes the window and starts again on the same folder, <paramref name="after"/> a while.</summary>
    public TestGame Restart(TimeSpan after = default, Action<GameHost>? meanwhile = null)
    {
        Quit();
        Clock.Advance(after.TotalSeconds);
        Launch(meanwhile);
        return this;
    }

    /// <summary>Starts again from the files as they are now, as if the process had been killed.</summary>
    public TestGame KillAndRestart(TimeSpan after = default)
    {
        // A write that is under way gets to finish; the "kill" verb covers the ones that do not.
        Get<IUserStateCommunicator>().Flush();
        var files = Snapshot();
        Quit();
        Restore(files);
        return Restart(after);
    }

    public Bitmap Picture(int width = 540)
    {
        Host.MakeCurrent();
        var bitmap = new Bitmap(width, (int)(width / Camera.Aspect));
        (_renderer ??= new()).Draw(Host.Stage, bitmap);
        ThrowOnErrors();
        return bitmap;
    }

    /// <summary>Draws the screen and, given a path, saves it as a PNG.</summary>
    public TestGame Shoot(string? path, int width = 540)
    {
        using var picture = Picture(width);
        if (path is not null)
        {
            picture.SavePng(path);
        }

        return this;
    }

    /// <summary>Saves a strip of frames, <paramref name="interval"/> seconds apart.</summary>
    public TestGame Film(string path, int frames, double interval, int width = 360)
    {
        using var strip = new Bitmap(width * frames, (int)(width / Camera.Aspect));
        for (var frame = 0; frame < frames; frame++)
        {
            using var picture = Picture(width);
            strip.Paste(picture, frame * width, 0);
            Run(interval);
        }

        strip.SavePng(path);
        return this;
    }

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            _renderer?.Dispose();
            DeleteFolder();
        }
    }

    // A save that failed is tried again by the writer's own task, which may still be queued when the game is gone and can
    // put a file back while the folder is being emptied.
    private void DeleteFolder()
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                Directory.Delete(Folder, recursive: true);
                return;
            }
            catch (IOException) when (attempt < 5)
            {
                Thread.Sleep(50);
            }
        }
    }

    [MemberNotNull(nameof(Host), nameof(Game))]
    private void Launch(Action<GameHost>? prepare)
    {
        Host = new GameHost(new HostOptions(Folder, Clock, Setup.Seed));
        _isRunning = true;
        Host.Logged += entry =>
        {
            lock (_log)
            {
                _log.Add(entry);
            }
        };
        prepare?.Invoke(Host);
        if (Setup.HasConsented)
        {
            Platform.Consent.Decide(true);
        }

        Setup.Platform?.Invoke(Platform);
        Game = WickerfellGame.Start(
            Host, Setup.Options with { SaveHandedToDisk = Setup.Options.SaveHandedToDisk + OnSaveHandedToDisk });
        if (Setup.WaitsForMenu)
        {
            RunUntil(() => IsLoading).WaitForLoading();
            if (!Setup.KeepsPopups && FindAll<EventPopupView>().Any(popup => popup is not LeftoversPopup))
            {
                this.ClosePopups();
            }
        }
    }

    private void ThrowOnErrors()
    {
        lock (_log)
        {
            var first = _log.FindIndex(_checked, static entry => entry.Level == LogLevel.Error);
            _checked = _log.Count;
            if (first >= 0)
            {
                throw new InvalidOperationException($"The game logged an error: {_log[first].Message}", _log[first].Exception);
            }
        }
    }
}
