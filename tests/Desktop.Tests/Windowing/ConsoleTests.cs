using System.Diagnostics;
using Pennypaws.Desktop.Running;

namespace Pennypaws.Desktop.Tests.Windowing;

/// <summary>What the real program says on the console, and with which exit code, when something is wrong.</summary>
public sealed class ConsoleTests : IClassFixture<VirtualDisplay>, IDisposable
{
    private readonly VirtualDisplay display;
    private readonly TempFolder folder;

    public ConsoleTests(VirtualDisplay display)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual display is Linux's.");
        (this.display, folder) = (display, new TempFolder());
    }

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--seed ten", "'ten' is not a seed")]
    [InlineData("--remote-config nowhere.json", "nowhere.json' cannot be used: there is no such file")]
    [InlineData("--remote-config garbled.json", "garbled.json' cannot be used: it is not a JSON object")]
    [InlineData("--remote-config /dev/zero", "'/dev/zero' cannot be used: it is empty, or not a plain file")]
    public void An_option_that_cannot_be_honoured_is_one_line_and_exit_code_2(string options, string complaint)
    {
        folder.Write("garbled.json", "{ \"IsDailyRewardEnable\": ");
        var words = options.Split(' ').Select(word => word.EndsWith(".json") ? folder[word] : word).ToArray();
        using var game = new GameProcess(display, folder["data"], words);

        var (exitCode, console) = game.Ending();
        Assert.Contains(complaint, Assert.Single(console.TrimEnd().Split('\n')));
        Assert.Equal(2, exitCode);
    }

    [Fact]
    public void A_save_with_damaged_records_is_one_line_on_the_console_and_the_game_plays_on()
    {
        folder.Write("data/save.json", """{ "LD-SoundSetting": "42", "LD-LumaroAdsData": "[", "LD-CharacterLocalData": "{}" }""");
        using var game = new GameProcess(display, folder["data"], ["--size", "270x480"], "SDL_AUDIO_DRIVER=none");
        game.WaitForLog("First picture");
        game.WaitForLog("Tutorial step 0");
        game.Signal("TERM");

        var (exitCode, console) = game.Ending();
        var line = Assert.Single(console.TrimEnd().Split('\n'));
        Assert.Contains("Failed to load data LD-SoundSetting", line);
        Assert.Contains("1 more like it in", line);
        Assert.Equal(0, exitCode);
    }

    [Fact]
    public void A_save_that_could_not_be_read_is_named_at_the_end_with_where_it_is_kept()
    {
        folder.Write("data/save.json", """{ "LD-SoundSetting": "{\"IsMuted\":fal""");
        using var game = new GameProcess(display, folder["data"], ["--size", "270x480"], "SDL_AUDIO_DRIVER=none");
        game.WaitForLog("First picture");
        game.WaitForLog("Tutorial step 0");
        game.Signal("TERM");

        var (exitCode, console) = game.Ending();
        Assert.Equal(
            $"Pennypaws: save.json could not be read, so a new game begins; it is kept as {folder["data/save.json.damaged-1"]}.",
            Assert.Single(console.TrimEnd().Split('\n')));
        Assert.Equal(0, exitCode);
    }

    [Fact]
    public void A_save_beside_the_file_that_may_be_newer_is_named_at_the_end_with_where_it_is_kept()
    {
        folder.Write("data/save.json", """{ "LD-CharacterLocalData": "{}" }""");
        folder.Write("data/save.json.tmp", """{ "LD-CharacterLocalData": "{}", "LD-GameStateLocalData": "{}" }""");
        using var game = new GameProcess(display, folder["data"], ["--size", "270x480"], "SDL_AUDIO_DRIVER=none");
        game.WaitForLog("Tutorial step 0");
        game.Signal("TERM");

        var (exitCode, console) = game.Ending();
        Assert.Equal(
            "Pennypaws: save.json.tmp may be newer than save.json but does not follow it, so the game goes on without it; "
            + $"it is kept as {folder["data/save.json.tmp.damaged-1"]}.",
            Assert.Single(console.TrimEnd().Split('\n')));
        Assert.Equal(0, exitCode);
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to /dev/null")]
    public void What_stands_where_the_save_is_written_is_removed_unopened_and_a_signal_still_ends_the_game(string obstacle)
    {
        var beside = folder["data/save.json.tmp"];
        Directory.CreateDirectory(folder["data"]);
        if (obstacle == "a pipe") Process.Start("mkfifo", [beside]).WaitForExit();
        else File.CreateSymbolicLink(beside, "/dev/null");
        using var game = new GameProcess(display, folder["data"], ["--size", "270x480"], "SDL_AUDIO_DRIVER=none");
        game.WaitForLog("Tutorial step 0");
        game.Signal("TERM");

        Assert.Equal((0, ""), game.Ending());
        Assert.Null(new FileInfo(folder["data/save.json"]).LinkTarget);
        Assert.Contains("LD-CharacterLocalData", File.ReadAllText(folder["data/save.json"]));
        Assert.False(Path.Exists(beside));
    }

    [Fact]
    public void A_save_that_could_not_be_written_is_named_at_quit_with_its_place_and_a_failing_exit_code()
    {
        Directory.CreateDirectory(folder["data/save.json"]);
        using var game = new GameProcess(display, folder["data"], ["--size", "270x480"], "SDL_AUDIO_DRIVER=none");
        game.WaitForLog("Tutorial step 0");
        game.Signal("TERM");

        var (exitCode, console) = game.Ending();
        var line = Assert.Single(console.TrimEnd().Split('\n'));
        Assert.Matches($@"^Pennypaws: Play since \d\d:\d\d could not be saved in {folder["data/save.json"]}: a folder named save.json is in the way\.$", line);
        Assert.Equal(1, exitCode);
    }

    [Theory]
    [InlineData("a damaged file")]
    [InlineData("a folder")]
    public void The_profile_of_compiled_methods_is_made_anew_over_a_damaged_one_and_one_that_cannot_be_written_is_no_error(
        string obstacle)
    {
        var profile = folder["data/" + StartupProfile.FileName];
        if (obstacle == "a folder") Directory.CreateDirectory(profile);
        else folder.Write("data/" + StartupProfile.FileName, "not a profile");
        using var game = new GameProcess(display, folder["data"], ["--size", "270x480"], "SDL_AUDIO_DRIVER=none");
        game.WaitForLog("Tutorial step 0");
        game.Signal("TERM");

        Assert.Equal((0, ""), game.Ending());
        if (obstacle == "a folder") Assert.True(Directory.Exists(profile));
        else Assert.Contains("Pennypaws.Game", File.ReadAllText(profile));
    }

    [Fact]
    public void A_window_larger_than_the_display_keeps_its_shape_and_fits()
    {
        using var game = new GameProcess(display, folder["data"], ["--size", "3000x2000"], "SDL_AUDIO_DRIVER=none");
        game.WaitForLog("First picture");
        Assert.Contains("A window of 3000x2000 does not fit in the 1280x736 that the display has, so it is 1104x736.", game.Log);
        Assert.Contains("1104x736", display.Do("getwindowgeometry %1"));

        game.Signal("TERM");
        Assert.Equal((0, ""), game.Ending());
    }
}
