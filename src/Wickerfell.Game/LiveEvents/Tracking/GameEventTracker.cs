/*
 * Creates a tracker when an event joins the active group and disposes it when the event leaves.
 * Initialize must run before events are added, because those already active at that point get no
 * tracker.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.LiveEvents.Running;

namespace Wickerfell.Game.LiveEvents.Tracking;

/// <summary>Gives every active event its analytics tracker.</summary>
public sealed class GameEventTracker(GameEventContainer container, GameEventStrategyFactory factory) : IInitializable, IDisposable
{
    /// <summary>
    /// Keyed by event id, with at most one tracker for each.
    /// </summary>
    private readonly Dictionary<int, IGameEventTracker> _trackers = [];

    public void Initialize()
    {
        container.ActiveEvents.EventAdded += OnEventAdded;
        container.ActiveEvents.EventRemoved += OnEventRemoved;
    }

    public void Dispose()
    {
        container.ActiveEvents.EventAdded -= OnEventAdded;
        container.ActiveEvents.EventRemoved -= OnEventRemoved;
        foreach (var tracker in _trackers.Values)
        {
            tracker.Dispose();
        }

        _trackers.Clear();
    }

    private void OnEventAdded(GameEventBase model)
    {
        // An event that expired while the game was closed is completed, and gone, before this notice arrives.
        var isRunning = container.ActiveEvents.Contains(model.Id);
        // The factory may answer null for an event, which then simply goes without a tracker.
        if (isRunning && !_trackers.ContainsKey(model.Id) && factory.GetTracker(model) is { } tracker)
        {
            tracker.Initialize();
            _trackers[model.Id] = tracker;
        }
    }

    private void OnEventRemoved(GameEventBase model)
    {
        // Taking the tracker out before disposing it lets an event with the same id get a fresh
        // one later.
        if (_trackers.Remove(model.Id, out var tracker))
        {
            tracker.Dispose();
        }
    }
}
