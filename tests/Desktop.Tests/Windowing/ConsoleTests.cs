/*
 * Starts the real program on a virtual display, with a data folder that the test has prepared, and
 * reads its console and exit code. Most tests put something damaged or in the way into the folder,
 * wait for a line in the log that shows the game is playing, send it TERM and then call Ending.
 * Exit code 0 means that nothing was lost at the end, 1 that the start or the last save failed,
 * and 2 that an option was refused. The display is shared by the class, while each test has a
 * folder of its own.
 */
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
        // Skipping throws, so it comes before the temporary folder is made and leaves none behind.
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual display is Linux's.");
        (this.display, folder) = (display, new TempFolder());
    }

    /// <summary>
    /// The game of a test is in a using declaration, so it is disposed of before its folder goes.
    /// </summary>
    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The program with assets of its own to change, which it reads from beside its assembly. The assembly is copied
    /// too, as the runtime finds the folder of an assembly that is a link where the link points; the rest is linked.
    /// </summary>
    private string CopyOfProgram()
    {
        var copy = Directory.CreateDirectory(folder["program"]).FullName;
        foreach (var entry in new DirectoryInfo(AppContext.BaseDirectory).EnumerateFileSystemInfos())
        {
            var target = Path.Combine(copy, entry.Name);
            if (entry.Name == "assets") CopyFolder(entry.FullName, target);
            else if (entry.Name == "Pennypaws.dll") File.Copy(entry.FullName, target);
            else File.CreateSymbolicLink(target, entry.FullName);
        }

        return copy;

        static void CopyFolder(string from, string to)
        {
            foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            {
                var target = Path.Combine(to, Path.GetRelativePath(from, file));
                // The files come from all depths, so the folder of each is made first; making one
                // that exists does nothing.
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(file, target);
            }
        }
    }

    [Theory]
    [InlineData("--seed ten", "'ten' is not a seed")]
    [InlineData("--remote-config nowhere.json", "nowhere.json' cannot be used: there is no such file")]
    [InlineData("--remote-config garbled.json", "garbled.json' cannot be used: it is not a JSON object")]
    [InlineData("--remote-config /dev/zero", "'/dev/zero' cannot be used: it is empty, or not a plain file")]
    public void An_option_that_cannot_be_honoured_is_one_line_and_exit_code_2(string options, string complaint)
    {
        // Cut off after the colon, so it is no JSON object. The file nowhere.json is not written
        // at all.
        folder.Write("garbled.json", "{ \"IsDailyRewardEnable\": ");
        // File names become paths in the folder after the split, so a space in the folder's path
        // cannot break an option in two.
        var words = options.Split(' ').Select(word => word.EndsWith(".json") ? folder[word] : word).ToArray();
        using var game = new GameProcess(display, folder["data"], words);

        var (exitCode, console) = game.Ending();
        Assert.Contains(complaint, Assert.Single(console.TrimEnd().Split('\n')));
        Assert.Equal(2, exitCode);
    }

    [Fact]
    public void A_save_with_damaged_records_is_one_line_on_the_console_and_the_game_plays_on()
    {
        // The file itself is sound, but two of its records are not: 42 is no object and the
        // bracket is never closed. The third is whole.
        folder.Write("data/save.json", """{ "LD-SoundSetting": "42", "LD-LumaroAdsData": "[", "LD-CharacterLocalData": "{}" }""");
        using var game = new GameProcess(display, folder["data"], ["--size", "270x480"], "SDL_AUDIO_DRIVER=none");
        game.WaitForLog("First picture");
        // Reaching the tutorial shows that the game went on without the damaged records.
        game.WaitForLog("Tutorial step 0");
        game.Signal("TERM");

        var (exitCode, console) = game.Ending();
        var line = Assert.Single(console.TrimEnd().Split('\n'));
        // Both failures are of one kind, so the first is named and the other counted.
        Assert.Contains("Failed to load data LD-SoundSetting", line);
        Assert.Contains("1 more like it in", line);
        Assert.Equal(0, exitCode);
    }

    [Theory]
    [InlineData("nothing", "so a new game begins")]
    [InlineData("a whole save", "so the game goes on from the previous save")]
    public void A_save_that_could_not_be_read_is_named_at_the_end_with_where_it_is_kept(string before, string outcome)
    {
        // Here the text breaks off inside a string, so the whole file is unreadable and not just
        // one record.
        folder.Write("data/save.json", """{ "LD-SoundSetting": "{\"IsMuted\":fal""");
        if (before == "a whole save") folder.Write("data/save.json.previous", """{ "LD-CharacterLocalData": "{}" }""");
        using var game = new GameProcess(display, folder["data"], ["--size", "270x480"], "SDL_AUDIO_DRIVER=none");
        game.WaitForLog("First picture");
        game.WaitForLog("Tutorial step 0");
        game.Signal("TERM");

        var (exitCode, console) = game.Ending();
        // The damaged file is moved to a numbered name, so that the save made at the end does not
        // overwrite it.
        Assert.Equal(
            $"Pennypaws: save.json could not be read, {outcome}; it is kept as {folder["data/save.json.damaged-1"]}.",
            Assert.Single(console.TrimEnd().Split('\n')));
        Assert.Equal(0, exitCode);
    }

    [Fact]
    public void A_save_beside_the_file_that_may_be_newer_is_named_at_the_end_with_where_it_is_kept()
    {
        folder.Write("data/save.json", """{ "LD-CharacterLocalData": "{}" }""");
        // Whole and with one record more than save.json, so it may be newer, but nothing in it
        // ties it to that file.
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

    [Fact]
    public void A_save_that_is_a_link_is_told_once_when_the_game_makes_it_a_file_of_its_own()
    {
        const string save = """{ "LD-CharacterLocalData": "{}" }""";
        folder.Write("elsewhere.json", save);
        Directory.CreateDirectory(folder["data"]);
        File.CreateSymbolicLink(folder["data/save.json"], folder["elsewhere.json"]);
        using var game = new GameProcess(display, folder["data"], ["--size", "270x480"], "SDL_AUDIO_DRIVER=none");
        game.WaitForLog("Tutorial step 0");
        game.Signal("TERM");

        var (exitCode, console) = game.Ending();
        Assert.StartsWith(
            $"Pennypaws: {folder["data/save.json"]} was a link to {folder["elsewhere.json"]}, and is now a file of its own",
            Assert.Single(console.TrimEnd().Split('\n')));
        // The file that the link led to must still hold the old text, as the game has written to
        // its own.
        Assert.Equal((0, save), (exitCode, File.ReadAllText(folder["elsewhere.json"])));
        Assert.Null(new FileInfo(folder["data/save.json"]).LinkTarget);
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to /dev/null")]
    public void What_stands_where_the_save_is_written_is_removed_unopened_and_a_signal_still_ends_the_game(string obstacle)
    {
        var beside = folder["data/save.json.tmp"];
        Directory.CreateDirectory(folder["data"]);
        // Waits for mkfifo to end, so that the pipe is there before the game starts. Opening a
        // pipe for writing blocks until someone reads it, so a game that opened this one would
        // hang and not end on the signal.
        if (obstacle == "a pipe") Process.Start("mkfifo", [beside]).WaitForExit();
        else File.CreateSymbolicLink(beside, "/dev/null");
        using var game = new GameProcess(display, folder["data"], ["--size", "270x480"], "SDL_AUDIO_DRIVER=none");
        game.WaitForLog("Tutorial step 0");
        game.Signal("TERM");

        Assert.Equal((0, ""), game.Ending());
        // Had the link been moved into place as the save, this would name /dev/null.
        Assert.Null(new FileInfo(folder["data/save.json"]).LinkTarget);
        Assert.Contains("LD-CharacterLocalData", File.ReadAllText(folder["data/save.json"]));
        // Path.Exists is true for a pipe as well, so this shows that the obstacle has gone,
        // whatever its kind.
        Assert.False(Path.Exists(beside));
    }

    [Fact]
    public void A_save_that_could_not_be_written_is_named_at_quit_with_its_place_and_a_failing_exit_code()
    {
        // A folder at the path of the save makes the write fail when the game quits.
        Directory.CreateDirectory(folder["data/save.json"]);
        using var game = new GameProcess(display, folder["data"], ["--size", "270x480"], "SDL_AUDIO_DRIVER=none");
        game.WaitForLog("Tutorial step 0");
        game.Signal("TERM");

        var (exitCode, console) = game.Ending();
        var line = Assert.Single(console.TrimEnd().Split('\n'));
        // The time depends on when the test runs, so a pattern stands in for it.
        Assert.Matches($@"^Pennypaws: Play since \d\d:\d\d could not be saved in {folder["data/save.json"]}: a folder named save.json is in the way\.$", line);
        Assert.Equal(1, exitCode);
    }

    /// <summary>
    /// The second case puts a null character into the name Coin_3. The complaint must show it as an
    /// escape, so that it can be seen on the console.
    /// </summary>
    [Theory]
    [InlineData("#E8935A,0.92", "#E8935A,NaN", "row 2, column Scale, holds 'NaN', which is not a finite number.")]
    [InlineData("1,Coin_3", "1,Coin_\u00003",
        "row 'Coin_1', column MergeUpTo, names 'Coin_\\u00003', which is no row of MoneyData.csv.")]
    public void A_slip_in_a_table_stops_the_start_in_one_line_that_names_its_cell_and_exit_code_1(
        string shipped, string tuned, string complaint)
    {
        // The table is changed in a copy, because the other tests run the program with the shipped
        // tables.
        var program = CopyOfProgram();
        var coins = Path.Combine(program, "assets", "BlueprintData", "MoneyData.csv");
        File.WriteAllText(coins, File.ReadAllText(coins).Replace(shipped, tuned));
        using var game = new GameProcess(
            Path.Combine(program, "Pennypaws.dll"), display, folder["data"], ["--size", "270x480"], "SDL_AUDIO_DRIVER=none");

        var (exitCode, console) = game.Ending();
        Assert.Equal(
            $"Pennypaws: The game could not start: reading the tables failed. MoneyData.csv {complaint}",
            Assert.Single(console.TrimEnd().Split('\n')));
        Assert.Equal(1, exitCode);
    }

    [Theory]
    [InlineData("a damaged file")]
    [InlineData("a folder")]
    public void The_profile_of_compiled_methods_is_made_anew_over_a_damaged_one_and_one_that_cannot_be_written_is_no_error(
        string obstacle)
    {
        // A damaged file and a folder stand in the same place, but the first can be replaced and
        // the second cannot.
        var profile = folder["data/" + StartupProfile.FileName];
        if (obstacle == "a folder") Directory.CreateDirectory(profile);
        else folder.Write("data/" + StartupProfile.FileName, "not a profile");
        using var game = new GameProcess(display, folder["data"], ["--size", "270x480"], "SDL_AUDIO_DRIVER=none");
        game.WaitForLog("Tutorial step 0");
        game.Signal("TERM");

        Assert.Equal((0, ""), game.Ending());
        // The folder is left as it was. The damaged text has given way to a profile that names the
        // game's assembly.
        if (obstacle == "a folder") Assert.True(Directory.Exists(profile));
        else Assert.Contains("Pennypaws.Game", File.ReadAllText(profile));
    }

    [Fact]
    public void A_window_larger_than_the_display_keeps_its_shape_and_fits()
    {
        // The height is the tighter side: 775 / 2000 of 3000 is 1162.5, which is cut to 1162.
        using var game = new GameProcess(display, folder["data"], ["--size", "3000x2000"], "SDL_AUDIO_DRIVER=none");
        game.WaitForLog("First picture");
        // The window manager's frame takes 2x25 of the display's 1280x800.
        Assert.Contains("A window of 3000x2000 does not fit in the 1278x775 that the display has for it, so it is 1162x775.",
            game.Log);
        // Asks the display too, since the log tells what the game meant to do and not what size
        // the window got.
        Assert.Contains("1162x775", display.Do("getwindowgeometry %1"));

        game.Signal("TERM");
        Assert.Equal((0, ""), game.Ending());
    }
}
