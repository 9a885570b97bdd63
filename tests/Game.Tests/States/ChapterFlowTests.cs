/*
 * Plays whole chapters, from intro through missions and outro to the reward and the next chapter,
 * and breaks off at awkward moments to see what the save restores. PayMissions brings a game to
 * the last sequence, TakePlainReward takes it past the reward screen, and Chapter and Reward read
 * the figures to compare. Restart continues on the same save, after an orderly quit or after Kill.
 * The recurring rule is that progress already paid for is kept and a chapter's reward is paid
 * exactly once.
 */
using Pennypaws.Engine.Storage;
using Pennypaws.Game.Levels;
using Pennypaws.Game.Screens;
using Pennypaws.Game.States;
using Pennypaws.Game.Tables;
using Pennypaws.GameHarness;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.States;

namespace Pennypaws.Game.Tests.States;

public sealed class ChapterFlowTests
{
    /// <summary>
    /// The number of cards to pay before the first chapter ends. PayMissions would wait in vain for
    /// another card if it were set too high.
    /// </summary>
    private const int FirstChapterMissions = 5;

    [Fact]
    public void A_chapter_runs_from_its_intro_through_every_mission_to_the_next_chapter()
    {
        // Launch is used so that the recording starts before the first state is entered.
        using var game = TestGame.Launch();
        var entered = game.Record<OnStateEnterSignal>();
        game.FinishLoading();
        Assert.True(game.Level.IntroSequence.IsPlaying);
        // Kept so that the old level can be shown to be destroyed after the change of chapter.
        var firstLevel = game.Level;

        PayMissions(game, FirstChapterMissions);
        game.RunUntil(() => game.TopScreen is ChapterCompletedScreenPresenter, withinSeconds: 60);
        game.TapWhenShown(((ChapterCompletedScreenPresenter)game.TopScreen!).View.noThanksBtn);
        // An interstitial may or may not come before the next chapter, so the wait ends on either
        // and an ad is watched only if one is up.
        game.RunUntil(() => game.States.CurrentState is GameStartNewLevelState || game.Networks.Display.FullScreen is not null);
        if (game.Networks.Display.FullScreen is not null) game.WatchAd(game.Networks.Display);
        game.RunUntilInControl();

        Type[] opening = [typeof(GameStartNewLevelState), typeof(GameReadyState)];
        Assert.Equal(
            [
                .. opening, .. Enumerable.Repeat(typeof(GamePlayMissionState), FirstChapterMissions),
                typeof(GameEndLevelState), typeof(GamePrepareNewLevelState), .. opening,
            ],
            entered.Select(signal => signal.State).Where(state => state is not (GameIdleState or GameBeggingState))
                .Select(state => state.GetType()));
        // Chapter 2 starts with no completed mission and three cards on offer.
        Assert.Equal((2, 0, 3), (Chapter(game), game.Progress.GetCompletedMissionCount, game.Progress.CurrentMissionData.Count));
        Assert.True(firstLevel.IsDestroyed);
        // A single level controller shows that the old chapter did not stay on the stage beside
        // the new one.
        Assert.Single(Stage.FindAll<LevelController>());
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(1.5)]
    public void A_mission_that_was_paid_before_quitting_is_in_the_scenery_at_the_next_start(double secondsAfterPaying)
    {
        using var game = TestGame.Start();
        game.RunUntilInControl();
        // Taken before paying, because the card is replaced by another afterwards.
        var missionId = game.Progress.CurrentMissionData[0].MissionId;
        game.PayACard();
        game.RunFor(secondsAfterPaying);

        using var next = game.Restart();
        // The restart goes straight to the ready state and does not play the mission's sequence
        // again, whether the quit came 0.1 or 1.5 seconds after paying.
        Assert.IsType<GameReadyState>(next.States.CurrentState);
        next.RunUntilInControl();
        Assert.Equal([missionId], next.Progress.GetAllCompletedMission());
        // Three filled cards mean that the paid one was replaced; four of the five missions are
        // still open.
        Assert.Equal(3, GameplayScreenView.Instance.missionControllers.Count(card => card.MissionData is not null));
        var scenery = next.Level.MissionIdToSequence[missionId].ObjectActive;
        // Assert.All passes on an empty list, so the list is first shown to hold something.
        Assert.NotEmpty(scenery);
        Assert.All(scenery, node => Assert.True(node.ActiveInHierarchy));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_in_the_last_sequence_or_the_outro_goes_on_to_the_chapters_end(bool quitsInOutro)
    {
        using var game = TestGame.Start();
        PayMissions(game, FirstChapterMissions);
        // Without this wait the quit falls into the last mission's sequence, where PayMissions
        // returns. Both cases must resume in the outro.
        if (quitsInOutro) game.RunUntil(() => game.Level.OutroSequence.IsPlaying);

        using var next = game.Restart();
        Assert.True(next.Level.OutroSequence.IsPlaying);
        next.RunUntil(() => next.TopScreen is ChapterCompletedScreenPresenter);
        // The chapter number has already moved on when the reward screen appears, before the
        // reward is taken.
        Assert.Equal(2, Chapter(next));
    }

    /// <summary>
    /// Where the first game is when it ends: before the reward screen, on it, or after the reward
    /// was taken.
    /// </summary>
    public enum Ending { InOutro, OnRewardScreen, AfterPaying }

    [Theory]
    [InlineData(Ending.InOutro, false, true)]
    [InlineData(Ending.OnRewardScreen, false, true)]
    [InlineData(Ending.OnRewardScreen, true, true)]
    [InlineData(Ending.AfterPaying, false, false)]
    [InlineData(Ending.AfterPaying, true, null)] // a kill may come before the save that settles it
    public void The_chapters_reward_is_paid_once_however_the_game_ends_around_it(
        Ending ending, bool isKilled, bool? isOfferedAgain)
    {
        using var game = TestGame.Start();
        var coins = game.Inventory.GetCurrencyValue();
        PayMissions(game, FirstChapterMissions);
        var finished = game.Level.Node.Name;
        if (ending == Ending.InOutro) game.RunUntil(() => game.Level.OutroSequence.IsPlaying);
        else game.Await<ChapterCompletedScreenPresenter>();
        if (ending == Ending.AfterPaying) TakePlainReward(game);
        // A killed game has no final save, unlike one that is quit by Restart alone.
        if (isKilled) game.Engine.Kill();

        using var next = game.Restart();
        // A restart that plays the outro is the sign that the reward is still owed.
        var isOffered = next.Level.OutroSequence.IsPlaying;
        // Null leaves both outcomes open, and the total below is then the only judge.
        if (isOfferedAgain is { } expected) Assert.Equal(expected, isOffered);
        if (isOffered)
        {
            // The owed reward must be offered in the finished chapter's level, although the
            // chapter number is already 2.
            Assert.Equal(finished, next.Level.Node.Name);
            TakePlainReward(next);
        }

        next.RunUntilInControl();
        // The starting coins plus one reward must come out on each path, so neither a lost nor a
        // doubled payment passes.
        Assert.Equal((2, coins + Reward(next)), (Chapter(next), next.Inventory.GetCurrencyValue()));
        Assert.Single(Stage.FindAll<LevelController>());
    }

    [Fact]
    public void A_reward_left_on_screen_at_a_quit_comes_back_with_its_multiplier_and_is_paid_once()
    {
        using var game = TestGame.Start();
        var coins = game.Inventory.GetCurrencyValue();
        PayMissions(game, FirstChapterMissions);
        game.Await<ChapterCompletedScreenPresenter>();

        using var next = game.Restart();
        var bar = next.Await<ChapterCompletedScreenPresenter>().View.currencySliderItem;
        var swung = bar.slider.Value;
        next.RunFor(0.25);
        // The slider must be swinging again after the restart, so that the multiplier can still be
        // chosen.
        Assert.NotEqual(swung, bar.slider.Value);
        next.RunUntil(() => bar.adsRewardButton.Interactable);
        next.Tap(bar.adsRewardButton);
        // Read after the tap, when the choice has been made. With a reward of R and a multiple of
        // 3, for example, the balance must grow by 3R.
        var multiple = bar.MultipleValue;
        next.WatchAd(next.Networks.Display);
        next.RunUntilState<GameStartNewLevelState>();
        Assert.True(next.Level.IntroSequence.IsPlaying);
        Assert.Equal(coins + multiple * Reward(next), next.Inventory.GetCurrencyValue());

        // A third start must open the next chapter's intro with the same balance, which shows that
        // the multiplied reward is not owed again.
        using var third = next.Restart();
        Assert.True(third.Level.IntroSequence.IsPlaying);
        Assert.Equal((2, coins + multiple * Reward(third)), (Chapter(third), third.Inventory.GetCurrencyValue()));
    }

    [Fact]
    public void An_owed_reward_whose_mark_cannot_be_read_is_told_and_the_next_chapter_goes_on()
    {
        using var game = TestGame.Start();
        PayMissions(game, FirstChapterMissions);
        game.Await<ChapterCompletedScreenPresenter>();
        // The save has to be on disk before it can be edited.
        game.Engine.Dispose();
        var save = Path.Combine(game.DataFolder, Preferences.FileName);
        var owed = File.ReadAllText(save);
        Assert.Contains("IsChapterRewardPending\\\":true", owed);
        // The game state is JSON held as text within the save, hence the escaped quotes. The flag
        // becomes a string that cannot be read as a bool, and the check above makes sure that
        // there was something to replace.
        File.WriteAllText(save, owed.Replace("IsChapterRewardPending\\\":true", "IsChapterRewardPending\\\":\\\"owed\\\""));

        using var next = game.Restart();
        // The player is told under which name the damaged record was set aside, and the game then
        // goes on in chapter 2 without the owed reward.
        Assert.Contains(" as LD-GameStateLocalData.damaged-1, in:", next.CloseSaveLossNotice());
        next.Log.ExpectError("Failed to load data LD-GameStateLocalData");
        next.RunUntilInControl();
        Assert.Equal(2, Chapter(next));
    }

    [Fact]
    public void A_mission_paid_on_the_way_into_the_shop_waits_for_the_player_to_come_back()
    {
        using var game = TestGame.Start();
        game.RunUntilInControl();
        game.PayACard();
        // The shop is opened right after paying, before the mission's sequence begins. Five
        // seconds later the shop must still be the current state.
        game.Tap(GameplayScreenView.Instance.shopButton);
        game.RunFor(5);
        Assert.IsType<GameShopState>(game.States.CurrentState);

        game.Tap(((ShopScreenPresenter)game.TopScreen!).View.backButton);
        // Going back starts the waiting mission, which must then be completed once and leave the
        // gameplay screen fully visible.
        game.RunUntilState<GamePlayMissionState>();
        game.RunUntilInControl();
        Assert.Equal(1, game.Progress.GetCompletedMissionCount);
        Assert.Equal(1, GameplayScreenView.Instance.ViewRoot.Alpha);
    }

    [Fact]
    public void A_late_popup_does_not_cut_a_sequence_short()
    {
        using var game = TestGame.Start();
        PayMissions(game, 1);
        // PayMissions returns while the sequence is playing. Neither of these two requests may
        // take the game out of it, and the mission must still complete.
        game.States.TransitionTo<GamePreviewState>();
        game.States.TransitionTo<GameIdleState>();
        Assert.IsType<GamePlayMissionState>(game.States.CurrentState);

        game.RunUntilInControl();
        Assert.Equal(1, game.Progress.GetCompletedMissionCount);
    }

    private static int Chapter(TestGame game) => game.Resolve<LumaroLevelDataController>().CurrentLevel;

    /// <summary>
    /// The plain reward before any multiplier, read from the table of the game that is passed in.
    /// </summary>
    private static int Reward(TestGame game) => game.Resolve<CurrencyMiscParamBlueprint>().ChapterCompletedReward;

    /// <summary>Declines the multiplier on the open reward screen, and sits through the interstitial that may follow.</summary>
    private static void TakePlainReward(TestGame game)
    {
        game.TapWhenShown(game.Await<ChapterCompletedScreenPresenter>().View.noThanksBtn);
        game.RunUntil(() => game.States.CurrentState is GameStartNewLevelState || game.Networks.Display.FullScreen is not null);
        if (game.Networks.Display.FullScreen is not null) game.WatchAd(game.Networks.Display);
        game.RunUntilState<GameStartNewLevelState>();
    }

    /// <summary>
    /// Pays the given number of cards one after another. Control must be back before each payment,
    /// since the previous sequence has to end first. It returns as soon as the last mission's state
    /// is entered, with that sequence still running, and several tests rely on this.
    /// </summary>
    private static void PayMissions(TestGame game, int count)
    {
        for (var i = 0; i < count; i++)
        {
            game.RunUntilInControl();
            game.PayACard();
            game.RunUntilState<GamePlayMissionState>(withinSeconds: 3);
        }
    }
}
