/*
 * Mirrors two event groups, past and cycled, as a set of strategies. Initialize subscribes to each
 * group and takes in the models already there; later additions and removals arrive through the
 * groups' events. Subclasses decide which strategy a model gets, how it starts and how it is
 * released. A strategy is in the dictionary from just before Start until just before Release.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.LiveEvents.Pending;

/// <summary>Keeps one strategy for every model in the two groups of events that owe rewards.</summary>
public abstract class PendingRewardService<TStrategy>(GameEventContainer container) : IInitializable, IDisposable
    where TStrategy : class
{
    /// <summary>
    /// Keyed by group as well as id, so the same id in both groups gets two separate strategies.
    /// </summary>
    private readonly Dictionary<(GameEventGroup Group, int Id), TStrategy> _strategies = [];
    private readonly Subscriptions _subscriptions = new();

    /// <summary>A copy, with the strategies of running events before those of finished ones.</summary>
    protected IReadOnlyList<TStrategy> Strategies =>
        [.. _strategies.OrderBy(pair => pair.Key.Group == container.PastEventsWithPendingRewards).Select(pair => pair.Value)];

    public void Initialize()
    {
        Watch(container.PastEventsWithPendingRewards);
        Watch(container.CycledEventsWithPendingRewards);
    }

    public void Dispose()
    {
        // Subscriptions end first, so that no group event can add a strategy while the existing
        // ones are being released.
        _subscriptions.Dispose();
        UnsubscribeAndCleanup();
    }

    protected abstract TStrategy? Create(GameEventBase model);

    protected abstract void Start(TStrategy strategy, GameEventGroup group);

    protected abstract void Release(TStrategy strategy);

    private void UnsubscribeAndCleanup()
    {
        foreach (var (group, id) in _strategies.Keys.ToList())
        {
            Remove(group, id);
        }
    }

    private void Watch(GameEventGroup group)
    {
        _subscriptions.Add<GameEventBase>(h => group.EventAdded += h, h => group.EventAdded -= h, model => Handle(group, model));
        _subscriptions.Add<GameEventBase>(
            h => group.EventRemoved += h, h => group.EventRemoved -= h, model => Remove(group, model.Id));
        // Runs over a copy, so handling a model may change the group.
        foreach (var model in group.GetAll().ToList())
        {
            Handle(group, model);
        }
    }

    private void Handle(GameEventGroup group, GameEventBase model)
    {
        // A model already tracked in this group is skipped, and one for which Create returns null
        // gets no entry.
        if (!_strategies.ContainsKey((group, model.Id)) && Create(model) is { } strategy)
        {
            // Stored before Start because a strategy may finish as soon as it runs, and
            // GameEventPendingRewardProcessor accepts a completion only from a strategy it can
            // find in Strategies.
            _strategies[(group, model.Id)] = strategy;
            Start(strategy, group);
        }
    }

    private void Remove(GameEventGroup group, int id)
    {
        if (_strategies.Remove((group, id), out var strategy))
        {
            Release(strategy);
        }
    }
}
