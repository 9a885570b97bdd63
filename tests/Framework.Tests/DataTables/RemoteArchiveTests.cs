/*
 * Loads tables from a zip archive served by a local TableServer and checks when it is downloaded,
 * reused or rejected. Each run is a fresh TableRig on the same folder, so the archive and the
 * saved data carry over from run to run as they would between launches. Publish changes what the
 * server offers, while IsDown and HangsUpEarly make it fail. The Fruit table is shared by the
 * runs, so its keys show which archive was read last.
 */
using Pennypaws.Framework.DataTables.Loading;

namespace Pennypaws.Framework.Tests.DataTables;

public sealed class RemoteArchiveTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly TableServer server = new();
    private readonly Fruit fruit = new();

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Tables_come_from_the_archive_unless_it_lacks_them_or_they_insist_on_the_shipped_file()
    {
        // Fruit is found although it lies in a subfolder, Fish is absent and falls back to the
        // shipped file, and Toys is present but ignored because its attribute asks for the
        // resource.
        server.Publish(("tables/Fruit.csv", "Word\npear"), ("Toys.csv", "Word\nremote"), ("readme.txt", ""));
        folder.Write("BlueprintData/Fish.csv", "Word\ncod");
        folder.Write("BlueprintData/Toys.csv", "Word\nball");
        Words[] tables = [fruit, new Fish(), new Toys()];
        using var run = Start(tables);
        run.Load();

        Assert.Equal(["pear", "cod", "ball"], tables.SelectMany(table => table.Keys));
        // Download fractions such as "fetched 0.35" vary with the network, so they are left out
        // before the order is compared.
        Assert.Equal(["fetched 0", "fetched 1", "read 0/3", "read 1/3", "read 2/3", "read 3/3", "done"],
            run.Heard.Where(signal => !signal.StartsWith("fetched 0.")).Distinct());
    }

    [Fact]
    public void An_archive_is_downloaded_once_for_each_publication()
    {
        // Two publications are each played twice: four loads but two downloads, because the second
        // play recognises the archive it already has.
        foreach (var word in new[] { "pear", "fig" })
        {
            server.Publish(("Fruit.csv", $"Word\n{word}"));
            PlayOnce();
            PlayOnce();
            Assert.Equal([word], fruit.Keys);
        }

        Assert.Equal(2, server.Downloads);
    }

    [Theory]
    [InlineData("damaged")]
    [InlineData("cut short")]
    [InlineData("a local file")]
    public void A_bad_download_fails_the_load_and_leaves_the_good_archive_for_later(string fault)
    {
        server.Publish(("Fruit.csv", "Word\npear"));
        PlayOnce();
        server.Publish(("Fruit.csv", "Word\nfig"));
        // The copy is written before the bytes are damaged, so in the local file case the archive
        // itself is sound and its address is the sole reason to refuse it.
        File.WriteAllBytes(folder["local.zip"], server.Archive);
        if (fault == "damaged") server.Archive[^1]++;
        if (fault == "a local file") server.Url = new Uri(folder["local.zip"]).AbsoluteUri;
        server.HangsUpEarly = fault == "cut short";

        using (var failing = Start(fruit))
        {
            Assert.True(Record.Exception(failing.Load) is InvalidDataException or IOException);
            Assert.DoesNotContain("done", failing.Heard);
            // One file means that the earlier archive is still there and the failed download left
            // nothing beside it.
            Assert.Single(Directory.GetFiles(folder["data"], "Blueprints*"));
        }

        // With the server down and the table emptied, "pear" can come only from the archive kept
        // on disk.
        server.IsDown = true;
        fruit.CleanUp();
        using var offline = Start(fruit);
        offline.Load();
        offline.Log.ExpectError("503");
        Assert.Equal(["pear"], fruit.Keys);
    }

    [Fact]
    public void With_no_server_and_no_archive_the_load_fails()
    {
        server.IsDown = true;
        using var run = Start(fruit);
        Assert.Throws<InvalidDataException>(run.Load);
        run.Log.ExpectError("503");
        Assert.DoesNotContain("done", run.Heard);
    }

    private TableRig Start(params Words[] tables) =>
        new(folder, new BlueprintConfig { isResourceMode = false, fetchBlueprintUri = server.InfoAddress }, tables);

    private void PlayOnce()
    {
        using var run = Start(fruit);
        run.Load();
        // Saving is what lets the next run know which archive it has; the rig is disposed right
        // after.
        run.Finish(run.Store.SaveAll());
    }
}
