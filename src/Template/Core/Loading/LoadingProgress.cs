using Pennypaws.Framework.DataTables;
using Pennypaws.Framework.Signals;

namespace Pennypaws.Template.Core.Loading;

/// <summary>
/// Counts steps of work and reports the share that is done, which never falls when more steps turn up. One step is
/// never finished, so the share stays below 1. Everything reports on the main thread.
/// </summary>
public sealed class LoadingProgress(Action<float> report)
{
    private int loadingSteps = 1;
    private float finishedSteps;
    private float reported;

    public async Task TrackProgress(Task step)
    {
        loadingSteps++;
        await step;
        Advance(1);
    }

    /// <summary>Counts one step, which a signal completes bit by bit.</summary>
    public void TrackProgress<TSignal>(SignalSubscriptions subscriptions) where TSignal : IProgressPercent
    {
        var counted = 0f;
        loadingSteps++;
        subscriptions.Add<TSignal>(signal =>
        {
            var gain = signal.Percent - counted;
            counted = signal.Percent;
            Advance(gain);
        });
    }

    private void Advance(float steps)
    {
        finishedSteps += steps;
        if (finishedSteps / loadingSteps > reported) report(reported = finishedSteps / loadingSteps);
    }
}
