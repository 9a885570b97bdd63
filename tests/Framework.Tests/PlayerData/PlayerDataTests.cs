/*
 * Checks how player records are cached, saved and reloaded, down to the bytes of the preferences
 * file. A record lives under the key "LD-" plus its type name, as JSON text within the file's
 * JSON. Load fills a store's cache, Save changes the cache or, when forced, the file, and SaveAll
 * writes what is cached. Each NewStore begins with no cached records, so loading through a new one
 * shows what was really stored.
 */
using System.Text;
using Newtonsoft.Json.Linq;
using Pennypaws.Engine.Storage;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.PlayerData;

namespace Pennypaws.Framework.Tests.PlayerData;

public sealed class PlayerDataTests : IDisposable
{
    private readonly HeadlessHost host = new();

    private interface IToy;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_new_record_is_initialised_once_and_comes_back_with_its_members_types()
    {
        var store = NewStore();
        var purse = store.Load<Purse>().Result;
        // Init gives the 5 coins, and OnDataLoaded runs for a brand-new record as well.
        Assert.Equal((5, true), (purse.Coins, purse.WasLoaded));
        Assert.Same(purse, store.Load<Purse>().Result);

        (purse.Coins, purse.Toys, purse.Owner) = (9, [new Ball(3)], purse);
        host.Finish(store.SaveAll());

        var reloaded = NewStore().Load<Purse>().Result;
        // The purse was its own Owner; the loop is left out when saving, so Owner returns as null
        // instead of failing the save.
        Assert.Equal((9, true, null), (reloaded.Coins, reloaded.WasLoaded, reloaded.Owner));
        // Toys is declared with an interface, so a Ball can come back only if its type name was
        // saved; record equality then compares Size.
        Assert.Equal([new Ball(3)], reloaded.Toys);
        Assert.Contains("LD-Purse", File.ReadAllText(Path.Combine(host.DataFolder, Preferences.FileName)));
    }

    [Fact]
    public void Only_a_forced_save_writes_and_it_leaves_the_cached_record_in_place()
    {
        var store = NewStore();
        // Unforced, so the purse with 1 coin reaches the cache and nothing reaches Preferences.
        host.Finish(store.Save(new Purse { Coins = 1 }));
        Assert.False(Preferences.Has("LD-Purse"));

        host.Finish(store.Save(new Purse { Coins = 2 }, force: true));
        Assert.Equal(2, NewStore().Load<Purse>().Result.Coins);

        // The forced save wrote 2 but left the cached purse at 1, so SaveAll now writes 1 over it.
        host.Finish(store.SaveAll());
        Assert.Equal(1, NewStore().Load<Purse>().Result.Coins);
    }

    /// <summary>
    /// The four texts are a JSON null, a record cut short, a value of the wrong type, and a type
    /// name that is neither the framework's nor the tests' own.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("{\"Coins\":")]
    [InlineData("{\"Coins\":\"many\"}")]
    [InlineData("{\"Keepsake\":{\"$type\":\"System.Text.StringBuilder, System.Private.CoreLib\"}}")]
    public void A_damaged_record_is_set_aside_and_starts_fresh_while_the_rest_load(string text)
    {
        Preferences.SetString("LD-Purse", text);
        // Takes the first free name, so the damaged text has to go to damaged-2 and leave this one
        // as it is.
        Preferences.SetString("LD-Purse.damaged-1", "an earlier mishap");
        Preferences.SetString("LD-Diary", "{\"Day\":7}");

        var records = NewStore().Load(typeof(Purse), typeof(Diary)).Result;

        // The purse starts again from Init with 5 coins while the diary keeps its 7, and results
        // follow the order of the requested types.
        Assert.Equal((5, 7), (((Purse)records[0]).Coins, ((Diary)records[1]).Day));
        Assert.Equal("an earlier mishap", Preferences.GetString("LD-Purse.damaged-1"));
        Assert.Equal(text, Preferences.GetString("LD-Purse.damaged-2"));
        host.Log.ExpectError("Failed to load data LD-Purse");
    }

    [Fact]
    public void Each_save_writes_the_file_and_the_log_to_the_character_also_when_it_is_shorter_than_the_last()
    {
        var store = NewStore();
        var (purse, diary) = (store.Load<Purse>().Result, store.Load<Diary>().Result);
        (purse.Keepsake, diary.Day, diary.Note) = (new Ball(3), 7, "a \"rare\" café 😀");
        host.Finish(store.SaveAll());
        // The first save has nothing to follow, hence the empty value. Keepsake is declared as
        // object and so carries a $type; WasLoaded is not public and does not appear. Accents and
        // emoji stay unescaped.
        const string first = """
            {
              "save.follows": "",
              "LD-Purse": "{\"Coins\":5,\"Toys\":null,\"Keepsake\":{\"$type\":\"Pennypaws.Framework.Tests.PlayerData.PlayerDataTests+Ball, Pennypaws.Framework.Tests\",\"Size\":3},\"Owner\":null}",
              "LD-Diary": "{\"Day\":7,\"Note\":\"a \\\"rare\\\" café 😀\"}"
            }
            """;
        // Compared as bytes, so a byte order mark or a trailing newline would fail too.
        Assert.Equal(Encoding.UTF8.GetBytes(first), File.ReadAllBytes(Path.Combine(host.DataFolder, Preferences.FileName)));

        var logged = host.Log.Entries.Count;
        (purse.Keepsake, diary.Note) = (null, null);
        // This text is shorter than the last, so anything left over from the longer file would
        // show in the comparison.
        host.Finish(store.SaveAll());
        // The second names the first by its digest, which only has to differ from one save to another.
        var follows = (string)JObject.Parse(File.ReadAllText(Path.Combine(host.DataFolder, Preferences.FileName)))["save.follows"]!;
        Assert.Matches("^[0-9a-f]{16}$", follows);
        var second = $$"""
            {
              "save.follows": "{{follows}}",
              "LD-Purse": "{\"Coins\":5,\"Toys\":null,\"Keepsake\":null,\"Owner\":null}",
              "LD-Diary": "{\"Day\":7,\"Note\":null}"
            }
            """;
        Assert.Equal(Encoding.UTF8.GetBytes(second), File.ReadAllBytes(Path.Combine(host.DataFolder, Preferences.FileName)));
        Assert.Equal(
        [
            "Ormel: [Info]     [HandleLocalUserDataServices] [SaveAll] <color=#00FF00FF>Saved LD-Purse</color>",
            "Ormel: [Info]     [HandleLocalUserDataServices] [SaveAll] <color=#00FF00FF>Saved LD-Diary</color>",
            "Ormel: [Info]     [HandleLocalUserDataServices] [SaveAll] <color=#00FF00FF>Saved all data</color>",
        ], host.Log.Entries.Skip(logged).Select(entry => entry.Message));
    }

    [Fact]
    public void A_record_that_cannot_be_written_fails_its_save_and_no_later_one()
    {
        var store = NewStore();
        var purse = store.Load<Purse>().Result;
        (purse.Keepsake, purse.Coins) = (new Fuse(), 8);
        // Fuse's getter throws during serialisation. SaveAll returns a failed task whose
        // AggregateException wraps the error naming the property, and no part of the purse is
        // stored.
        Assert.Contains("Spark", store.SaveAll().Exception?.InnerException?.Message);
        Assert.False(Preferences.Has("LD-Purse"));

        purse.Keepsake = null;
        // The purse is still cached with its 8 coins, so removing the faulty Keepsake is enough
        // for the next save to succeed.
        host.Finish(store.SaveAll());
        Assert.Contains("{\\\"Coins\\\":8,", File.ReadAllText(Path.Combine(host.DataFolder, Preferences.FileName)));
    }

    private static HandleLocalUserDataServices NewStore() => new(new EngineLoggerManager(LogLevel.Info));

    private sealed record Ball(int Size) : IToy;

    private sealed class Fuse
    {
        public int Spark => throw new InvalidOperationException("It has burnt out.");
    }

    private sealed class Purse : ILocalData
    {
        public int Coins { get; set; }
        public IReadOnlyList<IToy>? Toys { get; set; }
        public object? Keepsake { get; set; }
        public Purse? Owner { get; set; }
        internal bool WasLoaded { get; private set; }

        /// <summary>
        /// Applies to a new or damaged record; the value of a stored one, such as 9, has to win
        /// over this 5.
        /// </summary>
        public void Init() => Coins = 5;

        public void OnDataLoaded() => WasLoaded = true;
    }

    private sealed class Diary : ILocalData
    {
        public int Day { get; set; }
        public string? Note { get; set; }

        public void Init() { }
    }
}
