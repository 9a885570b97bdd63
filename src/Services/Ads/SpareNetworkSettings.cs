/*
 * Plain data holders that Newtonsoft.Json fills from the ad settings. ThirdPartiesConfig holds the
 * IronSource, Yandex and immersive ones as nullable properties, which stay null when the file has
 * no entry for them. Inside an entry, a missing key leaves the default given here.
 */
using Newtonsoft.Json;

namespace Pennypaws.Services.Ads;

// Accounts that the settings file can hold for networks that have no wrapper.

public sealed class AmazonApplovinSetting
{
    /// <summary>
    /// These three flags start as true, so an entry has to say false to turn one off.
    /// </summary>
    public bool EnableTesting { get; set; } = true;
    public bool EnableLogging { get; set; } = true;
    public bool UseGeoLocation { get; set; } = true;
    public CrossPlatformValue AppId { get; set; } = "";
    public CrossPlatformValue AmazonBannerAdId { get; set; } = "";
    public CrossPlatformValue AmazonMRecAdId { get; set; } = "";
    public CrossPlatformValue AmazonInterstitialAdId { get; set; } = "";
    public CrossPlatformValue AmazonRewardedAdId { get; set; } = "";
}

public sealed class IronSourceSettings : AdNetworkSettings
{
    /// <summary>
    /// The stored key differs from the property's name; changing the key would leave values in
    /// existing files unread.
    /// </summary>
    [JsonProperty("mAppId")] public CrossPlatformValue AppId { get; set; } = "";
    public bool IsAdaptiveBanner { get; set; } = true;
    public bool EnableAdQuality { get; set; } = true;
    public CrossPlatformValue BannerId { get; set; } = "";
    /// <summary>
    /// Unlike the single banner id above, this maps placements to ids.
    /// </summary>
    [JsonProperty("mRECAdIds")] public AdUnitIds MRECAdIds { get; set; } = [];
}

public sealed class YandexSettings : AdNetworkSettings
{
    [JsonProperty("mBannerAdId")] public CrossPlatformValue BannerAdId { get; set; } = "";
    [JsonProperty("mInterstitialAdId")] public CrossPlatformValue InterstitialAdId { get; set; } = "";
    [JsonProperty("mRewardedAdId")] public CrossPlatformValue RewardedAdId { get; set; } = "";
    [JsonProperty("mAoaAdId")] public CrossPlatformValue AoaAdId { get; set; } = "";
    public YandexDashboard Dashboard { get; set; } = new();
}

public sealed class YandexDashboard
{
    /// <summary>
    /// A constant is not serialised, so only CurrentVersion below travels with the settings.
    /// </summary>
    public const string YandexSdkVersion = "7.3.0";

    public string CurrentVersion { get; set; } = "";
    public bool UseApplovinAdapter { get; set; }
    public bool UseGoogleAdapter { get; set; }
}

/// <summary>
/// Ids for the two platforms are separate plain strings here, and nothing in this class chooses
/// between them or copies one into AppId.
/// </summary>
public sealed class ImmersiveAdsSetting
{
    public bool UserTestMode { get; set; }
    public string FallbackNativeAdIdAndroid { get; set; } = "";
    public string FallbackNativeAdIdIos { get; set; } = "";
    public string AppIdAndroid { get; set; } = "";
    public string AppIdIos { get; set; } = "";
    public string AppId { get; set; } = "";
}
