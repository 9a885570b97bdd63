/*
 * Keeps one on/off flag per feature for other code to read. Initialize requests each flag once
 * from remote config and hands over a callback that writes the answer into the matching property,
 * so the flags can change one by one after start-up. Until its callback runs, a flag reads true
 * and the feature counts as enabled.
 */
using Pennypaws.Framework.Scopes;
using Pennypaws.Services.RemoteConfig;

namespace Pennypaws.Template.Services;

/// <summary>Features that can be switched off from afar, each by the key of its name. The first fetch decides.</summary>
public sealed class LumaroFeatureConfig(IRemoteConfig remoteConfig) : IInitializable
{
    public bool IsDailyRewardEnable { get; private set; } = true;
    public bool IsLeaderboardEnable { get; private set; } = true;
    public bool IsLuckySpinEnable { get; private set; } = true;
    public bool IsChestRoomEnable { get; private set; } = true;
    public bool IsIAPEnable { get; private set; } = true;
    public bool IsRemoveAdsEnable { get; private set; } = true;
    public bool IsSuggestionEnable { get; private set; } = true;
    public bool IsBuildingEnable { get; private set; } = true;
    public bool IsVFXEnable { get; private set; } = true;
    public bool IsSFXEnable { get; private set; } = true;

    public void Initialize()
    {
        // The remote key is the property's own name, here "IsDailyRewardEnable", so renaming a
        // property also changes the key that is asked for.
        Fetch(nameof(IsDailyRewardEnable), isOn => IsDailyRewardEnable = isOn);
        Fetch(nameof(IsLeaderboardEnable), isOn => IsLeaderboardEnable = isOn);
        Fetch(nameof(IsLuckySpinEnable), isOn => IsLuckySpinEnable = isOn);
        Fetch(nameof(IsChestRoomEnable), isOn => IsChestRoomEnable = isOn);
        Fetch(nameof(IsIAPEnable), isOn => IsIAPEnable = isOn);
        Fetch(nameof(IsRemoveAdsEnable), isOn => IsRemoveAdsEnable = isOn);
        Fetch(nameof(IsSuggestionEnable), isOn => IsSuggestionEnable = isOn);
        Fetch(nameof(IsBuildingEnable), isOn => IsBuildingEnable = isOn);
        Fetch(nameof(IsVFXEnable), isOn => IsVFXEnable = isOn);
        Fetch(nameof(IsSFXEnable), isOn => IsSFXEnable = isOn);
    }

    /// <summary>
    /// Passes true along with the key, the same value that the properties start with.
    /// </summary>
    private void Fetch(string key, Action<bool> setter) => remoteConfig.GetRemoteConfigBoolValueAsync(key, setter, true);
}
