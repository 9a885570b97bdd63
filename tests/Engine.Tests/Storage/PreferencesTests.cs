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
        Assert.Equal((SaveProblem.Other, SavePath), (Preferences.Failure?.Problem, Preferences.Failure?.Path));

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
    [InlineData("whole", 2)]
    [InlineData("cut off", 1)]
    [InlineData("empty", 1)]
    [InlineData("followed by more", 1)]
    public void A_save_left_beside_the_file_wins_only_when_it_is_whole(string state, int count)
    {
        SaveCounts(1, 2);
        var newer = File.ReadAllText(SavePath);
        File.Move(SavePath + ".previous", SavePath, overwrite: true);
        File.WriteAllText(SavePath + ".tmp", state switch
        {
            "whole" => newer,
            "cut off" => newer[..^3],
            "followed by more" => newer + "{}",
            _ => "",
        });

        // The next save writes over what waits beside the file, so a whole one is moved into place first.
        using (Launch())
        {
            Assert.Equal(count, Preferences.GetInt("count"));
            Assert.Equal(count, (int)JObject.Parse(File.ReadAllText(SavePath))["count"]!);
        }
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

    private HeadlessHost Launch() => new(new HeadlessOptions { DataFolder = folder.Path });

    private void SaveCounts(params int[] counts)
    {
        foreach (var count in counts)
        {
            using (Launch()) Preferences.SetInt("count", count);
        }
    }
}
