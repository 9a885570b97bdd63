/*
 * Plays the real game from outside, with clicks, keys and signals, and judges it by its log, its
 * pixels, its files and its exit code. The display is a fixture shared by the class, while xUnit
 * makes a new instance, and so a new data folder, for each test. Each step waits for a log text or
 * a polled condition before the next, because the game runs at its own pace in another process.
 */
using System.Text.RegularExpressions;

namespace Pennypaws.Desktop.Tests.Windowing;

public sealed class WindowTests : IClassFixture<VirtualDisplay>, IDisposable
{
    private readonly VirtualDisplay display;
    private readonly TempFolder folder;

    public WindowTests(VirtualDisplay display)
    {
        // Skipping throws, so it comes before the folder is made: Dispose is not called on an
        // instance whose constructor failed.
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual display is Linux's.");
        (this.display, folder) = (display, new TempFolder());
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_click_reaches_the_game_minimising_pauses_it_and_SIGTERM_ends_it_quietly()
    {
        using var game = new GameProcess(display, folder.Path, ["--size", "470x480"], "SDL_AUDIO_DRIVER=none");
        game.WaitForLog("First picture");
        game.WaitForLog("no sound device");
        display.Do("windowactivate --sync %1");

        // The screen is 270 wide, between margins of 100. The first click lands in one of them.
        display.Do("mousemove --window %1 50 200 click 1 mousemove --window %1 235 200 click 1");
        // The touch is in units of a quarter pixel, counted from the screen's lower left: (235 -
        // 100) * 4 = 540 and (480 - 200) * 4 = 1120. A click taken from the margin would have been
        // logged first, with another place.
        game.WaitForLog("First touch at 540, 1120");

        display.Do("windowminimize %1");
        game.WaitForLog("Minimised");
        display.Do("windowactivate %1");
        game.WaitForLog("Restored");

        game.Signal("TERM");
        // Quiet means an exit code of 0 and nothing at all on either output stream.
        Assert.Equal((0, ""), game.Ending());
        Assert.Contains("Quitting", game.Log);
    }

    [Fact]
    public void The_window_fits_the_display_feeds_the_sound_device_and_keeps_its_folder_to_itself()
    {
        using var game = new GameProcess(display, folder.Path, [],
            "SDL_AUDIO_DRIVER=disk", $"SDL_AUDIO_DISK_OUTPUT_FILE={folder["sound"]}");
        game.WaitForLog("First picture");
        // The height is 768 of the display's 800 rows, and the width keeps 9:16, as 768 * 9 / 16 =
        // 432.
        Assert.Contains("432x768", display.Do("getwindowgeometry %1"));
        // FileInfo remembers what it has read, so each look needs a new one.
        Patience.Until(() => new FileInfo(folder["sound"]) is { Exists: true, Length: > 50_000 }, () => "No sound was played.");

        // The first game is still running on the same folder, so the second must give way.
        using var second = new GameProcess(display, folder.Path);
        AssertRefusal(second, "already running");

        // Window 0 means the current one, so the keys arrive as from a real keyboard and the
        // window manager sees them. Otherwise %1 would get them directly.
        display.Do("windowactivate --sync %1 key --window 0 alt+F4");
        Assert.Equal(0, game.Ending().ExitCode);
    }

    [Fact]
    public void Taps_in_the_window_clear_the_hint_from_the_picture_and_are_in_the_save_after_quitting()
    {
        using var game = new GameProcess(display, folder.Path, ["--size", "270x480"], "SDL_AUDIO_DRIVER=none");
        game.WaitForLog("Tutorial step 0");
        display.Do("windowactivate --sync %1 mousemove --window %1 135 85");

        // The mouse is on the hint's pink badge, which pulses but stays until the first tap.
        int PinkPixels() => display.PixelsAroundMouse(60, 24).Count(pixel => pixel is { R: > 220, G: < 170, B: > 130 });
        Patience.Until(() => PinkPixels() > 150, () => "The hint was not drawn.");
        // Ten looks over about a second cover the pulsing, so a hint that fades without a tap is
        // caught.
        for (var look = 0; look < 10; look++, Thread.Sleep(100)) Assert.True(PinkPixels() > 150, "The hint left by itself.");

        for (var i = 0; i < 7; i++) display.Do("click 1");
        game.WaitForLog("Tutorial step 1");
        // The log may run ahead of the picture, hence another wait.
        Patience.Until(() => PinkPixels() < 20, () => "The hint is still drawn.");
        game.Signal("TERM");

        // The save is read only after the process has ended, when nothing writes to it any more.
        Assert.Equal((0, ""), game.Ending());
        // The \W+ spans the quote, colon and spaces before the number. Without a match the group
        // is empty, and the comparison with 7 fails.
        var taps = Regex.Match(File.ReadAllText(folder["save.json"]), @"ExpGainByCurrentEnergyCurrency\W+(\d+)");
        Assert.Equal("7", taps.Groups[1].Value);
    }

    [Theory]
    [InlineData("DISPLAY=", "data", "No display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE=2.1", "data", "OpenGL 3.3")]
    [InlineData("LANG=C", "file/data/saves", "/file' is a file.")]
    [InlineData("LANG=C", "file", "/file' cannot be made, for it is a file.")]
    public void What_keeps_the_game_from_starting_is_said_in_one_line(string variable, string dataFolder, string reason)
    {
        // An empty file stands where a folder is wanted: as a parent of the data folder in the
        // third case, as the data folder itself in the fourth. LANG=C only fills the parameter
        // there.
        folder.Write("file", "");
        using var game = new GameProcess(display, folder[dataFolder], [], variable);
        AssertRefusal(game, reason);
    }

    private static void AssertRefusal(GameProcess game, string reason)
    {
        // Both streams are judged together, so one line on each would fail as well.
        var (exitCode, console) = game.Ending();
        Assert.Contains(reason, Assert.Single(console.TrimEnd().Split('\n')));
        Assert.Equal(1, exitCode);
    }
}
