/*
 * Checks which events and user properties reach the simulated analytics networks when levels are
 * played, ads watched, currency moved or signals fired. A test acts on the game and then reads the
 * journals: EventsOf returns the names that one action added for each network, and Last returns
 * the data of the newest Firebase event of a name. xUnit creates the class anew for each test, so
 * each has its own game and empty counts.
 */
using Newtonsoft.Json.Linq;
using Pennypaws.Engine.Device;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.GameHarness;
using Pennypaws.Services.Ads;
using Pennypaws.Services.Analytics;
using Pennypaws.StandIns.Analytics;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Presenters;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Template.Tests.Services.Analytics;

public sealed class AnalyticHandlerTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(new GameOptions { HasEmptyMainScene = true });

    private LumaroLevelDataController Levels => game.Resolve<LumaroLevelDataController>();
    private UserProperties Properties => game.Resolve<IAnalyticServices>().UserProperties;
    private Journal Firebase => game.Networks.Firebase.Journal;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_first_win_reaches_each_network_under_its_own_names()
    {
        // Selecting and starting the level stay outside EventsOf, so the lists hold only what the
        // win itself sends. The event for the start is looked up in the whole journal at the end.
        Levels.SelectLevel(5);
        Levels.PlayCurrentLevel();
        var sent = EventsOf(() => Levels.PassCurrentLevel());

        string[] common = ["lm_level_end", "complete_level_5", "win_level_5"];
        Assert.Equal(["level_complete", "checkpoint", .. common], sent[0]);
        Assert.Equal(["af_level_achieved", .. common], sent[1]);
        Assert.Equal(["level_complete", "level_achieved", .. common], sent[2]);
        // The shared ID ties the end of a level to its start.
        Assert.Equal(Last("lm_level_start")["ID"], Last("lm_level_end")["ID"]);
        Assert.Equal((5, 1), ((int)Last("level_complete")["level"]!, (int)Last("level_complete")["session"]!));
        Assert.Contains("play_level_5", Firebase.EventNames());
    }

    [Fact]
    public void Quitting_during_a_level_is_a_saved_loss_and_the_days_come_from_the_save()
    {
        Levels.PlayCurrentLevel();
        // Earlier saves are dropped from the log here, so the single entry found below belongs to
        // quitting.
        game.Log.ForgetAllButErrors();
        using var next = game.Restart(TimeSpan.FromDays(3));

        Assert.Single(game.Log.Entries, entry => entry.Message.Contains("Saved all data"));
        Assert.Equal((1, 0), ((int)Last("lm_level_end")["level_abandoned"]!, (int)Last("lm_level_end")["context"]!));
        Assert.Contains("lm_application_quit", Firebase.EventNames());
        Assert.Equal(1, Levels.TotalLose);
        // Three days lie between the first day and the return, but the game was played on only two
        // of them.
        Assert.Equal([3, 2], [Properties["retention"], Properties["days_played"]]);
    }

    [Fact]
    public void Watched_ads_are_reported_in_order_and_the_totals_name_the_last_placement()
    {
        // The run gives the rewarded ad time to load before it is asked for.
        game.RunFor(6);
        var sent = EventsOf(Watch);
        Watch();

        // Names ending in "loaded" are left out because the next ad may load at any point in
        // between. Distinct keeps the order of first appearance, so the sequence is checked too.
        Assert.Equal(["af_rewarded_logicgame", "af_rewarded_api_called", "af_rewarded_displayed"],
            sent[1].Where(name => name.StartsWith("af_rewarded") && !name.EndsWith("loaded")).Distinct());
        Assert.All(["Reward_Display_Wallet", "ads_reward_show", "ad_impression", "ad_impression_quenta"],
            name => Assert.Contains(name, sent[0]));
        // The key has to be read in exactly the spelling under which it is sent.
        Assert.Equal("Wallet", (string?)Last("rewarded_ad_completed")["placememt"]);
        // The totals hold a placement and not a number: after two rewarded ads the value is
        // "Wallet".
        Assert.Equal(["Wallet", "Wallet"], [Properties["total_rewarded_ads"], Properties["last_placement"]]);

        game.Resolve<LumaroAdServiceWrapper>().ShowInterstitialAd("Shop", force: true);
        game.WatchAd(game.Networks.Display);
        Assert.Equal(["Shop", "Shop"], [Properties["total_interstitial_ads"], Properties["last_placement"]]);

        void Watch()
        {
            game.Resolve<LumaroAdServiceWrapper>().ShowRewardedAd("Wallet", null);
            game.WatchAd(game.Networks.Display);
            game.RunFor(1);
        }
    }

    [Fact]
    public void The_sixth_paid_full_screen_ad_closes_three_circles_and_banners_do_not_count()
    {
        // The sixth ad completes groups of 2, 3 and 6, since 6 is divisible by each. Their values
        // are the sums of the latest ads: 5 + 6 = 11, 4 + 5 + 6 = 15 and 1 to 6 = 21. The banner's
        // 100 comes just before the sixth ad and would show up in all three sums if it counted.
        for (var revenue = 1; revenue <= 5; revenue++) Earn(AdFormats.Interstitial, revenue);
        Earn(AdFormats.Banner, 100);
        var sent = EventsOf(() => Earn(AdFormats.Rewarded, 6))[0].Where(name => name.StartsWith("ad_engagement")).ToList();

        Assert.Equal(["ad_engagement_value_2", "ad_engagement_value_3", "ad_engagement_value_6"], sent);
        Assert.Equal([11, 15, 21], sent.Select(name => (int)Last(name)["value"]!));

        void Earn(string format, double revenue) =>
            game.Bus.Fire(new AdRevenueSignal(new AdsRevenueEvent { AdFormat = format, Revenue = revenue, Currency = "USD" }));
    }

    [Fact]
    public void What_was_earned_and_spent_is_exact_and_positive()
    {
        // This is 2^24 + 1, the first whole number a float cannot hold. On a detour through float
        // it would arrive as 16,777,216.
        const int moreThanAFloatHolds = 16_777_217;
        var inventory = game.Resolve<LumaroInventoryDataController>();
        inventory.AddCurrency(20_000_000, "Coin", "test");
        inventory.PayCurrency(moreThanAFloatHolds, "Coin", "test");

        Assert.Equal(moreThanAFloatHolds, (int)Last("spend_virtual_currency")["value"]!);
        Assert.Equal([20_000_000, moreThanAFloatHolds], [Properties["total_earned"], Properties["total_spent"]]);
    }

    [Fact]
    public void An_attribution_that_names_a_session_is_still_sent()
    {
        // The attribution brings a "session" key that the event also sets itself. The event's own
        // value, 1, has to win, and the clash must not cost the remaining data.
        game.Bus.Fire(new AttributionChangedSignal(new() { ["session"] = "theirs", ["campaign"] = "spring" }));
        Assert.Equal(("1", "spring"),
            ((string?)Last("AttributionChanged")["session"], (string?)Last("AttributionChanged")["campaign"]));
    }

    [Fact]
    public void The_session_beats_while_time_stands_still_and_reports_leaving_and_returning()
    {
        // At scale 0 game time stands still, so three beats in three seconds show that the
        // heartbeat runs on unscaled time.
        Time.Scale = 0;
        Assert.Equal(3, EventsOf(() => game.RunFor(3))[0].Count(name => name == "lm_heartbeat"));
        Application.Pause();
        Application.Resume();
        Assert.Equal(Last("lm_heartbeat")["session_id"], Last("lm_focus_out")["session_id"]);
        Assert.Equal("unknown", (string?)Last("lm_focus_in")["placement"]);
    }

    [Fact]
    public void A_popup_reports_its_showing_and_each_click_once()
    {
        // The second round catches click handlers that pile up when a popup is shown again: they
        // would report more than two clicks.
        for (var i = 0; i < 2; i++)
        {
            var popup = game.Finish(game.Screens.OpenScreen<ProbePopupPresenter>());
            // The name given here is the one the click event has to report.
            game.Tap(popup.View.BtnOk.Named("Okay"));
            game.Finish(popup.CloseViewAsync());
        }

        Assert.Contains("EnterProbe", Firebase.EventNames());
        Assert.Equal("Probe", (string?)Last("show_popup_u_i")["id"]);
        Assert.Equal(2, Firebase.EventNames().Count(name => name == "button_click"));
        Assert.Equal(["1.MainScene/NotificationPopupUIView", "Okay"],
            Last("button_click").Values<JProperty>().Select(entry => (string?)entry!.Value));
    }

    /// <summary>
    /// Throws when no event of that name was sent, so each use also asserts that there is one. Only
    /// Firebase is searched.
    /// </summary>
    private JToken Last(string name) => Firebase.Calls("event").Last(line => line.Name == name).Data;

    /// <summary>The names that an action adds to each of the three files.</summary>
    private string[][] EventsOf(Action action)
    {
        // This order fixes the indices the tests use: 0 is Firebase, 1 AppsFlyer and 2 ByteBrew.
        // Events that arrive after the action has returned are not included.
        Journal[] journals = [Firebase, game.Networks.AppsFlyer.Journal, game.Networks.ByteBrew.Journal];
        var before = Array.ConvertAll(journals, journal => journal.EventNames().Count);
        action();
        return [.. journals.Select((journal, i) => journal.EventNames().Skip(before[i]).ToArray())];
    }

    /// <summary>
    /// Borrows an existing popup template and view, while its own class name supplies the "Probe"
    /// in the reported events. There is nothing to bind, so BindData completes at once.
    /// </summary>
    [PopupInfo("UIPopupNotice")]
    private sealed class ProbePopupPresenter(SignalBus signalBus, ILoggerManager loggerManager)
        : LumaroBasePopupPresenter<NotificationPopupUIView>(signalBus, loggerManager)
    {
        public override Task BindData() => Task.CompletedTask;
    }
}
