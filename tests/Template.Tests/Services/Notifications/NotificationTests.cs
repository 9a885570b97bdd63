using System.Globalization;
using Pennypaws.GameHarness;
using Pennypaws.StandIns.Device;
using Pennypaws.Template.Core.Tables;
using Pennypaws.Template.Services.Device;
using Pennypaws.Template.Services.Notifications;

namespace Pennypaws.Template.Tests.Services.Notifications;

public sealed class NotificationTests
{
    private const string Header = "CampaignId,DelayDays,TimeToShows,TriggerStrategy,Reminder,NotificationId,Title,Body\n";

    // The 10th of June 2030 is a Monday.
    [Theory]
    [InlineData("02:30", ",02:00:00,TimeInterval,None", "10 10:30")]
    [InlineData("04:00", ",02:00:00,TimeInterval,None", "10 06:00")]
    [InlineData("12:00", "\"0,3\",\"09:00:00,18:00:00\",Calendar,None", "10 09:00|10 18:00|13 09:00|13 18:00")]
    [InlineData("08:00", ",09:00:00,Calendar,Monday", "10 09:00 weekly")]
    [InlineData("10:00", ",09:00:00,Calendar,Monday", "17 09:00 weekly")]
    [InlineData("10:00", ",09:00:00,Calendar,Weekends", "16 09:00 weekly|15 09:00 weekly")]
    public void A_campaign_is_scheduled_by_its_strategy(string now, string timing, string expected)
    {
        // The clock is set in the arrange step, because fire times are worked out from it during
        // start-up. Two hours after 02:30 is 04:30, which is moved to 10:30, while 06:00 is kept.
        // Monday's 09:00 is still ahead at 08:00, but at 10:00 it goes to the 17th.
        using var game = BareGame.Start(
            BareGame.With<LumaroNotificationBlueprint>($"{Header}c,{timing},t,Title,Body"),
            game => game.Clock.Now = DateTimeOffset.Parse($"2030-06-10T{now}Z", CultureInfo.InvariantCulture));

        // The order counts too: for Weekends, Sunday the 16th is expected before Saturday the
        // 15th.
        Assert.Equal(expected.Split('|'), Scheduled(game).Select(note =>
            FormattableString.Invariant($"{note.FireTime:dd HH:mm}{(note.RepeatInterval?.Days == 7 ? " weekly" : "")}")));
    }

    [Fact]
    public void A_campaign_without_texts_is_skipped_and_the_others_get_their_placeholders_filled()
    {
        // The "mute" row leaves its id, title and body empty, while "loud" has two differently
        // named placeholders that both become the game's name.
        using var game = BareGame.Start(BareGame.With<LumaroNotificationBlueprint>(
            Header + "mute,,01:00:00,TimeInterval,None,,,\nloud,,01:00:00,TimeInterval,None,t,Play {a} and {b},Meow"));
        var service = game.Resolve<INotificationService>();
        // Asking for the textless campaign by name must not schedule it either, so "loud" stays
        // the single entry.
        service.SetupCustomNotification("mute");
        service.SetupCustomNotification("unknown");

        Assert.Equal("Play Pennypaws and Pennypaws", Assert.Single(Scheduled(game)).Title);
        Assert.True(game.Log.Contains("unknown doesn't exist in NotificationBlueprint. Aborting."));
    }

    [Fact]
    public void Loading_the_tables_again_replaces_the_schedule_and_reports_the_opening_tap_only_once()
    {
        using var game = BareGame.Start(builder => builder.RegisterBuildCallback(container =>
        {
            container.Resolve<StandInNotifications>().OpenedBy = new TappedNotification(7, "Gift", "Come and see");
            container.Resolve<StandInPermissions>().Answer = PermissionAnswer.Denied;
        }));
        var count = Scheduled(game).Count;
        game.AnnounceTablesAgain();
        game.RunFor(1);

        // Without this, an empty schedule would pass the comparison below as 0 equal to 0.
        Assert.NotEqual(0, count);
        Assert.Equal(count, Scheduled(game).Count);
        Assert.Single(game.Networks.Firebase.Journal.EventNames(), "LocalNotificationOpened");
    }

    private static IReadOnlyList<PhoneNotification> Scheduled(TestGame game) => game.Resolve<StandInNotifications>().Scheduled;
}
