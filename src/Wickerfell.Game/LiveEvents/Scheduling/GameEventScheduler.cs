/*
 * Reconciles three sets of events: the ones the live-operations service lists, the saved active
 * records and the running models in the container. Init does the first match once the game is
 * initialized, and a delayed second look follows if nothing is running. After that, activation and
 * deactivation notices, the opening of the start-battle screen and the removal of a model drive
 * the changes, some of them after a short wait. New events pass through ScheduleNewEvent, which
 * starts the model first and saves its record second. Removed ones pass through RemoveActiveEvent,
 * which moves the record to the past events.
 */
using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.Monetization.LiveOps;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Events;
using Wickerfell.Game.UI.Framework.Screens;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Platform.LiveOps;
using Wickerfell.Platform.LiveOps.Schema;

namespace Wickerfell.Game.LiveEvents.Scheduling;

public interface IGameEventScheduler;

/// <summary>
/// Keeps the running events in step with the calendar of the live-operations service. A finished quest or offer that is
/// still listed comes back as a new event, which is how those two repeat.
/// </summary>
public sealed class GameEventScheduler
    : IGameEventScheduler, IDisposable, ILiveOpsListener, IGameScreenListener<IStartBattleScreen>
{
    private const int MaxPastEvents = 5;
    private const int MaxPastEventDays = 30;
    /// <summary>
    /// Seconds after initialization before StartDelayInit looks at the service again.
    /// </summary>
    private const float ResynchronizeDelay = 5;
    /// <summary>
    /// Real seconds between a deactivation notice and the removal, and between the last trigger and
    /// the check for missing events.
    /// </summary>
    private const float SettleDelay = 2;

    private readonly ILiveOpsSDKService _liveOps;
    private readonly ILiveOps _notifications;
    private readonly IUserContainer _userContainer;
    private readonly IGameInitializer _initializer;
    private readonly GameEventContainer _container;
    private readonly GameEventFactorySelector _selector;
    private readonly ICoroutineRunner _runner;
    private readonly IMyLogger _logger;
    private Routine? _checkCoroutine;

    public GameEventScheduler(
        ILiveOpsSDKService liveOps,
        ILiveOps notifications,
        IUserContainer userContainer,
        IGameInitializer initializer,
        GameEventContainer container,
        GameEventFactorySelector selector,
        ICoroutineRunner runner,
        IMyLogger logger)
    {
        (_liveOps, _notifications, _userContainer, _initializer) = (liveOps, notifications, userContainer, initializer);
        (_container, _selector, _runner, _logger) = (container, selector, runner, logger);
        // Handlers run in the order they are added, so the delayed second look is queued only
        // after Init has done the first match.
        initializer.OnPostInitialization += Init;
        initializer.OnPostInitialization += StartDelayInit;
    }

    private EventsSavegame Events => _userContainer.State.EventsSavegame;

    private GameEventGroup ActiveEvents => _container.ActiveEvents;

    public void Dispose()
    {
        _initializer.OnPostInitialization -= Init;
        _initializer.OnPostInitialization -= StartDelayInit;
        ActiveEvents.EventRemoved -= OnEventRemoved;
    }

    public void OnScreenOpened(IStartBattleScreen screen) => RestartMissingEventCheck();

    public void OnEventActivated(ActiveEvent activeEvent)
    {
        _logger.Log($"EventActivated Id: {IdOf(activeEvent)} Name: {activeEvent.GameEvent?.Name}", DebugStatus.Info);
        // A notice for an event that is already running or saved changes nothing, so a repeated
        // notice cannot start it twice.
        if (IsUnknown(activeEvent))
        {
            ScheduleNewEvent(activeEvent);
        }
    }

    public void OnEventDeactivated(ActiveEvent activeEvent)
    {
        if (activeEvent.GameEvent is null)
        {
            _logger.LogWarning("[Scheduler] OnEventDeactivated: eventInfo.GameEvent is null.");
        }
        else if (ActiveEvents.GetById(IdOf(activeEvent)) is { } model)
        {
            // The save is read when the wait ends, and DelayedRemove then checks again whether the
            // event is still running.
            After(Yield.RealSeconds(SettleDelay), () => DelayedRemove(model.Save));
        }
    }

    /// <summary>
    /// Falls back to 0 when the remote entry carries no game event, so such entries all share one
    /// id.
    /// </summary>
    private static int IdOf(ActiveEvent remote) => remote.GameEvent?.IntId ?? 0;

    private void Init()
    {
        // Subscribed before any event starts, so that one which ends during start-up also triggers
        // the check for missing events.
        ActiveEvents.EventRemoved += OnEventRemoved;
        // The pattern needs at least one entry. A null or empty answer leads to the local restore,
        // so a silent service does not push every saved event into the past.
        if (_liveOps.GetActiveEvents() is [_, ..] remote)
        {
            SynchronizeActiveEvents(remote);
        }
        else
        {
            RestoreLocalEvents();
        }

        CheckPastEventsForPendingRewards();
        // Set last, so that notices reach this class only after the saved events have been
        // matched.
        _notifications.Listener = this;
    }

    // Gives a service that was late at start-up a second chance.
    private void StartDelayInit() => After(Yield.Seconds(ResynchronizeDelay), () =>
    {
        // Acts only when nothing is running. If Init restored even one local event, no second
        // match takes place here.
        if (ActiveEvents.Count == 0 && _liveOps.GetActiveEvents() is [_, ..] remote)
        {
            SynchronizeActiveEvents(remote);
        }
    });

    private void SynchronizeActiveEvents(IReadOnlyList<ActiveEvent> remoteEvents)
    {
        _logger.LogWarning("Synchronizing events...");
        Dictionary<int, GameEventSavegame> saved = [];
        // Walking backwards keeps the last record of an id. With ids 7, 9, 7 the second 7 is kept,
        // and the first fails TryAdd and is removed.
        foreach (var save in Enumerable.Reverse(Events.ActiveEvents).ToList())
        {
            if (!saved.TryAdd(save.Id, save))
            {
                _userContainer.EventsStateHandler.RemoveActiveEvent(save);
            }
        }

        foreach (var remote in remoteEvents.DistinctBy(IdOf))
        {
            // Remove finds the record and takes it out in one step, so what is left after the loop
            // is exactly the saved events that the service no longer lists.
            if (saved.Remove(IdOf(remote), out var save))
            {
                UpdateExistingEvent(remote, save);
            }
            else
            {
                ScheduleNewEvent(remote);
            }
        }

        foreach (var unlisted in saved.Values)
        {
            // Only a running event can collect what the player had reached in it.
            RestoreLocalEvent(unlisted);
            // When Init made the call, the past events are checked next, so rewards left in this
            // record are looked for during the same start.
            RemoveActiveEvent(unlisted);
        }
    }

    // A copy, because an event that has expired takes itself off the saved list the moment it starts.
    private void RestoreLocalEvents() => Events.ActiveEvents.ToList().ForEach(RestoreLocalEvent);

    private void RestoreLocalEvent(GameEventSavegame save) => TryStart(_selector.Create(save));

    private void UpdateExistingEvent(ActiveEvent remote, GameEventSavegame save) => TryStart(_selector.Create(remote, save));

    private void ScheduleNewEvent(ActiveEvent remote)
    {
        // The record is saved only if the model really started. A null model or an id that is
        // already running leaves no trace in the save.
        if (_selector.Create(remote) is { } model && TryStart(model))
        {
            _userContainer.EventsStateHandler.AddActiveEvent(model.Save);
        }
    }

    private bool TryStart(GameEventBase? model) =>
        model is not null && !ActiveEvents.Contains(model.Id) && ActiveEvents.Add(model);

    private void RemoveActiveEvent(GameEventSavegame save)
    {
        ActiveEvents.Remove(save.Id);
        _userContainer.EventsStateHandler.MoveToPast(save);
    }

    private void CheckPastEventsForPendingRewards()
    {
        // The copy is taken before the cleanup, so records that the cleanup drops are still
        // examined and can be put back.
        var beforeCleanup = Events.PastEvents.ToList();
        Events.CleanupPastEvents(MaxPastEvents, MaxPastEventDays);
        beforeCleanup.ForEach(CheckPastEventsForPendingReward);
    }

    private void CheckPastEventsForPendingReward(GameEventSavegame save)
    {
        if (_selector.TryCreateWithPendingRewards(save) is not { } model)
        {
            return;
        }

        // However old it is, a record stays until its rewards are paid.
        if (!Events.PastEvents.Contains(save))
        {
            Events.AddPastEvent(save);
        }

        // Two weeks of one quest share an id. The second waits for the next start.
        if (!_container.PastEventsWithPendingRewards.Contains(model.Id))
        {
            _container.PastEventsWithPendingRewards.Add(model);
        }
    }

    private void OnEventRemoved(GameEventBase model) => RestartMissingEventCheck();

    private void RestartMissingEventCheck()
    {
        // Each new trigger restarts the wait, so several removals in quick succession end in one
        // check after the last of them.
        if (_checkCoroutine is not null)
        {
            _runner.StopCoroutine(_checkCoroutine);
        }

        _checkCoroutine = After(Yield.RealSeconds(SettleDelay), AddMissingEvents);
    }

    private void AddMissingEvents()
    {
        // The filter tests each entry as the loop reaches it, so a second entry with the same id
        // is skipped once the first has been added.
        foreach (var remote in _liveOps.GetActiveEvents().Where(IsUnknown))
        {
            _logger.Log($"[Scheduler] Adding missing active event (ID: {IdOf(remote)}) after delay.", DebugStatus.Info);
            ScheduleNewEvent(remote);
        }
    }

    /// <summary>
    /// The id must be missing from both the running models and the saved records. A finished event
    /// passes this test again once it has left both.
    /// </summary>
    private bool IsUnknown(ActiveEvent remote) =>
        !ActiveEvents.Contains(IdOf(remote)) && !Events.ActiveEvents.Exists(save => save.Id == IdOf(remote));

    private void DelayedRemove(GameEventSavegame save)
    {
        // The event may have ended by itself during the wait. Its record must not then be moved a
        // second time.
        if (ActiveEvents.Contains(save.Id))
        {
            _logger.Log($"[Scheduler] Delayed remove of event ID: {save.Id}", DebugStatus.Info);
            RemoveActiveEvent(save);
        }
        else
        {
            _logger.LogWarning($"[Scheduler] Skip remove of event ID: {save.Id} — already removed.");
        }
    }

    /// <summary>
    /// Runs the action once, when the runner resumes the routine after the wait. The returned
    /// routine lets a caller cancel it before then.
    /// </summary>
    private Routine After(Yield wait, Action action)
    {
        return _runner.StartCoroutine(Run());

        IEnumerator<Yield> Run()
        {
            yield return wait;
            action();
        }
    }
}
