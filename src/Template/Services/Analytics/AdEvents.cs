/*
 * Declares the payloads of the ad events, which BaseAnalyticEventFactory creates and the analytics
 * services send. The records hold values and no behaviour, so a record's name and its parameters
 * are the whole contract. Renaming either changes what is sent.
 */
using Pennypaws.Services.Analytics;

namespace Pennypaws.Template.Services.Analytics;

// Class and member names go out in snake case, and the dashboards know them as they are spelt here, "placememt" too.

public sealed record BannerLoad : IEvent;
/// <summary>
/// Goes out as errormsg, one word, because a capital starts each new part: ErrorMsg would become
/// error_msg.
/// </summary>
public sealed record BannerLoadFail(string Errormsg) : IEvent;

public sealed record InterstitialAdEligible(string Placememt) : IEvent;
public sealed record InterstitialAdCalled(string Placememt) : IEvent;
public sealed record InterstitialAdDisplayed(string Placememt, int Level) : IEvent;
public sealed record InterstitialAdClosed(string Placememt) : IEvent;
public sealed record InterstitialAdClicked(string Placememt) : IEvent;
public sealed record InterstitialAdDownloaded(string Placememt, long LoadingMilis) : IEvent;
public sealed record InterstitialAdLoadFailed(string Placememt, string Message, long LoadingMilis) : IEvent;

public sealed record RewardedAdEligible(string Placememt) : IEvent;
public sealed record RewardedAdOffer(string Placememt) : IEvent;
public sealed record RewardedAdLoaded(string Placememt, long LoadingMilis) : IEvent;
public sealed record RewardedAdCalled(string Placememt) : IEvent;
public sealed record RewardedAdDisplayed(string Placememt, int Level) : IEvent;
/// <summary>
/// Has no field for the reason of the failure; the factory method drops the message it is given.
/// </summary>
public sealed record RewardedAdShowFail(string Placememt) : IEvent;
public sealed record RewardedAdLoadFailed(string Placememt, long LoadingMilis, string Msg) : IEvent;
/// <summary>
/// The isRewarded flag of RewardedVideoShowCompleted chooses between this and RewardedSkipped.
/// </summary>
public sealed record RewardedAdCompleted(string Placememt) : IEvent;
public sealed record RewardedSkipped(string Placememt) : IEvent;
public sealed record RewardedAdLoadClicked(string Placememt) : IEvent;

/// <summary>
/// From here on the field is Placement, so app-open events send placement where the ones above send
/// placememt. A query over both kinds needs both keys.
/// </summary>
public sealed record AppOpenCalled(string Placement) : IEvent;
public sealed record AppOpenEligible(string Placement) : IEvent;
public sealed record AppOpenLoadFailed : IEvent;
public sealed record AppOpenLoaded : IEvent;
public sealed record AppOpenFullScreenContentClosed(string Placement) : IEvent;
public sealed record AppOpenFullScreenContentFailed(string Placement) : IEvent;
public sealed record AppOpenFullScreenContentOpened(string Placement) : IEvent;
public sealed record AppOpenClicked(string Placement) : IEvent;

/// <summary>The names are the placements of app-open ads.</summary>
public enum AppOpenPlacement { FirstOpen, ResumeApp }
