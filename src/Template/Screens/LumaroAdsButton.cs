using Pennypaws.Engine.UI;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Template.Screens;

/// <summary>A button that cannot be pressed until a rewarded ad is ready. Showing the ad is up to its owner.</summary>
public sealed class LumaroAdsButton : Button, IDisposable
{
    private readonly LatestRun wait = new();
    private LumaroAdServiceWrapper ads = null!;

    public void OnViewReady(LumaroAdServiceWrapper adService) => ads = adService;

    public void BindData(string place)
    {
        Interactable = false;
        EnableWhenReady(place, wait.Begin(Lifetime)).Forget();
    }

    /// <summary>Gives up waiting, and leaves the button as it is.</summary>
    public void Dispose() => wait.Cancel();

    private async Task EnableWhenReady(string place, CancellationToken cancellation)
    {
        await Wait.NextFrame(cancellation);
        await Wait.Until(() => ads.IsRewardedAdReady(place), cancellation);
        Interactable = true;
    }
}
