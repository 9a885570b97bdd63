namespace Pennypaws.Engine.Timing;

/// <summary>For a routine of which only the latest run may go on: beginning one cancels the one before.</summary>
public sealed class LatestRun
{
    private CancellationTokenSource? running;

    /// <summary>Gives the new run its token, which also ends with <paramref name="lifetime"/>.</summary>
    public CancellationToken Begin(CancellationToken lifetime = default)
    {
        Cancel();
        running = CancellationTokenSource.CreateLinkedTokenSource(lifetime);
        return running.Token;
    }

    public void Cancel()
    {
        using var ended = running;
        running = null;
        ended?.Cancel();
    }
}
