using Pennypaws.Engine.UI;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Template.Screens;

/// <summary>A button that cannot be pressed until a rewarded ad is ready. Showing the ad is up to its owner.</summary>
public sealed class LumaroAdsButton : Button, IDisposable
{
    private LumaroAdServiceWrapper ads = null!;
    private int bindings;

    public void OnViewReady(LumaroAdServiceWrapper adService) => ads = adService;

    public void BindData(string place)
    {
        Interactable = false;
        EnableWhenReady(place, ++bindings).Forget();
    }

    /// <summary>Gives up waiting, and leaves the button as it is.</summary>
    public void Dispose() => bindings++;

    private async Task EnableWhenReady(string place, int binding)
    {
        do
        {
            await Wait.NextFrame(Lifetime);
            if (binding != bindings) return;
        }
        while (!ads.IsRewardedAdReady(place));

        Interactable = true;
    }
}
