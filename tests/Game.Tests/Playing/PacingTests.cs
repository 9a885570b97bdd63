/*
 * Measures how long the game takes when a scripted playthrough plays it, in seconds of game time.
 * One test plays the whole story and one chapter more, and holds merges, missions, chapters,
 * offers and energy to ranges. The other starts from boards where no move is left and demands that
 * the chapter still ends in time.
 */
using Pennypaws.Game.Constants;
using Pennypaws.Game.Data;
using Pennypaws.Game.Tables;
using Pennypaws.GameHarness;
using Pennypaws.GameHarness.Playing;
using Pennypaws.Template.Core.Data;

namespace Pennypaws.Game.Tests.Playing;

public sealed class PacingTests
{
    private const int Minutes = 60;

    /// <summary>
    /// Fewer frames for each second of game time, which keeps these long runs affordable.
    /// </summary>
    private static readonly GameOptions Coarse = new() { FramesPerSecond = 30 };

    [Fact]
    public void The_story_keeps_its_pace_and_then_begins_again()
    {
        using var game = TestGame.Start(Coarse);
        var story = game.Resolve<LevelDataBlueprint>().Count;
        // One chapter more than the table holds, so the run has to get past the end of the story
        // and begin again.
        var run = new Playthrough(game).Play(story + 1);

        Assert.InRange(run.Merges[0], 0, 30);
        Assert.InRange(run.Missions[0], 0, 90);
        Assert.InRange(run.Chapters[0].Seconds, 3 * Minutes, 5 * Minutes);
        // Leaves out the first chapter, which has its own shorter range, and the one after the
        // story's end, at index story.
        Assert.All(run.Chapters[1..story], chapter => Assert.InRange(chapter.Seconds, 6 * Minutes, 12 * Minutes));
        Assert.InRange(Playthrough.Gaps(run.LevelUpOffers).Min(), 2 * Minutes, 5 * Minutes);
        Assert.InRange(run.EnergyOuts[0], 15 * Minutes, 40 * Minutes);
        Assert.Equal(1, run.Purchases[0]);

        // Nobody waits long: the widest gap between two merges is the trip to the run.
        Assert.InRange(Playthrough.Gaps(run.Merges).Max(), 0, 75);
        Assert.InRange(Playthrough.Gaps(run.Missions).Max(), 0, 4 * Minutes);
        Assert.InRange(run.LockedOutSeconds, 0, 2 * Minutes);
    }

    /// <summary>Each time the board is full of coins that do not merge, and every card waits for the cat's next level.</summary>
    [Theory]
    [InlineData(1, 1, 30)]
    [InlineData(2, 3, 0)]
    [InlineData(13, 99, 1)]
    public void There_is_no_dead_end(int chapter, int catLevel, int energy)
    {
        string[] board = ["Coin_1", "Coin_3", "Coin_6", "Coin_12", "Coin_25", .. Enumerable.Repeat("Coin_800", 7)];
        using var game = TestGame.Start(board, hasVisitors: true, options: Coarse, arrange: game =>
        {
            game.Resolve<LumaroLevelDataController>().SelectLevel(chapter);
            game.Resolve<CharacterLocalDataController>().CharacterLevelData.Level = catLevel;
            game.Inventory.UpdateCurrency(energy, CurrencyId.Energy);
            // Every card opens one level above the cat's, so none takes a coin at the start.
            for (var row = 0; row < GameStaticValue.MaxMissionSlot; row++) game.SetMission(row, unlockAtLevel: catLevel + 1);
        });
        // Makes sure of the dead end before play begins; with a card open, the test would prove
        // nothing.
        Assert.Empty(new Glance().Cards);

        var run = new Playthrough(game).Play(chapters: 1);

        Assert.InRange(run.Chapters[0].Seconds, 0, 6 * Minutes);
    }
}
