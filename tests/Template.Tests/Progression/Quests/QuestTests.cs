/*
 * Drives quests from table rows through a running game: coins, ads, levels and the clock move them
 * on, and the tests read their status, the popup, the chests and the banners. WithQuests builds a
 * sample game from rows, and Start runs it. Restart opens a further session that goes on from the
 * saved data. Conditions are written as a name with JSON arguments, and several in one cell are
 * parted by semicolons. Changes made outside the screens often need a Step before the status
 * follows.
 */
using System.Globalization;
using Pennypaws.Framework.Scopes;
using Pennypaws.GameHarness;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Progression.Quests;
using Pennypaws.Template.Progression.Quests.Screens;
using static Pennypaws.GameHarness.QuestRow;
using static Pennypaws.GameHarness.SampleProgression;

namespace Pennypaws.Template.Tests.Progression.Quests;

public sealed class QuestTests
{
    [Fact]
    public void A_quest_runs_from_its_start_to_its_reward_across_a_restart_and_starts_over_the_next_day()
    {
        using var first = WithQuests(new QuestRow("save", Collect(10))
        {
            Start = Collect(1),
            Reward = Pays("Coin", 50),
            Reset = "NewDay:{}",
        }).Start();
        // The start condition is not met yet, so the row shows no progress.
        Assert.Equal("", Rows(first.Show<LumaroQuestPopupPresenter>())[0].TxtProgress.Text);
        // The first coin only starts the quest. The next six count and spending two takes them
        // back, which leaves 4 of 10.
        first.Earn(1);
        first.Earn(6);
        first.Earn(-2);

        using var second = first.Restart(TimeSpan.FromHours(1));
        var row = Rows(second.Show<LumaroQuestPopupPresenter>())[0];
        Assert.Equal(("4/10", 0.4f), (row.TxtProgress.Text, row.SldProgress.Value));
        second.Tap(row.BtnGo);
        second.RunFor(0.5);
        // The quest names no target, so the go button just closes the popup.
        Assert.Null(second.TopScreen);
        second.Earn(6);

        // A new day has come, yet the unclaimed reward must survive the daily reset.
        using var third = second.Restart(TimeSpan.FromDays(1));
        row = Rows(third.Show<LumaroQuestPopupPresenter>())[0];
        Assert.Equal("Completed", row.TxtProgress.Text);
        third.Tap(row.BtnClaim);
        third.RunFor(3);
        // 1 + 6 - 2 + 6 coins earned, plus the reward of 50. Once claimed, the quest starts over,
        // as its reset is already due.
        Assert.Equal(61, Coins(third));
        Assert.Equal(QuestStatus.Shown, Status(third, "save"));
    }

    [Fact]
    public void Claim_all_reaches_quests_out_of_sight_but_not_other_tabs_or_chests()
    {
        // Twelve rows are more than the list shows at once, so claiming must go by the quests and
        // not by the visible rows.
        using var game = WithQuests(
        [
            .. Enumerable.Range(0, 12).Select(i => new QuestRow($"q{i}", Collect(1)) { Reward = Pays("Coin", 10) }),
            new("weekly", Collect(1), "Weekly"),
            new("chest", "CompleteQuestCount:{'Tag':'Daily','Count':12}", "Daily;Chest") { Reward = Pays("Coin", 1000) },
        ]).Start();
        game.Earn(1);
        var view = game.Show<LumaroQuestPopupPresenter>().View;
        game.Tap(view.BtnClaimAll!);
        // One coin earned and 12 × 10 claimed make 121; the weekly quest and the chest's 1000 stay
        // untouched.
        Assert.Equal((121, QuestStatus.NotCollected), (Coins(game), Status(game, "weekly")));
        Assert.True(view.BtnClaimAll!.Interactable);

        var chest = Assert.Single(view.ChestView.GetAllInChildren<LumaroQuestChestItemView>());
        // Gives the chest a frame to take in the twelve collected quests.
        game.Step();
        game.Tap(chest);
        // The second tap must pay nothing: 121 + 1000 = 1121.
        game.Tap(chest);
        Assert.Equal((1121, true, false), (Coins(game), chest.tick.ActiveSelf, chest.animShake.Enabled));
    }

    [Fact]
    public void A_chest_whose_quest_is_not_under_way_shows_shut_and_cannot_be_opened()
    {
        // The start needs 99 coins, so the quest never gets under way here.
        using var game = WithQuests(new QuestRow("chest", Collect(1), "Daily;Chest") { Start = Collect(99) }).Start();
        var view = game.Show<LumaroQuestPopupPresenter>().View;
        var chest = Assert.Single(view.ChestView.GetAllInChildren<LumaroQuestChestItemView>());
        Assert.Equal((false, false, false), (chest.tick.ActiveSelf, chest.btn.Interactable, chest.animShake.Enabled));
    }

    [Fact]
    public void The_list_puts_rewards_first_and_a_row_claims_only_the_quest_that_it_shows_now()
    {
        using var game = WithQuests(
            new("far", Collect(99)), new("hidden", Collect(1)) { Show = Collect(99) }, new("a", Collect(1)), new("b", Collect(1)),
            new("weekly", Collect(1), "Weekly")).Start();
        game.Earn(1);
        var popup = game.Show<LumaroQuestPopupPresenter>();
        // Going to the weekly tab and back makes the list show other quests and then these again.
        // A click handler left over from an earlier showing would claim the weekly quest too.
        game.Tap(popup.View.TabButtons[1]);
        game.Tap(popup.View.TabButtons[0]);
        game.Tap(Rows(popup)[0].BtnClaim);

        // The claimed "a" drops to the end, behind "far", which is still running; "hidden" is not
        // listed because its show condition is unmet.
        Assert.Equal(["b", "far", "a"], Rows(popup).Select(row => row.TxtName.Text));
        Assert.Equal(QuestStatus.NotCollected, Status(game, "weekly"));
    }

    [Fact]
    public void Banners_come_one_after_another_skip_chests_and_open_the_popup()
    {
        using var game = WithQuests(
            new("chest", Collect(1), "Daily;Chest"), new("done", Collect(1)),
            new("new", Collect(99)) { Show = Collect(1) }).Start();
        var banner = game.Place<LumaroQuestNotificationView>();
        // This one coin completes "chest" and "done" and reveals "new", so three changes compete
        // for the banner.
        game.Earn(1);
        game.RunFor(3);
        Assert.Equal(("done", true), (banner.txtName.Text, banner.completedObjects[0].ActiveSelf));
        // The second banner waits for the first to finish. It announces a new quest, so the
        // completed mark is off.
        game.RunFor(5);
        Assert.Equal(("new", false), (banner.txtName.Text, banner.completedObjects[0].ActiveSelf));

        game.Tap(banner.btn);
        game.Await<LumaroQuestPopupPresenter>();
    }

    [Fact]
    public void A_quest_may_wait_for_a_later_row_and_sees_it_anew_after_a_reset()
    {
        // "early" depends on a row that comes after it in the table, so its condition must cope
        // with a quest that is set up later.
        using var game = WithQuests(
            new("early", "CompleteQuest:{'QuestId':'late'}") { Reset = "NewDay:{}" },
            new("late", Collect(5)) { Reset = "NewDay:{}" }).Start();
        for (var day = 0; day < 2; day++)
        {
            game.Step(2);
            // On the second day this also shows that yesterday's completion of "late" no longer
            // counts.
            Assert.Equal(QuestStatus.NotCompleted, Status(game, "early"));
            game.Earn(5);
            game.Step();
            // Completing "late" is enough; its reward has not been collected yet.
            Assert.Equal(QuestStatus.NotCollected, Status(game, "early"));
            // Both are collected before the day changes, so that both start over in the next
            // round.
            foreach (var quest in game.Resolve<LumaroQuestManager>().GetAllControllers()) quest.CollectReward();
            game.Clock.Now += TimeSpan.FromDays(1);
        }
    }

    [Fact]
    public void A_saved_quest_that_no_longer_fits_its_row_is_rebuilt_with_its_status()
    {
        using var before = WithQuests(new("longer", Collect(1)), new("other", Collect(9)), new("same", Collect(9))).Start();
        // Completes "longer" and brings "other" and "same" to 5 of 9.
        before.Earn(5);
        // Ends the first session before another game opens the same data folder.
        before.Engine.Dispose();

        // "longer" gains a condition, "other" gets one of another kind, and "same" is unchanged.
        var changed = WithQuests(
            new("longer", $"{Collect(1)};{Collect(99)}"), new("other", "WatchAdCount:{'Count':2}"), new("same", Collect(9)));
        using var game = (changed with { Options = new() { DataFolder = before.DataFolder, Clock = before.Clock } }).Start();
        // "same" keeps its saved 5 and reaches 9. "longer" stays ready to collect although its new
        // condition is unmet, as its status is kept.
        game.Earn(4);
        Assert.Equal([QuestStatus.NotCollected, QuestStatus.NotCompleted, QuestStatus.NotCollected],
            game.Resolve<LumaroQuestManager>().GetAllControllers().Select(quest => quest.Status));
    }

    [Fact]
    public void Ads_count_from_the_start_of_their_quest_and_levels_by_the_current_one()
    {
        var quest = new QuestRow("ads", "WatchAdCount:{'Count':2}") { Start = "ReachLevel:{'Level':2}" };
        using var first = WithQuests(quest).Start();
        // Watched before level 2 starts the quest, so it must not count.
        first.Resolve<LumaroAdsController>().UpdateWatchedRewardedAds();
        first.Resolve<LumaroLevelDataController>().SelectLevel(2);
        // Lets the quest start before the next ad; without it that ad could come too early as
        // well.
        first.Step();
        first.Resolve<LumaroAdsController>().UpdateWatchedRewardedAds();

        using var game = first.Restart();
        Assert.Equal("1/2", Rows(game.Show<LumaroQuestPopupPresenter>())[0].TxtProgress.Text);
    }

    /// <summary>
    /// 16 June 2030 is a Sunday, which begins a new week here. In the fourth row the clock goes
    /// back to an earlier month, which must not pass for a new one. Noon at +02:00 is 10:00 UTC, so
    /// 09:59 is too early and 10:01 is not.
    /// </summary>
    [Theory]
    [InlineData("NewDay:{}", "2030-06-12 23:58", "2030-06-12 23:59", "2030-06-13 00:00")]
    [InlineData("NewWeek:{}", "2030-06-12", "2030-06-15 23:59", "2030-06-16")]
    [InlineData("NewMonth:{}", "2030-12-20", "2030-12-31", "2031-01-01")]
    [InlineData("NewMonth:{}", "2031-01-02", "2030-12-31", "2031-02-01")]
    [InlineData("AfterTime:{'Begin':'2030-07-01T12:00:00+02:00'}", "2030-06-12", "2030-07-01 09:59", "2030-07-01 10:01")]
    [InlineData("BeforeTime:{'End':'2030-06-01'}", "2030-06-12", "2030-06-02", "2030-05-31")]
    [InlineData("InTimeRange:{'Begin':'2030-07-01','End':'2030-07-03'}", "2030-06-12", "2030-07-04", "2030-07-02")]
    public void Calendar_conditions_hold_at_the_right_times(string condition, string start, string notYet, string holds)
    {
        var sample = WithQuests(new QuestRow("wait", condition));
        using var game = (sample with { Options = new() { Clock = new ManualClock { Now = At(start) } } }).Start();
        // Both moments are tried in one game, the unmet one first; for some rows the clock
        // therefore runs backwards.
        foreach (var (time, status) in new[] { (notYet, QuestStatus.NotCompleted), (holds, QuestStatus.NotCollected) })
        {
            game.Clock.Now = At(time);
            game.Step();
            Assert.Equal(status, Status(game, "wait"));
        }

        // The added offset makes the text UTC, so the machine's time zone has no effect; a bare
        // date means midnight.
        static DateTimeOffset At(string time) => DateTimeOffset.Parse($"{time} +00:00", CultureInfo.InvariantCulture);
    }

    [Fact]
    public void A_target_opens_the_screen_that_it_names_and_a_cell_cannot_name_a_foreign_type()
    {
        var quest = new QuestRow("go", Collect(1)) { Target = "OpenScreen:{'PresenterName':'LumaroQuestPopupPresenter'}" };
        using var game = WithQuests(quest).Start();
        var table = game.Resolve<LumaroQuestBlueprint>();
        var target = Assert.Single(table["go"].Target);
        // The container builds the handler that the target names and passes the target itself as
        // an extra argument.
        var handler = (IRedirectTarget.IHandler)game.Resolve<IDependencyContainer>().Instantiate(target.HandlerType, target);
        game.Finish(handler.Handle());
        Assert.IsType<LumaroQuestPopupPresenter>(game.TopScreen);

        var foreign = Table(quest with { Complete = "NewDay:{'$type':'System.Random, System.Private.CoreLib'}" });
        var error = Assert.Throws<InvalidDataException>(() => game.Finish(table.DeserializeFromCsv(foreign)));
        // Searches the whole error text, so the reason may also stand in an inner exception.
        Assert.Contains("not one of our types", error.ToString());
    }

    /// <summary>
    /// Returns a new list in the adapter's present order; take it again after the list has changed.
    /// </summary>
    private static List<LumaroQuestListItemView> Rows(LumaroQuestPopupPresenter popup) =>
        popup.View.ListView.listItemAdapter.GetPresenters().ConvertAll(row => row.View);

    private static QuestStatus Status(TestGame game, string id) => game.Resolve<LumaroQuestManager>().GetController(id).Status;
    /// <summary>
    /// Asks for no currency by name; the totals in these tests show that coins are read.
    /// </summary>
    private static int Coins(TestGame game) => game.Resolve<LumaroInventoryDataController>().GetCurrencyValue();
}
