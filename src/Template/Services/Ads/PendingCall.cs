namespace Pennypaws.Template.Services.Ads;

/// <summary>At most one call that is waiting for its time, whatever the time scale.</summary>
internal sealed class PendingCall
{
    private int turn;

    /// <summary>Replaces the call that was waiting.</summary>
    public void Schedule(double seconds, Action call)
    {
        Run(++turn).Forget();

        async Task Run(int myTurn)
        {
            await Wait.UnscaledSeconds(seconds);
            if (myTurn == turn) call();
        }
    }

    public void Cancel() => turn++;
}
