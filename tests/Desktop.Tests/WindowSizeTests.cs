namespace Pennypaws.Desktop.Tests;

public sealed class WindowSizeTests
{
    [Theory]
    [InlineData("540x700", "540x700")]
    [InlineData("1280x736", "1280x736")]
    [InlineData("3000x2000", "1104x736")]
    [InlineData("1080x1920", "414x736")]
    [InlineData("2560x720", "1280x360")]
    [InlineData("8192x100", "1280x90")]
    public void A_size_too_large_for_the_room_keeps_its_shape_and_fits(string asked, string fitted) =>
        Assert.Equal(WindowSize.Parse(fitted), WindowSize.Parse(asked)!.Value.Within(new WindowSize(1280, 736)));
}
