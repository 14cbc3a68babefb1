using Wickerfell.Game.State.Events;

namespace Wickerfell.Game.LiveEvents.Models;

/// <summary>Event models by id, with notice of every arrival and departure.</summary>
public sealed class GameEventGroup
{
    private readonly Dictionary<int, GameEventBase> _events = [];

    public event Action<GameEventBase>? EventAdded;

    public event Action<GameEventBase>? EventRemoved;

    public int Count => _events.Count;

    /// <summary>Answers false when the model replaced another with its id; listeners are told either way.</summary>
    public bool Add(GameEventBase model)
    {
        var isNew = !Contains(model.Id);
        _events[model.Id] = model;
        EventAdded?.Invoke(model);
        return isNew;
    }

    public bool Remove(int id)
    {
        if (!_events.Remove(id, out var model))
        {
            return false;
        }

        EventRemoved?.Invoke(model);
        return true;
    }

    public bool Contains(int id) => _events.ContainsKey(id);

    public GameEventBase? GetById(int id) => _events.GetValueOrDefault(id);

    /// <summary>A live view: copy it before doing anything that may add or remove an event.</summary>
    public IReadOnlyCollection<GameEventBase> GetAll() => _events.Values;

    public IEnumerable<GameEventBase> GetByType(GameEventType type) => GetAll().Where(model => model.Type == type);
}
