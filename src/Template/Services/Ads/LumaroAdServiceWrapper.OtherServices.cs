using Pennypaws.Services.Ads;
using Pennypaws.Services.Purchase;
using Pennypaws.Template.Services.Device;

namespace Pennypaws.Template.Services.Ads;

// Ads, purchases and system prompts pause the game too, and coming back from one of them is no reason for another ad.
public partial class LumaroAdServiceWrapper
{
    /// <summary>Something of the game's own asking is in front of it, or was within the last second.</summary>
    public bool IsResumedFromAnotherServices { get; private set; }

    private void FollowOtherServices()
    {
        signalBus.Subscribe<InterstitialAdDisplayedSignal>(ShownAdInDifferentProcessHandler);
        signalBus.Subscribe<RewardedAdDisplayedSignal>(ShownAdInDifferentProcessHandler);
        signalBus.Subscribe<OnStartDoingIAPSignal>(ShownAdInDifferentProcessHandler);
        signalBus.Subscribe<AppOpenFullScreenContentOpenedSignal>(ShownAdInDifferentProcessHandler);
        signalBus.Subscribe<AttDisplayedSignal>(ShownAdInDifferentProcessHandler);
        signalBus.Subscribe<OnRequestPermissionStartSignal>(ShownAdInDifferentProcessHandler);

        signalBus.Subscribe<InterstitialAdClosedSignal>(CloseAdInDifferentProcessHandler);
        signalBus.Subscribe<InterstitialAdDisplayedFailedSignal>(CloseAdInDifferentProcessHandler);
        signalBus.Subscribe<RewardedAdClosedSignal>(CloseAdInDifferentProcessHandler);
        signalBus.Subscribe<RewardedAdShowFailedSignal>(CloseAdInDifferentProcessHandler);
        signalBus.Subscribe<RewardInterstitialAdClosedSignal>(CloseAdInDifferentProcessHandler);
        signalBus.Subscribe<OnIAPPurchaseSuccessSignal>(CloseAdInDifferentProcessHandler);
        signalBus.Subscribe<OnIAPPurchaseFailedSignal>(CloseAdInDifferentProcessHandler);
        signalBus.Subscribe<AppOpenFullScreenContentClosedSignal>(CloseAdInDifferentProcessHandler);

        // An app-open ad that could not be shown has ended too; without this its return would hold back every later one.
        signalBus.Subscribe<AppOpenFullScreenContentFailedSignal>(CloseAdInDifferentProcessHandler);
        signalBus.Subscribe<AttClosedSignal>(CloseAdInDifferentProcessHandler);
        signalBus.Subscribe<OnRequestPermissionCompleteSignal>(CloseAdInDifferentProcessHandler);
    }

    private void ShownAdInDifferentProcessHandler() => IsResumedFromAnotherServices = true;

    private void CloseAdInDifferentProcessHandler()
    {
        ClearLater().Forget();

        async Task ClearLater()
        {
            // The end of an ad may be reported before the game is resumed.
            await Wait.Seconds(1);
            IsResumedFromAnotherServices = false;
        }
    }
}
