namespace Wickerfell.Game.Battle.Spawning;

/// <summary>Idle battle objects by kind, handed out oldest first. An idle object is an inactive one.</summary>
public sealed class Pools<TKey, T> where TKey : notnull where T : GameBehaviour
{
    private readonly Dictionary<TKey, Queue<T>> _queues = [];

    /// <returns>The object, active again, or null when none of this kind is waiting.</returns>
    public T? Take(TKey key)
    {
        var queue = _queues.GetValueOrDefault(key);
        while (queue is { Count: > 0 })
        {
            if (queue.Dequeue() is { IsDestroyed: false } item)
            {
                item.Node.Active = true;
                return item;
            }
        }

        return null;
    }

    /// <summary>Returning an object that is already idle does nothing, so it can never be handed out twice.</summary>
    public void Return(TKey key, T item)
    {
        if (item.IsDestroyed || !item.Node.Active)
        {
            return;
        }

        item.Node.Active = false;
        if (!_queues.TryGetValue(key, out var queue))
        {
            _queues[key] = queue = new Queue<T>();
        }

        queue.Enqueue(item);
    }

    public void DestroyAll()
    {
        foreach (var item in _queues.Values.SelectMany(queue => queue))
        {
            item.Node.Destroy();
        }

        _queues.Clear();
    }
}
