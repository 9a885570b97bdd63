using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pennypaws.Desktop.Graphics;

/// <summary>Makes things for the graphics card when they are first asked for, and frees them when nobody asks any more.</summary>
/// <param name="capacity">How many it is likely to hold, so that the frames in which they are made do not grow it.</param>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create, int capacity = 0) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, bool IsUsed)> entries = new(capacity);

    public TValue Get(TKey key)
    {
        if (!entries.TryGetValue(key, out var entry)) entry.Value = create(key);
        if (!entry.IsUsed) entries[key] = (entry.Value, true);
        return entry.Value;
    }

    /// <summary>Takes a thing that was made before anyone asked for it, as if it had just been asked for.</summary>
    public void Add(TKey key, TValue value)
    {
        if (entries.TryAdd(key, (value, true))) return;
        value.Dispose();
    }

    /// <summary>Counts a thing as asked for, if it has been made.</summary>
    public bool Keep(TKey key)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
        if (Unsafe.IsNullRef(ref entry)) return false;
        entry.IsUsed = true;
        return true;
    }

    /// <summary>Frees what has not been asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.IsUsed)
            {
                CollectionsMarshal.GetValueRefOrNullRef(entries, key).IsUsed = false;
            }
            else
            {
                entry.Value.Dispose();
                entries.Remove(key);
            }
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) entry.Value.Dispose();
        entries.Clear();
    }
}
