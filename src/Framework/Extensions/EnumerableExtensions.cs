using System.Collections.ObjectModel;

namespace Pennypaws.Framework.Extensions;

public static class EnumerableExtensions
{
    public static T AggregateFromFirstOrDefault<T>(
        this IEnumerable<T> enumerable, Func<T, T, T> func, Func<T> defaultValueFactory)
    {
        using var items = enumerable.GetEnumerator();
        if (!items.MoveNext()) return defaultValueFactory();
        var result = items.Current;
        while (items.MoveNext()) result = func(result, items.Current);
        return result;
    }

    /// <summary>The greatest item; of equal ones, the last.</summary>
    public static T MaxOrDefault<T>(this IEnumerable<T> enumerable, Func<T> defaultValueFactory, IComparer<T>? comparer = null)
    {
        comparer ??= Comparer<T>.Default;
        return enumerable.AggregateFromFirstOrDefault(
            (best, item) => comparer.Compare(best, item) > 0 ? best : item, defaultValueFactory);
    }

    /// <summary>The item with the greatest key; of items with equal keys, the first.</summary>
    public static T MaxByOrDefault<T, TKey>(
        this IEnumerable<T> enumerable, Func<T, TKey> keySelector, Func<T> defaultValueFactory, IComparer<TKey>? comparer = null)
        where TKey : notnull
    {
        var firstByKey = new Dictionary<TKey, T>();
        foreach (var item in enumerable) firstByKey.TryAdd(keySelector(item), item);
        return firstByKey.Count == 0 ? defaultValueFactory() : firstByKey[firstByKey.Keys.Max(comparer)];
    }

    // Each comes with and without its comparer, like LINQ's namesakes, which treat ties and emptiness otherwise: where
    // both are imported alike a call is ambiguous, and not quietly LINQ's, until this namespace is imported nearer.

    /// <summary>As <see cref="MaxOrDefault{T}"/>, and an error when there is nothing.</summary>
    public static T Max<T>(this IEnumerable<T> enumerable) => enumerable.Max(comparer: null);

    /// <inheritdoc cref="Max{T}(IEnumerable{T})"/>
    public static T Max<T>(this IEnumerable<T> enumerable, IComparer<T>? comparer) =>
        enumerable.MaxOrDefault(NoElement<T>, comparer);

    /// <summary>As <see cref="MaxByOrDefault{T, TKey}"/>, and an error when there is nothing.</summary>
    public static T MaxBy<T, TKey>(this IEnumerable<T> enumerable, Func<T, TKey> keySelector)
        where TKey : notnull => enumerable.MaxBy(keySelector, comparer: null);

    /// <inheritdoc cref="MaxBy{T, TKey}(IEnumerable{T}, Func{T, TKey})"/>
    public static T MaxBy<T, TKey>(this IEnumerable<T> enumerable, Func<T, TKey> keySelector, IComparer<TKey>? comparer)
        where TKey : notnull => enumerable.MaxByOrDefault(keySelector, NoElement<T>, comparer);

    public static void ForEach<T>(this IEnumerable<T> enumerable, Action<T> action)
    {
        foreach (var item in enumerable) action(item);
    }

    public static int FirstIndex<T>(this IEnumerable<T> enumerable, Func<T, bool> predicate) =>
        enumerable.Enumerate().WhereSecond(predicate).SelectFirsts().First();

    public static T RandomOrDefault<T>(this IEnumerable<T> enumerable, Func<T> defaultValueFactory)
    {
        var items = enumerable.ToCollectionIfNeeded();
        var count = items is IReadOnlyCollection<T> counted ? counted.Count : items.Count();
        return count == 0 ? defaultValueFactory() : items.ElementAt(Chance.Range(0, count));
    }

    public static T Random<T>(this IEnumerable<T> enumerable) => enumerable.RandomOrDefault(NoElement<T>);

    /// <summary>Picks an item, each with the chance of its weight over the total.</summary>
    public static T Random<T>(this IEnumerable<T> enumerable, IEnumerable<float> weights)
    {
        weights = weights.ToCollectionIfNeeded();
        var draw = Chance.Range(0f, weights.Sum());
        (T Item, float Weight)? fallback = null;
        foreach (var (item, weight) in IterTools.Zip(enumerable, weights))
        {
            draw -= weight;
            if (draw < 0) return item;
            if (weight > 0 || fallback is not { Weight: > 0 }) fallback = (item, weight);
        }

        // Rounding, a draw at the very top or weights that are all zero carry the walk past the end.
        return fallback is { } last ? last.Item : NoElement<T>();
    }

    public static IEnumerable<(int Index, T Item)> Enumerate<T>(this IEnumerable<T> enumerable, int start = 0) =>
        enumerable.Select((item, index) => (start + index, item));

    public static (List<T> Matches, List<T> Others) Split<T>(this IEnumerable<T> enumerable, Func<T, bool> predicate)
    {
        (List<T> matches, List<T> others) = ([], []);
        foreach (var item in enumerable) (predicate(item) ? matches : others).Add(item);
        return (matches, others);
    }

    public static ReadOnlyCollection<T> ToReadOnlyCollection<T>(this IEnumerable<T> enumerable) =>
        enumerable.ToArray().AsReadOnly();

    /// <summary>Makes a lazy sequence safe to read twice.</summary>
    public static IEnumerable<T> ToCollectionIfNeeded<T>(this IEnumerable<T> enumerable) =>
        enumerable is ICollection<T> or IReadOnlyCollection<T> ? enumerable : enumerable.ToArray();

    private static T NoElement<T>() => throw new InvalidOperationException("Sequence contains no elements");
}
