using Pennypaws.Harness;
using Pennypaws.StandIns.Ads;

namespace Pennypaws.GameHarness;

/// <summary>Gets through a full-screen ad as a player would.</summary>
public static class AdWatching
{
    /// <summary>Waits for the ad and for its reward, if it has one, and closes it.</summary>
    public static void WatchAd(this HeadlessHost host, AdDisplay display)
    {
        host.RunUntil(() => display.FullScreen is { Kind: not AdKind.Rewarded } or { IsRewardEarned: true });
        host.CloseAd(display);
    }

    /// <summary>Waits for the ad and closes it at once.</summary>
    public static void CloseAd(this HeadlessHost host, AdDisplay display)
    {
        host.RunUntil(() => display.FullScreen is not null);
        host.Tap(display.FullScreen!.CloseButton);
    }
}
