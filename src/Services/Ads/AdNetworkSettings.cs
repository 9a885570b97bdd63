/*
 * Holds the ad units and options of each network's account, as read from JSON. The abstract bases
 * carry what the networks share, and each sealed class adds what its own network needs. Lookups by
 * placement go through AdPlacementHelper: interstitial and rewarded ads fall back from a
 * placement's own id to the default one, while medium rectangles have no default. An empty id
 * means that there is no ad unit, and the Try methods then return false.
 */
using Newtonsoft.Json;
using Pennypaws.Services.Common;

namespace Pennypaws.Services.Ads;

/// <summary>One network's account: its ad units, by placement where a placement has its own.</summary>
public abstract class AdNetworkSettings
{
    /// <summary>
    /// The attribute's text is the key in the JSON, not the property's name: change it and the
    /// stored ids are no longer read.
    /// </summary>
    [JsonProperty("mCustomBannerAdIds")] public AdUnitIds CustomBannerAdIds { get; set; } = [];
    [JsonProperty("mCustomInterstitialAdIds")] public AdUnitIds CustomInterstitialAdIds { get; set; } = [];
    [JsonProperty("mCustomRewardedAdIds")] public AdUnitIds CustomRewardedAdIds { get; set; } = [];
}

/// <summary>The ad units of a network that serves every common format.</summary>
public abstract class FullAdNetworkSettings : AdNetworkSettings
{
    /// <summary>
    /// Starts as an empty id and not as null; AdPlacementHelper takes either to mean that there is
    /// no default ad unit.
    /// </summary>
    [JsonProperty("mDefaultBannerAdId")] public CrossPlatformValue DefaultBannerAdId { get; set; } = "";
    [JsonProperty("mDefaultInterstitialAdId")] public CrossPlatformValue DefaultInterstitialAdId { get; set; } = "";
    [JsonProperty("mDefaultRewardedAdId")] public CrossPlatformValue DefaultRewardedAdId { get; set; } = "";
    [JsonProperty("mRECAdIds")] public AdUnitIds MRECAdIds { get; set; } = [];

    /// <summary>
    /// Derived from MRECAdIds on each read, so it stays out of the JSON. Null values and empty ids
    /// are dropped, but an id that two placements share comes twice.
    /// </summary>
    [JsonIgnore]
    public IEnumerable<string> AllMRECIds => MRECAdIds.Values.Select(id => id?.DefaultValue ?? "").Where(id => id != "");

    /// <summary>
    /// With the default A and an own id B for Level_Start, Level_Start gives B, while Pause or an
    /// empty place gives A.
    /// </summary>
    public bool TryGetInterstitialId(string place, out string id) =>
        AdPlacementHelper.TryGetPlacementId(place, DefaultInterstitialAdId, CustomInterstitialAdIds, out id);

    public bool TryGetRewardedId(string place, out string id) =>
        AdPlacementHelper.TryGetPlacementId(place, DefaultRewardedAdId, CustomRewardedAdIds, out id);

    /// <summary>
    /// The id is assigned inside the comparison, so it is set on failure too, to the empty text. An
    /// empty place looks up the entry of AdPlacement.Default here, which TryGetPlacementId skips.
    /// </summary>
    public bool TryGetMRECId(string place, out string id) =>
        (id = AdPlacementHelper.FindIdForPlacement(MRECAdIds, AdPlacement.PlacementWithName(place))) != "";
}

public sealed class AppLovinSettings : FullAdNetworkSettings
{
    [JsonProperty("mSDKKey")] public string SDKKey { get; set; } = "";
    [JsonProperty("mAOAAdId")] public CrossPlatformValue DefaultAOAAdId { get; set; } = "";
    /// <summary>
    /// Has no attribute, so the property's own name is the key, and renaming it changes the JSON.
    /// </summary>
    public bool IsAdaptiveBanner { get; set; } = true;
    public bool EnableMAXAdReview { get; set; }
    [JsonProperty("mEnableAPS")] public bool EnableAPS { get; set; }
    public AmazonApplovinSetting AmazonApplovinSetting { get; set; } = new();
}

public sealed class AdMobSettings : FullAdNetworkSettings
{
    [JsonProperty("mAndroidAppId")] public string AndroidAppId { get; set; } = "";
    [JsonProperty("mIosAppId")] public string IosAppId { get; set; } = "";
    [JsonProperty("mCollapsibleBannerAdId")] public CrossPlatformValue CollapsibleBannerAdId { get; set; } = "";
    [JsonProperty("mAoaAdId")] public CrossPlatformValue AOAAdId { get; set; } = "";
    [JsonProperty("mIsAdaptiveBannerEnabled")] public bool IsAdaptiveBannerEnabled { get; set; } = true;
    public AdUnitIds NativeOverlayAdIds { get; set; } = [];
    public NativeOverlayStyleConfig NativeOverlayStyleConfig { get; set; } = new();

    // Formats that the account may have and no wrapper serves.
    [JsonProperty("mDefaultRewardedInterstitialAdId")]
    public CrossPlatformValue DefaultRewardedInterstitialAdId { get; set; } = "";
    [JsonProperty("mCustomRewardedInterstitialAdIds")] public AdUnitIds CustomRewardedInterstitialAdIds { get; set; } = [];
    [JsonProperty("mNativeAdIds")] public AdUnitIds NativeAdIds { get; set; } = [];

    [JsonProperty("mCustomInterstitialCappingTime")]
    public SerializableDictionary<AdPlacement, CustomCappingTime> CustomInterstitialCappingTime { get; set; } = [];

    // Options of a phone build.
    [JsonProperty("mEnableTestMode")] public bool EnableTestMode { get; set; }
    [JsonProperty("mValidateGradleDependencies")] public bool ValidateGradleDependencies { get; set; }
    [JsonProperty("mUserTrackingUsageDescription")] public string UserTrackingUsageDescription { get; set; } = "";
    public bool DisableOptimizeInitialization { get; set; }
    public bool DisableOptimizeAdLoading { get; set; }
}

/// <summary>The look of a native overlay; all but the first two values style its call to action.</summary>
public sealed record NativeOverlayStyleConfig
{
    /// <summary>
    /// The values can be set just while the record is created; a changed look takes a new record,
    /// for example through a with expression.
    /// </summary>
    public string Template { get; init; } = "medium";
    public Color MainBackgroundColor { get; init; } = new(1, 0, 0);
    public Color BackgroundColor { get; init; } = new(0, 1, 0);
    public Color TextColor { get; init; } = Color.White;
    public int FontSize { get; init; } = 9;
    public int Style { get; init; } = 1;
}
