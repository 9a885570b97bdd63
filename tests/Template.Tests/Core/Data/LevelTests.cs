/*
 * Checks level progress, which is kept apart for each mode, along with its save and the rewards
 * between levels. A level has to be played before it can be passed, lost or skipped, and calls
 * that name no mode work on "classic". Some tests look at the stored text itself, under the key
 * LD-LumaroUserLevelData, to see that an ending was saved or to plant an older save.
 */
using Pennypaws.Engine.Storage;
using Pennypaws.GameHarness;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Signals;
using Pennypaws.Template.Core.Tables;

namespace Pennypaws.Template.Tests.Core.Data;

public sealed class LevelTests : IDisposable
{
    private readonly CoreRig run = new();

    private LumaroLevelDataController Levels => run.Resolve<LumaroLevelDataController>();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_level_is_lost_then_passed_and_each_ending_is_announced_and_saved()
    {
        run.LoadUserData();
        var endings = run.Record<LevelEndedSignal>();
        Levels.PlayCurrentLevel();
        run.Clock.Now += TimeSpan.FromSeconds(10.9);
        Levels.LoseCurrentLevel();
        Assert.Contains("\"LoseCount\":1", Preferences.GetString("LD-LumaroUserLevelData"));

        Levels.PlayCurrentLevel();
        run.Clock.Now += TimeSpan.FromSeconds(5);
        Levels.PassCurrentLevel(starCount: 3);
        // Level 2 is current by now but was not started, so this logs an error and announces no
        // ending.
        Levels.PassCurrentLevel();

        run.Log.ExpectError("[PassCurrentLevel] No level is playing in classic mode, cannot pass current level");
        // The time adds up over the attempts and is given in whole seconds: 10.9 reads as 10, and
        // five seconds more as 15.
        Assert.Equal([new(1, "classic", false, 10, null), new LevelEndedSignal(1, "classic", true, 15, null)], endings);
        Assert.Equal((2, 1, 3, 1),
            (Levels.CurrentLevel, Levels.MaxLevel, Levels.GetLevelData(1).StarCount, Levels.LevelLostThisSession));
        Assert.Contains("\"classic\":2", Preferences.GetString("LD-LumaroUserLevelData"));
    }

    [Fact]
    public void Skipping_advances_only_its_mode_and_does_not_undo_a_pass()
    {
        Levels.PlayCurrentLevel("hard");
        Levels.PassCurrentLevel("hard");
        Levels.SelectLevel(1, "hard");
        // The first round skips level 1, which keeps its pass; the second skips level 2. That
        // leaves level 3 current, with classic untouched.
        for (var i = 0; i < 2; i++)
        {
            Levels.PlayCurrentLevel("hard");
            Levels.SkipCurrentLevel("hard");
        }

        Assert.Equal([LevelData.Status.Passed, LevelData.Status.Skipped],
            Levels.GetAllLevelData("hard").Select(level => level.LevelStatus));
        Assert.Equal((3, 1, 0), (Levels.CurrentModeLevel("hard"), Levels.CurrentLevel, Levels.MaxLevel));
    }

    /// <summary>
    /// The first save has no modes, so its 7 becomes the classic level. The second has both forms,
    /// and the 9 stored by mode wins over the 7.
    /// </summary>
    [Theory]
    [InlineData("""{"CurrentLevel":7,"LevelToLevelData":{"6":{"Level":6,"LevelStatus":1}}}""", 7, 6)]
    [InlineData("""{"CurrentLevel":7,"ModeToCurrentLevel":{"classic":9}}""", 9, 0)]
    public void A_save_from_before_modes_becomes_the_classic_mode(string stored, int current, int highest)
    {
        Preferences.SetString("LD-LumaroUserLevelData", stored);
        run.LoadUserData();
        Assert.Equal((current, highest), (Levels.CurrentLevel, Levels.MaxLevel));
    }

    [Fact]
    public void Play_time_goes_on_counting_after_weeks()
    {
        var data = run.Resolve<LumaroUserLevelData>();
        // A float of this size moves in steps of 0.125, so the small gain of a single frame could
        // be rounded away and the count would stand still.
        data.TimeStamp = 2_000_000;
        run.RunFor(10);
        Assert.Equal(2_000_010, data.TimeStamp, tolerance: 0.2);
    }

    /// <summary>
    /// Levels 2 and 6 have rewards. Level 3 is one of the four steps between them, so 0.25; level 1
    /// is halfway from zero to 2. Past the last reward, or past the table, the answer is -1 and 0.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0.5f)]
    [InlineData(3, 6, 0.25f)]
    [InlineData(6, 6, 1)]
    [InlineData(7, -1, 0)]
    [InlineData(99, -1, 0)]
    public void Reward_progress_runs_from_one_rewarded_level_to_the_next(int level, int next, float progress)
    {
        run.Fill<LumaroLevelBlueprint>("Level,Rewards,AltReward,TemplateName,Description\n1\n2,hat\n3\n4\n5\n6,cape\n7");
        Assert.Equal((next, progress), (Levels.GetLevelUnlockReward(level), Levels.GetRewardProgress(level)));
    }
}
