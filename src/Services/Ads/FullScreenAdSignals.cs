/*
 * Tells listeners on the signal bus how interstitial, rewarded interstitial, rewarded and app open
 * ads fare, from loading to closing. The records have no behaviour; the order in which they arrive
 * is set by the ad services that fire them. Those without an AdInfo parameter leave the base's
 * AdInfo null, and even where the parameter exists it may be null, as in the closed signals from
 * DummyAdServiceIml.
 */
namespace Pennypaws.Services.Ads;

/// <summary>
/// AdMobAdService starts the stopwatch behind LoadingMilis just before it asks for the ad, so the
/// value spans the whole request up to the answer.
/// </summary>
public sealed record InterstitialAdLoadedSignal(string Placement, long LoadingMilis, AdInfo? AdInfo)
    : BaseAdsSignal(Placement, AdInfo);
public sealed record InterstitialAdLoadFailedSignal(string Placement, string Message, long LoadingMilis)
    : BaseAdsSignal(Placement);
public sealed record InterstitialAdClickedSignal(string Placement, AdInfo? AdInfo) : BaseAdsSignal(Placement, AdInfo);
/// <summary>
/// Comes from AdMobAdService both when no ad is ready and when the ad's own ShowFailed event
/// arrives. Code that holds the game during an ad must take it as an end, just like
/// InterstitialAdClosedSignal, for without an ad no closed signal follows.
/// </summary>
public sealed record InterstitialAdDisplayedFailedSignal(string Placement) : BaseAdsSignal(Placement);
/// <summary>
/// Metadata is the dictionary given to ShowInterstitialAd, handed on as it is, and may be null.
/// Record equality compares a Dictionary by instance, so two signals with like entries are not
/// equal.
/// </summary>
public sealed record InterstitialAdDisplayedSignal(
    string Placement, AdInfo? AdInfo, IReadOnlyDictionary<string, object?>? Metadata) : BaseAdsSignal(Placement, AdInfo);
public sealed record InterstitialAdClosedSignal(string Placement, AdInfo? AdInfo) : BaseAdsSignal(Placement, AdInfo);
public sealed record InterstitialAdCalledSignal(string Placement, AdInfo? AdInfo) : BaseAdsSignal(Placement, AdInfo);
public sealed record InterstitialAdEligibleSignal(string Placement) : BaseAdsSignal(Placement);

public sealed record RewardedInterstitialAdCompletedSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record RewardInterstitialAdSkippedSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record RewardInterstitialAdCalledSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record RewardInterstitialAdClosedSignal(string Placement) : BaseAdsSignal(Placement);

public sealed record RewardedAdLoadedSignal(string Placement, long LoadingTime, AdInfo? AdInfo)
    : BaseAdsSignal(Placement, AdInfo);
/// <summary>
/// LoadingTime is a float here but a long in RewardedAdLoadedSignal. AdMobAdService reads both from
/// the same kind of stopwatch, so a reading of 1500 arrives as 1500 in either.
/// </summary>
public sealed record RewardedAdLoadFailedSignal(string Placement, string Message, float LoadingTime) : BaseAdsSignal(Placement);
public sealed record RewardedAdClickedSignal(string Placement, AdInfo? AdInfo) : BaseAdsSignal(Placement, AdInfo);
public sealed record RewardedAdDisplayedSignal(string Placement, AdInfo? AdInfo, IReadOnlyDictionary<string, object?>? Metadata)
    : BaseAdsSignal(Placement, AdInfo);
public sealed record RewardedAdCompletedSignal(string Placement, AdInfo? AdInfo) : BaseAdsSignal(Placement, AdInfo);
public sealed record RewardedSkippedSignal(string Placement, AdInfo? AdInfo) : BaseAdsSignal(Placement, AdInfo);
public sealed record RewardedAdEligibleSignal(string Placement) : BaseAdsSignal(Placement);
/// <summary>
/// Locks input, so some end of the show has to follow it. When no ad is ready, AdMobAdService skips
/// it and goes straight to the failure.
/// </summary>
public sealed record RewardedAdCalledSignal(string Placement, AdInfo? AdInfo) : BaseAdsSignal(Placement, AdInfo);
public sealed record RewardedAdOfferSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record RewardedAdClosedSignal(string Placement, AdInfo? AdInfo) : BaseAdsSignal(Placement, AdInfo);
public sealed record RewardedAdShowFailedSignal(string Placement, string Message, AdInfo? AdInfo)
    : BaseAdsSignal(Placement, AdInfo);

public sealed record AppOpenFullScreenContentOpenedSignal(string Placement, AdInfo? AdInfo) : BaseAdsSignal(Placement, AdInfo);
public sealed record AppOpenFullScreenContentFailedSignal(string Placement, string Message) : BaseAdsSignal(Placement);
public sealed record AppOpenFullScreenContentClosedSignal(string Placement, AdInfo? AdInfo) : BaseAdsSignal(Placement, AdInfo);
public sealed record AppOpenLoadedSignal(string Placement, AdInfo? AdInfo) : BaseAdsSignal(Placement, AdInfo);
public sealed record AppOpenLoadFailedSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record AppOpenEligibleSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record AppOpenCalledSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record AppOpenClickedSignal(string Placement, AdInfo? AdInfo) : BaseAdsSignal(Placement, AdInfo);
