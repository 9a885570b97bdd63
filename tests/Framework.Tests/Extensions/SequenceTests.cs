/*
 * Checks the framework's own sequence operations: weighted picks, maxima, dictionaries built from
 * pairs, zips and products. Where LINQ has a method of the same name, the expected results are
 * chosen to tell the two apart or to pin down ties, empty input and unequal lengths.
 */
namespace Pennypaws.Framework.Tests.Extensions;

// Imported here, nearer than LINQ, so that a call written as LINQ's binds to these.
using Pennypaws.Framework.Extensions;

public sealed class SequenceTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_weighted_pick_follows_its_weights()
    {
        var picks = Enumerable.Range(0, 4000).Select(_ => "abc".Random([1, 0, 3])).ToList();
        // Weights 1, 0 and 3 total 4, so 'a' is expected 4000 × 1/4 = 1000 times. The standard
        // deviation is about 27, which puts the limits more than three deviations away.
        Assert.InRange(picks.Count(pick => pick == 'a'), 900, 1100);
        Assert.DoesNotContain('b', picks);
    }

    /// <summary>
    /// With no weight at all the last item is expected. With a single tiny weight its owner must
    /// come out whether the draw rounds to zero or to the total, and fifty repeats make it likely
    /// that both happen.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 0, 0 }, 'c')]
    // Half of all draws round up to a total this small.
    [InlineData(new[] { 0, float.Epsilon, 0 }, 'b')]
    public void A_weighted_pick_that_walks_past_the_end_still_gives_an_item(float[] weights, char expected) =>
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(expected, "abc".Random(weights)));

    [Fact]
    public void Picking_from_nothing_or_with_too_few_weights_is_an_error()
    {
        Assert.Equal("Sequence contains no elements", Assert.Throws<InvalidOperationException>(() => "".Random([])).Message);
        Assert.Throws<InvalidOperationException>(() => "".Random());
        // Three items meet one weight here, so the pairing runs out of weights.
        Assert.Contains("ZipShortest", Assert.Throws<InvalidOperationException>(() => "abc".Random([0])).Message);
    }

    [Fact]
    public void Of_equal_items_the_maximum_is_the_last_and_of_equal_keys_the_first_and_of_nothing_there_is_none()
    {
        // Written as LINQ's would be, which take the first of equal items and give null for nothing.
        string[] words = ["a", "bb", "cc"];
        // This comparer sees only length, so "bb" and "cc" tie and the later one wins; MaxBy on
        // the same words keeps the earlier.
        Assert.Equal("cc", words.Max(Comparer<string>.Create((x, y) => x.Length - y.Length)));
        Assert.Equal("bb", words.MaxBy(word => word.Length));
        Assert.Equal("none", words.Take(0).MaxByOrDefault(word => word.Length, () => "none"));
        Assert.Throws<InvalidOperationException>(() => words.Take(0).MaxBy(word => word.Length));
        Assert.Throws<InvalidOperationException>(() => words.Take(0).Max());
    }

    [Fact]
    public void A_sequence_of_pairs_becomes_a_dictionary_unless_a_key_comes_twice()
    {
        KeyValuePair<string, int>[] pairs = [new("a", 1), new("b", 2)];
        Assert.Equal(new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 }, pairs.ToDictionary());
        Assert.Throws<ArgumentException>(() => pairs.Append(new("a", 3)).ToDictionary());
    }

    [Fact]
    public void A_zip_fails_only_when_it_is_asked_for_the_item_that_one_side_lacks()
    {
        // The zip is lazy: three numbers against two letters give two pairs without complaint, and
        // the error comes when ToList asks for a third.
        var zipped = IterTools.Zip([1, 2, 3], "ab");
        Assert.Equal([(1, 'a'), (2, 'b')], zipped.Take(2));
        Assert.Throws<InvalidOperationException>(zipped.ToList);
        Assert.Throws<InvalidOperationException>(IterTools.Zip("ab", "ab", "a", (a, _, _) => a).ToList);
        Assert.Equal([(1, 'x'), (1, 'y'), (2, 'x'), (2, 'y')], IterTools.Product([1, 2], "xy"));
    }
}
