/*
 * Stores level progress separately for each mode, along with the unlock and play-time state. After
 * loading, OnDataLoaded carries the older single-mode fields into the classic entries and then
 * bounds the current level of each mode.
 */
using Pennypaws.Template.Core.Tables;

namespace Pennypaws.Template.Core.Data;

public sealed class LumaroUserLevelData : LumaroLocalData<LumaroLevelDataController>
{
    public const string ClassicMode = "classic";

    /// <summary>Beyond any player, and far from where counting on would overflow.</summary>
    private const int LevelLimit = 1_000_000;

    public UnlockType UnlockedFeature { get; set; } = UnlockType.Default;

    /// <summary>From saves made before there were modes; only the migration reads it.</summary>
    public int CurrentLevel { get; set; } = 1;

    public Dictionary<string, int> ModeToCurrentLevel { get; set; } = [];
    public string CurrentMode { get; set; } = ClassicMode;

    /// <inheritdoc cref="CurrentLevel"/>
    public Dictionary<int, LevelData> LevelToLevelData { get; set; } = [];

    public Dictionary<string, Dictionary<int, LevelData>> ModeToLevelToLevelData { get; set; } = [];
    public int LastUnlockRewardLevel { get; set; }

    /// <summary>The seconds played, over all sessions.</summary>
    public float TimeStamp { get; set; }

    public override void OnDataLoaded()
    {
        // TryAdd leaves an existing classic entry alone, so the old field counts only while that
        // entry is missing: a save with CurrentLevel 7 and no modes gets classic at 7.
        ModeToCurrentLevel.TryAdd(ClassicMode, CurrentLevel);
        ModeToLevelToLevelData.TryAdd(ClassicMode, LevelToLevelData);
        // Clamping comes after the migration so that the migrated level is bounded too: 0 becomes
        // 1, and 2,000,000 becomes 1,000,000.
        ModeToCurrentLevel = ModeToCurrentLevel.ToDictionary(mode => mode.Key, mode => Math.Clamp(mode.Value, 1, LevelLimit));
    }
}

public sealed class LevelData(int level, LevelData.Status levelStatus, int loseCount = 0, int winCount = 0, int starCount = 0)
{
    public enum Status { Locked, Passed, Skipped, Unlocked }

    public int Level { get; } = level;
    public Status LevelStatus { get; set; } = levelStatus;
    public int StarCount { get; set; } = starCount;
    public int LoseCount { get; set; } = loseCount;
    public int WinCount { get; set; } = winCount;
}
