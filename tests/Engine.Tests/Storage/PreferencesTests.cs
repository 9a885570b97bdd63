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

        obstacle.Delete();
        Assert.True(Preferences.Save());
        Assert.Contains("2", File.ReadAllText(SavePath));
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
