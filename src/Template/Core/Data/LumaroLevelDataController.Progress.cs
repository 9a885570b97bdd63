using Pennypaws.Framework.Extensions;
using Pennypaws.Template.Core.Tables;
using static Pennypaws.Template.Core.Data.LumaroUserLevelData;

namespace Pennypaws.Template.Core.Data;

// What has been reached and unlocked, and which reward comes next. Where no mode is named, it is the classic one.
public partial class LumaroLevelDataController
{
    public int CurrentLevel => CurrentModeLevel();
    public string CurrentMode => data.CurrentMode;
    public LevelData GetCurrentLevelData => GetCurrentModeLevelData();
    public int TotalLose => GetAllLevelData().Sum(level => level.LoseCount);
    public int TotalWin => GetAllLevelData().Sum(level => level.WinCount);

    /// <summary>The highest level that was passed; 0 when none was.</summary>
    public int MaxLevel => HighestLevel(status => status == LevelData.Status.Passed);

    public int TotalLevelSurpassed => HighestLevel(status => status != LevelData.Status.Locked);
    public UnlockType UnlockedFeature => data.UnlockedFeature;

    public int LastUnlockRewardLevel
    {
        get => data.LastUnlockRewardLevel;
        set => data.LastUnlockRewardLevel = value;
    }

    public int CurrentModeLevel(string mode = ClassicMode)
    {
        if (data.ModeToCurrentLevel.TryAdd(mode, 1)) logger.Info($"Init level for {mode} mode");
        return data.ModeToCurrentLevel[mode];
    }

    public Dictionary<int, LevelData> GetModelData(string mode = ClassicMode) =>
        data.ModeToLevelToLevelData.GetOrAdd(mode, () => []);

    public LevelData GetLevelData(int level, string mode = ClassicMode) =>
        GetModelData(mode).GetOrAdd(level, () => new LevelData(level, LevelData.Status.Locked));

    public LevelData GetCurrentModeLevelData(string mode = ClassicMode) => GetLevelData(CurrentModeLevel(mode), mode);

    /// <summary>The levels that have a state so far.</summary>
    public List<LevelData> GetAllLevelData(string mode = ClassicMode) => [.. GetModelData(mode).Values];

    /// <summary>A state for every row of the level table.</summary>
    public List<LevelData> GetAllLevels() => [.. levelTable.Values.Select(row => GetLevelData(row.Level))];

    public bool IsFeatureUnlocked(UnlockType feature) => (UnlockedFeature & feature) != 0;

    public void UnlockFeature(UnlockType feature) => data.UnlockedFeature |= feature;

    /// <summary>Answers whether the level was locked until now.</summary>
    public bool UnlockLevel(int level, string mode = ClassicMode)
    {
        var state = GetLevelData(level, mode);
        if (state.LevelStatus != LevelData.Status.Locked) return false;
        state.LevelStatus = LevelData.Status.Unlocked;
        return true;
    }

    public bool IsTouchedLevel(int level) => MaxLevel + 1 >= level;

    public bool CheckLevelIsUnlockedStatus(int level, string mode = ClassicMode)
    {
        var lastSkippedIndex = GetAllLevelData(mode).FindLastIndex(state => state.LevelStatus == LevelData.Status.Skipped);
        return level == Math.Max(lastSkippedIndex, MaxLevel) + 1;
    }

    /// <summary>The first level from this one on that has a reward, or <see cref="NoLevel"/>.</summary>
    public int GetLevelUnlockReward(int level)
    {
        while (level <= levelTable.Count && levelTable[level].Rewards is []) level++;
        return level <= levelTable.Count ? level : NoLevel;
    }

    /// <summary>The last level before this one that has a reward, or 0.</summary>
    public int GetLastLevelUnlockReward(int level)
    {
        var earlier = Math.Clamp(level - 1, 0, levelTable.Count);
        while (earlier > 0 && levelTable[earlier].Rewards is []) earlier--;
        return earlier;
    }

    /// <summary>How far a level lies between the last reward and the next; 0 when none is left.</summary>
    public float GetRewardProgress(int level)
    {
        var (last, next) = (GetLastLevelUnlockReward(level), GetLevelUnlockReward(level));
        return next == NoLevel ? 0 : (float)(level - last) / (next - last);
    }

    /// <summary>The first item of the next reward that the player does not own.</summary>
    public string? GetRewardId(int level) =>
        NextRewardRow(level)?.Rewards.Find(id => inventory.GetItemData(id).CurrentStatus != Status.Owned);

    public Dictionary<string, int>? GetAltReward(int level) => NextRewardRow(level)?.AltReward;

    private LumaroLevelRecord? NextRewardRow(int level) => levelTable.GetValueOrDefault(GetLevelUnlockReward(level));

    private int HighestLevel(Func<LevelData.Status, bool> counts) =>
        GetModelData().Values.Where(state => counts(state.LevelStatus)).Select(state => state.Level).DefaultIfEmpty().Max();
}
