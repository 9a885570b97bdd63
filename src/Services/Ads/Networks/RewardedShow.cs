using Pennypaws.Framework.Signals;

namespace Pennypaws.Services.Ads.Networks;

/// <summary>
/// One show of a rewarded ad. Input and sound wait for its end, so an error in a callback or a subscriber is logged
/// and the steps after it still run.
/// </summary>
internal sealed class RewardedShow(SignalBus signalBus, string place, Action? onCompleted, Action? onFailed)
{
    private bool hasCalledBack;

    public string Place => place;
    public IReadOnlyDictionary<string, object?>? Metadata { get; init; }
    public bool IsEarned { get; set; }

    /// <summary>Tells the caller whether the reward was earned; only the first call counts.</summary>
    public void CallBack()
    {
        if (hasCalledBack) return;
        hasCalledBack = true;
        if ((IsEarned ? onCompleted : onFailed) is { } callback) Log.Guard(callback);
    }

    public void FireClosed(AdInfo info)
    {
        if (IsEarned) Log.Guard(new RewardedAdCompletedSignal(place, info), signalBus.Fire);
        else FireSkipped(info);
        Log.Guard(new RewardedAdClosedSignal(place, info), signalBus.Fire);
    }

    public void FireSkipped(AdInfo info) => Log.Guard(new RewardedSkippedSignal(place, info), signalBus.Fire);

    public void FireShowFailed(string placement, string message, AdInfo? info) =>
        Log.Guard(new RewardedAdShowFailedSignal(placement, message, info), signalBus.Fire);
}
