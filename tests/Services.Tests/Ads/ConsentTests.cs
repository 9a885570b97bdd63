using Pennypaws.Engine.Device;
using Pennypaws.Services.Ads;
using Pennypaws.StandIns.Ads;

namespace Pennypaws.Services.Tests.Ads;

public class ConsentTests
{
    [Fact]
    public void No_ad_of_any_format_is_requested_until_consent_allows_it()
    {
        using var host = new AdsHost();
        host.Networks.Consent.Refuses = true;
        host.Started();
        AskForEverything(host);
        host.RunFor(20);
        Assert.Empty(host.Requests);

        host.Networks.Consent.Refuses = false;
        host.Finish(host.Resolve<AppTrackingServices>().RequestConsentAndTracking());
        AskForEverything(host);
        host.RunFor(1);
        // One request of each kind, from either network, is enough. A new AdKind value fails this
        // until AskForEverything causes a request for it.
        Assert.Equal(Enum.GetValues<AdKind>(), host.Requests.Select(entry => entry.Request.Kind).Distinct().Order());
    }

    [Theory]
    [InlineData("down", null, "OnConsentInfoUpdated down", false)]
    [InlineData(null, "torn", "LoadAndShowConsentFormIfRequired Fail: torn", true)]
    public void A_request_lasts_until_it_is_answered_and_an_error_ends_it(
        string? updateError, string? formError, string logged, bool allows)
    {
        using var host = new AdsHost();
        // A silent client keeps the request open, so the error set here comes out once the silence
        // ends.
        var client = host.Networks.Consent;
        (client.IsSilent, client.UpdateError, client.FormError) = (true, updateError, formError);
        var consent = host.Started().Resolve<IConsentInformation>();
        Assert.True(consent.IsRequestingConsent());

        client.IsSilent = false;
        host.RunFor(0.1);
        Assert.Equal((false, allows), (consent.IsRequestingConsent(), consent.CanRequestAds()));
        host.Log.ExpectError(logged);
    }

    [Theory]
    [InlineData(true, false, 2, true)]
    [InlineData(false, true, 1, false)]
    public void Consent_that_could_not_be_asked_offline_is_asked_when_the_connection_is_back_and_a_refusal_is_let_be(
        bool startsOffline, bool refuses, int updates, bool allows)
    {
        using var host = new AdsHost();
        host.Networks.Consent.Refuses = refuses;
        Phone.Current.IsNetworkReachable = !startsOffline;
        var consent = host.Started().Resolve<IConsentInformation>();
        host.RunFor(5);
        // The first row is offline already, so this changes nothing there; in the second it makes
        // the drop, so that both rows see the connection come back. The refusal in the second row
        // still counts one update at the end.
        Phone.Current.IsNetworkReachable = false;
        host.RunFor(5);
        Phone.Current.IsNetworkReachable = true;
        host.RunFor(5);

        Assert.Equal((updates, allows), (host.Networks.Consent.Updates, consent.CanRequestAds()));
        Assert.Equal(allows, host.RequestsOf(AdPlatforms.AdMob, AdKind.Rewarded).Count > 0);
    }

    /// <summary>
    /// Nothing is awaited here, so the caller has to run frames before it judges the requests.
    /// </summary>
    private static void AskForEverything(AdsHost host)
    {
        foreach (var network in host.Resolve<IAdServices[]>()) network.ShowBannerAd();
        foreach (var network in host.Resolve<IAdLoadService[]>())
        {
            network.LoadInterstitialAd("");
            network.LoadRewardAds("");
        }

        foreach (var network in host.Resolve<IMRECAdService[]>())
        {
            network.IsMRECReady("Top", default, default);
            network.ShowMREC("Top", default, default);
        }

        host.Resolve<ICollapsibleBannerAd>().ShowCollapsibleBannerAd(useNewGuid: true);
        host.Resolve<INativeOverlayService>().ShowAd("", AdViewPosition.Center);
    }
}
