/*
 * Checks what the racing screen shows for the player and the bots at successive openings. Coins
 * earned become the player's score, and the clock or AddScore moves the bots. An opening animates
 * lanes from their last shown position, so the tests read sliders both during and after the run.
 * The view is kept from the first Show and read again after later ones.
 */
using Pennypaws.GameHarness;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Progression.Racing;

namespace Pennypaws.Template.Tests.Progression.Racing;

public sealed class RaceTests
{
    [Fact]
    public void Each_opening_plays_what_happened_since_the_last_until_the_chest_is_won()
    {
        using var game = new SampleGame().Start();
        game.Earn(400);
        var view = game.Show<LumaroRacingEventScreenPresenter>().View;
        var (you, bot) = (view.playerSliders.Single(row => row.IsPlayer), view.playerSliders.First(row => !row.IsPlayer));
        Assert.Equal("400/1000", view.userCurrentAmountText.Text);
        Assert.EndsWith("days", view.countDownText.Text);
        // Read during the run: the lane has left zero but not yet reached 0.4, while the text
        // above already gives the full amount.
        Assert.InRange(you.progressSlider.Value, 0.01f, 0.399f);

        game.Tap(view.closeButton);
        game.RunFor(2);
        var botProgress = bot.progressSlider.Value;
        game.Show<LumaroRacingEventScreenPresenter>();
        // Nothing was earned since the last opening, so the lane stands at 0.4 at once, with no
        // run.
        Assert.Equal(("400", 0.4f, false), (you.scoreText.Text, you.progressSlider.Value, you.animatorButtonChest.Enabled));

        game.Tap(view.closeButton);
        game.RunFor(1);
        // Thirty days end the countdown and give the bots time to gain, but not to pass 0.8.
        game.Clock.Now += TimeSpan.FromDays(30);
        // 400 + 600 reaches the goal of 1000, which wins the chest.
        game.Earn(600);
        game.Show<LumaroRacingEventScreenPresenter>();
        game.RunFor(1);
        Assert.Equal(("1000", 1, "0 second"), (you.scoreText.Text, view.progressSlider.Value, view.countDownText.Text));
        Assert.InRange(bot.progressSlider.Value, botProgress + 0.01f, 0.8f);
        Assert.Equal([you], view.playerSliders.Where(row => row.animatorButtonChest.Enabled));
    }

    [Fact]
    public void The_lanes_stop_at_the_cap_and_only_those_that_gained_move()
    {
        using var game = new SampleGame().Start();
        var race = game.Resolve<LumaroEventRacingDataController>();
        game.Earn(900);
        var view = game.Show<LumaroRacingEventScreenPresenter>().View;
        var you = view.playerSliders.Single(row => row.IsPlayer);
        // The row's index is used below as the racer's index in the data, so both must have the
        // same order.
        var leaderSlot = view.playerSliders.FindIndex(row => !row.IsPlayer);
        var leader = view.playerSliders[leaderSlot];
        game.Tap(view.closeButton);
        game.RunFor(2);

        race.AddScore(leaderSlot, 2000);
        game.Show<LumaroRacingEventScreenPresenter>();
        game.RunFor(1);
        // The main bar shows the true 0.9, while the player's lane is held at 0.8 short of the
        // goal.
        Assert.Equal(("900", 0.9f, 0.8f), (you.scoreText.Text, view.progressSlider.Value, you.progressSlider.Value));
        // 2000 points are twice the goal, yet the lane must stop at its end.
        Assert.Equal(1, leader.progressSlider.Value);
        Assert.Equal([you], view.playerSliders.Where(row => row.buttonChest.Enabled));
    }

    [Fact]
    public void Opened_again_mid_run_it_stands_where_the_race_is()
    {
        using var game = new SampleGame().Start();
        game.Earn(400);
        var view = game.Show<LumaroRacingEventScreenPresenter>().View;
        var you = view.playerSliders.Single(row => row.IsPlayer);

        // Opens the screen again without closing it. The lane must stand at its goal within 0.1
        // seconds and not start anew.
        game.Finish(game.Screens.OpenScreen<LumaroRacingEventScreenPresenter>());
        game.RunFor(0.1);
        Assert.Equal(("400", 0.4f), (you.scoreText.Text, you.progressSlider.Value));
    }

    /// <summary>
    /// Offline, the fetched "0" never arrives and 250 of the default 1000 gives 0.25. Online, the
    /// goal is zero and the bar must show 0, not the outcome of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(true, 0.25f)]
    [InlineData(false, 0)]
    public void The_bars_are_sound_before_any_fetch_and_with_a_fetched_target_of_nothing(bool isOffline, float progress)
    {
        var options = new GameOptions
        {
            Launch = new() { IsOffline = isOffline },
            Remote = { [LumaroEventRacingDataController.RacingEventMaxScoreKey] = "0" },
        };
        using var game = new SampleGame { Options = options }.Start();
        game.Earn(250);
        var view = game.Show<LumaroRacingEventScreenPresenter>().View;
        game.RunFor(1);
        Assert.Equal(progress, view.progressSlider.Value);
    }
}
