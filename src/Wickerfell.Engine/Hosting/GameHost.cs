using Wickerfell.Engine.Assets;
using Wickerfell.Engine.Audio;
using Wickerfell.Engine.Drawing;
using Wickerfell.Engine.Scenes;
using Wickerfell.Engine.Tasks;
using Wickerfell.Engine.Tweening;
using Wickerfell.Engine.UI;

namespace Wickerfell.Engine.Hosting;

/// <summary>
/// Owns one running game: its clocks, random source, scenes, tasks and storage. It advances one frame when told to, so a
/// window and a test drive the very same code. The static entry points (<see cref="Time"/>, <see cref="Dice"/>,
/// <see cref="Log"/>, <see cref="Wait"/>) read the host that is current on the calling thread.
/// </summary>
public sealed class GameHost : IDisposable
{
    [ThreadStatic]
    private static GameHost? _current;

    private readonly Dictionary<Type, object> _slots = [];
    private readonly Dictionary<Type, Task<object>> _preparing = [];
    private readonly List<IFrameSystem> _systems = [];
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private bool _hasQuit;
    private volatile bool _isQuitRequested;

    public GameHost(HostOptions options)
    {
        StorageFolder = options.StorageFolder;
        ContentFolder = options.ContentFolder;
        Clock = new FrameClock(options.Clock);
        Random = new Random(options.Seed);
        Assets = new AssetCatalogue(Path.Combine(ContentFolder, "assets"));
        MakeCurrent();
        Scenes = new SceneManager();
    }

    /// <summary>Raised once, while every scene still stands: the last chance to save.</summary>
    public event Action? Quitting;

    public event Action<LogEntry>? Logged;

    public static GameHost Current => _current ?? throw new InvalidOperationException("No game runs on this thread.");

    /// <summary>The writable folder that outlives the run: saves, preferences, caches.</summary>
    public string StorageFolder { get; }

    /// <summary>The read-only folder that holds <c>data/</c> and <c>assets/</c>.</summary>
    public string ContentFolder { get; }

    public FrameClock Clock { get; }

    public SceneManager Scenes { get; }

    public AssetCatalogue Assets { get; }

    public Stage Stage { get; } = new();

    public PointerInput Pointer { get; } = new();

    /// <summary>Whether the game, or the process around it, has asked to end; whoever drives the host then quits it.</summary>
    public bool IsQuitRequested => _isQuitRequested;

    public AudioMixer Mixer { get; } = new();

    internal Random Random { get; }

    internal Scheduler Scheduler { get; } = new();

    internal ComponentLoop Components { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>Binds this host to the calling thread. Needed only to switch between two hosts on one thread.</summary>
    public void MakeCurrent()
    {
        _current = this;
        SynchronizationContext.SetSynchronizationContext(Scheduler);
    }

    /// <summary>
    /// This host's one instance of <typeparamref name="T"/>. An <see cref="IFrameSystem"/> is stepped from then on.
    /// </summary>
    public T Slot<T>() where T : class, new()
    {
        if (!_slots.TryGetValue(typeof(T), out var value))
        {
            _slots[typeof(T)] = value =
                _preparing.Remove(typeof(T), out var made) ? made.GetAwaiter().GetResult() : new T();
            if (value is IFrameSystem system)
            {
                _systems.Add(system);
            }
        }

        return (T)value;
    }

    /// <summary>Asks whoever drives the host to quit it, as closing the window would. May be called from any thread.</summary>
    public void RequestQuit() => _isQuitRequested = true;

    public void Frame()
    {
        MakeCurrent();
        Clock.Advance();
        Components.StartPending();
        while (Clock.TakeFixedStep())
        {
            Components.FixedUpdate();
        }

        Components.Update();
        Scheduler.Update();
        Tweens.Update();
        for (var i = 0; i < _systems.Count; i++)
        {
            Log.Guard(_systems[i], static system => system.Update());
        }

        Components.StartPending();
        Components.LateUpdate();
        Components.DestroyPending();
        Scenes.SettleLayout();
    }

    /// <summary>Quits: raises <see cref="Quitting"/>, then tears the scenes down, the persistent one last.</summary>
    public void Dispose()
    {
        if (_hasQuit)
        {
            return;
        }

        _hasQuit = true;
        MakeCurrent();
        foreach (var listener in Delegate.EnumerateInvocationList(Quitting))
        {
            Log.Guard(listener);
        }

        Scenes.UnloadAll();
        _current = null;
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }

    internal void Write(LogEntry entry) => Logged?.Invoke(entry);

    /// <summary>
    /// Starts making <see cref="Slot{T}"/>'s instance on a pool thread, for one that is slow to make and needs nothing of the
    /// host but its folders and its log. The first <see cref="Slot{T}"/> waits for it and throws what it threw.
    /// </summary>
    public void PrepareSlot<T>() where T : class, new()
    {
        if (!_slots.ContainsKey(typeof(T)))
        {
            _preparing.TryAdd(typeof(T), Task.Run(() => RunAsCurrent<object>(static () => new T())));
        }
    }

    /// <summary>Lets a job on a pool thread log and look up assets.</summary>
    public T RunAsCurrent<T>(Func<T> job)
    {
        var outer = _current;
        _current = this;
        try
        {
            return job();
        }
        finally
        {
            _current = outer;
        }
    }
}
