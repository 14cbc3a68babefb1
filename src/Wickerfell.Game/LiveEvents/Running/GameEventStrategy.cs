/*
 * Gives a strategy its way to report to listeners and one place to collect what it must undo.
 * UnExecute raises Complete and Cleanup disposes Subscriptions, so an override of either has to
 * keep that step.
 */
using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.LiveEvents.Running;

/// <summary>What the five strategies share: their model, their notices and the subscriptions to undo.</summary>
public abstract class GameEventStrategy<TEvent>(TEvent model) : IGameEventStrategy
    where TEvent : GameEventBase
{
    public event Action<GameEventBase>? Complete;

    public event Action<int>? CycleChanged;

    protected TEvent Event { get; } = model;

    protected Subscriptions Subscriptions { get; } = new();

    protected bool CycleExpired => Event.EventTimeLeft <= 0;

    public abstract void Execute();

    public virtual void UnExecute() => NotifyComplete();

    public virtual void Cleanup() => Subscriptions.Dispose();

    protected void NotifyComplete() => Complete?.Invoke(Event);

    protected void NotifyCycleChanged() => CycleChanged?.Invoke(Event.Id);

    /// <summary>Keeps a countdown running until <see cref="Cleanup"/>.</summary>
    protected void KeepCounting(Func<float> secondsLeft, Action<float> onTick, Action onStop)
    {
        var countdown = new EventCountdown(onTick);
        // Disposing clears the countdown's timer, and that is what keeps Repeat from starting
        // another round; until then secondsLeft is asked again after each stop.
        Subscriptions.Add(countdown.Dispose);
        countdown.Repeat(secondsLeft, onStop);
    }
}
