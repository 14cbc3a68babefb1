/*
 * Holds the reporting shared by the event trackers. Initialize subscribes to the model, lets the
 * subclass add its own subscriptions through Subscribe, and then runs the showing check once by
 * hand. Later showings and lock changes repeat the checks, and flags kept on the event stop the
 * teaser and the start from being sent again. Dispose drops all subscriptions made through the
 * shared list.
 */
using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.Services.Analytics;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Mapping;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Platform.Analytics;

namespace Wickerfell.Game.LiveEvents.Tracking;

/// <summary>Reports one event to product analytics.</summary>
public interface IGameEventTracker : IDisposable
{
    void Initialize();
}

/// <summary>What every event reports: a teaser once while it is locked, and its start once when it is open.</summary>
public abstract class EventTracker<TEvent>(
    TEvent model, string system, IUserContainer userContainer, IMyLogger logger, IAnalyticsEventSender sender) : IGameEventTracker
    where TEvent : GameEventBase
{
    protected TEvent Event { get; } = model;

    protected IMyLogger Logger { get; } = logger;

    protected Subscriptions Subscriptions { get; } = new();

    /// <summary>
    /// Fetched from the container on each access, so reports use the current state.
    /// </summary>
    protected UserAccountState State => userContainer.State;

    protected ITimelineStateReadonly TimelineState => State.TimelineState;

    /// <summary>Where the player stands; nearly every report carries it.</summary>
    protected (string, object)[] Position =>
    [
        ("TimelineID", TimelineState.TimelineNumber),
        ("AgeID", TimelineState.AgeNumber),
        ("BattleID", TimelineState.BattleNumber),
        ("Level", TimelineState.Level),
    ];

    public void Initialize()
    {
        Subscriptions.Add(h => Event.OnShowed += h, h => Event.OnShowed -= h, Showed);
        // Only a lockable event can open later, so only it needs the lock notice that leads to
        // HandleOpened.
        if (Event is LockableEvent lockable)
        {
            Subscriptions.Add(h => lockable.OnLockedChanged += h, h => lockable.OnLockedChanged -= h, HandleOpened);
        }

        Subscribe();
        // The event may have been shown before the tracker existed, so the check runs once without
        // waiting for a notice.
        Showed();
    }

    public void Dispose() => Subscriptions.Dispose();

    protected abstract void Subscribe();

    protected abstract void TrackStarted();

    protected virtual void TrackOpened()
    {
    }

    protected virtual void HandleOpened() => TrySendStart();

    protected void SendEvent(string name) => sender.CustomEvent(name);

    /// <summary>Sends whole numbers as integers and everything else as text.</summary>
    protected void SendEvent(string name, (string Key, object Value)[] values)
    {
        var parameters = new AnalyticsParameters();
        foreach (var (key, value) in values)
        {
            // Only an int matches. A long, a fraction or an enum value is sent as text, and null
            // becomes an empty text.
            if (value is int number)
            {
                parameters.Add(key, number);
            }
            else
            {
                parameters.Add(key, $"{value}");
            }
        }

        Logger.Log(name + parameters.ToLogString(), DebugStatus.Info);
        sender.CustomEvent(name, parameters);
    }

    private void Showed()
    {
        TrySendSpoiler();
        TrySendStart();
    }

    private void TrySendSpoiler()
    {
        // Needs a locked event whose teaser is still unsent. SendSpoiler sets the flag, so later
        // showings stop here.
        if (Event is LockableEvent { IsLocked: true, IsSpoilerShowedSent: false } lockable)
        {
            SendSpoiler(lockable);
        }
    }

    private void SendSpoiler(LockableEvent lockable)
    {
        SendEvent("spoiler_showed", [("System", system), .. Position]);
        Logger.Log($"{system} Spoiler Showed");
        lockable.SetSpoilerSend(true);
    }

    private void TrySendStart()
    {
        // Reached from showings and from lock changes. Whichever comes first with the event open
        // sends the start, and the flag turns the others away.
        if (!Event.IsLocked && !Event.IsStartSent)
        {
            TrackStarted();
            TrackOpened();
            // Set after both reports, so if one of them throws, the start counts as unsent and the
            // next notice tries again.
            Event.SetStartSend(true);
        }
    }
}
