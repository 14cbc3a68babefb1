/*
 * Wraps a dictionary as the common base of the music and atlas containers. TryAdd keeps the value
 * already stored under a key, and Get gives the default for a missing one. Removing or clearing
 * only forgets the entries and does not release the resources.
 */
namespace Wickerfell.Game.Config.Icons;

/// <summary>Keeps loaded pictures or sounds by key. Whoever loaded them still owns them.</summary>
public class ResourceContainer<TKey, TValue>
    where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> _resources = [];

    public int Count => _resources.Count;
    public IEnumerable<TKey> Keys => _resources.Keys;
    public IEnumerable<TValue> Values => _resources.Values;

    public bool TryAdd(TKey key, TValue value) => _resources.TryAdd(key, value);

    public TValue? Get(TKey key) => _resources.GetValueOrDefault(key);

    /// <summary>
    /// The factory runs only for a missing key, and if it throws, nothing is stored.
    /// </summary>
    public TValue GetOrAdd(TKey key, Func<TKey, TValue> factory) =>
        _resources.TryGetValue(key, out var value) ? value : _resources[key] = factory(key);

    public bool Contains(TKey key) => _resources.ContainsKey(key);

    public bool TryRemove(TKey key) => _resources.Remove(key);

    public void Clear() => _resources.Clear();
}
