/*
 * Loads five tables from shipped files, of which only Fruit can be read whole, and checks that
 * each failure is logged and leaves the rest of the load going.
 */
using Pennypaws.Framework.DataTables;
using Pennypaws.Framework.DataTables.Loading;

namespace Pennypaws.Framework.Tests.DataTables;

public sealed class TableLoadingTests
{
    [Fact]
    public void A_table_that_is_broken_missing_or_not_for_us_does_not_stop_the_others()
    {
        using var folder = new TempFolder();
        folder.Write("BlueprintData/Fruit.csv", "Word\npear\nfig");
        // The second cod repeats a key and stops the table there, so one record is kept and eel is
        // never reached.
        folder.Write("BlueprintData/Fish.csv", "Word\ncod\ncod\neel");
        Words[] tables = [new Fish(), new Toys(), new Undeclared(), new OnServer(), new Fruit()];
        using var run = new TableRig(folder, new BlueprintConfig(), tables);
        run.Load();

        // Progress counts tables that were read whole: five are listed, but the last step is 1/5
        // before the load still ends as done.
        Assert.Equal(["fetched 1", "read 0/5", "read 1/5", "done"], run.Heard);
        Assert.Equal([(1, false), (0, false), (0, false), (0, false), (2, true)], tables.Select(t => (t.Count, t.IsReadWhole)));
        run.Log.ExpectError("The table Fish could not be read");
        run.Log.ExpectError("Load Toys blueprint error!!!");
        run.Log.ExpectError("BlueprintData/Toys.csv");
        Assert.True(run.Log.Contains("Unable to load Toys from resource folder!!!"));
        Assert.True(run.Log.Contains("Undeclared does not have BlueprintReaderAttribute yet"));
    }

    private sealed class Undeclared : Words;

    /// <summary>
    /// It names the Fruit file, which exists, so its count of 0 is due to the server scope and not
    /// to an absent file.
    /// </summary>
    [BlueprintReader("Fruit", blueprintScope: BlueprintScope.Server)]
    private sealed class OnServer : Words;
}
