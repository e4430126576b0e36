using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hollowgate.Desktop.Gpu;

/// <summary>Holds graphics resources by key, and frees those that have not been asked for in a number of frames.</summary>
internal sealed class FrameCache<TKey, TValue>(int framesKept) : IDisposable
    where TKey : notnull
    where TValue : class, IDisposable
{
    private const int FramesBetweenSweeps = 120;

    private readonly Dictionary<TKey, (TValue Value, long LastUsed)> entries = [];
    private long frame;

    public bool TryGet(TKey key, [NotNullWhen(true)] out TValue? value)
    {
        ref (TValue Value, long LastUsed) entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
        if (Unsafe.IsNullRef(ref entry))
        {
            value = null;
            return false;
        }

        entry.LastUsed = frame;
        value = entry.Value;
        return true;
    }

    public TValue Add(TKey key, TValue value)
    {
        entries.Add(key, (value, frame));
        return value;
    }

    /// <summary>Call between frames, when no batch refers to any of the resources.</summary>
    public void NextFrame()
    {
        if (++frame % FramesBetweenSweeps == 0)
            FreeUnused(framesKept);
    }

    /// <summary>Frees what was last asked for more than this many frames ago.</summary>
    public void FreeUnused(int frames)
    {
        foreach ((TKey key, (TValue value, long lastUsed)) in entries)
        {
            if (frame - lastUsed <= frames)
                continue;
            value.Dispose();
            entries.Remove(key);
        }
    }

    public void Dispose() => FreeUnused(-1);
}
