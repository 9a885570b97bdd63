/*
 * Opens each view of the screen tour and checks that its buttons can be reached by touch and do
 * not overlap an ad.
 */
using Pennypaws.Engine.UI;
using Pennypaws.GameHarness;

namespace Pennypaws.Game.Tests.Screens;

public sealed class LayoutTests
{
    public static TheoryData<string> Views => [.. ScreenTour.Keys];

    [Theory]
    [MemberData(nameof(Views))]
    public void Every_control_of_a_view_can_be_touched_and_lies_clear_of_the_ads(string key)
    {
        using var game = TestGame.Start(board: []);
        var view = game.Open(key);
        var ads = game.Networks.Display.Placed.Select(ad => ad.Area).ToList();

        // Without an ad in place, the overlap check below would pass for nothing.
        Assert.NotEmpty(ads);
        Assert.All(view.GetAllInChildren<Button>(), button =>
        {
            var area = button.RectNode.WorldRect;
            // The topmost hit may be a child of the button, such as its label, and still counts.
            // No hit at all fails.
            Assert.True(EventSystem.Current!.Raycast(area.Center)?.Node.IsWithin(button.Node), $"{button.Node} is covered");
            Assert.DoesNotContain(ads, ad => ad.Overlaps(area));
        });
    }
}
