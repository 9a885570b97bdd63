/*
 * Tests the scripted player that other tests rely on: that a seed fixes its run, that it copes
 * with a restart a day later, and that it finds its way back to play from any view in the screen
 * tour. It acts on a running game through touches, and the tests judge it by the times, coins and
 * control that result.
 */
using Pennypaws.Game.Constants;
using Pennypaws.GameHarness;
using Pennypaws.GameHarness.Playing;
using Pennypaws.StandIns.Ads;

namespace Pennypaws.Game.Tests.Playing;

public sealed class ScriptedPlayerTests
{
    /// <summary>
    /// Taken from the tour's keys, so a view added to the tour gets a test of its own.
    /// </summary>
    public static TheoryData<string> Views => [.. ScreenTour.Keys];

    [Fact]
    public void One_seed_gives_one_run_of_the_first_chapter()
    {
        Assert.Equal(Play(seed: 1), Play(seed: 1));
        Assert.NotEqual(Play(seed: 1), Play(seed: 2));

        // Puts the times of merges and missions and the chapter's length into one list, which is
        // compared number by number; a single different moment makes two runs unequal.
        static List<double> Play(int seed)
        {
            using var game = TestGame.Start(new GameOptions { Seed = seed, FramesPerSecond = 20 });
            var run = new Playthrough(game).Play(chapters: 1);
            Assert.Equal(5, run.Missions.Count);
            return [.. run.Merges, .. run.Missions, run.Chapters[0].Seconds];
        }
    }

    [Fact]
    public void Back_on_the_next_day_the_player_claims_the_reward_and_finishes_the_chapter()
    {
        using var today = TestGame.Start(new GameOptions { FramesPerSecond = 20 });
        new ScriptedPlayer(today).PlayFor(seconds: 100);
        var coins = today.Inventory.GetCurrencyValue(CurrencyId.Coin);

        using var tomorrow = today.Restart(away: TimeSpan.FromDays(1));
        // Waits at most 20 seconds for more coins than the day before, so the reward is claimed
        // before the chapter is timed.
        new ScriptedPlayer(tomorrow).PlayUntil(() => tomorrow.Inventory.GetCurrencyValue(CurrencyId.Coin) > coins, 20);

        Assert.InRange(new Playthrough(tomorrow).Play(chapters: 1).Chapters[0].Seconds, 60, 200);
    }

    [Theory]
    [MemberData(nameof(Views))]
    public void Touches_alone_lead_from_every_view_back_to_the_street_and_past_no_rewarded_ad(string view)
    {
        using var game = TestGame.Start(board: []);
        game.Open(view);
        // Checked after each step and not just at the end, since a rewarded ad could open and
        // close in between. With no ad on screen the kind is null, which passes.
        game.Stepped += () => Assert.NotEqual(AdKind.Rewarded, game.Networks.Display.FullScreen?.Kind);

        new ScriptedPlayer(game).PlayUntil(() => game.IsInControl, withinSeconds: 70);
    }
}
