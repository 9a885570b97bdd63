/*
 * Copies the ad policy from remote config into typed properties, so that the services which read
 * it need not know the keys. Initialize subscribes FetchRemoteConfig to the signal of a successful
 * fetch and also runs it at once; each later signal overwrites all the properties, and Dispose
 * ends the subscription. Until Initialize has run, the switches are false, the numbers zero and
 * the collections empty, so an early reader sees ads turned off. No event tells of a change, so
 * read a property at the moment of the decision and do not keep a copy.
 */
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Services.RemoteConfig;

namespace Pennypaws.Services.Ads;

/// <summary>The ad policy's switches and numbers: defaults at first, remote values after a fetch. Times are in seconds.</summary>
public sealed class AdServicesConfig(SignalBus signalBus, IRemoteConfig remoteConfig, RemoteConfigSetting setting)
    : IInitializable, IDisposable
{
    /// <summary>
    /// The format switches in this group already include EnableAds, so a reader need not test both.
    /// </summary>
    public bool EnableBannerAd { get; private set; }
    public bool EnableInterstitialAd { get; private set; }
    public bool EnableMRECAd { get; private set; }
    public bool EnableAOAAd { get; private set; }
    public bool EnableRewardedAd { get; private set; }
    public bool EnableRewardedInterstitialAd { get; private set; }
    public bool EnableNativeAd { get; private set; }
    public bool EnableCollapsibleBanner { get; private set; }
    public int IntervalLoadAds { get; private set; }
    public bool EnableAds { get; private set; }

    public float AOALoadingThreshold { get; private set; }
    public int MinPauseSecondToShowAoaAd { get; private set; }
    public int AOAStartSession { get; private set; }
    public int AOAResumeAdStartLevel { get; private set; }
    public int AOAResumeAdStartSession { get; private set; }
    public bool UseAoaAdmob { get; private set; }

    public int InterstitialAdInterval { get; private set; }
    public int InterstitialAdStartLevel { get; private set; }
    /// <summary>
    /// Empty just until the first read: splitting even an empty text yields one empty entry, so a
    /// length of zero does not mean that remote config named no placement.
    /// </summary>
    public string[] InterstitialAdActivePlacements { get; private set; } = [];
    public int DelayFirstInterstitialAdInterval { get; private set; }
    public int DelayFirstInterNewSession { get; private set; }
    public bool ResetInterAdIntervalAfterRewardAd { get; private set; }
    public bool IsIntersInsteadAoaResume { get; private set; }
    /// <summary>
    /// The keys of these maps are levels. A level may have no entry, so look it up with TryGetValue
    /// or a fallback.
    /// </summary>
    public Dictionary<int, int> LevelConditionInterstitialTimeGap { get; private set; } = [];
    public Dictionary<int, int> LevelConditionInterstitialAppOpenDelay { get; private set; } = [];
    public Dictionary<int, int> LevelConditionInterRwTimeGap { get; private set; } = [];
    public string[] RewardedAdFreePlacements { get; private set; } = [];

    public int CollapsibleBannerADInterval { get; private set; }
    public int CollapsibleBannerExpandOnRefreshInterval { get; private set; }
    public bool EnableCollapsibleBannerFallback { get; private set; }
    public bool CollapsibleBannerAutoRefreshEnabled { get; private set; }
    public bool CollapsibleBannerExpandOnRefreshEnabled { get; private set; }

    public bool EnableMrecRefreshInterval { get; private set; }
    public int MrecRefreshInterval { get; private set; }
    public bool EnableCollapsibleMrec { get; private set; }
    public int CollapsibleMrecInterval { get; private set; }
    public int CollapsibleMrecDisplayTime { get; private set; }

    public bool NativeOverlayInterEnable { get; private set; }
    public bool NativeInterEnable { get; private set; }
    public bool ShowNativeInterAfterInter { get; private set; }
    public int NativeInterCappingTime { get; private set; }
    public int NativeInterCountdown { get; private set; }
    public bool NativeInterShowAdsComplete { get; private set; }
    public bool EnableNativeCollapse { get; private set; }
    public int NativeCollapseCloseTime { get; private set; }
    public int NativeCollapseLoad { get; private set; }

    public void Initialize()
    {
        // Subscribed before the first read, so that no fetch can finish unnoticed between the two.
        signalBus.Subscribe<RemoteConfigFetchedSucceededSignal>(FetchRemoteConfig);
        FetchRemoteConfig();
    }

    /// <summary>
    /// Has to name the same method as Initialize does; otherwise the bus would go on calling this
    /// object after its scope has ended.
    /// </summary>
    public void Dispose() => signalBus.TryUnsubscribe<RemoteConfigFetchedSucceededSignal>(FetchRemoteConfig);

    /// <summary>
    /// Waits for no download, in spite of its name: it reads what remoteConfig returns at this
    /// moment. It can be run again whenever those values may have changed.
    /// </summary>
    public void FetchRemoteConfig()
    {
        // Has to be read first, since the format switches below are combined with it. Further
        // down, they would use the value of the previous run, which is false on the first one.
        // Example: enable_banner_ad true and enable_ads false make EnableBannerAd false.
        EnableAds = Bool("enable_ads");
        EnableBannerAd = Bool("enable_banner_ad") && EnableAds;
        EnableInterstitialAd = Bool("enable_interstitial_ad") && EnableAds;
        EnableMRECAd = Bool("enable_mrec_ad") && EnableAds;
        EnableAOAAd = Bool("enable_aoa_ad") && EnableAds;
        EnableRewardedAd = Bool("enable_rewarded_ad") && EnableAds;
        EnableRewardedInterstitialAd = Bool("enable_rewarded_interstitial_ad") && EnableAds;
        EnableNativeAd = Bool("enable_native_ad") && EnableAds;
        EnableCollapsibleBanner = Bool("enable_collapsible_banner") && EnableAds;
        IntervalLoadAds = Int("interval_load_ads");

        // Read without a helper because it is the sole fraction among the values.
        AOALoadingThreshold = remoteConfig.GetFloatRemoteValue(setting, "aoa_loading_threshold");
        MinPauseSecondToShowAoaAd = Int("min_pause_second_to_show_aoa_ad");
        AOAStartSession = Int("aoa_start_session");
        AOAResumeAdStartLevel = Int("aoa_resume_start_level");
        AOAResumeAdStartSession = Int("aoa_resume_start_session");
        // This switch and those after it are stored as sent, without EnableAds, so one can be true
        // while enable_ads is false. Where the main switch has to count, check it or the format's
        // own switch too.
        UseAoaAdmob = Bool("use_aoa_admob");

        InterstitialAdInterval = Int("interstitial_ad_interval");
        InterstitialAdStartLevel = Int("interstitial_ad_start_level");
        // Split at the commas without trimming: "Pause, Quit" gives "Pause" and " Quit", and the
        // second, with its space, does not equal the placement's name.
        InterstitialAdActivePlacements = Placements("interstitial_ad_active_placements");
        DelayFirstInterstitialAdInterval = Int("delay_first_inters_ad_interval");
        DelayFirstInterNewSession = Int("delay_first_inters_new_session");
        ResetInterAdIntervalAfterRewardAd = Bool("reset_inter_ad_interval_after_reward_ad");
        IsIntersInsteadAoaResume = Bool("is_inters_instead_aoa_resume");
        // The map in use goes along as an argument and is replaced just after the call returns; on
        // the first run it is the empty one.
        LevelConditionInterstitialTimeGap = ByLevel("level_condition_interstitial_time_gap", LevelConditionInterstitialTimeGap);
        LevelConditionInterstitialAppOpenDelay =
            ByLevel("level_condition_interstitial_appopen_delay", LevelConditionInterstitialAppOpenDelay);
        LevelConditionInterRwTimeGap = ByLevel("level_condition_inter_rw_time_gap", LevelConditionInterRwTimeGap);
        // Keys have to match remote config letter for letter, capitals and odd spellings included.
        // Tidying one up would ask for a different value.
        RewardedAdFreePlacements = Placements("Rewared_ad_free_placements");

        CollapsibleBannerADInterval = Int("colapsible_banner_ad_interval");
        CollapsibleBannerExpandOnRefreshInterval = Int("collapsible_banner_expand_on_refresh_interval");
        EnableCollapsibleBannerFallback = Bool("enable_collapsible_banner_fallback");
        CollapsibleBannerAutoRefreshEnabled = Bool("collapsible_banner_auto_refresh_enabled");
        CollapsibleBannerExpandOnRefreshEnabled = Bool("collapsible_banner_expand_on_refresh_enabled");

        EnableMrecRefreshInterval = Bool("enable_mrec_refresh_interval");
        MrecRefreshInterval = Int("mrec_refresh_interval");
        EnableCollapsibleMrec = Bool("enable_collapsible_mrec");
        CollapsibleMrecInterval = Int("collapsible_mrec_interval");
        CollapsibleMrecDisplayTime = Int("collapsible_mrec_display_time");

        NativeOverlayInterEnable = Bool("native_overlay_inter_enable");
        NativeInterEnable = Bool("native_inter_enable");
        ShowNativeInterAfterInter = Bool("show_native_inter_after_inter");
        NativeInterCappingTime = Int("native_inter_capping_time");
        NativeInterCountdown = Int("native_inter_countdown");
        NativeInterShowAdsComplete = Bool("native_inter_show_ads_complete");
        EnableNativeCollapse = Bool("enable_native_collapsible");
        NativeCollapseCloseTime = Int("native_collapse_close_time");
        NativeCollapseLoad = Int("native_collapse_load");
    }

    /// <summary>
    /// Gives no fallback of its own: what an unknown key yields is up to remoteConfig and setting.
    /// </summary>
    private bool Bool(string key) => remoteConfig.GetBoolRemoteValue(setting, key);

    private int Int(string key) => remoteConfig.GetIntRemoteValue(setting, key);

    // Empty entries stay: among the active placements, one stands for all of them.
    private string[] Placements(string key) => remoteConfig.GetStringRemoteValue(setting, key).Split(',');

    /// <summary>
    /// A null result becomes an empty map, so readers can look up a level without testing the map
    /// for null first.
    /// </summary>
    private Dictionary<int, int> ByLevel(string key, Dictionary<int, int> earlier) =>
        remoteConfig.GetObjectRemoteValue(setting, key, earlier) ?? [];
}
