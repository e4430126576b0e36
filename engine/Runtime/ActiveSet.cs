namespace Hollowgate.Engine;

/// <summary>
/// A set that keeps the order of adding and may be changed while it is walked: a walk skips what was removed
/// and does not reach what was added. Adding, removing and walking allocate nothing once it has grown.
/// </summary>
public sealed class ActiveSet<T>
    where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walks;

    public int Count => slotOf.Count;

    public void Add(T item)
    {
        if (walks == 0 && slots.Count > Count * 2)
            CloseGaps();

        if (slotOf.TryAdd(item, slots.Count))
            slots.Add(item);
    }

    public void Remove(T item)
    {
        if (slotOf.Remove(item, out int slot))
            slots[slot] = null;
    }

    public Enumerator GetEnumerator() => new(this);

    private void CloseGaps()
    {
        int kept = 0;
        for (int i = 0; i < slots.Count; i++)
        {
            if (slots[i] is { } item)
            {
                slotOf[item] = kept;
                slots[kept++] = item;
            }
        }

        slots.RemoveRange(kept, slots.Count - kept);
    }

    /// <summary>One walk over the set.</summary>
    public struct Enumerator : IDisposable
    {
        private readonly ActiveSet<T> set;
        private readonly int end;
        private int index = -1;

        internal Enumerator(ActiveSet<T> set)
        {
            this.set = set;
            end = set.slots.Count;
            set.walks++;
        }

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (++index < end)
            {
                if (set.slots[index] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => set.walks--;
    }
}
