using Pennypaws.Engine.Assets;
using Pennypaws.Framework.DataTables;
using Pennypaws.Framework.Signals;

namespace Pennypaws.Template.Core.Loading;

/// <summary>
/// Counts steps of work and reports the share that is done, which never falls when more steps turn up. Everything
/// reports on the main thread.
/// </summary>
/// <param name="ownSteps">Steps that only <see cref="Advance"/> finishes; until then they keep the share below 1.</param>
public sealed class LoadingProgress(Action<float> report, int ownSteps = 1)
{
    private int loadingSteps = ownSteps;
    private float finishedSteps;
    private float reported;

    public async Task TrackProgress(Task step)
    {
        loadingSteps++;
        await step;
        Advance(1);
    }

    /// <summary>Counts one step, which the load completes; gives the asset.</summary>
    public async Task<T> TrackProgress<T>(AssetHandle<T> handle) where T : class
    {
        loadingSteps++;

        // The catalogue's handles tell only whether a load has ended, not how far it has come, so a load counts whole.
        var asset = await handle;
        Advance(1);
        return asset;
    }

    /// <summary>Counts one step, which a signal completes bit by bit; once it is complete, the signal is heard no more.</summary>
    public void TrackProgress<TSignal>(SignalSubscriptions subscriptions) where TSignal : IProgressPercent
    {
        var counted = 0f;
        loadingSteps++;
        Action<TSignal> onProgress = null!;
        onProgress = signal =>
        {
            var gain = signal.Percent - counted;
            counted = signal.Percent;
            Advance(gain);
            if (counted >= 1) subscriptions.Remove(onProgress);
        };
        subscriptions.Add(onProgress);
    }

    public void Advance(float steps)
    {
        finishedSteps += steps;
        if (finishedSteps / loadingSteps > reported) report(reported = finishedSteps / loadingSteps);
    }
}
