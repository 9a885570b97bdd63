/*
 * Checks the daily reward popup over a week of claims, its showing by itself on a second launch,
 * and the phone reminder that goes with it. Time passes only as the tests move the game's clock or
 * restart it after an absence. Open and Days reach the popup and its day cells through the
 * gameplay screen's button.
 */
using Pennypaws.Engine.Assets;
using Pennypaws.Game.Cat;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Screens;
using Pennypaws.GameHarness;
using Pennypaws.StandIns.Device;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Tables;
using Pennypaws.Template.Screens.DailyReward;

namespace Pennypaws.Game.Tests.Screens;

public sealed class DailyRewardTests
{
    [Fact]
    public void A_week_of_claims_pays_every_coin_dresses_the_cat_and_starts_over()
    {
        using var game = TestGame.Start(board: []);
        var inventory = game.Resolve<LumaroInventoryDataController>();
        // The balance owed is worked out before any claim: what is there now plus each day's
        // coins, with 0 for a day that pays none.
        var due = inventory.GetCurrencyValue() + game.Resolve<LumaroDailyRewardBlueprint>().Values
            .Sum(day => day.Reward.GetValueOrDefault(CurrencyId.Coin)?.RewardValue ?? 0);

        for (var day = 0; day < 7; day++)
        {
            var popup = Open(game);
            Assert.Equal(day, Days(popup).FindIndex(cell => cell.goReadyToClaim.ActiveSelf));
            // The third day's cell advertises its prize on days 0 to 2, up to its own claim, and
            // then stops.
            Assert.Equal(day <= 2, Days(popup)[2].GetInChildren<DailyRewardItemView>()!.imgSuggestBeggingReward.IsRunning);
            game.Tap(popup.btnClaim);
            game.RunFor(2);
            game.Tap(popup.btnClose);
            game.RunFor(0.5);
            // The clock moves only after the popup is closed, so each pass of the loop opens on a
            // new day.
            game.Clock.Now += TimeSpan.FromDays(1);
        }

        Assert.Equal(due, inventory.GetCurrencyValue());
        Assert.Equal("Pose_Dance", inventory.GetCurrentItemSelected(ItemCategory.BeggingPose));
        Assert.Same(Sprites.Get("Skin_Calico_Coat"), game.Resolve<CharacterManager>().View!.SkinnedMesh.Material.MainTexture);
        // This is the eighth opening, a day after the last claim, so the week has begun again with
        // nothing claimed.
        Assert.DoesNotContain(Days(Open(game)), cell => cell.ObjClaimed.ActiveSelf);
    }

    [Fact]
    public void The_second_launch_offers_the_waiting_day_by_itself()
    {
        using var first = TestGame.Start(board: []);
        // An hour away keeps the first day's reward waiting, so it is that one the popup offers.
        using var game = first.Restart(away: TimeSpan.FromHours(1));
        game.RunUntil(() => game.TopScreen is LumaroDailyRewardPopupPresenter);
        game.RunFor(1);

        game.Tap(((LumaroDailyRewardPopupPresenter)game.TopScreen!).View.btnClaim);
        // The controller numbers days from 1, while the cells in the popup are indexed from 0.
        Assert.Equal(RewardStatus.Claimed, game.Resolve<LumaroDailyRewardController>().GetDateRewardStatus(1));
    }

    [Fact]
    public void Each_opening_of_the_week_moves_the_reminder_and_leaves_one_pending()
    {
        using var game = TestGame.Start(board: []);
        var phone = game.Resolve<StandInNotifications>();
        var texts = game.Resolve<LumaroNotificationBlueprint>()["daily_reward"].NotificationIds.Values;
        var count = phone.Scheduled.Count;
        for (var opening = 0; opening < 3; opening++)
        {
            game.Tap(Open(game).btnClose);
            game.RunFor(0.5);
            game.Clock.Now += TimeSpan.FromHours(1);
        }

        // The reminder can carry any one of several texts, so it is recognised by a title from
        // that set.
        var reminder = Assert.Single(phone.Scheduled, note => texts.Any(text => text.Title == note.Title));
        Assert.Same(phone.Scheduled[^1], reminder);
        // The total is unchanged after three openings, so each one replaces the pending reminder
        // instead of adding to it.
        Assert.Equal(count, phone.Scheduled.Count);
    }

    private static LumaroDailyRewardPopupView Open(TestGame game)
    {
        game.Tap(GameplayScreenView.Instance.dailyRewardButton);
        game.RunFor(1);
        return Assert.IsType<LumaroDailyRewardPopupPresenter>(game.TopScreen).View;
    }

    private static List<DailyRewardPackView> Days(LumaroDailyRewardPopupView popup) =>
        popup.dailyRewardPackAdapter.GetPresenters().ConvertAll(cell => (DailyRewardPackView)cell.View);
}
