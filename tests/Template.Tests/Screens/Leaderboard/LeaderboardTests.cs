/*
 * Follows the leaderboard popup through its animated climb, from the opening ranks to the moment
 * it closes itself, and through a close in the middle. The player's own row is a separate view
 * that floats over a transparent gap in the list, and the tests check that the two line up and
 * that closing clears the row away.
 */
using System.Globalization;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.GameHarness;
using Pennypaws.Template.Screens.Leaderboard;

namespace Pennypaws.Template.Tests.Screens.Leaderboard;

public sealed class LeaderboardTests
{
    [Fact]
    public void The_player_climbs_past_thousands_on_a_handful_of_rows_while_time_stands_still()
    {
        using var game = new SampleGame().Start();
        // The whole climb has to run on unscaled time, since scaled time stands still from here
        // on.
        Time.Scale = 0;
        var popup = game.Show<LumaroLeaderBoardPopupPresenter>();
        var (list, you) = (popup.View.Adapter, popup.View.YourRankerParentTransform.GetInChildren<LumaroLeaderboardItemView>()!);
        // The climb is 68365 - 50227 = 18138 places. The gap moves by the same number of rows,
        // from index 18142 to index 4.
        Assert.Equal((18146, "#68365", "You"), (list.ItemCount, you.RankText.Text, you.NameText.Text));
        Assert.Contains("33.33%", popup.View.BetterThanText.Text);
        AssertFillsGap(18142);

        game.RunFor(1.5);
        // The counts ease out: well over half the climb is behind them before half its time.
        Assert.InRange(int.Parse(you.RankUpText.Text, CultureInfo.InvariantCulture), 11000, 13000);
        // A drag in the middle of the climb must not throw the list off: it still has to end on
        // the right row.
        game.Drag(new Vector2(540, 700), new Vector2(540, 1200));
        game.RunFor(3.5);
        Assert.Equal(("#50227", "18138"), (you.RankText.Text, you.RankUpText.Text));
        AssertFillsGap(4);
        // Rows are reused: 8 to 10 nodes serve a list of 18146 items.
        Assert.InRange(list.Content.Children.Count, 8, 10);

        game.RunUntil(() => popup.ScreenStatus == ScreenStatus.Closed, withinSeconds: 1.5);

        // The row at the index must be in view, fully transparent, and centred within one unit of
        // the player's own row.
        void AssertFillsGap(int index)
        {
            var gap = list.GetItemViewsHolderIfVisible(index)!.Root;
            Assert.Equal(0, gap.Require<CanvasGroup>().Alpha);
            Assert.InRange(Vector2.Distance(gap.WorldRect.Center, you.RectNode.WorldRect.Center), 0, 1);
        }
    }

    [Fact]
    public void Closing_during_the_climb_leaves_nothing_behind_however_often_it_is_disposed()
    {
        using var game = new SampleGame().Start();
        var popup = game.Show<LumaroLeaderBoardPopupPresenter>();
        game.RunFor(2);
        game.Tap(popup.View.CloseButton);
        game.RunFor(0.5);
        // Closing has already cleaned up, so this further call has to do no harm.
        popup.Dispose();
        Assert.Empty(popup.View.YourRankerParentTransform.Children);
        Assert.False(popup.View.Adapter.IsGliding);

        // The first showing would have closed itself by the end of this.
        game.Show<LumaroLeaderBoardPopupPresenter>();
        // Long enough to outlast the first showing, which had run for 2 seconds, but short of the
        // end of the second one, which at 5 seconds has yet to close itself.
        game.RunFor(5);
        Assert.Equal(ScreenStatus.Opened, popup.ScreenStatus);
        Assert.Single(popup.View.YourRankerParentTransform.Children);
    }
}
