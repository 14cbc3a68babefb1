using Wickerfell.Engine.Hosting;
using Wickerfell.Engine.Tasks;

namespace Wickerfell.Engine.Scenes;

/// <summary>
/// A behaviour of a node; constructing one attaches it. Its hooks begin when its node joins a scene, or at the host's next step
/// if the node is already in one.
/// </summary>
public abstract class Component : IElement
{
    private bool _isCreated;
    private bool _isStarted;
    private bool _isEnabled = true;

    protected Component(Node node)
    {
        Node = node;
        node.Attach(this);
        node.InvalidateLayout();
        if (node.Scene is not null)
        {
            GameHost.Current.Components.AwaitStart(this);
        }
    }

    public Node Node { get; }

    public bool IsDestroyed => Node.IsDestroyed;

    public bool Enabled
    {
        get => _isEnabled;
        set
        {
            if (_isEnabled != value)
            {
                _isEnabled = value;
                Node.InvalidateLayout();
                if (_isCreated)
                {
                    Refresh();
                }
            }
        }
    }

    /// <summary>Enabled, on an active node, in a scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsListed { get; set; }

    /// <summary>
    /// Runs <paramref name="steps"/> up to its first wait at once. It ends when the node is deactivated or destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Yield> steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => GameHost.Current.Scheduler.StopRoutinesOf(this);

    internal void Refresh()
    {
        if (!_isCreated && Node.Scene is not null)
        {
            _isCreated = true;
            Log.Guard(this, static self => self.OnCreated());
        }

        var shouldRun = _isEnabled && Node is { ActiveInTree: true, Scene: not null };
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (!shouldRun)
        {
            Log.Guard(this, static self => self.OnDisabled());
            return;
        }

        if (_isStarted)
        {
            GameHost.Current.Components.List(this);
        }
        else
        {
            GameHost.Current.Components.AwaitStart(this);
        }

        Log.Guard(this, static self => self.OnEnabled());
    }

    internal void Start()
    {
        Refresh();
        if (IsRunning && !_isStarted)
        {
            _isStarted = true;
            GameHost.Current.Components.List(this);
            Log.Guard(this, static self => self.OnStart());
        }
    }

    internal void NotifyDestroyed()
    {
        if (_isCreated)
        {
            Log.Guard(this, static self => self.OnDestroyed());
        }
    }

    /// <summary>Once, on joining a scene, active or not.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, at the host's next step after first being enabled, before the first update.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }
}
