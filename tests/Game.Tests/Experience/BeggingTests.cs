/*
 * Follows the taps that make the cat beg, from the touch to the experience, tap speed, animation
 * and level-up offer that come of them. Each test drives a whole running game: it waits until the
 * player is in control, begs or triggers a boost, lets game time pass, and reads the result from
 * controllers that it resolves out of that game. The waiting comes first because taps made before
 * control is given count for nothing.
 */
using Pennypaws.Game.Constants;
using Pennypaws.Game.Data;
using Pennypaws.Game.Experience;
using Pennypaws.Game.Levels;
using Pennypaws.Game.Scenes;
using Pennypaws.Game.Screens;
using Pennypaws.Game.Signals;
using Pennypaws.Game.Startup;
using Pennypaws.Game.States;
using Pennypaws.Game.Tables;
using Pennypaws.GameHarness;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Tables;

namespace Pennypaws.Game.Tests.Experience;

public sealed class BeggingTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each test plays a game of its own,
    /// which Dispose ends.
    /// </summary>
    private readonly TestGame game = TestGame.Start();

    private CharacterLocalDataController Cat => game.Resolve<CharacterLocalDataController>();
    private LevelTapSpeedController TapSpeed => game.Resolve<LevelTapSpeedController>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_taps_in_play_with_nothing_on_top_earn_experience()
    {
        game.Beg(3);
        game.RunUntilInControl();
        Assert.Equal(0, Cat.TotalTap);

        game.Beg(3);
        Assert.Equal(3, Cat.TotalTap);

        // Two more touches follow, the settings button and then a spot at the screen's left edge
        // ten seconds later, yet the total goes only from 3 to 4: one of them does not count.
        game.Tap(GameplayScreenView.Instance.settingButton);
        game.RunFor(10);
        game.Tap(new Vector2(5, 1000));
        Assert.Equal(4, Cat.TotalTap);
    }

    [Fact]
    public void The_tap_that_spends_the_last_energy_earns_nothing()
    {
        game.RunUntilInControl();
        var taps = game.Resolve<GameRemoteConfig>().ExpPerEnergyCurrency;
        game.Resolve<LumaroInventoryDataController>().UpdateCurrency(1, CurrencyId.Energy);
        // The player holds one energy with three taps left to spend it. The first two bring the
        // count to one short of the full number and earn; the third completes it, uses up the
        // energy and earns nothing, hence 2.
        game.Resolve<UserLocalData>().ExpGainByCurrentEnergyCurrency = taps - 3;
        game.Beg(3);
        Assert.Equal(2, Cat.TotalTap);
    }

    [Fact]
    public void The_counter_rises_to_its_top_holds_and_falls_until_the_cat_stops_begging()
    {
        game.RunUntilInControl();
        game.Beg(40);
        Assert.Equal((1, 4), (TapSpeed.GetCurrentProgress(), TapSpeed.GetCurrentLevel()));
        Assert.Equal("Begging", game.Level.characterView.Animator.StateName);

        game.RunFor(2);
        Assert.Equal(1, TapSpeed.GetCurrentProgress());
        game.RunFor(1);
        Assert.Equal(3, TapSpeed.GetCurrentLevel());

        game.RunUntilState<GameIdleState>(withinSeconds: 20);
        // The state changes first, and the animator is read two frames later.
        game.Step(2);
        Assert.Equal((0, "Idle"), (TapSpeed.GetCurrentProgress(), game.Level.characterView.Animator.StateName));
    }

    [Fact]
    public void A_boost_begs_without_earning_and_is_not_granted_twice()
    {
        game.RunUntilInControl();
        var (manager, taps, ends) = (game.Resolve<GameManager>(), game.Record<TapScreenGainExpSignal>(), new List<string>());
        var miscParams = game.Resolve<MiscParamBlueprint>();
        manager.TriggerAutoBegging(() => ends.Add("first"));
        game.RunFor(5);
        manager.TriggerAutoBegging(() => ends.Add("second"));
        // The run ends six seconds after the first boost should. A second boost, had it been
        // granted at five seconds, would have ended a second before that and put "second" in the
        // list.
        game.RunFor(miscParams.TimeAutoBegging + 1);

        Assert.Equal(["first"], ends);
        // The boost taps once in 0.6 to 0.63 seconds, so the bounds scale with its length: for 30
        // seconds they would admit 48 to 51 taps.
        Assert.InRange(taps.Count, miscParams.TimeAutoBegging / 0.63, miscParams.TimeAutoBegging / 0.6 + 1);
        // Experience here follows from elapsed time, whatever the number of taps, and the cast
        // drops the unfinished point.
        Assert.Equal((int)((miscParams.TimeAutoBegging + 6.6) / miscParams.TimeToEarnOneExp), Cat.TotalTap);
    }

    [Fact]
    public void A_level_up_offers_a_pose_that_the_player_lacks_and_play_goes_on_after_it()
    {
        game.RunUntilInControl();
        game.Beg(game.Resolve<LevelExpBlueprint>()[1].Exp);
        game.RunFor(1);

        var offer = Assert.IsType<SuggestBeggingPopupPresenter>(game.TopScreen);
        Assert.IsType<GamePreviewState>(game.States.CurrentState);
        Assert.NotEqual(Status.Owned, offer.Model.ItemData.CurrentStatus);

        game.TapWhenShown(offer.View.cancelButton);
        Assert.True(game.States.IsInPlay);
    }

    [Fact]
    public void The_countdown_and_the_boosts_end_with_their_scene()
    {
        game.RunUntilInControl();
        game.Beg(20);
        var hasBoostEnded = false;
        game.Resolve<GameManager>().TriggerAutoMerge(() => hasBoostEnded = true);
        game.Resolve<SceneDirectorHandler>().TransitionScene(SceneId.Main);
        // Both waits are needed: the scene being left may itself be Main, so a wait for Main alone
        // could end before the change began.
        game.RunUntil(() => game.SceneName == SceneId.Transition);
        game.RunUntil(() => game.SceneName == SceneId.Main);

        // Recording starts only in the new scene, so begging signals from the twenty taps before
        // it cannot fail the test.
        var statuses = game.Record<OnChangeBeggingStatusSignal>();
        game.RunFor(65);
        Assert.DoesNotContain(statuses, status => status.IsBegging);
        Assert.False(hasBoostEnded);
        Assert.True(game.States.IsInPlay);
    }
}
