/*
 * Follows the tutorial of a new save through its steps, from the tap hint over merging to paying a
 * mission, and on through the later steps when a mission ends at the paying step. GameManager
 * holds the step and the hint flags, and the HUD object shows whether the hint is up. Some tests
 * play with real taps and drags, others set a step and fire signals on the bus to reach one
 * transition directly.
 */
using Pennypaws.Game.Board;
using Pennypaws.Game.Levels;
using Pennypaws.Game.Signals;
using Pennypaws.Game.States;
using Pennypaws.GameHarness;

namespace Pennypaws.Game.Tests.Screens;

public sealed class TutorialTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    /// <summary>
    /// Waits until the player has control and the tap hint is showing, so each test starts at the
    /// first step.
    /// </summary>
    public TutorialTests()
    {
        game.RunUntilInControl();
        game.RunUntil(() => game.Hud.expTutorialObj.ActiveSelf, withinSeconds: 1);
    }

    private GameManager Manager => game.Resolve<GameManager>();

    /// <summary>
    /// The filled slots at the moment of the call. It is evaluated again on each use, so indexes
    /// may refer to other slots after a merge.
    /// </summary>
    private List<SlotController> Coins => game.Hud.slotControllers.FindAll(slot => !slot.MoneySlotData.IsEmpty);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_taps_merges_and_pays_and_is_never_taught_again()
    {
        Assert.True(game.Hud.expTutorialObj.ActiveSelf);
        game.Beg();
        Assert.False(game.Hud.expTutorialObj.ActiveSelf);

        // Two coins are needed for the merge, and the extra second lets the step move on to 1
        // before it is checked.
        game.RunUntil(() => Coins.Count == 2);
        game.RunFor(1);
        Assert.Equal(1, Manager.TutorialStep);
        game.Drag(Coins[0], Coins[1]);
        game.RunUntil(() => Manager.TutorialStep == 2, withinSeconds: 2);
        game.Beg(taps: 3);

        game.Drag(Coins[0], game.Hud.missionControllers[0]);
        game.RunUntilState<GamePlayMissionState>();
        game.RunUntilInControl();
        Assert.False(Manager.IsTutorial || game.Hud.expTutorialObj.ActiveSelf);
        // Keeps the last character of each step line in the log. The list 0, 1, 2 shows that the
        // steps came in order, once each.
        Assert.Equal(["0", "1", "2"], game.Log.Entries.Select(entry => entry.Message)
            .Where(line => line.Contains("Tutorial step ")).Select(line => line[^1..]));

        // A restart on the same save must find the tutorial finished.
        using var next = game.Restart();
        next.RunUntilInControl();
        Assert.False(next.Resolve<GameManager>().IsTutorial || next.Hud.expTutorialObj.ActiveSelf);
    }

    [Fact]
    public void Two_coins_that_cannot_merge_do_not_stall_it()
    {
        // The laid coins differ and cannot merge, so begging has to bring a second Coin_3 before
        // the player can go on.
        game.LayCoins("Coin_1", "Coin_3");
        game.Beg();

        game.RunUntil(() => Manager.TutorialStep == 1 && game.Board.Count(coin => coin == "Coin_3") == 2);
        var pair = Coins.FindAll(slot => slot.MoneySlotData.MoneyId == "Coin_3");
        game.Drag(pair[0], pair[1]);
        game.RunUntil(() => Manager.TutorialStep == 2, withinSeconds: 2);
    }

    [Fact]
    public void A_mission_that_ends_at_the_paying_step_leads_on_through_a_tap_and_two_merges()
    {
        Manager.SetTutorialStep(2);
        // A mission update at step 2 moves to 3 and shows the hint, begging hides it at 4, and the
        // two merges lead to 5 and then to the end.
        game.Bus.Fire(new MissionUpdatedSignal());
        Assert.Equal((3, true), (Manager.TutorialStep, game.Hud.expTutorialObj.ActiveSelf));

        game.Bus.Fire(new OnChangeBeggingStatusSignal(true));
        Assert.Equal((4, false), (Manager.TutorialStep, game.Hud.expTutorialObj.ActiveSelf));

        game.Bus.Fire<OnMergeMoneyCompleletedSignal>();
        Assert.Equal(5, Manager.TutorialStep);
        game.Bus.Fire<OnMergeMoneyCompleletedSignal>();
        Assert.False(Manager.IsTutorial);
    }

    [Fact]
    public void Begging_at_the_paying_step_swaps_the_hints_and_shows_the_card_a_moment_later()
    {
        Manager.SetTutorialStep(2);
        (Manager.CanShowMergeHint, Manager.CanShowCompleteMissionHint) = (true, false);

        game.Bus.Fire(new OnChangeBeggingStatusSignal(true));
        Assert.Equal((2, false, false), (Manager.TutorialStep, Manager.CanShowMergeHint, Manager.CanShowCompleteMissionHint));
        // The card hint must still be off after 0.25 seconds and on after 0.35, which pins the
        // delay between the two.
        game.RunFor(0.25);
        Assert.False(Manager.CanShowCompleteMissionHint);
        game.RunFor(0.1);
        Assert.True(Manager.CanShowCompleteMissionHint);
    }

    [Fact]
    public void Ending_it_early_takes_the_tap_hint_away()
    {
        // Clearing the flag from outside, with the hint still up, must also hide it.
        Manager.IsTutorial = false;
        game.RunFor(0.5);

        Assert.False(game.Hud.expTutorialObj.ActiveSelf);
    }
}
