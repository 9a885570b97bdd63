/*
 * Starts the game over saves that are broken in many ways and checks that it goes on, keeps what
 * it could not read and tells the player. A test damages the veteran's whole file, a record or a
 * single value, writes the result to a temporary folder with Veteran.Home, launches with
 * Veteran.Resume and lets loading finish. It then compares the log, the notice and the belongings,
 * and often plays on through AssertPlayable. Others make the save impossible to write, or play
 * under another locale. Files must lie in the folder before Resume, and a game must be disposed
 * before a test reads what its quit wrote.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Pennypaws.Engine.Device;
using Pennypaws.Engine.Storage;
using Pennypaws.Framework.PlayerData;
using Pennypaws.Game.Data;
using Pennypaws.Game.Screens;
using Pennypaws.GameHarness;
using Pennypaws.Template.Services;

namespace Pennypaws.Game.Tests.Damage;

public sealed class DamagedSaveTests
{
    // What each save names as the one that it follows, which the builds before it did not write.
    private const string SaveFileFollows = "save.follows";

    /// <summary>
    /// Each turns a sound text into a damaged one, for the whole file as well as for one record's
    /// text. The last three are still valid JSON but not an object, so a loader that caught parse
    /// errors alone would let them through.
    /// </summary>
    private static readonly Dictionary<string, Func<string, string>> Wrecks = new()
    {
        ["cut off"] = text => text[..(text.Length / 2)],
        ["zeroed"] = text => new string('\0', text.Length),
        ["a list"] = text => $"[{text}]",
        ["a number"] = _ => "42",
        ["null"] = _ => "null",
    };

    /// <summary>Each gives the value to put in place of one of a record's, or nothing to leave that alone.</summary>
    private static readonly Dictionary<string, Func<JToken, JToken?>> Absurdities = new()
    {
        ["negative numbers"] = value => IsNumber(value) ? -5 : (JToken?)null,
        ["zeroes"] = value => IsNumber(value) ? 0 : (JToken?)null,
        ["huge numbers"] = value => IsNumber(value) ? int.MaxValue : (JToken?)null,
        ["fractions that are no number"] = value => value.Type == JTokenType.Float ? double.NaN : (JToken?)null,
        ["dates at the end of time"] = value => value.Type == JTokenType.Date ? "9999-12-31T23:59:59" : (JToken?)null,
        ["dates at the dawn of time"] = value => value.Type == JTokenType.Date ? "0001-01-01T00:00:00" : (JToken?)null,
        ["unknown names"] = value => value.Type == JTokenType.String ? "Nonsense" : (JToken?)null,
        ["null members"] = value => value.Parent?.Parent == value.Root ? JValue.CreateNull() : null,
        ["null entries"] = value => value.Ancestors().Count() is 3 or 4 ? JValue.CreateNull() : null,
        ["null values"] = value => value is JValue ? JValue.CreateNull() : null,
        ["hollow entries"] = value => value is JObject && value.Ancestors().Count() > 2 ? new JObject() : null,
        ["short lists"] = value => value is JArray list ? new JArray(list.Take(1)) : null,
        ["empty lists"] = value => value is JArray ? new JArray() : null,
        ["doubled lists"] = value => value is JArray list ? new JArray(list.Concat(list)) : null,
    };

    /// <summary>
    /// The names come from the table itself, so a wreck added there becomes a case of both theories
    /// that use it.
    /// </summary>
    public static TheoryData<string> WreckNames => [.. Wrecks.Keys];
    /// <summary>
    /// Some absurdities choose by depth. The value of a record's own member has two ancestors, its
    /// property and the record. An entry of a list there has three, and an entry of a dictionary
    /// four, as it has a property of its own. So "null entries" takes 3 or 4, and "hollow entries"
    /// leaves the members themselves alone.
    /// </summary>
    public static TheoryData<string> AbsurdityNames => [.. Absurdities.Keys];

    [Theory]
    [MemberData(nameof(WreckNames))]
    public void A_wrecked_save_is_kept_and_the_game_goes_on_from_the_previous_one(string wreck)
    {
        var wrecked = Wrecks[wreck](Veteran.Save);
        using var data = Veteran.Home(wrecked);
        // The previous save is whole, so the full fortune must come back from it.
        File.WriteAllText(data.SavePath() + ".previous", Veteran.Save);
        using var game = Veteran.Resume(data);
        game.FinishLoading();

        Assert.Equal(Veteran.Fortune, game.Belongings());
        var kept = data.SavePath() + ".damaged-1";
        game.Log.ExpectError($"save.json could not be read, so the game goes on from the previous save; it is kept as {kept}.");
        // The notice's line breaks are taken out before comparing, which is why "in:" runs
        // straight into the path.
        Assert.Equal(
            "Your save could not be read, so the game goes on from the one before it, which may lack your latest play. "
            + $"The damaged one is kept as save.json.damaged-1 in:{data.Path}",
            game.CloseSaveLossNotice().Replace("\n", ""));
        game.AssertPlayable();
        // The kept copy is read after the quit, so the test also shows that saving at quit leaves
        // it as it was.
        game.Engine.Dispose();
        Assert.Equal(wrecked, File.ReadAllText(kept));
    }

    /// <summary>
    /// The notice depends on what lay before the save: with no previous file it names one kept
    /// copy, with a wrecked one it names two.
    /// </summary>
    [Theory]
    [InlineData("nothing", "Your save could not be read, so a new game begins. It is kept as save.json.damaged-1")]
    [InlineData("a wrecked one", "Your save and the one before it could not be read, so a new game begins. They are kept as save.json.damaged-1 and save.json.previous.damaged-1")]
    public void A_wrecked_save_with_nothing_whole_before_it_is_kept_and_the_player_told_where(string before, string told)
    {
        var wrecked = Wrecks["cut off"](Veteran.Save);
        using var data = Veteran.Home(wrecked);
        if (before == "a wrecked one") File.WriteAllText(data.SavePath() + ".previous", wrecked);
        using var game = Veteran.Resume(data);
        game.FinishLoading();

        var kept = data.SavePath() + ".damaged-1";
        game.Log.ExpectError("so a new game begins; ");
        Assert.Equal(
            $"{told} in:{data.Path}",
            game.CloseSaveLossNotice().Replace("\n", ""));
        Assert.Equal(wrecked, File.ReadAllText(kept));
        // A second launch over the same folder must not show the notice again: the new game's save
        // is whole by then, and two seconds pass without a notification on top.
        game.Engine.Dispose();
        using var next = game.Restart();
        next.FinishLoading();
        next.RunFor(2);
        Assert.IsNotType<NotificationPopupPresenter>(next.TopScreen);
    }

    /// <summary>
    /// The file beside the save holds sound data, but without the entry that names its predecessor
    /// the game cannot place it, so it must neither be used nor thrown away. The second case loses
    /// a record as well, to show that both losses reach the player.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_of_an_older_build_left_beside_the_file_is_kept_and_the_player_told_where(bool andARecordLost)
    {
        // The number 42 stands where the record's text should be, so this record fails while the
        // file around it still parses.
        var save = andARecordLost ? Veteran.WithRecords((key, text) => key == "LD-CharacterLocalData" ? 42 : text) : Veteran.Save;
        using var data = Veteran.Home(save);
        var older = JObject.Parse(Veteran.Save);
        // Without this entry the text looks like one from a build that did not write it. Left in,
        // the file would no longer stand for such a build.
        older.Remove(SaveFileFollows);
        File.WriteAllText(data.SavePath() + ".tmp", older.ToString());
        using var game = Veteran.Resume(data);
        game.FinishLoading();

        var kept = data.SavePath() + ".tmp.damaged-1";
        game.Log.ExpectError($"save.json.tmp may be newer than save.json but does not follow it, so the game goes on without it; it is kept as {kept}.");
        if (andARecordLost) game.Log.ExpectError("Failed to load data LD-CharacterLocalData");
        var beside = "A save found beside yours may hold newer play, but the game cannot tell, so it goes on from yours. The other is kept as save.json.tmp.damaged-1";
        // Both losses share one notice, and the folder is named once, at its end.
        Assert.Equal(
            andARecordLost
                ? $"{beside}.Part of your save could not be read and begins anew. What it held is kept in save.json as LD-CharacterLocalData.damaged-1, in:{data.Path}"
                : $"{beside} in:{data.Path}",
            game.CloseSaveLossNotice().Replace("\n", ""));
        Assert.True(File.Exists(kept));
        game.AssertPlayable();
    }

    [Theory]
    [MemberData(nameof(WreckNames))]
    public void Every_wrecked_record_is_kept_and_begins_anew(string wreck)
    {
        // Filled by the lambda below, whose assignment both notes the damaged text and returns it
        // as the record's new value. WithRecords runs through the records at once, so the
        // dictionary is complete before the game starts.
        Dictionary<string, string> wrecked = [];
        using var data = Veteran.Home(Veteran.WithRecords((key, text) => wrecked[key] = Wrecks[wreck](text)));
        using var game = Veteran.Resume(data);
        game.FinishLoading();

        // One error per record: ExpectError returns how many lines matched, and that must equal
        // the number of wrecked records.
        Assert.Equal(wrecked.Count, game.Log.ExpectError("Failed to load data"));
        // The kept text must be the damaged one to the letter, under the record's own key with a
        // suffix, inside the save itself.
        Assert.All(wrecked, record => Assert.Equal(record.Value, Preferences.GetString(record.Key + ".damaged-1")));
        Assert.Equal(
            "Part of your save could not be read and begins anew. What it held is kept in save.json as "
            + $"{string.Join(", ", wrecked.Keys.Select(key => key + ".damaged-1"))}, in:{data.Path}",
            game.CloseSaveLossNotice().Replace("\n", ""));
        game.AssertPlayable();
    }

    /// <summary>
    /// Each row is the fortune with just the lost record's part back at its start. Without
    /// LumaroUserLevelData, for example, chapter 2 becomes 1 while the 777 coins, skin, cat and
    /// board stay. Belongings shows nothing of LevelProgressionLocalData, so there the whole
    /// fortune is left.
    /// </summary>
    [Theory]
    [InlineData("LumaroUserLevelData", "chapter 1, 777 coins, Skin_Tiger, cat 3, Coin_25 Coin_100")]
    [InlineData("LumaroInventoryData", "chapter 2, 0 coins, Skin_Ginger, cat 3, Coin_25 Coin_100")]
    [InlineData("CharacterLocalData", "chapter 2, 777 coins, Skin_Tiger, cat 1, Coin_25 Coin_100")]
    [InlineData("GameStateLocalData", "chapter 2, 777 coins, Skin_Tiger, cat 3, ")]
    [InlineData("LevelProgressionLocalData", Veteran.Fortune)]
    public void One_lost_record_costs_nothing_of_the_others(string record, string left)
    {
        using var data = Veteran.Home(Veteran.WithRecords((key, text) => key == $"LD-{record}" ? 42 : text));
        using var game = Veteran.Resume(data);
        game.FinishLoading();

        Assert.Equal((left, 1), (game.Belongings(), game.Log.ExpectError("Failed to load data")));
        Assert.Contains($" as LD-{record}.damaged-1, in:", game.CloseSaveLossNotice());
        game.AssertPlayable();
    }

    [Fact]
    public void A_wrongly_typed_member_costs_nothing_else_of_its_record()
    {
        // A word goes where these members hold another type. The test looks at the property that
        // directly holds the value, so a match at any depth is changed, and null leaves the rest
        // alone.
        using var data = Veteran.Home(Changed(value =>
            value.Parent is JProperty { Name: "TotalEarned" or "TimeStamp" or "SlotIndex" or "CurrentExp" or "IsChapterRewardPending" }
                ? "many"
                : (JToken?)null));
        using var game = Veteran.Resume(data);
        game.FinishLoading();

        // The whole fortune must survive, since the members around the bad ones are still read;
        // four log lines tell of the kept texts.
        Assert.Equal((Veteran.Fortune, 4), (game.Belongings(), game.Log.ExpectError("its text is kept")));
        Assert.Contains("LD-GameStateLocalData.damaged-1", game.CloseSaveLossNotice());
        game.AssertPlayable();
    }

    [Theory]
    [MemberData(nameof(AbsurdityNames))]
    public void Absurd_values_in_any_record_leave_the_game_playable(string absurdity)
    {
        // Changed writes the records anew without indentation, so the yardstick must go through it
        // too. Compared with Veteran.Save itself, a mere difference in layout could pass for a
        // change.
        var unchanged = Changed(_ => null);
        // One record is spoilt at a time, each in a folder and game of its own, so a failure
        // points to its record. Records that the absurdity does not touch are passed over.
        Assert.All(Veteran.RecordKeys.Where(key => Changed(Absurdities[absurdity], key) != unchanged), key =>
        {
            using var data = Veteran.Home(Changed(Absurdities[absurdity], key));
            using var game = Veteran.Resume(data);
            game.FinishLoading();
            // Some absurd values can be read and others cannot, so this error is allowed but not
            // demanded.
            if (game.Log.Contains("its text is kept")) game.Log.ExpectError("its text is kept");

            game.AssertPlayable();
        });
    }

    [Theory]
    [InlineData("Coin_25", "chapter 2, 777 coins, Skin_Tiger, cat 3, Coin_100")]
    [InlineData("Bakery_", Veteran.Fortune)]
    [InlineData("Skin_Tiger", "chapter 2, 777 coins, Skin_Ginger, cat 3, Coin_25 Coin_100")]
    public void A_coin_mission_or_item_that_the_tables_have_lost_goes_alone(string name, string left)
    {
        // Guards the test itself: if the veteran's save lacked the name, Replace would change
        // nothing and the case would prove nothing.
        Assert.Contains(name, Veteran.Save);
        // The replacement works on plain text and so reaches every record. "Bakery_" is a mere
        // prefix, so what follows it stays behind "Retired_".
        using var data = Veteran.Home(Veteran.Save.Replace(name, "Retired_"));
        using var game = Veteran.Resume(data);
        game.FinishLoading();

        Assert.Equal(left, game.Belongings());
        game.AssertPlayable();
    }

    [Fact]
    public void Owed_change_that_the_tables_have_lost_is_forgotten_and_the_rest_still_comes()
    {
        using var data = Veteran.Home(Veteran.WithRecords((key, text) =>
        {
            // Just the board's record is edited: one lost coin among the owed change, and one in
            // slot 5, which the veteran's save must therefore contain. Coin_3 is still known and
            // must arrive.
            if (key != "LD-GameStateLocalData") return text;
            var board = JObject.Parse(text);
            board["OwedChange"] = new JArray("Retired_", "Coin_3");
            board["CurrentMoneyData"]!["5"]!["MoneyId"] = "Retired_";
            return board.ToString();
        }));
        using var game = Veteran.Resume(data);
        game.FinishLoading();
        // Owed change comes once play has begun, so the game needs control and a further second
        // before the board is compared.
        game.RunUntilInControl();
        game.RunFor(1);

        Assert.Equal($"{Veteran.Fortune} Coin_3", game.Belongings());
        Assert.Empty(game.Resolve<GameStateLocalDataController>().OwedChange);
        game.Log.ExpectWarning(
            "Coins that the tables lack are dropped from the saved board, their worth unknown: "
            + "Retired_ (slot 5), Retired_ (owed change).");
        game.AssertPlayable();
    }

    /// <summary>
    /// Two obstacles that fail at different points: a full disk stops the writing, a folder under
    /// the save's name stops the move into place. Each has its own wording for the player.
    /// </summary>
    [Theory]
    [InlineData("a full disk", "Could not save: the disk is full.")]
    [InlineData("a folder in its place", "Could not save: a folder named save.json is in the way.")]
    public void A_save_that_cannot_be_written_says_why_and_the_newest_whole_one_comes_back(string obstacle, string notice)
    {
        using var data = new TempFolder();
        // Null for the other obstacle, and also where no such disk can be made; a using on null
        // does nothing.
        using var disk = obstacle == "a full disk" ? SmallDisk.On(data.Path) : null;
        data.Write(Preferences.FileName, Veteran.Save);
        Action clear;
        if (obstacle == "a full disk")
        {
            // Skips rather than fails without the needed rights. The old save is already written
            // by now, since nothing would fit after Fill.
            Assert.SkipUnless(disk is not null, "Only the system's administrator on Linux can make a disk that fills up.");
            disk.Fill();
            clear = disk.Empty;
        }
        else
        {
            // The save steps aside to the previous one's name, so that the game can still load
            // while a folder takes its place.
            File.Move(data.SavePath(), data.SavePath() + ".previous");
            // Delete without arguments removes an empty folder only, so clearing would throw if
            // the game had put anything inside.
            clear = Directory.CreateDirectory(data.SavePath()).Delete;
        }

        using var game = Veteran.Resume(data);
        game.FinishLoading();
        game.AssertPlayable();
        // Losing focus makes the game save, which here must fail and show the toast.
        Application.SetFocus(false);
        Assert.Equal(notice, game.Resolve<ToastController>().txtToast.Text);
        game.Log.ExpectError("The game could not be saved");
        if (game.Log.Contains("was not written")) game.Log.ExpectError("was not written");

        // A save that was written whole but not moved into place outlives a kill; one that never was, a quit.
        var belongings = game.Belongings();
        // Play must have changed the belongings, or the last comparison could not tell the newest
        // save from the old one.
        Assert.NotEqual(Veteran.Fortune, belongings);
        clear();
        if (obstacle == "a folder in its place") game.Engine.Kill();
        using var next = game.Restart();
        Assert.Equal(belongings, next.Belongings());
    }

    [Fact]
    public void A_record_that_cannot_be_written_is_told_at_once_and_at_quit()
    {
        using var data = Veteran.Home();
        using var game = Veteran.Resume(data);
        game.FinishLoading();
        game.AssertPlayable();
        // Put in the cache after loading, so that reading goes well and writing alone fails.
        game.Resolve<IHandleUserDataServices>().UserDataCache["LD-Unwritable"] = new Unwritable();

        Application.SetFocus(false);
        Assert.Equal("Could not save. The log says why.", game.Resolve<ToastController>().txtToast.Text);
        // The quit tries to save once more, hence at least two errors. The upper bound of 9
        // catches a save that is retried without end.
        game.Engine.Dispose();
        Assert.InRange(game.Log.ExpectError("Error getting value from 'Spark'"), 2, 9);
        Assert.Equal(SaveProblem.Other, game.Engine.UnsavedAtQuit?.Problem);
        Assert.Contains("'Spark'", game.Engine.UnsavedAtQuit?.Cause);
    }

    /// <summary>
    /// These differ where text is easily spoilt: Turkish in the case of the letter i, German in the
    /// decimal comma, Saudi Arabic in the calendar.
    /// </summary>
    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    public void The_machines_locale_changes_nothing_that_is_saved(string locale)
    {
        // Whole files are compared, so two plays must agree in everything saved, times and random
        // choices included.
        Assert.Equal(SaveAfterPlaying(CultureInfo.InvariantCulture), SaveAfterPlaying(new CultureInfo(locale)));

        static string SaveAfterPlaying(CultureInfo culture)
        {
            using var data = Veteran.Home();
            var outer = CultureInfo.CurrentCulture;
            CultureInfo.CurrentCulture = culture;
            try
            {
                using var game = Veteran.Resume(data);
                game.FinishLoading();
                game.AssertPlayable();
            }
            finally
            {
                // Put back even when play fails, so that the culture does not leak into whatever
                // runs next on this thread.
                CultureInfo.CurrentCulture = outer;
            }

            // The game was disposed at the end of the try block, so its last save is in the file,
            // while the folder lives until this method returns.
            return File.ReadAllText(data.SavePath());
        }
    }

    /// <summary>
    /// A record whose getter throws as soon as Json.NET reads it; the serializer's message names
    /// the member, and the test looks for that name.
    /// </summary>
    private sealed class Unwritable : ILocalData
    {
        public int Spark => throw new InvalidOperationException("It has burnt out.");

        public void Init() { }
    }

    private static bool IsNumber(JToken value) => value.Type is JTokenType.Integer or JTokenType.Float;

    /// <summary>
    /// Rebuilds the save with the given change applied to the values in all records, or in
    /// onlyKey's alone.
    /// </summary>
    private static string Changed(Func<JToken, JToken?> change, string? onlyKey = null) => Veteran.WithRecords((key, text) =>
    {
        var record = JObject.Parse(text);
        // Reversed, so that inner values come before those that hold them and nothing is visited
        // after its holder was replaced. The copy is needed because Replace alters the tree being
        // walked. Properties are left out since their values are visited themselves, and the
        // record's root is not among its descendants.
        foreach (var value in record.Descendants().Where(token => token is not JProperty).Reverse().ToList())
        {
            // Without onlyKey the key is compared with itself, so the record qualifies. A C# null
            // keeps the value, whereas JValue.CreateNull() is an object and does replace it.
            if ((onlyKey ?? key) == key && change(value) is { } other) value.Replace(other);
        }

        return record.ToString(Formatting.None);
    });
}
