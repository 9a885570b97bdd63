/*
 * Supplies the ad keys that a settings file may leave out, each with its default as text. Once a
 * RemoteConfigSetting has been read from JSON, it offers every pair here to its list of ad
 * entries. A key that the list already has is kept as it is, so the file wins over this table.
 */
namespace Pennypaws.Services.RemoteConfig;

/// <summary>
/// A key here serves both as the name that the code looks up and as the name that the provider is
/// asked for, so respelling one breaks both. The text has no type of its own: the reader's choice
/// of method decides how it is parsed. Read as an int, "5" gives 5, while "true" logs an error and
/// gives 0. Numbers must be written in the invariant culture, with a point for decimals.
/// </summary>
internal static class AdKeyDefaults
{
    /// <summary>The keys are those that the dashboards have, misspellings included.</summary>
    public static readonly (string Key, string Default)[] All =
    [
        ("enable_banner_ad", "true"),
        ("enable_interstitial_ad", "true"),
        ("enable_mrec_ad", "true"),
        ("enable_aoa_ad", "true"),
        ("enable_rewarded_ad", "true"),
        ("enable_rewarded_interstitial_ad", "true"),
        ("enable_native_ad", "true"),
        ("enable_collapsible_banner", "false"),
        ("interval_load_ads", "5"),
        ("enable_ads", "true"),

        ("aoa_loading_threshold", "5"),
        ("min_pause_second_to_show_aoa_ad", "0"),
        ("aoa_start_session", "2"),
        ("aoa_resume_start_level", "2"),
        ("aoa_resume_start_session", "2"),
        ("use_aoa_admob", "true"),

        ("interstitial_ad_interval", "15"),
        ("interstitial_ad_start_level", "1"),
        ("interstitial_ad_active_placements", ""),
        ("delay_first_inters_ad_interval", "0"),
        ("delay_first_inters_new_session", "0"),
        ("reset_inter_ad_interval_after_reward_ad", "true"),
        ("is_inters_instead_aoa_resume", "false"),
        ("level_condition_interstitial_time_gap", "{}"),
        ("level_condition_interstitial_appopen_delay", "{}"),
        ("level_condition_inter_rw_time_gap", "{}"),
        ("Rewared_ad_free_placements", ""),

        ("colapsible_banner_ad_interval", "0"),
        ("collapsible_banner_expand_on_refresh_interval", "0"),
        ("enable_collapsible_banner_fallback", "false"),
        ("collapsible_banner_auto_refresh_enabled", "true"),
        ("collapsible_banner_expand_on_refresh_enabled", "false"),

        ("enable_mrec_refresh_interval", "false"),
        ("mrec_refresh_interval", "10"),
        ("enable_collapsible_mrec", "false"),
        ("collapsible_mrec_interval", "30"),
        ("collapsible_mrec_display_time", "5"),

        ("native_overlay_inter_enable", "false"),
        ("native_inter_enable", "false"),
        ("show_native_inter_after_inter", "false"),
        ("native_inter_capping_time", "10"),
        ("native_inter_countdown", "3"),
        ("native_inter_show_ads_complete", "false"),
        ("enable_native_collapsible", "false"),
        ("native_collapse_close_time", "3"),
        ("native_collapse_load", "2"),
    ];
}
