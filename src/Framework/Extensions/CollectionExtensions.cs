/*
 * Adds small helpers for queues, lists, dictionaries and sequences of pairs. The dictionary
 * helpers run their value factory only when the key is absent. WhereSecond and SelectFirsts are
 * lazy and made for chaining, as when items are paired with their index, filtered by item and
 * reduced to the index.
 */
using System.Collections.ObjectModel;

namespace Pennypaws.Framework.Extensions;

public static class CollectionExtensions
{
    /// <summary>
    /// An empty queue of int gives 0, which a caller cannot tell from a queued 0.
    /// </summary>
    public static T? DequeueOrDefault<T>(this Queue<T> queue) => queue.TryDequeue(out var head) ? head : default;

    /// <summary>Answers whether the item was new.</summary>
    public static bool AddIfAbsent<T>(this List<T> list, T item)
    {
        if (list.Contains(item)) return false;
        list.Add(item);
        return true;
    }

    /// <summary>A view of the array itself, not of a copy.</summary>
    public static ReadOnlyCollection<T> AsReadOnly<T>(this T[] array) => new(array);
}

public static class DictionaryExtensions
{
    /// <summary>
    /// A key stored with a null value counts as present, so the factory is not run for it.
    /// </summary>
    public static TValue GetOrAdd<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, Func<TValue> valueFactory) =>
        dictionary.TryGetValue(key, out var value) ? value : dictionary[key] = valueFactory();

    public static bool TryAdd<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, Func<TValue> valueFactory)
    {
        if (dictionary.ContainsKey(key)) return false;
        // Set through the indexer, so a factory that adds the same key itself has its entry
        // replaced, not refused.
        dictionary[key] = valueFactory();
        return true;
    }

    /// <summary>A new dictionary of the pairs; a key that comes twice is an error.</summary>
    public static Dictionary<TKey, TValue> ToDictionary<TKey, TValue>(this IEnumerable<KeyValuePair<TKey, TValue>> dictionary)
        where TKey : notnull
    {
        // Keys are compared by their default equality, even when the source dictionary used
        // another comparer.
        var copy = new Dictionary<TKey, TValue>();
        foreach (var (key, value) in dictionary) copy.Add(key, value);
        return copy;
    }
}

public static class TupleExtensions
{
    public static IEnumerable<(T1, T2)> WhereSecond<T1, T2>(this IEnumerable<(T1, T2)> tuples, Func<T2, bool> predicate) =>
        tuples.Where(pair => predicate(pair.Item2));

    public static IEnumerable<T1> SelectFirsts<T1, T2>(this IEnumerable<(T1, T2)> tuples) => tuples.Select(pair => pair.Item1);

    public static void ForEach<T1, T2>(this IEnumerable<(T1, T2)> tuples, Action<T1, T2> action)
    {
        foreach (var (first, second) in tuples) action(first, second);
    }
}
