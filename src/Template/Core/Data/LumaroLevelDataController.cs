/*
 * Runs a level from start to end: PlayCurrentLevel marks the mode's current level as playing and
 * announces it, then a loss, pass or skip counts it and clears the mark. Passing and skipping also
 * move the mode on by one level, while a loss leaves it in place for a retry. Progress is kept in
 * the data object, but the playing mark, start times and session counts live in this object alone,
 * so a new instance starts without them.
 */
using System.Runtime.CompilerServices;
using Pennypaws.Framework.Extensions;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.PlayerData;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Template.Core.Signals;
using Pennypaws.Template.Core.Tables;
using static Pennypaws.Template.Core.Data.LumaroUserLevelData;

namespace Pennypaws.Template.Core.Data;

/// <summary>The player's way through the levels of each mode. Every ending of a level saves all player data.</summary>
public sealed partial class LumaroLevelDataController(
    LumaroLevelBlueprint levelTable,
    LumaroUserLevelData data,
    LumaroInventoryDataController inventory,
    SignalBus signalBus,
    IHandleUserDataServices store,
    ILoggerManager loggerManager) : ILumaroControllerData, ITickable
{
    public const int NoLevel = -1;

    private readonly ILogger logger = loggerManager.GetLogger(typeof(LumaroLevelDataController));
    /// <summary>
    /// Entries stay for the whole run, so a retry is timed from the first start: begun at 10:00,
    /// lost, then won at 10:05 gives 300 seconds.
    /// </summary>
    private readonly Dictionary<(string Mode, int Level), DateTime> modeToLevelToStartLevelTime = [];
    private float uncountedSeconds;

    public int LevelEndedThisSession { get; private set; }
    public int LevelPassedThisSession { get; private set; }
    public int LevelSkippedThisSession { get; private set; }
    /// <summary>
    /// Derived, so each ending must raise the ended count: 5 ended, 3 passed and 1 skipped leave 1
    /// lost.
    /// </summary>
    public int LevelLostThisSession => LevelEndedThisSession - LevelPassedThisSession - LevelSkippedThisSession;

    private Dictionary<string, int> ModeToPlayingLevel { get; } = [];

    public void Tick()
    {
        // After some days of play a frame is less than the float can tell apart, so what rounding drops is carried over.
        var before = data.TimeStamp;
        // At 524288 seconds floats lie 0.0625 apart: one frame of 0.016 adds nothing and is
        // carried, the next makes 0.032, which rounds up to 0.0625 and leaves about -0.03 to work
        // off.
        uncountedSeconds += Time.UnscaledDelta;
        data.TimeStamp += uncountedSeconds;
        uncountedSeconds -= data.TimeStamp - before;
    }

    /// <summary>The level that is being played in this run, or <see cref="NoLevel"/>.</summary>
    public int GetPlayingLevel(string mode = ClassicMode) => ModeToPlayingLevel.GetValueOrDefault(mode, NoLevel);

    public void SetPlayingLevel(int level, string mode = ClassicMode) => ModeToPlayingLevel[mode] = level;

    /// <summary>When a level was first started in this run, in universal time; now, if it has not been.</summary>
    public DateTime GetModePlayTime(string mode, int level) =>
        modeToLevelToStartLevelTime.GetOrAdd((mode, level), () => Calendar.UtcNow);

    public int GetCurrentLevelPlayTime(string mode = ClassicMode)
    {
        // For a level not yet started this stores the present moment as its start, so the result
        // is 0.
        var start = GetModePlayTime(mode, CurrentModeLevel(mode));
        return (int)(Calendar.UtcNow - start).TotalSeconds;
    }

    public void PlayCurrentLevel(string mode = ClassicMode, Dictionary<string, object>? metadata = null)
    {
        var level = CurrentModeLevel(mode);
        SetPlayingLevel(level, mode);
        data.CurrentMode = mode;
        modeToLevelToStartLevelTime.TryAdd((mode, level), Calendar.UtcNow);
        signalBus.Fire(new LevelStartedSignal(level, mode, data.TimeStamp, metadata));
    }

    public void LoseCurrentLevel(string mode = ClassicMode, Dictionary<string, object>? metadata = null)
    {
        if (LevelToEnd(mode, "lose") is not { } level) return;
        signalBus.Fire(new LevelEndedSignal(level.Level, mode, IsWin: false, GetCurrentLevelPlayTime(mode), null, metadata));
        LevelEndedThisSession++;
        level.LoseCount++;
        StopPlaying(mode, advances: false);
    }

    public void PassCurrentLevel(string mode = ClassicMode, int starCount = 1, Dictionary<string, object>? metadata = null)
    {
        if (LevelToEnd(mode, "pass") is not { } level) return;
        (level.LevelStatus, level.StarCount) = (LevelData.Status.Passed, starCount);
        level.WinCount++;
        signalBus.Fire(new LevelEndedSignal(level.Level, mode, IsWin: true, GetCurrentLevelPlayTime(mode), null, metadata));
        LevelEndedThisSession++;
        LevelPassedThisSession++;
        StopPlaying(mode, advances: true);
    }

    public void SkipCurrentLevel(string mode = ClassicMode, int starCount = 0, Dictionary<string, object>? metadata = null)
    {
        if (LevelToEnd(mode, "skip") is not { } level) return;
        // A level already passed keeps its status and stars, though the skip still counts for the
        // session.
        if (level.LevelStatus != LevelData.Status.Passed)
            (level.LevelStatus, level.StarCount) = (LevelData.Status.Skipped, starCount);
        LevelSkippedThisSession++;
        LevelEndedThisSession++;
        signalBus.Fire(new LevelSkippedSignal(level.Level, mode, GetCurrentLevelPlayTime(mode), metadata));
        StopPlaying(mode, advances: true);
    }

    public void SelectLevel(int level, string mode = ClassicMode)
    {
        data.ModeToCurrentLevel[mode] = level;
        store.SaveAll().Forget();
    }

    public void MigrateLevelData(int level, string mode, LevelData levelData)
    {
        // Endings report the Level held in the state, so it should match the key given here.
        GetModelData(mode)[level] = levelData;
        store.SaveAll().Forget();
    }

    private LevelData? LevelToEnd(string mode, string verb, [CallerMemberName] string caller = "")
    {
        // The playing level serves only as a flag; the state returned is the current level's, so
        // selecting another level in mid-play changes which one is ended.
        if (GetPlayingLevel(mode) != NoLevel) return GetCurrentModeLevelData(mode);
        logger.Error($"No level is playing in {mode} mode, cannot {verb} current level", caller);
        return null;
    }

    private void StopPlaying(string mode, bool advances)
    {
        // The entry exists by now, because LevelToEnd read it through CurrentModeLevel, which adds
        // a missing mode at 1. Play time is looked up by current level, so this must follow the
        // signal.
        if (advances) data.ModeToCurrentLevel[mode]++;
        SetPlayingLevel(NoLevel, mode);
        store.SaveAll().Forget();
    }
}
