/*
 * Reports how levels start, end and are abandoned. A start and its end each send the factory's
 * event through Track, and lm_level_start or lm_level_end straight through the analytics services.
 * LevelStartedHandler makes the id that both lm events share, so a start has to be handled before
 * its end.
 */
using Pennypaws.Services.Analytics;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Signals;

namespace Pennypaws.Template.Services.Analytics;

public partial class LumaroAnalyticHandler
{
    private const int LastLevelWithOwnEvent = 50;

    // Ties a level's end to its start.
    private string? uniqueId;
    private bool isLevelAbandoned;

    protected virtual void LevelEndedHandler(LevelEndedSignal signal)
    {
        var (level, mode, isWin, time, _, metadata) = signal;
        var state = levels.GetLevelData(level);
        Properties[factory.LevelMaxProperty] = levels.MaxLevel;
        Track(isWin
            ? factory.LevelWin(level, time, state.WinCount, metadata)
            : factory.LevelLose(level, time, state.LoseCount, metadata));
        // The level's data must already include this win when the signal comes: a count of 1 then
        // means the first.
        if (isWin && state.WinCount == 1) Track(factory.FirstWin(level, time, metadata));

        analytics.Track("lm_level_end", new()
        {
            ["game_mode"] = mode,
            ["ID"] = uniqueId,
            ["level_id"] = level,
            ["time_spent"] = time,
            ["context"] = isWin ? 1 : 0,
            ["level_abandoned"] = isLevelAbandoned ? 1 : 0,
            ["attempts"] = state.LoseCount + state.WinCount,
        });
        foreach (var milestone in Milestones(level, isWin)) Track(milestone);
    }

    /// <summary>
    /// Levels 5 and 10 give one event for finishing, won or lost, and a second for winning. Level 1
    /// has only the first kind, and other levels give none.
    /// </summary>
    private static IEvent[] Milestones(int level, bool isWin) => (level, isWin) switch
    {
        (1, _) => [new CompleteLevel1()],
        (5, false) => [new CompleteLevel5()],
        (5, true) => [new CompleteLevel5(), new WinLevel5()],
        (10, false) => [new CompleteLevel10()],
        (10, true) => [new CompleteLevel10(), new WinLevel10()],
        _ => [],
    };

    private void LevelStartedHandler(LevelStartedSignal signal)
    {
        var state = levels.GetCurrentLevelData;
        Properties[factory.LastLevelProperty] = state.Level;
        Track(factory.LevelStart(signal.Level, inventory.GetCurrencyValue(), signal.Metadata));

        uniqueId = Chance.NewGuid().ToString();
        // attempts adds 1 for the try now beginning. After 2 losses and 1 win the start says 4,
        // and the end says 4 too once its result is counted.
        analytics.Track("lm_level_start", new()
        {
            ["game_mode"] = signal.Mode,
            ["ID"] = uniqueId,
            ["level_id"] = signal.Level,
            ["time_stamp"] = signal.TimeStamp,
            ["attempts"] = state.LoseCount + state.WinCount + 1,
        });
        // Level 50 still gets an event of its own; level 51 does not.
        if (signal.Level <= LastLevelWithOwnEvent) Track($"play_level_{signal.Level}");
    }

    /// <summary>Quitting in the middle of a level counts as losing it.</summary>
    private void AbandonLevel()
    {
        // Set before the loss is recorded, so that a level end handled during that call is already
        // marked as abandoned.
        isLevelAbandoned = true;
        if (levels.GetPlayingLevel() != LumaroLevelDataController.NoLevel) levels.LoseCurrentLevel();
    }
}
