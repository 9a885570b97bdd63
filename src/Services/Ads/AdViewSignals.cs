/*
 * Signal records for ads that share the screen with the game: banners, collapsible banners, MRecs
 * and native overlays. They hold data only; each hands its Placement, and its AdInfo where it has
 * one, up to BaseAdsSignal, so a listener can read both through the base type. Where no AdInfo is
 * handed up, the base value stays null.
 */
namespace Pennypaws.Services.Ads;

/// <summary>
/// AdMobAdService fires this from the view's Opened event, not from ShowBannerAd, so it does not
/// mean that a banner was asked for.
/// </summary>
public sealed record BannerAdPresentedSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record BannerAdDismissedSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record BannerAdLoadedSignal(string Placement, AdInfo? AdInfo) : BaseAdsSignal(Placement, AdInfo);
/// <summary>
/// Message is not part of the base record, so a listener must handle this very type to read it.
/// </summary>
public sealed record BannerAdLoadFailedSignal(string Placement, string Message) : BaseAdsSignal(Placement);
public sealed record BannerAdClickedSignal(string Placement, AdInfo? AdInfo) : BaseAdsSignal(Placement, AdInfo);

public sealed record CollapsibleBannerAdPresentedSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record CollapsibleBannerAdDismissedSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record CollapsibleBannerAdLoadedSignal(string Placement, AdInfo? AdInfo) : BaseAdsSignal(Placement, AdInfo);
public sealed record CollapsibleBannerAdLoadFailedSignal(string Placement, string Message) : BaseAdsSignal(Placement);
public sealed record CollapsibleBannerAdClickedSignal(string Placement, AdInfo? AdInfo) : BaseAdsSignal(Placement, AdInfo);

public sealed record MRecAdLoadedSignal(string Placement, AdInfo? AdInfo) : BaseAdsSignal(Placement, AdInfo);
public sealed record MRecAdLoadFailedSignal(string Placement) : BaseAdsSignal(Placement);
public sealed record MRecAdClickedSignal(string Placement, AdInfo? AdInfo) : BaseAdsSignal(Placement, AdInfo);
public sealed record MRecAdDisplayedSignal(string Placement, AdInfo? AdInfo) : BaseAdsSignal(Placement, AdInfo);
public sealed record MRecAdDismissedSignal(string Placement) : BaseAdsSignal(Placement);

public sealed record NativeOverlayClickedSignal(string Placement, AdInfo? AdInfo) : BaseAdsSignal(Placement, AdInfo);
public sealed record NativeOverlayFullScreenContentClosedSignal(string Placement, AdInfo? AdInfo)
    : BaseAdsSignal(Placement, AdInfo);
public sealed record NativeOverlayFullScreenContentOpenedSignal(string Placement, AdInfo? AdInfo)
    : BaseAdsSignal(Placement, AdInfo);
