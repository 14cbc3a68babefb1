namespace Wickerfell.Game.UI.ShopAndEvents.Lists;

/// <summary>
/// A pooled list: elements are made by <paramref name="create"/> as children of the node, and hidden for reuse.
/// </summary>
public abstract class ListView<T>(Node node, Func<T> create) : Component(node) where T : Component
{
    private readonly List<T> _items = [];
    private readonly Queue<T> _freeList = [];

    /// <summary>The elements handed out, in the order they were spawned.</summary>
    public IReadOnlyList<T> Items => _items;

    /// <summary>A reused element keeps its old place among its siblings.</summary>
    public T SpawnElement()
    {
        var item = _freeList.TryDequeue(out var free) ? free : Node.Add(create());
        item.Node.Active = true;
        _items.Add(item);
        return item;
    }

    public void DestroyElement(T? item)
    {
        if (item is not null && _items.Remove(item))
        {
            Free(item);
        }
    }

    public void Clear()
    {
        _items.ForEach(Free);
        _items.Clear();
    }

    private void Free(T item)
    {
        item.Node.Active = false;
        _freeList.Enqueue(item);
    }
}
