namespace Pennypaws.Template.Services.Ads;

/// <summary>At most one call that is waiting for its time, whatever the time scale.</summary>
internal sealed class PendingCall
{
    private readonly LatestRun wait = new();

    /// <summary>Replaces the call that was waiting.</summary>
    public void Schedule(double seconds, Action call)
    {
        Run(wait.Begin()).Forget();

        async Task Run(CancellationToken cancellation)
        {
            await Wait.UnscaledSeconds(seconds, cancellation);
            call();
        }
    }

    public void Cancel() => wait.Cancel();
}
