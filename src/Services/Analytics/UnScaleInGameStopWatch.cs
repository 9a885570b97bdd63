/*
 * Measures elapsed real time without the spans in which the application was paused. A stopwatch
 * adds up its finished runs and remembers when the current one began, and the manager pauses and
 * resumes those on loan. Stop puts a stopwatch back for reuse, so its borrower must let go of it
 * then: StartNew may lend it to another.
 */
namespace Pennypaws.Services.Analytics;

/// <summary>Measures real time, whatever the time scale.</summary>
public sealed class UnScaleInGameStopWatch
{
    private double counted;
    private double? runningSince = Time.SinceStartup;

    /// <summary>
    /// The subtraction binds before the ??, so a paused stopwatch adds 0. With 2 counted, a start
    /// at 10 and the clock at 13, this gives 5.
    /// </summary>
    private double Seconds => counted + (Time.SinceStartup - runningSince ?? 0);

    public void Reset() => (counted, runningSince) = (0, Time.SinceStartup);

    /// <summary>
    /// Seconds is read before either field is assigned, and a second pause in a row adds nothing.
    /// </summary>
    public void Pause() => (counted, runningSince) = (Seconds, null);

    /// <summary>
    /// A stopwatch that is already running keeps its start, so no time is lost.
    /// </summary>
    public void Resume() => runningSince ??= Time.SinceStartup;

    /// <summary>In milliseconds.</summary>
    public long GetTime() => (long)Math.Round(Seconds * 1000);
}

/// <summary>Lends out stopwatches that stand still while the game is paused.</summary>
public sealed class UnScaleInGameStopWatchManager : Component
{
    private readonly Stack<UnScaleInGameStopWatch> idle = new();
    private readonly List<UnScaleInGameStopWatch> active = [];

    public UnScaleInGameStopWatch StartNew()
    {
        var stopwatch = idle.TryPop(out var used) ? used : new UnScaleInGameStopWatch();
        stopwatch.Reset();
        active.Add(stopwatch);
        return stopwatch;
    }

    /// <summary>Takes the stopwatch back, and answers its milliseconds.</summary>
    public long Stop(UnScaleInGameStopWatch stopwatch)
    {
        stopwatch.Pause();
        // Remove succeeds once for each loan, so stopping twice cannot put the same stopwatch in
        // the idle stack twice and lend it to two borrowers.
        if (active.Remove(stopwatch)) idle.Push(stopwatch);
        return stopwatch.GetTime();
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        foreach (var stopwatch in active)
        {
            if (isPaused) stopwatch.Pause();
            else stopwatch.Resume();
        }
    }
}
