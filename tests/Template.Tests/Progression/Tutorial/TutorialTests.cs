/*
 * Drives tutorial steps, and the highlight that guides the player, through a running game. Steps
 * reach the game as JSON in the remote settings; a step starts by an FTUETriggerSignal, by opening
 * its screen or as the next step of another. It ends by a click, a timeout or a signal, and
 * finished steps are kept in LumaroFTUEData across restarts. Later tests call HighlightController
 * directly and check the hand, the overlay and the scrolling without any step. Start builds the
 * game with both quests and steps, and OpenQuests names the buttons that the steps look for.
 */
using Pennypaws.Engine.UI;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.GameHarness;
using Pennypaws.Services.RemoteConfig;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Tables;
using Pennypaws.Template.Progression.Highlight;
using Pennypaws.Template.Progression.Quests.Screens;
using Pennypaws.Template.Progression.Racing;
using Pennypaws.Template.Progression.Tutorial;

namespace Pennypaws.Template.Tests.Progression.Tutorial;

public sealed class TutorialTests
{
    /// <summary>
    /// Opening the quest popup starts "tab", which leads to "close". "old" has no step of its own:
    /// it is marked as finished along with "tab".
    /// </summary>
    private const string Chain = """
        {
          "tab": { "Id": "tab", "EnableTrigger": true, "ScreenLocation": "LumaroQuestPopupPresenter", "NextStepId": "close",
                   "HighLightPath": "Weekly", "TooltipText": "Look here", "BonusOnStart": { "Coin": 7 },
                   "PreviousSteps": ["old"] },
          "close": { "Id": "close", "RequireTriggerComplete": ["tab"], "HighLightPath": "LumaroQuestPopupPresenter|Close",
                     "TooltipText": "Now leave" }
        }
        """;

    [Fact]
    public void A_chain_leads_through_its_buttons_pays_once_and_is_gone_for_good()
    {
        // This session starts the step, which pays its bonus, and is left before the step is
        // finished.
        using var abandoned = Start(Chain);
        OpenQuests(abandoned);
        using var game = abandoned.Restart();
        var popup = OpenQuests(game);
        var (weekly, tooltip) = (popup.View.TabButtons[1], Stage.Find<FTUETooltipView>()!);
        // The step starts again after the restart, but the balance is 7 and not 14, as the bonus
        // is paid once.
        Assert.Equal(("Look here", 7), (tooltip.Text.Text, Coins(game)));
        Assert.Equal(weekly.Node.Position, Stage.Find<HighlightHand>()!.Node.Position);

        // The close button is not highlighted yet, so the tap must not get through.
        game.Tap(popup.View.BtnClose);
        Assert.Equal((ScreenStatus.Opened, "tab"), (popup.ScreenStatus, ActiveStep(game)));

        // One tap does both: it switches the tab and finishes the step.
        game.Tap(weekly);
        Assert.True(weekly.activeObjects[0].ActiveSelf);
        Assert.Equal(("close", "Now leave"), (ActiveStep(game), tooltip.Text.Text));
        // The canvas that lifted the button above the overlay must be gone once the step has moved
        // on.
        Assert.Null(weekly.Get<Canvas>());
        // Inactive hands are counted too, so the second step must reuse the hand of the first.
        Assert.Single(Stage.FindAll<HighlightHand>(includeInactive: true));

        game.Tap(popup.View.BtnClose);
        Assert.Equal(ScreenStatus.Closed, popup.ScreenStatus);
        Assert.Null(Stage.Find<HighlightController>());

        using var later = game.Restart();
        OpenQuests(later);
        Assert.Null(ActiveStep(later));
        Assert.Equal(["tab", "old", "close"], later.Resolve<LumaroFTUEData>().FinishedStep);
    }

    [Fact]
    public void A_refused_request_or_a_stray_finish_leaves_the_running_timer_as_it_was()
    {
        using var game = Start("{ 'a': { 'TooltipDuration': 2 }, 'b': { 'TooltipDuration': 2 }, 'other': {} }");
        var timeouts = game.Record<FTUEDoActionSignal>();
        Request(game, "a");
        // Refused because "a" is running; its timer must not be replaced or stopped by this.
        Request(game, "other");
        // Finishes "a" early. Its two-second timer must then stay silent during the three seconds
        // that follow.
        game.Bus.Fire(new FTUEButtonClickSignal("a"));
        game.RunFor(3);

        Request(game, "b");
        // "other" is not running, so this must not cancel the timer of "b", whose timeout is the
        // one expected below.
        game.Bus.Fire(new FTUEButtonClickSignal("other"));
        game.RunFor(3);
        Assert.Equal([new FTUEDoActionSignal("b")], timeouts);
        Assert.Null(ActiveStep(game));
    }

    [Fact]
    public void Hiding_on_completion_hides_what_the_step_highlighted_if_anything()
    {
        // "none" finds nothing to highlight and so has nothing to hide; it must still time out
        // after a second and hand over to "story".
        using var game = Start("""
            { 'none': { 'HighLightPath': 'Missing', 'HideOnComplete': true, 'TooltipDuration': 1, 'NextStepId': 'story' },
              'story': { 'HighLightPath': 'ALL|Story', 'HideOnComplete': true, 'ButtonCanClick': true } }
            """);
        var story = OpenQuests(game).View.TabButtons[2];
        Request(game, "none");
        game.RunFor(1.1);
        Assert.Equal("story", ActiveStep(game));

        // The tap is given as a point, and it finishes the step, which then hides the highlighted
        // tab.
        game.Tap(new Vector2(20, 900));
        Assert.Equal((null, false), (ActiveStep(game), story.Node.ActiveSelf));
    }

    [Fact]
    public void A_step_waits_for_its_condition_and_its_popup_and_switches_its_objects()
    {
        // The condition's detail is a JSON text within a JSON text, hence the escaped quotes. It
        // asks for at least 5 coins.
        using var game = Start("""
            { 'shop': { 'ShowUnlockPopup': true, 'ItemId': 'Hat', 'BonusOnStart': { 'Coin': 1 }, 'RequireCondition':
              '[{ RequireId: "enough_currency", ConditionDetail: "{ Id: \'Coin\', Condition: \'HighEqual\', Value: 5 }" }]' } }
            """);
        var (system, popups) = (game.Resolve<LumaroFTUESystem>(), game.Record<FTUEShowUnlockPopupSignal>());
        Node before = new(), during = new(), after = new();
        system.StepIdToShowBeforeFTUESceneObjects["shop"] = [before];
        system.StepIdToShowOnFTUESceneObjects["shop"] = [during];
        system.StepIdToEnableOnAndAfterFTUESceneObjects["shop"] = [after];

        // With no coins the request is refused, and the objects stay as they are before the step.
        Request(game, "shop");
        Assert.Equal((true, false, false), Shown());

        game.Earn(5);
        Request(game, "shop");
        // The objects switch at once, but the step is not active and its bonus not paid until the
        // popup is closed.
        Assert.Equal(((false, true, true), null, 5), (Shown(), ActiveStep(game), Coins(game)));
        Assert.Single(popups).OnClose();
        Assert.Equal(("shop", 6), (ActiveStep(game), Coins(game)));

        // Finishing the step hides its own objects and leaves shown those meant to stay on
        // afterwards.
        game.Bus.Fire(new FTUEDoActionSignal("shop"));
        Assert.Equal((false, false, true), Shown());

        (bool, bool, bool) Shown() => (before.ActiveSelf, during.ActiveSelf, after.ActiveSelf);
    }

    [Fact]
    public void The_level_conditions_follow_losses_and_passes()
    {
        using var game = Start("");
        var (levels, conditions) = (game.Resolve<LumaroLevelDataController>(), game.Resolve<IReadOnlyList<IFtueCondition>>());
        Assert.Equal((true, false), Answers());
        // One loss, then a pass of the same level. The loss must still count after the pass, which
        // turns the first answer to false.
        levels.PlayCurrentLevel();
        levels.LoseCurrentLevel();
        levels.PlayCurrentLevel();
        levels.PassCurrentLevel();
        Assert.Equal((false, true), Answers());

        (bool, bool) Answers() => (Ask("lose_count", "{ Count: 0 }"), Ask("passed_level", "{ Level: 1 }"));
        bool Ask(string id, string detail) => conditions.Single(condition => condition.Id == id).CanTrigger(detail);
    }

    /// <summary>
    /// The first three rows hold a sound "b" next to the broken part: text cut short, a null step,
    /// a condition that is not JSON. In the last, "b" itself names a type to create.
    /// </summary>
    [Theory]
    [InlineData("{ 'b': {}, 'c': ")]
    [InlineData("{ 'b': {}, 'c': null }")]
    [InlineData("{ 'b': {}, 'c': { 'RequireCondition': 'soon' } }")]
    [InlineData("{ 'b': { '$type': 'System.Diagnostics.Process, System.Diagnostics.Process' } }", "resolving type")]
    public void A_malformed_remote_value_is_logged_and_skipped_whole(string malformed, string reason = "malformed")
    {
        using var game = Start(malformed);
        game.Log.ExpectError(reason);
        // Even the sound "b" must be missing, as a value is taken whole or not at all.
        Assert.Empty(game.Resolve<LumaroFTUEBlueprintDataHandler>());
    }

    [Fact]
    public void A_remote_step_wins_over_the_table_whichever_comes_first()
    {
        using var game = Start("{ 'a': { 'TooltipText': 'remote' } }");
        var (steps, table) = (game.Resolve<LumaroFTUEBlueprintDataHandler>(), game.Resolve<LumaroFTUEBlueprint>());
        // The remote step "a" is already in place, so the table's "a" must not replace it while
        // "b" is still added.
        table.Add("a", new() { TooltipText = "table" });
        table.Add("b", new() { TooltipText = "table" });
        steps.LoadBlueprintData();
        Assert.Equal(["remote", "table"], steps.Values.Select(step => step.TooltipText));

        // Now the other way round: the table is loaded first and the remote value must replace its
        // "a".
        steps.Clear();
        steps.LoadBlueprintData();
        steps.LoadRemoteData(new RemoteConfigFetchedSucceededSignal(new DummyRemoteConfig()));
        Assert.Equal(["remote", "table"], steps.Values.Select(step => step.TooltipText));
    }

    [Fact]
    public void A_second_highlight_takes_over_from_the_first_and_the_overlay_outlives_its_scene()
    {
        using var game = Start("");
        var (tabs, highlight) = (OpenQuests(game).View.TabButtons, game.Resolve<HighlightController>());
        List<string> pressed = [];
        game.Finish(highlight.SetHighlight("Weekly", onButtonDown: () => pressed.Add("first")));
        // The part "Missing" matches nothing and is passed over; Story is still found.
        game.Finish(highlight.SetHighlight("RootUICanvas|Missing|Story", onButtonDown: () => pressed.Add("second")));
        // Clicks the button directly, past the overlay. The first highlight's callback must be
        // gone by now.
        tabs[1].Require<Button>().Click();
        game.Tap(tabs[2]);
        // The second tap adds nothing: a highlight reports a press once.
        game.Tap(tabs[2]);
        Assert.Equal(["second"], pressed);

        // The controller was resolved in the old scene and must still put up a working overlay in
        // the new one.
        game.GoToAnotherScene();
        var popup = game.Show<LumaroRacingEventScreenPresenter>();
        game.Finish(highlight.SetHighlight([popup.View.progressSlider.With(new HighlightElement()).Node]));
        // Only the progress bar is highlighted, so the overlay must hold back this tap and the
        // screen stays open.
        game.Tap(popup.View.closeButton);
        Assert.Equal(ScreenStatus.Opened, popup.ScreenStatus);
    }

    [Theory]
    [InlineData(TypeConfigHand.AppearOneByOneWithDelay)]
    [InlineData(TypeConfigHand.MoveOneByOneWithDelay)]
    public void A_timed_hand_visits_the_objects_in_turn_and_stops_with_its_highlight(TypeConfigHand type)
    {
        using var game = Start("");
        var (tabs, highlight) = (OpenQuests(game).View.TabButtons, game.Resolve<HighlightController>());
        game.Finish(highlight.SetHighlight("ALL|Weekly|Story|Close"));
        highlight.ConfigHand(type, new Vector2(100), radius: 0, "Top", Vector3.Zero, 1, 0.25f);
        game.RunFor(1.5);
        // After 1.5 seconds either kind of hand should be at Story, the second of the three
        // objects.
        Assert.Equal(tabs[2].Node.Position.X, Assert.Single(Stage.FindAll<HighlightHand>()).Node.Position.X, tolerance: 1);

        // Replaces the highlight without setting up a hand. The old timed run must stop and not
        // bring its hand back.
        game.Finish(highlight.SetHighlight("Weekly"));
        game.RunFor(0.7);
        Assert.Empty(Stage.FindAll<HighlightHand>());
    }

    [Fact]
    public void A_highlighted_row_is_scrolled_into_view()
    {
        using var game = Start("");
        var list = OpenQuests(game).View.ListView.listItemAdapter;
        // The last of the rows lies outside the visible part of the list, as the next check makes
        // sure.
        var row = list.GetPresenters()[^1].View.With(new HighlightElement()).RectNode;
        Assert.False(list.RectNode.WorldRect.Contains(row.WorldRect.Min));

        game.Finish(game.Resolve<HighlightController>().SetHighlight([row]));
        // The row must end within 20 units of the list's own edge, not merely somewhere in view.
        Assert.InRange(row.WorldRect.Y - list.RectNode.WorldRect.Y, 0, 20);
    }

    /// <summary>
    /// Nine quests that need 99 coins fill the list past its visible part and are not completed by
    /// the few coins earned here. Only the options are taken from the tutorial sample, so that
    /// quests and steps run in one game.
    /// </summary>
    private static TestGame Start(string steps)
    {
        var quests = Enumerable.Range(0, 9).Select(i => new QuestRow($"q{i}", QuestRow.Collect(99)));
        return (SampleProgression.WithQuests(quests) with { Options = SampleProgression.WithTutorial(steps).Options }).Start();
    }

    private static LumaroQuestPopupPresenter OpenQuests(TestGame game)
    {
        // Named before the popup opens, because opening it can start a step that looks for these
        // names at once.
        game.Mark<LumaroQuestPopupPresenter>("Weekly", "Story", "Close");
        return game.Show<LumaroQuestPopupPresenter>();
    }

    /// <summary>
    /// The tests check the outcome right after this call, so the step must start or be refused
    /// while the signal is being fired.
    /// </summary>
    private static void Request(TestGame game, string stepId) => game.Bus.Fire(new FTUETriggerSignal(stepId));
    /// <summary>
    /// Null when no step is running.
    /// </summary>
    private static string? ActiveStep(TestGame game) => game.Resolve<LumaroFTUEController>().ActiveStepId;
    private static int Coins(TestGame game) => game.Resolve<LumaroInventoryDataController>().GetCurrencyValue();
}
