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
        Assert.Equal(Enum.GetValues<AdKind>(), host.Requests.Select(entry => entry.Request.Kind).Distinct().Order());
    }

    [Theory]
    [InlineData("down", null, "OnConsentInfoUpdated down", false)]
    [InlineData(null, "torn", "LoadAndShowConsentFormIfRequired Fail: torn", true)]
    public void A_request_lasts_until_it_is_answered_and_an_error_ends_it(
        string? updateError, string? formError, string logged, bool allows)
    {
        using var host = new AdsHost();
        var client = host.Networks.Consent;
        (client.IsSilent, client.UpdateError, client.FormError) = (true, updateError, formError);
        var consent = host.Started().Resolve<IConsentInformation>();
        Assert.True(consent.IsRequestingConsent());

        client.IsSilent = false;
        host.RunFor(0.1);
        Assert.Equal((false, allows), (consent.IsRequestingConsent(), consent.CanRequestAds()));
        host.Log.ExpectError(logged);
    }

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
