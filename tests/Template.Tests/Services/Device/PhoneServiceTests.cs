using Pennypaws.Engine.Device;
using Pennypaws.Framework.Signals;
using Pennypaws.GameHarness;
using Pennypaws.StandIns.Device;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Services;
using Pennypaws.Template.Services.Device;

namespace Pennypaws.Template.Tests.Services.Device;

public sealed class PhoneServiceTests
{
    /// <summary>
    /// At API level 34 the player's answer decides and the status is ignored; at 32 it is the other
    /// way round. Answer and status disagree in each row, so reading the wrong one flips the
    /// result.
    /// </summary>
    [Theory]
    [InlineData(34, PermissionAnswer.Granted, NotificationStatus.NotRequested, true)]
    [InlineData(34, PermissionAnswer.Denied, NotificationStatus.Allowed, false)]
    [InlineData(32, PermissionAnswer.Denied, NotificationStatus.Allowed, true)]
    [InlineData(32, PermissionAnswer.Granted, NotificationStatus.Denied, false)]
    [InlineData(32, PermissionAnswer.Granted, NotificationStatus.Blocked, false)]
    public void A_new_phone_asks_about_notifications_and_an_old_one_goes_by_its_setting(
        int apiLevel, PermissionAnswer answer, NotificationStatus status, bool expected)
    {
        using var game = BareGame.Start();
        var (phone, ends) = (game.Resolve<StandInPermissions>(), game.Record<OnRequestPermissionCompleteSignal>());
        (Phone.Current.ApiLevel, phone.Answer, phone.NotificationStatus) = (apiLevel, answer, status);
        // Grants from before this point are dropped, so that the result rests on the answer set
        // above.
        phone.Granted.Clear();

        Assert.Equal(expected, game.Finish(game.Resolve<IPermissionService>().RequestPermission(PermissionRequest.Notification)));
        Assert.Equal(expected, Assert.Single(ends).IsGranted);
    }

    /// <summary>
    /// A failure at either stage leads to one page and no sheet. With failsLaunch alone, the second
    /// round expects 2 requests, 2 pages and 0 sheets.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 1)]
    [InlineData(true, true, 1)]
    public void Each_rating_shows_the_sheet_or_else_opens_the_store_page_once(bool failsRequest, bool failsLaunch, int pagesEach)
    {
        using var game = BareGame.Start();
        var (store, rating, pages) =
            (game.Resolve<StandInReview>(), game.Resolve<LumaroStoreRatingHandler>(), new List<string>());
        (store.FailsRequest, store.FailsLaunch) = (failsRequest, failsLaunch);
        Phone.Current.UrlRequested += pages.Add;
        Assert.False(rating.IsRated);

        for (var i = 1; i <= 2; i++)
        {
            rating.LaunchStoreRating();
            // The rating counts as given at once, before the steps below let the request succeed
            // or fail.
            Assert.True(rating.IsRated);
            game.Step(5);
            Assert.Equal((i, i * pagesEach, i * (1 - pagesEach)), (store.Requests, pages.Count, store.SheetsShown));
        }
    }

    [Fact]
    public void Nothing_vibrates_once_the_player_has_switched_it_off()
    {
        using var game = BareGame.Start();
        var played = new List<string>();
        game.Resolve<StandInHaptics>().Played += played.Add;
        var buzzer = Stage.Active.Add(
            new Node().With(new PlayVibrationPreset(), new PlayVibrationEmphasis(), new PlayVibrationConstant()));
        Assert.Throws<ArgumentOutOfRangeException>(
            () => game.Resolve<IVibrationService>().PlayPresetType((VibrationPresetType)9));
        // The three components have each played once on joining the stage, and the undefined
        // preset 9 has added nothing.
        Assert.Equal(3, played.Count);

        game.Resolve<LumaroSettingDataController>().SetVibrationOnOff();
        buzzer.SetActive(false);
        buzzer.SetActive(true);
        Assert.Equal(3, played.Count);
    }

    [Fact]
    public void The_launch_link_and_each_later_one_are_announced()
    {
        var links = new List<string>();
        // The listener is subscribed while the container is built, because the launch link is
        // announced during start-up, before Start returns.
        using var game = BareGame.Start(
            builder => builder.RegisterBuildCallback(container =>
                container.Resolve<SignalBus>().Subscribe<OnDeepLinkActiveSignal>(signal => links.Add(signal.Url))),
            arrange: _ => Phone.Current.LaunchUrl = "pennypaws://gift");
        Phone.Current.ActivateDeepLink("pennypaws://shop");

        Assert.Equal(["pennypaws://gift", "pennypaws://shop"], links);
    }

    [Fact]
    public void A_toast_replaces_the_last_and_runs_its_full_time_while_the_game_stands_still()
    {
        using var game = BareGame.Start();
        var toast = game.Resolve<ToastController>();
        Time.Scale = 0;
        toast.ShowToast("One");
        game.RunFor(0.6);
        toast.ShowToast("Two", position: ToastPosition.Top);
        // "Two" has now been up for 0.9 seconds and "One" would have been for 1.5. Had the first
        // toast's timer survived, it would have hidden the second by now; 0.2 seconds later the
        // second's own time is over.
        game.RunFor(0.9);
        Assert.Equal((true, "Two", toast.topObj), (toast.toastObj.ActiveSelf, toast.txtToast.Text, toast.toastObj.Parent));

        game.RunFor(0.2);
        Assert.False(toast.toastObj.ActiveSelf);
    }
}
