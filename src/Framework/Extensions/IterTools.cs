/*
 * Combines sequences by position with Zip, or each item with each other one with Product; the
 * tuple forms hand a selector to the general ones. Zip reads nothing until it is enumerated, so
 * unequal lengths show only when the shorter sequence ends, after the earlier pairs have been
 * handed out.
 */
namespace Pennypaws.Framework.Extensions;

/// <summary>Lazy ways to combine sequences. The zips refuse unequal lengths instead of cutting one short.</summary>
public static class IterTools
{
    public static IEnumerable<(T1 First, T2 Second)> Zip<T1, T2>(IEnumerable<T1> first, IEnumerable<T2> second) =>
        Zip(first, second, static (a, b) => (a, b));

    public static IEnumerable<TResult> Zip<T1, T2, TResult>(
        IEnumerable<T1> first, IEnumerable<T2> second, Func<T1, T2, TResult> resultSelector)
    {
        using var a = first.GetEnumerator();
        using var b = second.GetEnumerator();
        while (AllGoOn(a.MoveNext(), b.MoveNext())) yield return resultSelector(a.Current, b.Current);
    }

    public static IEnumerable<TResult> Zip<T1, T2, T3, TResult>(
        IEnumerable<T1> first, IEnumerable<T2> second, IEnumerable<T3> third, Func<T1, T2, T3, TResult> resultSelector)
    {
        using var a = first.GetEnumerator();
        using var b = second.GetEnumerator();
        using var c = third.GetEnumerator();
        while (AllGoOn(a.MoveNext(), b.MoveNext(), c.MoveNext())) yield return resultSelector(a.Current, b.Current, c.Current);
    }

    public static IEnumerable<(T1 First, T2 Second)> Product<T1, T2>(IEnumerable<T1> first, IEnumerable<T2> second) =>
        Product(first, second, static (a, b) => (a, b));

    /// <summary>
    /// The second sequence is enumerated anew for each item of the first: 1, 2 with a, b gives 1a,
    /// 1b, 2a, 2b.
    /// </summary>
    public static IEnumerable<TResult> Product<T1, T2, TResult>(
        IEnumerable<T1> first, IEnumerable<T2> second, Func<T1, T2, TResult> resultSelector) =>
        first.SelectMany(_ => second, resultSelector);

    /// <summary>
    /// Every MoveNext has run before this call, so no sequence lags behind. True with false throws;
    /// all false ends the loop.
    /// </summary>
    private static bool AllGoOn(params ReadOnlySpan<bool> hasItem) => hasItem.ContainsAnyExcept(hasItem[0])
        ? throw new InvalidOperationException(
            "The number of items are different. If this is intentional, use ZipShortest or ZipLongest instead.")
        : hasItem[0];
}
