namespace Wickerfell.Game.LiveEvents.Models;

/// <summary>Holds every live-event model. The services that run, show and pay events all listen to its groups.</summary>
public sealed class GameEventContainer : IDisposable
{
    public GameEventGroup ActiveEvents { get; } = new();

    /// <summary>Finished events that still owe rewards.</summary>
    public GameEventGroup PastEventsWithPendingRewards { get; } = new();

    /// <summary>Running events that still owe rewards of an earlier cycle.</summary>
    public GameEventGroup CycledEventsWithPendingRewards { get; } = new();

    public void Clear()
    {
        foreach (var group in new[] { ActiveEvents, PastEventsWithPendingRewards, CycledEventsWithPendingRewards })
        {
            foreach (var model in group.GetAll().ToList())
            {
                group.Remove(model.Id);
            }
        }
    }

    public void Dispose() => Clear();
}
