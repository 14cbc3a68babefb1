/*
 * Compares the event's threshold with the player's timeline, age and battle, and writes the
 * outcome to the event. FollowProgress ties that check to the router until Subscriptions is
 * disposed. It does not check at once, so the first state needs its own call to
 * CheckThresholdAndSetLocked.
 */
using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.Shell.Mapping;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.LiveEvents.Running;

/// <summary>A strategy that keeps its event's lock in step with the player's progress.</summary>
public abstract class LockableEventStrategy<TEvent>(TEvent model, IUserContainer userContainer, GameEventRouter router)
    : GameEventStrategy<TEvent>(model)
    where TEvent : LockableEvent
{
    protected IUserContainer UserContainer { get; } = userContainer;

    protected GameEventRouter Router { get; } = router;

    protected ITimelineStateReadonly TimelineState => UserContainer.State.TimelineState;

    protected bool IsLocked(out string info) => Event.Threshold.CheckThreshold(
        TimelineState.TimelineNumber, TimelineState.AgeNumber, TimelineState.BattleNumber, out info);

    protected virtual void CheckThresholdAndSetLocked()
    {
        var isLocked = IsLocked(out var info);
        Event.SetInfo(info);
        Event.SetLocked(isLocked);
    }

    /// <summary>
    /// Router events arrive here, so an override can react to progress without touching the plain
    /// set.
    /// </summary>
    protected virtual void CheckThresholdAndChangeLocked() => CheckThresholdAndSetLocked();

    protected void FollowProgress()
    {
        // The number that a router event carries is dropped, since the check reads all three from
        // the state.
        Action<int> check = _ => CheckThresholdAndChangeLocked();
        Subscriptions.Add(h => Router.AgeChanged += h, h => Router.AgeChanged -= h, check);
        Subscriptions.Add(h => Router.BattleChanged += h, h => Router.BattleChanged -= h, check);
        Subscriptions.Add(h => Router.TimelineChanged += h, h => Router.TimelineChanged -= h, check);
    }
}
