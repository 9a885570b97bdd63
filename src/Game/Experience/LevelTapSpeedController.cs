/*
 * Keeps a count of recent taps and derives from it a level and a progress share. Each tap signal,
 * from a touch or from the boost, adds one and begins a new run of the countdown. When that run
 * has waited out the level's holding time, it takes the count down step by step. Each change goes
 * through UpdateCurrentTap, which tells listeners the progress and whether the cat begs.
 */
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Game.Signals;
using Pennypaws.Game.Tables;

namespace Pennypaws.Game.Experience;

/// <summary>The tap counter, which taps raise and a pause lets fall. The cat begs while it is above zero.</summary>
public sealed class LevelTapSpeedController(SignalBus signalBus, TapSpeedBlueprint tapSpeeds) : IInitializable, IDisposable
{
    private const float RisingSpeed = 0.2f;

    private readonly LatestRun countdown = new();
    private int currentTap;
    private int totalTapRequire;

    public void Initialize()
    {
        // Must come before the first update, because the total is the counter's upper limit.
        totalTapRequire = tapSpeeds.Values.Sum(row => row.TapRequire);
        signalBus.Subscribe<TapScreenGainExpSignal>(OnUserTapGainExp);
        UpdateCurrentTap(0, RisingSpeed);
    }

    public void Dispose()
    {
        signalBus.TryUnsubscribe<TapScreenGainExpSignal>(OnUserTapGainExp);
        countdown.Cancel();
    }

    /// <summary>The last row whose taps the counter holds in full, or else the first.</summary>
    public int GetCurrentLevel()
    {
        // With rows that need 5, 10 and 20 taps, a count of 17 fills the first two and leaves 2,
        // so the second row is the level. The order of the table matters.
        var (level, tapsLeft) = (tapSpeeds.GetAt(0).Key, currentTap);
        foreach (var (key, row) in tapSpeeds)
        {
            if (row.TapRequire > tapsLeft) break;
            (level, tapsLeft) = (key, tapsLeft - row.TapRequire);
        }
        return level;
    }

    /// <summary>
    /// The divisor is at least 1, so a total of zero gives 0 and not NaN.
    /// </summary>
    public float GetCurrentProgress() => (float)currentTap / Math.Max(1, totalTapRequire);

    private void OnUserTapGainExp()
    {
        UpdateCurrentTap(currentTap + 1, RisingSpeed);
        AutoDowngradeTap(countdown.Begin()).Forget();
    }

    private void UpdateCurrentTap(int tap, float speed)
    {
        currentTap = Math.Clamp(tap, 0, totalTapRequire);
        signalBus.Fire(new ChangeTapProgressSignal(GetCurrentProgress(), speed));
        signalBus.Fire(new OnChangeBeggingStatusSignal(currentTap > 0));
    }

    private async Task AutoDowngradeTap(CancellationToken cancellation)
    {
        if (!await Wait.Seconds(tapSpeeds[GetCurrentLevel()].TapHoldingTime, cancellation).UnlessCancelled()) return;
        for (var stepsLeft = currentTap; stepsLeft >= 0; stepsLeft--)
        {
            // Read again for each step, as the falling count may have reached a lower row with its
            // own pace. A row with a DowngradeTime of 20 and 10 taps loses one tap every 2
            // seconds.
            var row = tapSpeeds[GetCurrentLevel()];
            if (!await Wait.Seconds(row.DowngradeTime / Math.Max(1, row.TapRequire), cancellation).UnlessCancelled()) return;
            UpdateCurrentTap(currentTap - 1, 1 / row.DowngradeTime / 10 + 0.1f);
        }
    }
}
