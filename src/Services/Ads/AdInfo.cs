namespace Pennypaws.Services.Ads;

/// <summary>The ad that a signal is about. Only a mediating network knows the source and the value.</summary>
public sealed record AdInfo(
    string AdPlatform,
    string AdUnitId,
    string AdFormat,
    string? AdSource = null,
    string? AdSourceUnitId = null,
    double Value = 0,
    string Currency = AdInfo.Dollars)
{
    public const string Dollars = "USD";
}

/// <summary>The formats' names, as analytics knows them.</summary>
public static class AdFormats
{
    public const string Banner = "BANNER";
    public const string CollapsibleBanner = "COLLAPSIBLE_BANNER";
    public const string Interstitial = "INTER";
    public const string Rewarded = "REWARDED";
    public const string MediumRectangle = "MREC";
    public const string AppOpen = "AOA";
    public const string NativeOverlay = "NATIVE_OVERLAY";
}

public static class AdPlatforms
{
    public const string Max = "max";
    public const string AdMob = "admob";
}
