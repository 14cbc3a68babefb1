/*
 * Listens to the active group and keeps a running strategy, by event id, for each added event that
 * has one. The end comes back through the strategy's Complete, whether the time ran out or the
 * event was removed from the group, and OnComplete does the filing in both cases. Changes of cycle
 * and sub-cycle put an event with unclaimed rewards into the group of cycled events. Initialize
 * must run before events are added, because it does not look at those already there.
 */
using System.Diagnostics.CodeAnalysis;
using Wickerfell.Engine.Injection;
using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;

namespace Wickerfell.Game.LiveEvents.Running;

/// <summary>
/// Gives every active event its strategy, and files the event and its leftovers away when a cycle or the event ends.
/// </summary>
public sealed class GameEventSystem(
    GameEventContainer container, GameEventStrategyFactory factory, IMyLogger logger, IUserContainer userContainer)
    : IInitializable, IDisposable, ISaveGameTrigger
{
    private readonly Dictionary<int, IGameEventStrategy> _activeEvents = [];

    public event Action<bool>? SaveGameRequested;

    public void Initialize()
    {
        container.ActiveEvents.EventAdded += OnEventAdded;
        container.ActiveEvents.EventRemoved += OnEventRemoved;
    }

    public void Dispose()
    {
        container.ActiveEvents.EventAdded -= OnEventAdded;
        container.ActiveEvents.EventRemoved -= OnEventRemoved;
        foreach (var strategy in _activeEvents.Values)
        {
            // Release unsubscribes OnComplete before it cleans up, so shutdown files nothing as
            // past and the dictionary is not changed during this loop.
            Release(strategy);
        }

        _activeEvents.Clear();
    }

    private void OnEventAdded(GameEventBase model)
    {
        if (factory.GetStrategy(model) is { } strategy)
        {
            strategy.Complete += OnComplete;
            if (strategy is ICycleGameEventStrategy cycling)
            {
                cycling.CycleChanged += OnCycleChanged;
                (cycling as ISubCycleGameEventStrategy)?.SubCycleChanged += OnCycleChanged;
                HoldLeftovers(model.Id);
            }

            // Registered before Execute, because OnComplete finds the strategy by id and would not
            // file an event that ends while Execute is still running.
            _activeEvents[model.Id] = strategy;
            logger.Log($"EventAdded {model.Id}", DebugStatus.Info);
            strategy.Execute();
        }

        // Requested for an event without a strategy too.
        RequestSave();
    }

    private void OnEventRemoved(GameEventBase model)
    {
        if (_activeEvents.TryGetValue(model.Id, out var strategy))
        {
            // UnExecute raises Complete, so OnComplete runs inside this call and does the filing
            // and the removal from the dictionary.
            strategy.UnExecute();
            logger.Log($"EventRemoved {model.Id}", DebugStatus.Info);
        }
    }

    private void OnComplete(GameEventBase model)
    {
        if (_activeEvents.TryGetValue(model.Id, out var strategy))
        {
            // Must come first: removing the model from ActiveEvents below can lead to
            // OnEventRemoved while the strategy is still registered, and the Complete that
            // UnExecute then raises must not arrive here a second time.
            Release(strategy);

            // Leftovers of earlier cycles are part of the final list; in both groups they would be offered twice.
            container.CycledEventsWithPendingRewards.Remove(model.Id);
            if (model.HasUnclaimedRewards)
            {
                container.PastEventsWithPendingRewards.Add(model);
            }

            container.ActiveEvents.Remove(model.Id);
            _activeEvents.Remove(model.Id);
            userContainer.EventsStateHandler.MoveToPast(model.Save);
            logger.Log($"EventCompleted {model.Id}", DebugStatus.Info);
        }

        RequestSave();
    }

    private void OnCycleChanged(int id)
    {
        HoldLeftovers(id);
        RequestSave();
    }

    private void HoldLeftovers(int id)
    {
        if (IsCycleActiveEventWithUnclaimedRewards(id, out var model))
        {
            container.CycledEventsWithPendingRewards.Add(model);
        }
    }

    private bool IsCycleActiveEventWithUnclaimedRewards(int id, [NotNullWhen(true)] out GameEventBase? model)
    {
        model = container.ActiveEvents.GetById(id);
        return model is { HasUnclaimedRewards: true };
    }

    private void Release(IGameEventStrategy strategy)
    {
        strategy.Complete -= OnComplete;
        (strategy as ICycleGameEventStrategy)?.CycleChanged -= OnCycleChanged;
        (strategy as ISubCycleGameEventStrategy)?.SubCycleChanged -= OnCycleChanged;
        strategy.Cleanup();
    }

    private void RequestSave() => SaveGameRequested?.Invoke(true);
}
