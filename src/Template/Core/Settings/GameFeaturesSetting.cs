/*
 * Gathers the tunable values of the optional features in one object that Newtonsoft.Json can read
 * and write. The fields are stored under their own names, while the properties that are stored
 * carry explicit keys, so renaming a field changes the saved format and renaming such a property
 * does not. The nested configs start as fresh instances, so a key that the JSON leaves out keeps
 * the initial value given in code. The symbols are compile-time constants and the flags are plain
 * data: setting a flag does not by itself define its symbol.
 */
using Newtonsoft.Json;
using Pennypaws.Template.Services.Device;

namespace Pennypaws.Template.Core.Settings;

/// <summary>
/// Newtonsoft.Json writes enums as numbers unless a converter is set, so keep the order: 0 is
/// TripleTap and 2 is DrawTripleCircle.
/// </summary>
public enum OrmelCheatActiveType { TripleTap, TapOnCorner, DrawTripleCircle }

public enum TapCheatPosition { TopLeft, TopRight, BottomLeft, BottomRight }

public enum FpsScreenPosition { TopLeft, TopRight, BottomLeft, BottomRight }

/// <summary>Tunes the template's optional features, the feel of its buttons and its developer tools.</summary>
public sealed class GameFeaturesSetting
{
    public const string ResourcePath = "GameConfigs/GameFeaturesSetting";

    public const string DailyRewardSymbol = "ORMEL_DAILY_REWARD";
    public const string NoInternetSymbol = "ORMEL_NO_INTERNET";
    public const string RateUsSymbol = "ORMEL_STORE_RATING";
    public const string NotificationSymbol = "ORMEL_NOTIFICATION";
    public const string IAPSymbol = "ORMEL_IAP";
    public const string RacingEventSymbol = "ORMEL_RACING_EVENT";
    public const string BadgeNotifySymbol = "ORMEL_BADGE_NOTIFY";
    public const string QuestSystemSymbol = "ORMEL_QUEST_SYSTEM";
    public const string FireBaseAuthSymbol = "ORMEL_FIREBASE_AUTH";
    public const string DailyQueueRewardSymbol = "ORMEL_DAILY_QUEUE_REWARD";
    public const string OrmelShowFpsSymbol = "ORMEL_SHOW_FPS";

    // These record which features a build is made with, one for each symbol above. Nothing reads them at run time.
    public bool enableDailyReward;
    public bool enableNoInternet;
    public bool enableRateUs;
    public bool enableNotification;
    public bool enableIAP;
    public bool enableRacingEvent;
    public bool enableBadgeNotify;
    public bool enableQuestSystem;
    public bool enableFirebaseAuth;
    public bool enableDailyQueueReward;
    public bool enableShowFPS;

    public bool enableInitHomeScreenManually = true;
    public bool showBottomBarWithBanner;

    // What a button does when it is clicked. No vibration and an empty sound switch those off.
    public VibrationPresetType vibrationPresetType = VibrationPresetType.Selection;
    public string clickButtonSound = "click_button";
    public bool enableScaleAnimationOnCLicked = true;
    public List<string> buttonsToIgnoreClickSound = [];

    /// <summary>
    /// Set explicitly, because an enum field without an initializer would start at 0, which is
    /// TripleTap.
    /// </summary>
    public OrmelCheatActiveType cheatActiveBy = OrmelCheatActiveType.DrawTripleCircle;

    /// <summary>
    /// With init the config object cannot be swapped after construction, but its own public fields
    /// stay writable.
    /// </summary>
    [JsonProperty("racingConfig")] public GameEventRacingConfig RacingConfig { get; init; } = new();
    [JsonProperty("dailyRewardConfig")] public DailyRewardConfig DailyRewardConfig { get; init; } = new();
    [JsonProperty("noInternetConfig")] public NoInternetConfig NoInternetConfig { get; init; } = new();
    [JsonProperty("iapConfig")] public IAPConfig IAPConfig { get; init; } = new();
    [JsonProperty("rateUsConfig")] public RateUsConfig RateUsConfig { get; init; } = new();
    [JsonProperty("questSystemConfig")] public QuestSystemConfig QuestSystemConfig { get; init; } = new();
    /// <summary>
    /// Has no initializer, so it starts as TopLeft, the member with value 0.
    /// </summary>
    [JsonProperty("tapCheatPosition")] public TapCheatPosition TapCheatPosition { get; init; }
    [JsonProperty("tapZoneSize")] public int TapZoneSize { get; init; } = 200;
    [JsonProperty("tapCount")] public int TapCount { get; init; } = 3;
    [JsonProperty("fpsScreenPosition")] public FpsScreenPosition FpsScreenPosition { get; init; }

    /// <summary>
    /// Worked out from cheatActiveBy at each read and kept out of the JSON, so the two cannot
    /// disagree.
    /// </summary>
    [JsonIgnore] public bool IsTapOnCorner => cheatActiveBy == OrmelCheatActiveType.TapOnCorner;
}
