/*
 * Gives entries a shared redraw cycle on top of the base class's click and popup handling.
 * Initialization hooks up the race and lock signals, lets the subclass add its own through
 * Subscribe, then draws once. Each signal registered with RedrawOn leads back to Redraw, which
 * shows either the locked look or the subclass's CheckSlotState. All handlers sit in the inherited
 * Subscriptions, which the base class empties before each initialization, so repeated calls do not
 * double them.
 */
using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.ShopAndEvents.EventSlots;

namespace Wickerfell.Game.LiveEvents.Entries;

/// <summary>An entry that is redrawn from its model, whole, whenever the model or the player's race changes.</summary>
public abstract class GameEventPresenter<TEvent>(
    TEvent model, GameEventView view, IAudioService audio, IUserContainer userContainer)
    : GameEventPresenterBase(model, view, audio)
    where TEvent : GameEventBase
{
    protected TEvent Event { get; } = model;

    protected IUserContainer UserContainer { get; } = userContainer;

    protected Race Race => UserContainer.State.RaceState.CurrentRace;

    protected sealed override void OnInitialize()
    {
        var race = UserContainer.State.RaceState;
        // The local keeps adding and removing on the same race object. A race change runs
        // SetViewIcon only, not Redraw.
        Subscriptions.Add(h => race.Changed += h, h => race.Changed -= h, SetViewIcon);
        SetViewIcon();
        if (Event is LockableEvent lockable)
        {
            RedrawOn(h => lockable.OnLockedChanged += h, h => lockable.OnLockedChanged -= h);
        }

        Subscribe();
        // Drawn last, so the entry shows the current state without waiting for a first signal.
        Redraw();
    }

    protected abstract void Subscribe();

    /// <summary>Runs at the start and whenever the player's race changes.</summary>
    protected virtual void SetViewIcon() => SetupIcon();

    /// <summary>How the entry looks while the event is open.</summary>
    protected abstract GameEventSlotState CheckSlotState();

    protected virtual GameEventSlotState LockedState(string info) => new(info) { IsLocked = true };

    protected void RedrawOn(Action<Action> subscribe, Action<Action> unsubscribe) =>
        Subscriptions.Add(subscribe, unsubscribe, Redraw);

    protected void RedrawOn<T>(Action<Action<T>> subscribe, Action<Action<T>> unsubscribe) =>
        Subscriptions.Add(subscribe, unsubscribe, _ => Redraw());

    /// <summary>
    /// The lock is checked first, so CheckSlotState is not called for a locked event and subclasses
    /// need not handle that case.
    /// </summary>
    protected void Redraw() =>
        View.Show(Event is LockableEvent { IsLocked: true } locked ? LockedState(locked.Info) : CheckSlotState());
}
