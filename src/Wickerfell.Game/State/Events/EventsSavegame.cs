/*
 * Sorts the player's events into active and past lists. An event enters the active list through
 * AddActiveEvent and leaves it through MoveToPast. CleanupPastEvents first drops events that ended
 * more than maxDays ago, then keeps the newest maxCount of the rest.
 */
namespace Wickerfell.Game.State.Events;

public interface IEventsSavegameReadonly
{
    IReadOnlyList<GameEventSavegame> ActiveEvents { get; }
    IReadOnlyList<GameEventSavegame> PastEvents { get; }
}

/// <summary>The player's live events, running and recently ended.</summary>
public sealed class EventsSavegame : IEventsSavegameReadonly
{
    public List<GameEventSavegame> ActiveEvents { get; set; } = [];
    /// <summary>
    /// CleanupPastEvents puts a new list here instead of trimming the old one, so a reference taken
    /// before it still shows the dropped events.
    /// </summary>
    public List<GameEventSavegame> PastEvents { get; set; } = [];

    IReadOnlyList<GameEventSavegame> IEventsSavegameReadonly.ActiveEvents => ActiveEvents;
    IReadOnlyList<GameEventSavegame> IEventsSavegameReadonly.PastEvents => PastEvents;

    public void AddActiveEvent(GameEventSavegame gameEvent) => ActiveEvents.Add(gameEvent);

    public bool RemoveActiveEvent(GameEventSavegame gameEvent) => ActiveEvents.Remove(gameEvent);

    public void AddPastEvent(GameEventSavegame gameEvent) => PastEvents.Add(gameEvent);

    public bool RemovePastEvent(GameEventSavegame gameEvent) => PastEvents.Remove(gameEvent);

    public void MoveToPast(GameEventSavegame gameEvent)
    {
        // Removal reports whether the event was active, so a second call for the same event does
        // not add it to the past list twice.
        if (RemoveActiveEvent(gameEvent))
        {
            AddPastEvent(gameEvent);
        }
    }

    /// <summary>Keeps only the latest past events, latest first.</summary>
    public void CleanupPastEvents(int maxCount, int maxDays) => PastEvents =
    [
        .. PastEvents
            .Where(past => (Time.DeviceUtcNow - past.EndDateUtc).TotalDays <= maxDays)
            .OrderByDescending(past => past.EndDateUtc)
            .Take(maxCount),
    ];
}
