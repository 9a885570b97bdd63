namespace Pennypaws.Engine.Timing;

/// <summary>
/// A list whose members are called every frame and may come and go during the calls. One that is added during a walk
/// waits for the next; one that is removed is not called again; one that throws is logged and the walk goes on.
/// </summary>
internal sealed class CallList<T> where T : class
{
    private readonly List<T?> items = [];
    private bool hasGaps;
    private int walks;

    public int Count { get; private set; }

    public void Add(T item)
    {
        items.Add(item);
        Count++;
    }

    public void Remove(T item)
    {
        var index = items.IndexOf(item);
        if (index < 0) return;
        Count--;
        if (walks == 0) items.RemoveAt(index);
        else (items[index], hasGaps) = (null, true);
    }

    public void ForEach(Action<T> call)
    {
        walks++;
        for (int i = 0, count = items.Count; i < count; i++)
        {
            if (items[i] is { } item) Log.Guard(item, call);
        }

        if (--walks > 0 || !hasGaps) return;
        items.RemoveAll(static item => item is null);
        hasGaps = false;
    }
}
