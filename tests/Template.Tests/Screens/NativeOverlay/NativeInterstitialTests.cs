/*
 * Shows the native interstitial popup with a callback that collects its reports, and follows it
 * from countdown to close. The test runs with the remote switch off and on, and expects the same
 * result from both.
 */
using Pennypaws.GameHarness;
using Pennypaws.StandIns.Ads;
using Pennypaws.Template.Screens.NativeOverlay;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Template.Tests.Screens.NativeOverlay;

public sealed class NativeInterstitialTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_native_interstitial_closes_only_after_its_countdown_and_always_reports_false(bool isFollowedByAnother)
    {
        var options =
            new GameOptions { Remote = { ["native_inter_show_ads_complete"] = isFollowedByAnother ? "true" : "false" } };
        using var game = new SampleGame { Options = options }.Start();
        game.RunFor(1);
        List<bool> reports = [];
        var view = game.Show<NativeOverlayInterPopupPresenter, NativeOverlayInterModel>(new("EndChapter", reports.Add)).View;
        game.RunFor(1);
        // One second in, the timer stands at 2 and there is no close button yet. Two seconds later
        // the button can be tapped.
        Assert.Equal(("2", false), (view.TxtTimer.Text, view.BtnClose.Node.ActiveSelf));
        Assert.Contains(game.Networks.Display.Placed, ad => ad.Kind == AdKind.NativeOverlay);

        game.RunFor(2);
        game.Tap(view.BtnClose);
        game.RunFor(0.5);
        // One report, and it is false. Comparing the whole list also catches a callback that comes
        // twice.
        Assert.Equal([false], reports);
        Assert.DoesNotContain(game.Networks.Display.Placed, ad => ad.Kind == AdKind.NativeOverlay);
        // The popup opened more than three seconds ago, so a tolerance of half a second accepts
        // the time of closing but not that of opening.
        Assert.Equal(Time.Scaled, game.Resolve<LumaroAdServiceWrapper>().LastTimeShowNativeInterAd, tolerance: 0.5);
    }
}
