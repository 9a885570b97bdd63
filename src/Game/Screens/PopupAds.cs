using Pennypaws.Game.Constants;
using Pennypaws.Services.Ads;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Game.Screens;

/// <summary>The two places where a popup shows a medium rectangle.</summary>
public static class PopupAds
{
    public static void ShowTopRectangle(this LumaroAdServiceWrapper ads) =>
        ads.ShowMREC(MrecPlacement.Top, AdScreenPosition.TopCenter, offset: default);

    public static void HideTopRectangle(this LumaroAdServiceWrapper ads) =>
        ads.HideMREC(MrecPlacement.Top, AdScreenPosition.TopCenter);

    /// <summary>The bottom rectangle would overlap the banner, so only one of them shows at a time.</summary>
    public static void SwapBannerForRectangle(this LumaroAdServiceWrapper ads)
    {
        ads.ShowMREC(MrecPlacement.Bottom, AdScreenPosition.BottomCenter, offset: default);
        ads.HideBannerAd();
    }

    public static void SwapRectangleForBanner(this LumaroAdServiceWrapper ads)
    {
        ads.HideMREC(MrecPlacement.Bottom, AdScreenPosition.BottomCenter);
        ads.ShowBannerAd(320, 50, forceShowMediation: false);
    }
}
