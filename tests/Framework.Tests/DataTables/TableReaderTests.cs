/*
 * Reads CSV text into keyed records, parameter tables and custom-built rows, and checks both the
 * values and the fault reported for bad input. Levels shows the row form: a key cell starts a
 * record, and rows with an empty key add to the record above. Tuning shows the other form, where
 * each row names a member and gives its value. When reading stops, records already finished stay
 * in the table, IsReadWhole is false and ReadFault says where it went wrong.
 */
using Pennypaws.Framework.DataTables;

namespace Pennypaws.Framework.Tests.DataTables;

public sealed class TableReaderTests : IDisposable
{
    private const string Header = "Title,Level,Prize,Amount,Boss,Lives\n";

    private readonly HeadlessHost host = new();
    private readonly Levels levels = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Rows_without_a_key_continue_the_record_above_them()
    {
        // A first read puts Id 9 in the table, so the second can show that it replaces the
        // contents but leaves a record already handed out untouched.
        levels.DeserializeFromCsv(Header + "Old,9,gem,1,,\n");
        var old = levels[9];
        // The stray row has no record above it and is dropped. The quoted title holds a comma,
        // doubled quotes and a line break. The fish row is shorter than the header and joins level
        // 2; the blank line is skipped; Park has neither prizes nor an enemy.
        levels.DeserializeFromCsv(
            Header + ",,stray,1,,\n\"Alley, \"\"dark\"\"\nand wet\",2,coin,5,Rat,3\r\n,,fish,1\r\n\r\nPark,1\n");

        Assert.True(levels.IsReadWhole);
        Assert.Equal([2, 1], levels.Keys);
        Assert.Equal("Alley, \"dark\"\nand wet", levels[2].Title);
        Assert.Equal([("coin", 5), ("fish", 1)], levels[2].Prizes.Values.Select(prize => (prize.Prize, prize.Amount)));
        Assert.Equal(("Rat", 3), (levels[2].Enemy!.Boss, levels[2].Enemy!.Lives));
        Assert.Empty(levels[1].Prizes);
        Assert.Null(levels[1].Enemy);
        Assert.Single(old.Prizes);
        Assert.Equal("Blueprint Levels doesn't contain Id 9", Assert.Throws<InvalidDataException>(() => levels[9]).Message);
    }

    [Fact]
    public void Records_keep_their_order_after_a_removal()
    {
        levels.DeserializeFromCsv(Header + "a,1\nb,2\nc,3");
        // A plain Dictionary would reuse the freed slot and put the record back first, so
        // insertion order has to be kept separately.
        levels.Remove(1, out var first);
        levels.Add(1, first!);
        Assert.Equal(["b", "c", "a"], levels.Values.Select(level => level.Title));
    }

    [Theory]
    [InlineData("Level,Prize,Boss\n1", typeof(FieldDontExistInBlueprint), "+Levels - Title- ", 0, "has no column Title")]
    [InlineData(Header + "a,1\nb,two", typeof(InvalidDataException), "+Levels - Level- ", 1,
        "row 3, column Level, holds 'two', which cannot be read")]
    [InlineData(Header + "a,1\n,,fish,x", typeof(InvalidDataException), "- Amount- ", 1,
        "row 3, column Amount, holds 'x', which cannot be read")]
    [InlineData(Header + "a,1\nb,1", typeof(ArgumentException), "same key", 1, "row 3, column Level, holds '1', which an earlier row holds too")]
    [InlineData(Header + "\"Alley,\nwet\",1,,,,\nb,2,c,5\nc,3,c,1,Rat,2,5", typeof(InvalidDataException), "row 5 has 7", 2,
        "row 5 has 7 cells where its header has 6; a cell that holds a ',' must be in quotes")]
    [InlineData(Header + "a,1\nb,2,c,1,0,Rat,", typeof(InvalidDataException), "row 3 has 7", 1,
        "row 3 has 7 cells where its header has 6; a cell that holds a ',' must be in quotes")]
    [InlineData("Title,Level,Prize,Amount,Boss,Lives,\na,1,,,,,\nb,2,c,1,Rat,2,5", typeof(InvalidDataException), "row 3 has 7", 1,
        "row 3 has 7 cells where its header has 6; a cell that holds a ',' must be in quotes")]
    [InlineData(Header + "a,1\nb,2,\"coin,5\nc,3", typeof(InvalidDataException), "never closed", 1,
        "row 3, column Prize, opens a quote that is never closed, so the rest of the file is in that cell")]
    [InlineData(Header + "a,\"1\n\u0001\"", typeof(InvalidDataException), "- Level- ", 0,
        "row 2, column Level, holds '1\\n\\u0001', which cannot be read")]
    public void A_bad_row_stops_the_table_leaves_what_came_before_and_is_named(
        string csv, Type error, string message, int kept, string fault)
    {
        // Assert.Throws wants exactly this exception type, so neither a derived one nor a wrapper
        // around it will do.
        Assert.Contains(message, Assert.Throws(error, () => levels.DeserializeFromCsv(csv).Wait()).Message);
        Assert.Equal((kept, false, fault), (levels.Count, levels.IsReadWhole, levels.ReadFault));
    }

    [Fact]
    public void A_table_without_its_key_column_is_empty_and_not_whole()
    {
        // A missing key column is logged and leaves the table empty, whereas a missing ordinary
        // column such as Title throws.
        levels.DeserializeFromCsv("Title\nPark");
        host.Log.ExpectError("GetField - Level:");
        Assert.Equal((0, false, "has no column Level"), (levels.Count, levels.IsReadWhole, levels.ReadFault));
    }

    [Fact]
    public void A_parameter_takes_its_last_row_and_keeps_its_default_without_one()
    {
        var tuning = new Tuning();
        // The first line is taken as the header, so "Lives,9" is not applied and Lives keeps 3.
        // Speed appears twice and ends at 2.5. The unknown name on row 3 is reported without
        // stopping the read.
        tuning.DeserializeFromCsv("Lives,9\nSpeed,1.5\nUnknown,x\nSpeed,2.5");
        Assert.Equal((2.5f, 3), (tuning.Speed, tuning.Lives));
        Assert.Equal("has no row 'Lives', which the game needs; row 3 names 'Unknown', which it does not know",
            ((IGenericBlueprintReader)tuning).ReadFault);
    }

    /// <summary>
    /// 1e39 is a valid double but exceeds the largest float, about 3.4e38, so it would turn into
    /// infinity in Speed.
    /// </summary>
    [Theory]
    [InlineData("NaN")]
    [InlineData("-Infinity")]
    [InlineData("1e39")]
    public void A_number_that_is_not_finite_stops_the_table_and_is_named(string cell)
    {
        var tuning = new Tuning();
        Assert.Throws<NotFiniteNumberException>(() => tuning.DeserializeFromCsv($"Name,Value\nLives,1\nSpeed,{cell}").Wait());
        Assert.Equal(
            $"row 3, column Value, holds '{cell}', which is not a finite number", ((IGenericBlueprintReader)tuning).ReadFault);
    }

    [Fact]
    public void A_record_can_be_built_by_a_converter_of_its_own()
    {
        // Sum has no columns of its own: its converter gets the whole row and adds two cells, 1 +
        // 2 = 3 and 3 + 4 = 7.
        var sums = new BlueprintByRow<Sum>();
        foreach (var row in CsvText.Parse("a,b\n1,2\n3,4").Rows) sums.Add(row);
        Assert.Equal([new Sum(3), new Sum(7)], sums);
    }

    private sealed class Levels : GenericBlueprintReaderByRow<int, LevelRecord>;

    /// <summary>
    /// The key names the column that decides whether a row starts a new record or continues the
    /// last one.
    /// </summary>
    [CsvHeaderKey(nameof(Level))]
    private sealed class LevelRecord
    {
        public string Title = "";

        public int Level { get; private set; }
        /// <summary>
        /// The reader supplies the collection, an empty one for a record without prizes, so the
        /// null here is never seen after a read.
        /// </summary>
        public BlueprintByRow<string, PrizeRecord> Prizes { get; init; } = null!;
        /// <summary>
        /// Filled from cells of the same row as its owner; it stays null when those cells are
        /// empty.
        /// </summary>
        [NestedBlueprint] public EnemyRecord? Enemy { get; init; }
    }

    private sealed class PrizeRecord
    {
        public string Prize { get; init; } = "";
        public int Amount { get; init; }
    }

    private sealed class EnemyRecord
    {
        public string Boss { get; init; } = "";
        public int Lives { get; init; }
    }

    /// <summary>
    /// Row names are matched to members, both fields and properties with a private setter. An
    /// initial value such as 3 is what remains when no row sets it.
    /// </summary>
    private sealed class Tuning : GenericBlueprintReaderByCol
    {
        public int Lives = 3;

        public float Speed { get; private set; }
    }

    [CustomTypeConverter(typeof(Adder))]
    private sealed record Sum(int Value);

    private sealed class Adder : ICustomTypeConverter
    {
        public object ConvertFromCsv(CsvRow row) => new Sum(row.GetField<int>("a") + row.GetField<int>("b"));
    }
}
