using Newtonsoft.Json;
using Pennypaws.Services.Common;

namespace Pennypaws.Services.Ads;

/// <summary>The ad settings that ship with the game, as opposed to those that are fetched.</summary>
public sealed class ThirdPartiesConfig
{
    public const string ResourcePath = "GameConfigs/ThirdPartiesConfig";

    [JsonProperty("mAdvertisingSettings")] public AdSettings AdSettings { get; set; } = new();
}

/// <summary>When the banner is first asked for.</summary>
public enum BannerLoadStrategy { Instantiate, AfterLoading, Manually }

/// <summary>The least seconds between interstitials at one placement; a negative number leaves it to the general rule.</summary>
public sealed record CustomCappingTime(int IosCapping, int AndroidCapping)
{
    [JsonIgnore] public int GetCappingTime => AndroidCapping;
}

public sealed class AdSettings
{
    public bool CustomAtt { get; set; }
    public string AttScenePath { get; set; } = "ATTScene";

    [JsonProperty("mBannerPosition")] public BannerAdsPosition BannerPosition { get; set; } = BannerAdsPosition.Bottom;
    public BannerLoadStrategy BannerLoadStrategy { get; set; } = BannerLoadStrategy.AfterLoading;

    // A break ad is an interstitial that a short popup announces.
    public bool EnableBreakAds { get; set; }
    public float TimeDelayShowInterBreakAds { get; set; } = 0.5f;
    public float TimeDelayCloseBreakAdsPopup { get; set; } = 2;
    public bool EnableMrecForBreakAds { get; set; }
    public string BreakAdsMrecPlacement { get; set; } = "bot";
    public bool IsBreakAdsRewardCurrency { get; set; }
    public string BreakAdsRewardCurrency { get; set; } = "Coin";
    public int BreakAdsRewardCurrencyAmount { get; set; } = 1;

    [JsonProperty("mIntersInsteadAoaResumePlacement")] public string IntersInsteadAoaResumePlacement { get; set; } = "inter_aoa";
    public SerializableDictionary<string, CustomCappingTime> CustomInterstitialCappingTime { get; set; } = [];

    [JsonProperty("mEnableCollapsibleBanner")] public bool EnableCollapsibleBanner { get; set; }
    [JsonProperty("mCollapsibleRefreshOnScreenShow")] public bool CollapsibleRefreshOnScreenShow { get; set; } = true;
    [JsonProperty("mCollapsibleIgnoreRefreshOnScreens")] public List<string> CollapsibleIgnoreRefreshOnScreens { get; set; } = [];

    // The switches record which networks a build is meant to have; the installer does not consult them.
    public bool EnableAdMob { get; set; }
    public bool EnableAppLovin { get; set; }
    public bool EnableIronSource { get; set; }
    public bool EnableYandex { get; set; }
    public bool EnableImmersiveAds { get; set; }

    [JsonProperty("mAdMob")] public AdMobSettings AdMob { get; set; } = new();
    [JsonProperty("mAppLovin")] public AppLovinSettings AppLovin { get; set; } = new();
    [JsonProperty("mIronSource")] public IronSourceSettings? IronSource { get; set; }
    [JsonProperty("mYandex")] public YandexSettings? Yandex { get; set; }
    [JsonProperty("mImmersiveAds")] public ImmersiveAdsSetting? ImmersiveAds { get; set; }
}
