/*
 * Turns single table cells into typed values through CsvHelper.Convert and checks the results, the
 * error messages and the replacement of a cached converter. The separators nest: commas part list
 * items, colons part tuple members or a key from its value, and vertical bars part vector
 * components. A type with no text form of its own is read as JSON.
 */
using System.Collections.ObjectModel;
using Pennypaws.Framework.DataTables;
using Pennypaws.Framework.DataTables.Converters;

namespace Pennypaws.Framework.Tests.DataTables;

public sealed class CellConversionTests
{
    private enum Season { Spring, Autumn }

    private interface IPrize;

    [Fact]
    public void Cells_of_every_kind_are_read_the_same_in_a_foreign_culture()
    {
        // Stays in force until the method ends, so numbers and dates must be parsed independently
        // of the current culture.
        using var culture = new ForeignCulture();
        Reads(" -12 ", -12);
        Reads("1.5e2", 150f);
        Reads("0.25", 0.25m);
        Reads("TRUE", true);
        Reads("0", false);
        Reads(" x ", 'x');
        // Text keeps its surrounding spaces, unlike the number and the character above.
        Reads(" as is ", " as is ");
        Reads("Autumn", Season.Autumn);
        Reads("1", Season.Autumn);
        Reads<byte[]>("0A-FF", [10, 255]);
        Reads("1.02:03:04", new TimeSpan(1, 2, 3, 4));
        // The offset is applied, so 09:11 at +02:00 becomes 07:11 UTC.
        Reads("2025-08-20T09:11:53.0000000+02:00", new DateTime(2025, 8, 20, 7, 11, 53));
        // A date without its time does not fit the expected format; for a nullable type that gives
        // null instead of an error.
        Reads<DateTime?>("2025-08-20", null);
        Reads("1.5|2|-3", new Vector3(1.5f, 2, -3));
        Reads<Vector2?>("1.5|2", new Vector2(1.5f, 2));
        Reads<Vector2?>("", null);
        // An empty cell is null for an array but an empty collection for a List.
        Reads<int[]?>("", null);
        Reads<List<int>>("", []);
        Reads<string[]>("a,,b", ["a", "", "b"]);
        Reads<IList<Tuple<Season, int>>>("Spring:1,Autumn:2", [Tuple.Create(Season.Spring, 1), Tuple.Create(Season.Autumn, 2)]);
        Reads("a:1:2.5", Tuple.Create("a", 1, 2.5));
        Reads("1,2", new ReadOnlyCollection<int>([1, 2]));
        Reads("1,2", new Collection<int>([1, 2]));
        Reads("a:1,b:2", new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 });
        Reads("""{"Coins":3}""", new Prize(3));
        // The $type entry picks the class to create, since an interface cannot be created itself.
        Reads<IPrize>($$"""{"$type":"{{typeof(Prize).AssemblyQualifiedName}}","Coins":3}""", new Prize(3));

        static void Reads<T>(string cell, T expected) => Assert.Equal(expected, (T)CsvHelper.Convert(cell, typeof(T))!);
    }

    /// <summary>
    /// Some limits are easy to miss: enum names are case-sensitive although booleans are not, an
    /// empty item is fine among strings but not among integers, and 1e309 overflows a double to
    /// infinity and is refused like NaN. A $type naming a class such as StringBuilder is refused
    /// too.
    /// </summary>
    [Theory]
    [InlineData("12a", typeof(int), "The conversion cannot be performed.\n    Text: '12a'\n    MemberType: System.Int32\n")]
    [InlineData("", typeof(int), "cannot be performed")]
    [InlineData("1,5", typeof(float), "cannot be performed")]
    [InlineData("yes", typeof(bool), "cannot be performed")]
    [InlineData("autumn", typeof(Season), "cannot be performed")]
    [InlineData("1,2,,3", typeof(List<int>), "cannot be performed")]
    [InlineData("a:1,a:2", typeof(Dictionary<string, int>), "same key")]
    [InlineData("1.5|2", typeof(Vector3), "bounds")]
    [InlineData("NaN", typeof(float), "The conversion cannot be performed: 'NaN' is not a finite number.")]
    [InlineData("1e309", typeof(double), "not a finite number")]
    [InlineData("1|-Infinity", typeof(Vector2), "not a finite number")]
    [InlineData("a", typeof(HashSet<char>), "Converting IEnumerable types is not supported")]
    [InlineData("""{"$type":"System.Text.StringBuilder, System.Private.CoreLib"}""", typeof(object), "cannot be performed")]
    public void A_cell_that_does_not_fit_its_type_is_an_error(string cell, Type type, string message) =>
        Assert.Contains(message, Assert.ThrowsAny<Exception>(() => CsvHelper.Convert(cell, type)).Message);

    [Fact]
    public void A_registered_converter_replaces_the_one_that_was_chosen_before()
    {
        var (cache, type) = (new TypeConverterCache(), typeof(List<string>));
        // The first lookup settles on a comma as separator, so "a;b" is one item. AddConverter
        // must displace that cached choice, or the second lookup would still return one item.
        Assert.Equal(["a;b"], (List<string>)cache.GetConverter(type).ConvertFromString("a;b", type)!);
        cache.AddConverter(type, new ListGenericConverter(';'));
        Assert.Equal(["a", "b"], (List<string>)cache.GetConverter(type).ConvertFromString("a;b", type)!);
    }

    private sealed record Prize(int Coins) : IPrize;
}
