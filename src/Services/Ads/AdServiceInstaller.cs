/*
 * Registers the ad services and declares their signals in a scope, so that the game can have them
 * injected. RegisterAdService is the entry point, to be called while the scope is being built, and
 * it ends by passing the same builder to DeclareAdSignals. The services thus share a scope with
 * the signals they work with. Nothing is kept here between calls; the builder takes all of it.
 */
using Pennypaws.Engine.Injection;
using Pennypaws.Framework.Extensions;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Services.Ads.Networks;

namespace Pennypaws.Services.Ads;

public static class AdServiceInstaller
{
    /// <summary>The order matters: whoever walks the networks asks them in it.</summary>
    public static void RegisterAdService(this ScopeBuilder builder)
    {
        // Registered under its own type as well, because readers need the properties of the class,
        // which its interfaces, IInitializable and IDisposable, do not offer.
        builder.Register<AdServicesConfig>().AsInterfacesAndSelf();
        builder.Register<MiscConfig>().AsInterfacesAndSelf();
        // AppLovin stands before the AdMob services, so code that goes through the implementations
        // of a shared interface in order meets it first. Swapping the lines changes which network
        // gets the first chance.
        builder.Register<AppLovinAdsWrapper>().AsImplementedInterfaces();
        builder.Register<AdMobAdService>().AsImplementedInterfaces();
        builder.Register<AdMobWrapper>().AsImplementedInterfaces();
        builder.Register<PreloadAdService>().AsInterfacesAndSelf();
        // Finds the trackers by reflection, so a new one needs no line here, only the
        // IAdRevenueTracker mark. The reverse holds too: a search for a tracker's name will not
        // lead to this registration.
        foreach (var tracker in typeof(IAdRevenueTracker).GetDerivedTypes()) builder.Register(tracker).AsImplementedInterfaces();
        builder.Register<AppTrackingServices>().AsInterfacesAndSelf();
        builder.Register<UmpConsentInformation>().AsImplementedInterfaces();
        builder.Register<AdmobNativeOverlayService>().AsImplementedInterfaces();
        DeclareAdSignals(builder);
    }

    /// <summary>
    /// The groups follow the ad formats, and no declaration depends on an earlier one. The signal
    /// that AdServicesConfig subscribes to belongs to remote config and is not in this list.
    /// </summary>
    private static void DeclareAdSignals(ScopeBuilder builder)
    {
        builder.DeclareSignal<BannerAdPresentedSignal>();
        builder.DeclareSignal<BannerAdDismissedSignal>();
        builder.DeclareSignal<BannerAdLoadedSignal>();
        builder.DeclareSignal<BannerAdLoadFailedSignal>();
        builder.DeclareSignal<BannerAdClickedSignal>();

        builder.DeclareSignal<CollapsibleBannerAdPresentedSignal>();
        builder.DeclareSignal<CollapsibleBannerAdDismissedSignal>();
        builder.DeclareSignal<CollapsibleBannerAdLoadedSignal>();
        builder.DeclareSignal<CollapsibleBannerAdLoadFailedSignal>();
        builder.DeclareSignal<CollapsibleBannerAdClickedSignal>();

        builder.DeclareSignal<MRecAdLoadedSignal>();
        builder.DeclareSignal<MRecAdLoadFailedSignal>();
        builder.DeclareSignal<MRecAdClickedSignal>();
        builder.DeclareSignal<MRecAdDisplayedSignal>();
        builder.DeclareSignal<MRecAdDismissedSignal>();

        // By the contract of IAdServices a show ends in the closed or the failed signal, so code
        // that pauses the game for an ad has to listen for both in order to resume.
        builder.DeclareSignal<InterstitialAdLoadedSignal>();
        builder.DeclareSignal<InterstitialAdLoadFailedSignal>();
        builder.DeclareSignal<InterstitialAdClickedSignal>();
        builder.DeclareSignal<InterstitialAdDisplayedFailedSignal>();
        builder.DeclareSignal<InterstitialAdDisplayedSignal>();
        builder.DeclareSignal<InterstitialAdClosedSignal>();
        builder.DeclareSignal<InterstitialAdCalledSignal>();
        builder.DeclareSignal<InterstitialAdEligibleSignal>();

        builder.DeclareSignal<RewardedInterstitialAdCompletedSignal>();
        builder.DeclareSignal<RewardInterstitialAdSkippedSignal>();
        builder.DeclareSignal<RewardInterstitialAdCalledSignal>();
        builder.DeclareSignal<RewardInterstitialAdClosedSignal>();

        // Failing to load and failing to show are separate signals: the first comes before there
        // is an ad to show, while the second ends a show that was asked for.
        builder.DeclareSignal<RewardedAdLoadedSignal>();
        builder.DeclareSignal<RewardedAdLoadFailedSignal>();
        builder.DeclareSignal<RewardedAdClickedSignal>();
        builder.DeclareSignal<RewardedAdDisplayedSignal>();
        builder.DeclareSignal<RewardedAdCompletedSignal>();
        builder.DeclareSignal<RewardedSkippedSignal>();
        builder.DeclareSignal<RewardedAdEligibleSignal>();
        builder.DeclareSignal<RewardedAdCalledSignal>();
        builder.DeclareSignal<RewardedAdOfferSignal>();
        builder.DeclareSignal<RewardedAdClosedSignal>();
        builder.DeclareSignal<RewardedAdShowFailedSignal>();

        builder.DeclareSignal<AppOpenFullScreenContentOpenedSignal>();
        builder.DeclareSignal<AppOpenFullScreenContentFailedSignal>();
        builder.DeclareSignal<AppOpenFullScreenContentClosedSignal>();
        builder.DeclareSignal<AppOpenLoadedSignal>();
        builder.DeclareSignal<AppOpenLoadFailedSignal>();
        builder.DeclareSignal<AppOpenEligibleSignal>();
        builder.DeclareSignal<AppOpenCalledSignal>();
        builder.DeclareSignal<AppOpenClickedSignal>();

        builder.DeclareSignal<NativeOverlayClickedSignal>();
        builder.DeclareSignal<NativeOverlayFullScreenContentClosedSignal>();
        builder.DeclareSignal<NativeOverlayFullScreenContentOpenedSignal>();

        // These belong to no single ad format, so a new format's group goes above them.
        builder.DeclareSignal<AppStateChangeSignal>();
        builder.DeclareSignal<AttDisplayedSignal>();
        builder.DeclareSignal<AttClosedSignal>();
    }
}
