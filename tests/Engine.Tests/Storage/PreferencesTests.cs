/*
 * Checks that stored values survive quits, damaged files, full disks and links, by launching
 * headless hosts one after another on the same temporary folder. Disposing a host is a quit, which
 * saves what was set, while Kill ends it without saving. A save goes by way of save.json.tmp, and
 * the one it replaces stays as save.json.previous; a file that is set aside gets a name ending in
 * "damaged" and a number. Preferences and SaveLosses are static, so the tests read what the latest
 * launch left there, and SaveLosses.Take hands out its entries only once.
 */
using System.Globalization;
using System.Text;
using Newtonsoft.Json.Linq;
using Pennypaws.Engine.Storage;

namespace Pennypaws.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string SavePath => folder[Preferences.FileName];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_come_back_unchanged_after_a_quit_but_not_after_a_kill()
    {
        // Json.NET by default turns text that looks like this into a date, which would lose its
        // exact form, so the string must come back letter for letter.
        const string date = "2030-01-02T03:04:05.0000000+02:00";
        using (Launch())
        {
            Preferences.SetString("date", date);
            Preferences.SetInt("count", -3);
        }

        using (var host = Launch())
        {
            Preferences.SetInt("count", 9);
            host.Engine.Kill();
        }

        using (Launch())
        {
            // The 9 was set in the killed run, so -3 is still there. Asking for the date as a
            // number gives the fallback of 7, since the stored value is text.
            Assert.Equal((date, -3, 7),
                (Preferences.GetString("date"), Preferences.GetInt("count"), Preferences.GetInt("date", 7)));
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("{ \"count\": 2")]
    [InlineData("[2]")]
    public void A_damaged_file_is_set_aside_and_the_previous_save_is_used(string? damage)
    {
        // This leaves 2 in the save and 1 in the previous one, so a count of 1 after the launch
        // proves where it was read from.
        SaveCounts(1, 2);
        if (damage is null) File.Delete(SavePath);
        else File.WriteAllText(SavePath, damage);

        using var host = Launch();
        Assert.Equal(1, Preferences.GetInt("count"));
        Assert.True(host.Log.Contains("previous save"));
        if (damage is not null)
        {
            host.Log.ExpectError($"save.json could not be read, so the game goes on from the previous save; it is kept as {SavePath}.damaged-1.");
        }

        // A missing file leaves nothing to set aside, so it is logged but counts neither as an
        // error nor as a loss.
        Assert.Equal(damage is null ? [] : [new SaveLoss(null, "save.json.damaged-1", folder.Path, FromPrevious: true)], SaveLosses.Take());

        Preferences.SetInt("count", 3);
        Assert.True(Preferences.Save());
        // A save normally moves the file it replaces to the previous one. The damaged file must
        // not take that place, or the only whole save would be gone.
        Assert.Contains("1", File.ReadAllText(SavePath + ".previous"));
        if (damage is not null) Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged-1"));
    }

    [Fact]
    public void A_failed_write_is_logged_leaves_the_old_file_whole_and_is_tried_again()
    {
        SaveCounts(1);
        var before = File.ReadAllText(SavePath);
        // A folder of that name makes it impossible to write the temporary file, so the save fails
        // before it touches save.json.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");

        using var host = Launch();
        Preferences.SetInt("count", 2);
        Assert.False(Preferences.Save());
        host.Log.ExpectError("could not be saved");
        Assert.Equal(before, File.ReadAllText(SavePath));
        Assert.Equal((SaveProblem.FolderInTheWay, SavePath), (Preferences.Failure?.Problem, Preferences.Failure?.Path));
        Assert.Equal("a folder named save.json.tmp is in the way", Preferences.Failure?.Cause);

        obstacle.Delete();
        // Nothing is set again before this call, so the change that could not be written must
        // still be waiting. Success also clears Failure.
        Assert.True(Preferences.Save());
        Assert.Contains("2", File.ReadAllText(SavePath));
        Assert.Null(Preferences.Failure);
    }

    [Fact]
    public void A_full_disk_is_named_and_the_save_goes_on_once_there_is_room()
    {
        // The disk has to be in place before the first save so that the save lies on it. Locals
        // are disposed in reverse order, so the host quits while the disk is still there.
        using var disk = SmallDisk.On(folder.Path);
        Assert.SkipUnless(disk is not null, "Only the system's administrator on Linux can make a disk that fills up.");
        SaveCounts(1);
        disk.Fill();

        using var host = Launch();
        Assert.Equal(1, Preferences.GetInt("count"));
        Preferences.SetInt("count", 2);
        Assert.False(Preferences.Save());
        Assert.Equal(SaveProblem.NoRoom, Preferences.Failure?.Problem);
        host.Log.ExpectError("could not be saved");

        disk.Empty();
        Assert.True(Preferences.Save());
        Assert.Equal(2, (int)JObject.Parse(File.ReadAllText(SavePath))["count"]!);
    }

    [Theory]
    [InlineData("a link to a file of the player's", "before the start")]
    [InlineData("a link to a file of the player's", "as the game runs")]
    [InlineData("a link to /dev/null", "before the start")]
    [InlineData("a link to /dev/null", "as the game runs")]
    [InlineData("a dangling link", "as the game runs")]
    public void The_save_is_written_into_a_file_of_its_own_and_never_through_a_link(string link, string when)
    {
        SaveCounts(1);
        var save = JObject.Parse(File.ReadAllText(SavePath));
        // The file elsewhere is a whole save with a count of its own. If the start read it through
        // the link and took it as newer, the count would be 7 and not 1.
        save["count"] = 7;
        folder.Write("elsewhere.json", save.ToString());
        var target = link switch
        {
            "a link to /dev/null" => "/dev/null",
            "a dangling link" => folder["nowhere"],
            _ => folder["elsewhere.json"],
        };
        void MakeLink() => File.CreateSymbolicLink(SavePath + ".tmp", target);

        if (when == "before the start") MakeLink();
        using var host = Launch();
        Assert.Equal(1, Preferences.GetInt("count"));
        // By now the start has already looked at the folder, so it is the save itself that has to
        // notice the link.
        if (when == "as the game runs") MakeLink();
        Preferences.SetInt("count", 2);
        Assert.True(Preferences.Save());

        // The save must be a plain file. Had the link been written through and then moved into
        // place, save.json would itself be a link, and with /dev/null the values would be lost.
        Assert.Null(new FileInfo(SavePath).LinkTarget);
        Assert.Equal(2, (int)JObject.Parse(File.ReadAllText(SavePath))["count"]!);
        Assert.Equal(save.ToString(), File.ReadAllText(folder["elsewhere.json"]));
        Assert.False(Path.Exists(SavePath + ".tmp"));
        Assert.True(host.Log.Contains("save.json.tmp is a link to "));
    }

    [Fact]
    public void A_save_that_is_a_link_becomes_a_file_of_its_own_which_is_told_once_and_the_links_target_is_left_alone()
    {
        SaveCounts(1);
        var target = folder["elsewhere.json"];
        File.Move(SavePath, target);
        File.CreateSymbolicLink(SavePath, target);
        var before = File.ReadAllText(target);

        using (var host = Launch())
        {
            Assert.Equal(1, Preferences.GetInt("count"));
            // Two saves are needed: the first replaces the link, and the second shows that the
            // message is not repeated and that the previous save, now 2, is a plain file too.
            foreach (var count in new[] { 2, 3 })
            {
                Preferences.SetInt("count", count);
                Assert.True(Preferences.Save());
            }

            Assert.Equal(1, host.Log.ExpectError($"{SavePath} was a link to {target}, and is now a file of its own"));
        }

        Assert.Equal(before, File.ReadAllText(target));
        Assert.All([SavePath, SavePath + ".previous"], file => Assert.Null(new FileInfo(file).LinkTarget));
        Assert.Equal(2, (int)JObject.Parse(File.ReadAllText(SavePath + ".previous"))["count"]!);
        using (Launch()) Assert.Equal(3, Preferences.GetInt("count"));
    }

    [Theory]
    [InlineData("newer", 2, false)]
    [InlineData("newer, and the save missing", 2, false)]
    [InlineData("newer, and the save damaged", 2, false)]
    [InlineData("cut off", 1, false)]
    [InlineData("empty", 1, false)]
    [InlineData("followed by more", 1, false)]
    [InlineData("an empty object", 1, false)]
    [InlineData("older", 1, false)]
    [InlineData("the one before the save", 1, false)]
    [InlineData("from another folder", 1, true)]
    [InlineData("of an older build", 1, true)]
    public void A_save_left_beside_the_file_wins_only_when_it_follows_the_file_and_any_other_is_kept(string state, int count, bool told)
    {
        SaveCounts(1, 2);
        // Each save names the digest of the file that it was written after. So second follows
        // first, while first follows nothing and holds an empty string there.
        var (first, second) = (File.ReadAllText(SavePath + ".previous"), File.ReadAllText(SavePath));
        // Only a file that names the digest of the current save, or of the previous one when the
        // save is missing, is its successor. For the damaged save the digest is taken over the cut
        // text, so it matches even though that text cannot be parsed. In "the one before the save"
        // the link runs the other way, which proves the file beside to be older.
        var (save, beside) = state switch
        {
            "newer" or "newer, and the save missing" => (first, second),
            "newer, and the save damaged" => (first[..^3], second.Replace(Follows(second), Digest(first[..^3]))),
            "cut off" => (first, second[..^3]),
            "followed by more" => (first, second + "{}"),
            "an empty object" => (first, "{}"),
            "older" => (first, first),
            "the one before the save" => (first.Replace("\"save.follows\": \"\"", $"\"save.follows\": \"{Digest(second)}\""), second),
            "from another folder" => (first, second.Replace("\"count\": 2", "\"count\": 5").Replace(Follows(second), Follows(first))),
            "of an older build" => (first, second.Replace($"\"{Follows(second)}\"", "null")),
            _ => (first, ""),
        };
        File.WriteAllText(SavePath, save);
        File.WriteAllText(SavePath + ".tmp", beside);
        // The previous save is made to fit the state: it takes the place of the missing save,
        // backs up the damaged one, or is removed so that it cannot be what the count came from.
        if (state == "newer, and the save missing") File.Move(SavePath, SavePath + ".previous", overwrite: true);
        else if (state == "newer, and the save damaged") File.WriteAllText(SavePath + ".previous", first);
        else File.Delete(SavePath + ".previous");

        // The next save writes over what waits beside the file, so a newer one is moved into place first.
        using (var host = Launch())
        {
            Assert.Equal(count, Preferences.GetInt("count"));
            // The name of the followed file is kept among the values in the JSON, but must not
            // show up as a preference.
            Assert.False(Preferences.Has("save.follows"));
            Assert.Equal(count, (int)JObject.Parse(File.ReadAllText(SavePath))["count"]!);
            Assert.Equal(count == 2 || beside.Length > 0, host.Log.Contains(count == 2 ? "newer one beside it" : "kept as save.json.tmp.damaged-1"));
            if (told)
            {
                host.Log.ExpectError(
                    $"save.json.tmp may be newer than save.json but does not follow it, so the game goes on without it; it is kept as {SavePath}.tmp.damaged-1.");
            }

            // A loss is told only for a whole save that cannot be shown to be older, as when its
            // link is empty or null. One that is cut off, older or has no values is kept with no
            // more than a log line, and an empty file is not kept at all.
            Assert.Equal(told ? [new SaveLoss(null, "save.json.tmp.damaged-1", folder.Path, Beside: true)] : [], SaveLosses.Take());

            Preferences.SetInt("count", 3);
            Assert.True(Preferences.Save());
        }

        // Nothing that the start found is lost to the saves after it.
        Assert.Equal(count, (int)JObject.Parse(File.ReadAllText(SavePath + ".previous"))["count"]!);
        Assert.Equal(count == 1 && beside.Length > 0 ? beside : null, ReadOrNull(SavePath + ".tmp.damaged-1"));
        using (Launch()) Assert.Equal(3, Preferences.GetInt("count"));

        static string Follows(string save) => (string)JObject.Parse(save)["save.follows"]!;
    }

    [Fact]
    public void A_save_left_beside_a_save_that_was_taken_away_as_the_game_ran_is_told()
    {
        SaveCounts(1, 2);
        using (var host = Launch())
        {
            Assert.Equal(2, Preferences.GetInt("count"));
            File.Delete(SavePath);
            // A folder in the place of save.json lets the temporary file be written but not moved,
            // so the count of 3 stays behind in save.json.tmp. Kill then keeps the quit from
            // trying again.
            Directory.CreateDirectory(SavePath);
            Preferences.SetInt("count", 3);
            Assert.False(Preferences.Save());
            host.Log.ExpectError("could not be saved");
            host.Engine.Kill();
        }

        Directory.Delete(SavePath);

        using (var host = Launch())
        {
            // The file beside follows the save with 2, which is gone, and not the previous one
            // with 1. Its place in the order can't be proved, so it is set aside and told.
            Assert.Equal(1, Preferences.GetInt("count"));
            host.Log.ExpectError("save.json.tmp may be newer than save.json but does not follow it");
            Assert.Equal([new SaveLoss(null, "save.json.tmp.damaged-1", folder.Path, Beside: true)], SaveLosses.Take());
        }

        Assert.Equal(3, (int)JObject.Parse(File.ReadAllText(SavePath + ".tmp.damaged-1"))["count"]!);
    }

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void Only_the_latest_few_cut_off_saves_are_kept_and_every_other_save_that_was_set_aside_is(string lineBreak)
    {
        SaveCounts(1);
        var whole = File.ReadAllText(SavePath);
        // Of these, the second and the last five are cut off. The first is a copy of the save, and
        // the third goes on after a complete object, so neither counts towards the limit.
        string[] besides =
        [
            whole, "{ \"count\": 2", whole + "{}",
            .. Enumerable.Range(3, 5).Select(count => $"{{{lineBreak}  \"count\": {count},{lineBreak}"),
        ];
        foreach (var beside in besides)
        {
            File.WriteAllText(SavePath + ".tmp", beside);
            using var host = Launch();
            Assert.Equal(1, Preferences.GetInt("count"));
        }

        // The number is read after the last hyphen, as the folder's path may hold hyphens of its
        // own.
        var kept = Directory.GetFiles(folder.Path, "save.json.tmp.damaged-*").Order()
            .ToDictionary(file => int.Parse(file[(file.LastIndexOf('-') + 1)..], CultureInfo.InvariantCulture), File.ReadAllText);
        // File n holds the text at index n - 1. Of the cut-off ones, 2, 4, 5, 6, 7 and 8, the
        // latest three stay. The freed numbers are not used again, so a higher number always means
        // a later file.
        Assert.Equal(new Dictionary<int, string> { [1] = besides[0], [3] = besides[2], [6] = besides[5], [7] = besides[6], [8] = besides[7] }, kept);
    }

    [Theory]
    [InlineData("nothing", "save.json could not be read, so a new game begins; it is kept as {0}.damaged-1.")]
    [InlineData("a damaged one", "save.json and the previous save could not be read, so a new game begins; they are kept as {0}.damaged-1 and {0}.previous.damaged-1.")]
    public void A_save_that_cannot_be_read_with_nothing_whole_before_it_is_kept_and_told(string before, string told)
    {
        // One launch makes one save and no previous one, so cutting its end off leaves nothing
        // whole to go back to.
        SaveCounts(1);
        File.WriteAllText(SavePath, File.ReadAllText(SavePath)[..^5]);
        if (before == "a damaged one") File.WriteAllText(SavePath + ".previous", "{ \"count\": ");

        using var host = Launch();
        Assert.False(Preferences.Has("count"));
        host.Log.ExpectError(string.Format(CultureInfo.InvariantCulture, told, SavePath));
        var previous = before == "a damaged one" ? "save.json.previous.damaged-1" : null;
        Assert.Equal([new SaveLoss(null, "save.json.damaged-1", folder.Path, PreviousKeptAs: previous)], SaveLosses.Take());
        Assert.Empty(SaveLosses.Take());
    }

    [Fact]
    public void The_failure_of_the_save_at_quit_outlives_the_game_whatever_it_made_first()
    {
        Directory.CreateDirectory(SavePath);
        using var host = Launch();
        Preferences.SetInt("count", 1);
        Assert.False(Preferences.Save());
        SaveFailure? seenAtTheEnd = null;
        // The handler reads the failure as the engine ends, so UnsavedAtQuit must be set before
        // Ended is raised, and must still hold the same object afterwards.
        host.Engine.Ended += () => seenAtTheEnd = host.Engine.UnsavedAtQuit;

        host.Engine.Dispose();
        host.Log.ExpectError("could not be saved");
        Assert.Equal((SaveProblem.FolderInTheWay, SavePath), (seenAtTheEnd?.Problem, seenAtTheEnd?.Path));
        Assert.Same(seenAtTheEnd, host.Engine.UnsavedAtQuit);
    }

    [Fact]
    public void What_kept_a_save_from_the_disk_is_told_apart()
    {
        var since = new DateTime(2030, 1, 2, 3, 4, 5);
        Assert.Equal(
            [SaveProblem.NoPermission, SaveProblem.NoRoom, SaveProblem.NoRoom, SaveProblem.NoPermission, SaveProblem.Other],
            new Exception[]
            {
                new UnauthorizedAccessException(), new IOException("full", 28), new IOException("over quota", 122),
                new IOException("read-only", 30), new IOException("odd"),
            }.Select(exception => SaveFailure.Of(exception, "save.json", since).Problem));
        // The full stop at the end is dropped from the cause.
        Assert.Equal("odd", SaveFailure.Of(new IOException("odd."), "save.json", since).Cause);
    }

    /// <summary>What a save names, in its first member, as the file that it follows.</summary>
    private static string Digest(string text)
    {
        // This is the 64-bit FNV-1a hash over the UTF-8 bytes, and it relies on the multiplication
        // wrapping around. It must give the same result as the engine's own digest, or the saves
        // made up above would follow nothing. The format pads to 16 hex digits.
        var hash = 14695981039346656037UL;
        foreach (var next in Encoding.UTF8.GetBytes(text)) hash = (hash ^ next) * 1099511628211UL;
        return hash.ToString("x16", CultureInfo.InvariantCulture);
    }

    private static string? ReadOrNull(string file) => File.Exists(file) ? File.ReadAllText(file) : null;

    private HeadlessHost Launch() => new(new HeadlessOptions { DataFolder = folder.Path });

    private void SaveCounts(params int[] counts)
    {
        // Each count gets a launch of its own, so each is one save at quit: after (1, 2) the save
        // holds 2 and the previous one 1.
        foreach (var count in counts)
        {
            using (Launch()) Preferences.SetInt("count", count);
        }
    }
}
