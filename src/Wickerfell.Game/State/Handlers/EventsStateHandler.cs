/*
 * Edits the active and past event lists and requests saves. Adding and moving request one
 * unconditionally, whereas a removal does so only when the list reports a change.
 */
using Wickerfell.Game.State.Events;

namespace Wickerfell.Game.State.Handlers;

public interface IEventsStateHandler
{
    void AddActiveEvent(GameEventSavegame gameEvent);
    void RemoveActiveEvent(GameEventSavegame gameEvent);
    void AddPastEvent(GameEventSavegame gameEvent);
    void RemovePastEvent(GameEventSavegame gameEvent);
    void MoveToPast(GameEventSavegame gameEvent);
}

/// <summary>Moves live events into, between and out of the active and past lists.</summary>
public sealed class EventsStateHandler(IUserContainer userContainer) : StateHandler(userContainer), IEventsStateHandler
{
    public void AddActiveEvent(GameEventSavegame gameEvent) => Save(state => state.EventsSavegame.AddActiveEvent(gameEvent));

    /// <summary>
    /// The bool that the list returns decides on the save: false skips the request, as there is
    /// nothing new to write.
    /// </summary>
    public void RemoveActiveEvent(GameEventSavegame gameEvent) =>
        SaveIfChanged(state => state.EventsSavegame.RemoveActiveEvent(gameEvent));

    public void AddPastEvent(GameEventSavegame gameEvent) => Save(state => state.EventsSavegame.AddPastEvent(gameEvent));

    public void RemovePastEvent(GameEventSavegame gameEvent) =>
        SaveIfChanged(state => state.EventsSavegame.RemovePastEvent(gameEvent));

    /// <summary>
    /// Makes the move as one change with one save request. Pairing RemoveActiveEvent with
    /// AddPastEvent instead would request a save while the event is in neither list.
    /// </summary>
    public void MoveToPast(GameEventSavegame gameEvent) => Save(state => state.EventsSavegame.MoveToPast(gameEvent));
}
