/*
 * Checks how a window's size is fitted to the room on a display: Within shrinks a size in
 * proportion, and ForDisplay first takes the frame off the usable area.
 */
namespace Pennypaws.Desktop.Tests;

public sealed class WindowSizeTests
{
    /// <summary>
    /// 3000x2000 shrinks by 736 / 2000 to 1104x736. In proportion 8192x100 would be 16 high, but 90
    /// is expected.
    /// </summary>
    [Theory]
    [InlineData("540x700", "540x700")]
    [InlineData("1280x736", "1280x736")]
    [InlineData("3000x2000", "1104x736")]
    [InlineData("1080x1920", "414x736")]
    [InlineData("2560x720", "1280x360")]
    [InlineData("8192x100", "1280x90")]
    public void A_size_too_large_for_the_room_keeps_its_shape_and_fits(string asked, string fitted) =>
        Assert.Equal(WindowSize.Parse(fitted), WindowSize.Parse(asked)!.Value.Within(new WindowSize(1280, 736)));

    // Without a window manager nothing frames the window, so the whole of the usable area is its own.
    [Theory]
    [InlineData("540x960", "1280x1024", 0, 0, 1, "540x960")]
    [InlineData("540x1010", "1280x1024", 0, 0, 1, "540x1010")]
    [InlineData("540x1010", "1280x1024", 2, 25, 1, "534x999")]
    [InlineData("3000x2000", "1280x1024", 2, 25, 1, "1278x852")]
    [InlineData("", "1280x1024", 0, 0, 1, "540x960")]
    [InlineData("", "1280x800", 2, 25, 1, "432x768")]
    [InlineData("", "3840x2160", 0, 0, 2, "1080x1920")]
    public void A_window_fits_the_usable_area_less_the_frame_that_a_window_manager_draws(
        string asked, string usable, int frameWidth, int frameHeight, float contentScale, string fitted)
    {
        var frame = new WindowSize(frameWidth, frameHeight);
        // A frame of 2x25 leaves 1278x999, so 540x1010 becomes 534x999. With no size asked for,
        // content scale 1 gives 540x960 and scale 2 gives 1080x1920, if they fit.
        var size = WindowSize.ForDisplay(WindowSize.Parse(asked), WindowSize.Parse(usable), frame, contentScale);
        Assert.Equal(WindowSize.Parse(fitted), size);
    }
}
