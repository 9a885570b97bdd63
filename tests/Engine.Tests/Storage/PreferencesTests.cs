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
        SaveCounts(1, 2);
        if (damage is null) File.Delete(SavePath);
        else File.WriteAllText(SavePath, damage);

        using var host = Launch();
        Assert.Equal(1, Preferences.GetInt("count"));
        Assert.True(host.Log.Contains("previous save"));

        Preferences.SetInt("count", 3);
        Assert.True(Preferences.Save());
        Assert.Contains("1", File.ReadAllText(SavePath + ".previous"));
        if (damage is not null) Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged-1"));
    }

    [Fact]
    public void A_failed_write_is_logged_leaves_the_old_file_whole_and_is_tried_again()
    {
        SaveCounts(1);
        var before = File.ReadAllText(SavePath);
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");

        using var host = Launch();
        Preferences.SetInt("count", 2);
        Assert.False(Preferences.Save());
        host.Log.ExpectError("could not be saved");
        Assert.Equal(before, File.ReadAllText(SavePath));
        Assert.Equal((SaveProblem.FolderInTheWay, SavePath), (Preferences.Failure?.Problem, Preferences.Failure?.Path));
        Assert.Equal("a folder named save.json.tmp is in the way", Preferences.Failure?.Cause);

        obstacle.Delete();
        Assert.True(Preferences.Save());
        Assert.Contains("2", File.ReadAllText(SavePath));
        Assert.Null(Preferences.Failure);
    }

    [Fact]
    public void A_full_disk_is_named_and_does_not_hold_up_the_next_start()
    {
        Assert.SkipUnless(File.Exists("/dev/full"), "There is no device that is always full.");
        SaveCounts(1);
        var full = File.CreateSymbolicLink(SavePath + ".tmp", "/dev/full");

        using var host = Launch();
        Assert.Equal(1, Preferences.GetInt("count"));
        Preferences.SetInt("count", 2);
        Assert.False(Preferences.Save());
        Assert.Equal(SaveProblem.NoRoom, Preferences.Failure?.Problem);
        host.Log.ExpectError("could not be saved");
        full.Delete();
    }

    [Theory]
    [InlineData("newer", 2)]
    [InlineData("newer, and the save missing", 2)]
    [InlineData("cut off", 1)]
    [InlineData("empty", 1)]
    [InlineData("followed by more", 1)]
    [InlineData("an empty object", 1)]
    [InlineData("older", 1)]
    [InlineData("of another game", 1)]
    [InlineData("of an older build", 1)]
    public void A_save_left_beside_the_file_wins_only_when_it_follows_the_file_and_any_other_is_kept(string state, int count)
    {
        SaveCounts(1, 2);
        var (first, second) = (File.ReadAllText(SavePath + ".previous"), File.ReadAllText(SavePath));
        var (save, beside) = state switch
        {
            "newer" or "newer, and the save missing" => (first, second),
            "cut off" => (first, second[..^3]),
            "followed by more" => (first, second + "{}"),
            "an empty object" => (first, "{}"),
            "older" => (first, first),
            "of another game" => (first, second.Replace("\"count\": 2", "\"count\": 5").Replace(Follows(second), Follows(first))),
            "of an older build" => (first, second.Replace($"\"{Follows(second)}\"", "null")),
            _ => (first, ""),
        };
        File.WriteAllText(SavePath, save);
        File.WriteAllText(SavePath + ".tmp", beside);
        if (state == "newer, and the save missing") File.Move(SavePath, SavePath + ".previous", overwrite: true);
        else File.Delete(SavePath + ".previous");

        // The next save writes over what waits beside the file, so a newer one is moved into place first.
        using (var host = Launch())
        {
            Assert.Equal(count, Preferences.GetInt("count"));
            Assert.False(Preferences.Has("save.follows"));
            Assert.Equal(count, (int)JObject.Parse(File.ReadAllText(SavePath))["count"]!);
            Assert.Equal(count == 2 || beside.Length > 0, host.Log.Contains(count == 2 ? "newer one beside it" : "kept as save.json.tmp.damaged-1"));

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
    public void A_save_that_cannot_be_read_with_nothing_before_it_is_kept_and_told()
    {
        SaveCounts(1);
        File.WriteAllText(SavePath, File.ReadAllText(SavePath)[..^5]);

        using var host = Launch();
        Assert.False(Preferences.Has("count"));
        host.Log.ExpectError($"save.json could not be read, so a new game begins; it is kept as {SavePath}.damaged-1");
        Assert.Equal([new SaveLoss(null, "save.json.damaged-1", folder.Path)], SaveLosses.Take());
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
        Assert.Equal("odd", SaveFailure.Of(new IOException("odd."), "save.json", since).Cause);
    }

    private static string? ReadOrNull(string file) => File.Exists(file) ? File.ReadAllText(file) : null;

    private HeadlessHost Launch() => new(new HeadlessOptions { DataFolder = folder.Path });

    private void SaveCounts(params int[] counts)
    {
        foreach (var count in counts)
        {
            using (Launch()) Preferences.SetInt("count", count);
        }
    }
}
