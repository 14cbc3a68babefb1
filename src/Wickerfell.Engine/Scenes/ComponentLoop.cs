/*
 * Starts, ticks and sweeps components through two queues and a list. AwaitStart and Doom only
 * enqueue; StartPending and DestroyPending drain those queues later, including whatever hooks add
 * meanwhile. A component enters the ticker list through List, and the three update passes walk
 * that list.
 */
using Wickerfell.Engine.Hosting;

namespace Wickerfell.Engine.Scenes;

/// <summary>Starts, updates and destroys a host's components, in the order in which they were enabled.</summary>
internal sealed class ComponentLoop
{
    private readonly Queue<Component> _starting = [];
    private readonly Queue<Node> _doomed = [];
    private readonly List<Ticker> _tickers = [];

    public void AwaitStart(Component component) => _starting.Enqueue(component);

    public void Doom(Node node) => _doomed.Enqueue(node);

    public void List(Component component)
    {
        if (!component.IsListed && component is IUpdatable or ILateUpdatable or IFixedUpdatable)
        {
            component.IsListed = true;
            _tickers.Add(new(component, component as IUpdatable, component as ILateUpdatable, component as IFixedUpdatable));
        }
    }

    public void StartPending()
    {
        // A component can be queued twice, by its constructor and by Refresh; Component.Start does
        // nothing on the second turn.
        while (_starting.TryDequeue(out var component))
        {
            component.Start();
        }
    }

    public void FixedUpdate() => Run(static ticker => ticker.Fixed?.FixedUpdate());

    public void Update() => Run(static ticker => ticker.Normal?.Update());

    public void LateUpdate() => Run(static ticker => ticker.Late?.LateUpdate());

    public void DestroyPending()
    {
        while (_doomed.TryDequeue(out var node))
        {
            node.DestroyNow();
        }

        // Runs after the destructions so that destroyed owners drop out too. An owner switched off
        // and on again before this sweep keeps its place.
        _tickers.RemoveAll(static ticker => !(ticker.Owner.IsListed = ticker.Owner.IsRunning));
    }

    private void Run(Action<Ticker> step)
    {
        // The count is taken first: with 3 tickers, a fourth listed during the pass waits for the
        // next one.
        for (int i = 0, count = _tickers.Count; i < count; i++)
        {
            if (_tickers[i].Owner.IsRunning)
            {
                Log.Guard(_tickers[i], step);
            }
        }
    }

    private readonly record struct Ticker(Component Owner, IUpdatable? Normal, ILateUpdatable? Late, IFixedUpdatable? Fixed);
}
