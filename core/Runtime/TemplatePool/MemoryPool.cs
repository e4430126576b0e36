namespace Lumora.Core.Runtime.Pool;

/// <summary>A stack of reusable plain objects that any thread may use. It grows as needed.</summary>
public sealed class MemoryPool<T> where T : IPoolable, new()
{
    private readonly Stack<T> _items;
    private readonly Lock _sync = new();

    /// <param name="maxCount">How many objects to make in advance.</param>
    public MemoryPool(int maxCount)
    {
        _items = new Stack<T>(maxCount);
        for (var i = 0; i < maxCount; i++)
            _items.Push(new T());
    }

    public T Get()
    {
        lock (_sync)
            return _items.TryPop(out var item) ? item : new T();
    }

    public void Free(T item)
    {
        lock (_sync)
        {
            item.Reset();
            _items.Push(item);
        }
    }
}
