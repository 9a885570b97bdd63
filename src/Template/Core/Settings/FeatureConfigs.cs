using Pennypaws.Services.Common;

namespace Pennypaws.Template.Core.Settings;

public sealed class StringToIntDictionary : SerializableDictionary<string, int>;

public sealed class IntToBooleanSerializable : SerializableDictionary<int, bool>;

public sealed class GameEventRacingConfig
{
    /// <summary>The currency whose value is the player's score.</summary>
    public string RacingCurrency = "";

    public int RacingScoreMax = 1000;

    /// <summary>The share of the winning score that the bots head for.</summary>
    public float RacingMaxProgressionPercent = 0.8f;

    public int RacingDay = 7;
    public StringToIntDictionary RewardValue = [];

    /// <summary>The catalogue keys of the racers' avatars; at least one.</summary>
    public List<string> IconCatalogSet = [];
}

/// <summary>The settings of a feature that can be kept to certain screens.</summary>
public abstract class ScreenTriggerConfig
{
    public bool isCustomScreenTrigger;

    /// <summary>The type names of those screens' presenters.</summary>
    public List<string> screenTriggerIds = [];
}

/// <summary>Which locked days may be taken early for an ad: none, the first, or those that are listed.</summary>
public enum PreReceiveDailyRewardStrategy { None, NextDay, Custom }

public sealed class DailyRewardConfig : ScreenTriggerConfig
{
    public PreReceiveDailyRewardStrategy preReceiveDailyRewardStrategy;
    public bool showOnFirstOpen;
    public IntToBooleanSerializable preReceiveConfig = [];
    public string dailyRewardAdPlacementId = "DailyReward";
    public string notificationId = "daily_reward";
}

public sealed class NoInternetConfig : ScreenTriggerConfig
{
    public int SessionToShow = 1;

    /// <summary>How many checks in a row must fail before the popup shows.</summary>
    public int ContinuesFailToShow = 3;

    public float DelayToCheck = 30;
    public float CheckInterval = 1;
    public bool PauseGameByTimeScale;
}

public sealed class IAPConfig
{
    public string removeAdsProductId = "";
    public Dictionary<string, string> productIds = [];
}

public sealed class RateUsConfig : ScreenTriggerConfig
{
    /// <summary>False leaves the popup's timing to the game.</summary>
    public bool isUsingCommonLogic = true;

    public int SessionToShow = 2;
    public int DelayInSecondsTillShow = 60;
}

public sealed class QuestSystemConfig
{
    public int showNotificationAfterSession;
    public bool enableQuestClaimSound;
    public string questClaimSoundKey = "";
    public bool enableQuestNotificationSoundKey;
    public string questNotificationSoundKey = "";
}
