/*
 * Lends out idle objects, the last returned first, and creates one only when none is idle. Objects
 * on loan are not tracked, so Clear destroys just the idle ones.
 */
namespace Wickerfell.Engine.Hosting;

/// <summary>Keeps up to <paramref name="maxSize"/> idle objects for reuse. Returning one twice is an error.</summary>
public sealed class ObjectPool<T>(
    Func<T> create, Action<T>? onGet = null, Action<T>? onRelease = null, Action<T>? onDestroy = null, int maxSize = int.MaxValue)
    where T : class
{
    private readonly Stack<T> _idle = [];

    public int IdleCount => _idle.Count;

    public T Get()
    {
        var item = _idle.TryPop(out var idle) ? idle : create();
        onGet?.Invoke(item);
        return item;
    }

    public void Release(T item)
    {
        // Checked before any callback runs, so a refused object is not reset twice. The search is
        // linear and uses the type's own equality.
        if (_idle.Contains(item))
        {
            throw new InvalidOperationException("The object is already in its pool.");
        }

        onRelease?.Invoke(item);
        if (_idle.Count < maxSize)
        {
            _idle.Push(item);
        }
        else
        {
            // A surplus object has been through onRelease by now as well.
            onDestroy?.Invoke(item);
        }
    }

    public void Clear()
    {
        while (_idle.TryPop(out var item))
        {
            onDestroy?.Invoke(item);
        }
    }
}
