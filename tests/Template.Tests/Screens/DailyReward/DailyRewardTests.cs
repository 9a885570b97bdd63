/*
 * Checks which days of a short reward week can be claimed, by tap, by ad or all at once, and when
 * the popup offers itself. Start loads the Week table into a bare game, and Open forces the popup
 * up over the settings popup. Cells and CoinsGained then read the days shown and the coins won.
 * Settings that a test changes through Config are set before the popup opens.
 */
using Pennypaws.Engine.UI;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.GameHarness;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Settings;
using Pennypaws.Template.Core.Tables;
using Pennypaws.Template.Screens;
using Pennypaws.Template.Screens.DailyReward;
using Pennypaws.Template.Services;
using Pennypaws.Template.Tests.Services;

namespace Pennypaws.Template.Tests.Screens.DailyReward;

public sealed class DailyRewardTests
{
    /// <summary>
    /// Each day pays a different power of ten, so a sum tells which days were claimed: 11 is days 1
    /// and 2, and 1001 is days 1 and 4. Day 2 alone has SpoilReward off, which is why its reward is
    /// the one that shows a lock.
    /// </summary>
    private const string Week = """
        Day,PackImage,RewardId,RewardValue,RewardImage,Position,Size,SpoilReward,ShowValue
        1,,Coin,1,Coin,,,TRUE,TRUE
        2,,Coin,10,Coin,,,FALSE,TRUE
        3,,Coin,100,Coin,,,TRUE,TRUE
        4,,Coin,1000,Coin,,,TRUE,TRUE
        """;

    [Fact]
    public void Asked_for_on_the_first_day_the_week_is_there_and_each_ad_brings_one_more_day()
    {
        using var game = Start();
        // CoinsGained takes its starting balance when it is called, so it has to come before the
        // first tap.
        var (popup, gained) = (Open(game), CoinsGained(game));
        Assert.Equal(["TODAY", "DAY 2", "DAY 3", "DAY 4"], Cells(popup).Select(cell => cell.TxtDayLabel.Text));
        Assert.Equal([false, true, false, false],
            Cells(popup).Select(cell => cell.GetInChildren<LumaroDailyRewardItemView>()!.ObjLock.ActiveSelf));

        game.Tap(Cells(popup)[0]);
        // A second tap on day 1 must not pay again, and day 3 must neither pay nor show an ad
        // while day 2 is the day on offer. The gain therefore stays at 1.
        game.Tap(Cells(popup)[0]);
        game.Tap(Cells(popup)[2]);
        game.RunFor(2);
        Assert.Equal((1, null), (gained(), game.Networks.Display.FullScreen));

        game.Tap(Cells(popup)[1]);
        // Closing the ad early earns nothing, and day 2 can still be tapped for another ad
        // afterwards.
        game.CloseAd(game.Networks.Display);
        game.RunFor(3);
        Assert.Equal(1, gained());

        game.Tap(Cells(popup)[1]);
        game.WatchAd(game.Networks.Display);
        game.RunFor(1);
        Assert.Equal(11, gained());
        Assert.Equal([true, true, false, false], Cells(popup).Select(cell => cell.ObjClaimed.ActiveSelf));
        // With day 2 claimed, the offer moves on by one day, to day 3. Day 4 has to wait its turn.
        Assert.Equal([false, false, true, false], Cells(popup).Select(cell => cell.ObjClaimByAds!.ActiveSelf));
        Assert.Equal((false, true), (popup.View.btnClaim.IsRunning, popup.View.btnClose.IsRunning));
    }

    [Fact]
    public void A_custom_week_offers_for_an_ad_only_the_locked_days_that_it_switches_on()
    {
        using var game = Start();
        Config(game).preReceiveDailyRewardStrategy = PreReceiveDailyRewardStrategy.Custom;
        // Each case of the rule is here: day 1 is switched on but not locked, day 2 is switched
        // off, day 3 has no entry, and day 4 is both locked and switched on.
        Config(game).preReceiveConfig = new() { [1] = true, [2] = false, [4] = true };

        Assert.Equal([false, false, false, true], Cells(Open(game)).Select(cell => cell.ObjClaimByAds!.ActiveSelf));
    }

    [Fact]
    public void One_press_claims_a_day_without_a_cell_too_and_the_popup_closes_itself_when_no_ad_is_offered()
    {
        using var game = Start();
        var controller = game.Resolve<LumaroDailyRewardController>();
        Config(game).preReceiveDailyRewardStrategy = PreReceiveDailyRewardStrategy.None;
        game.Finish(controller.CheckRewardStatus());
        // Day 4 is unlocked directly in the data, after the status check, so that two days can be
        // claimed at once: day 1 and day 4.
        controller.UnlockDailyReward(4);
        var popup = game.Finish(game.Screens.GetScreen<LumaroDailyRewardPopupPresenter>());
        // Makes the list too small for the whole week before it opens. Three cells are built, so
        // day 4 has none, yet the claim must still pay it: 1 + 1000 = 1001.
        popup.View.dailyRewardPackAdapter.Sized(810, 200);
        var gained = CoinsGained(game);
        Assert.Equal(3, Cells(Open(game)).Count);

        game.Tap(popup.View.btnClaim);
        // The coins must be there while the popup is still open, and the popup closes between 1.4
        // and 1.6 seconds after the press.
        game.RunFor(1.4);
        Assert.Equal((1001, ScreenStatus.Opened), (gained(), popup.ScreenStatus));
        game.RunFor(0.2);
        Assert.Equal(ScreenStatus.Closed, popup.ScreenStatus);
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData("false", false)]
    public void It_offers_itself_from_the_second_launch_unless_it_is_switched_off(string isEnabled, bool isOffered)
    {
        using var first = TestGame.Start(
            new GameOptions { HasEmptyMainScene = true, Remote = { ["IsDailyRewardEnable"] = isEnabled } });
        // The first launch makes no offer, whatever the remote value. The restart then counts as
        // the second launch, where the value decides.
        Assert.False(IsOfferedOverTrigger(first));

        using var second = first.Restart();
        Assert.Equal(isOffered, IsOfferedOverTrigger(second));
    }

    private static TestGame Start() => BareGame.Start(BareGame.With<LumaroDailyRewardBlueprint>(Week));

    private static DailyRewardConfig Config(TestGame game) => game.Resolve<GameFeaturesSetting>().DailyRewardConfig;

    /// <summary>
    /// Names the settings popup as the trigger before opening it, then tells from the top screen
    /// whether the daily reward came up over it.
    /// </summary>
    private static bool IsOfferedOverTrigger(TestGame game)
    {
        game.RunFor(1);
        Config(game).screenTriggerIds = [nameof(LumaroSettingPopupPresenter)];
        game.Finish(game.Screens.OpenScreen<LumaroSettingPopupPresenter>());
        game.RunFor(1);
        return game.TopScreen is LumaroDailyRewardPopupPresenter;
    }

    private static LumaroDailyRewardPopupPresenter Open(TestGame game)
    {
        game.Finish(game.Screens.OpenScreen<LumaroSettingPopupPresenter>());
        // Forcing skips the question whether an offer is due. IsType then fails at once if another
        // screen is on top, rather than later on a missing cell.
        game.Finish(game.Resolve<LumaroDailyRewardService>().ShowDailyRewardPopupAsync(force: true));
        game.RunFor(1);
        return Assert.IsType<LumaroDailyRewardPopupPresenter>(game.TopScreen);
    }

    private static List<LumaroDailyRewardPackView> Cells(LumaroDailyRewardPopupPresenter popup) =>
        popup.View.dailyRewardPackAdapter.GetPresenters().ConvertAll(cell => cell.View);

    /// <summary>
    /// The returned function reads the balance anew on each call and subtracts the one held when it
    /// was made, so tests need not know the starting coins.
    /// </summary>
    private static Func<int> CoinsGained(TestGame game)
    {
        var inventory = game.Resolve<LumaroInventoryDataController>();
        var before = inventory.GetCurrencyValue();
        return () => inventory.GetCurrencyValue() - before;
    }
}
