/*
 * Turns ad signals into a pause or a resume of all audio. Initialize sets up the pairs through
 * PauseOn and ResumeOn, and Dispose drops them together. No count of open ads is kept here, so
 * each signal acts on its own.
 */
using Pennypaws.Framework.Audio;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Services.Ads;
using Pennypaws.Template.Core.Signals;

namespace Pennypaws.Template.Services.Ads;

/// <summary>Holds the game's audio while a full-screen ad plays.</summary>
public sealed class LumaroHandleSoundWhenOpenAdsServices(SignalBus signalBus, IAudioService audio) : IInitializable, IDisposable
{
    private readonly SignalSubscriptions subscriptions = new(signalBus);

    public void Initialize()
    {
        PauseOn<AppOpenFullScreenContentOpenedSignal>();
        ResumeOn<AppOpenFullScreenContentClosedSignal>();

        // One ad can pause twice, when called and when displayed, yet it closes with a single
        // resume. That works only while the audio service does not count pauses.
        PauseOn<RewardedAdCalledSignal>();
        PauseOn<RewardedAdDisplayedSignal>();
        ResumeOn<RewardedAdClosedSignal>();
        ResumeOn<RewardedAdShowFailedSignal>();

        PauseOn<RewardInterstitialAdCalledSignal>();
        ResumeOn<RewardInterstitialAdClosedSignal>();

        PauseOn<InterstitialAdCalledSignal>();
        PauseOn<InterstitialAdDisplayedSignal>();
        ResumeOn<InterstitialAdClosedSignal>();
        ResumeOn<InterstitialAdDisplayedFailedSignal>();

        // In case an ad's end was never reported.
        ResumeOn<LevelStartedSignal>();
    }

    public void Dispose() => subscriptions.Clear();

    private void PauseOn<T>() => subscriptions.Add<T>(_ => audio.PauseEverything());

    private void ResumeOn<T>() => subscriptions.Add<T>(_ => audio.ResumeEverything());
}
