/*
 * Switches the UI event system off when an interstitial or rewarded ad is called, and on again
 * when that ad closes or fails to show or load. Signals drive it, and SetLockInput lets other code
 * do the same directly.
 */
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Services.Ads;

namespace Pennypaws.Template.Services.Ads;

/// <summary>Keeps the player off the buttons from the call for a full-screen ad until its end.</summary>
public sealed class LockInputService(SignalBus signalBus, EventSystem eventSystem) : IInitializable
{
    public void Initialize()
    {
        // Locks are not counted: a single unlock restores input however many calls came before it.
        signalBus.Subscribe<InterstitialAdCalledSignal>(Lock);
        signalBus.Subscribe<InterstitialAdDisplayedFailedSignal>(Unlock);
        signalBus.Subscribe<InterstitialAdClosedSignal>(Unlock);
        signalBus.Subscribe<InterstitialAdLoadFailedSignal>(Unlock);
        signalBus.Subscribe<RewardedAdCalledSignal>(Lock);
        signalBus.Subscribe<RewardedAdShowFailedSignal>(Unlock);
        signalBus.Subscribe<RewardedAdClosedSignal>(Unlock);
        signalBus.Subscribe<RewardedAdLoadFailedSignal>(Unlock);
    }

    /// <param name="enabled">Whether input gets through.</param>
    public void SetLockInput(bool enabled)
    {
        // The event system may have been destroyed by then, so it is checked first.
        if (eventSystem.IsAlive()) eventSystem.Enabled = enabled;
    }

    private void Lock() => SetLockInput(enabled: false);

    private void Unlock() => SetLockInput(enabled: true);
}
