using Pennypaws.Game.Constants;
using Pennypaws.Services.Ads;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Game.Screens;

/// <summary>The two places where a popup shows a medium rectangle.</summary>
public static class PopupAds
{
    /// <summary>How far the bottom rectangle stands above the lower edge of the screen.</summary>
    public const float BottomRectangleLift = 24;

    public static void ShowTopRectangle(this LumaroAdServiceWrapper ads) =>
        ads.ShowMREC(MrecPlacement.Top, AdScreenPosition.TopCenter, offset: default);

    public static void HideTopRectangle(this LumaroAdServiceWrapper ads) =>
        ads.HideMREC(MrecPlacement.Top, AdScreenPosition.TopCenter);

    /// <summary>The bottom rectangle would overlap the banner, so only one of them shows at a time.</summary>
    public static void SwapBannerForRectangle(this LumaroAdServiceWrapper ads)
    {
        // Lifted a little, or its frame would end against the edge of a small window.
        ads.ShowMREC(MrecPlacement.Bottom, AdScreenPosition.BottomCenter, offset: new AdScreenPosition(0, BottomRectangleLift));
        ads.HideBannerAd();
    }

    public static void SwapRectangleForBanner(this LumaroAdServiceWrapper ads)
    {
        ads.HideMREC(MrecPlacement.Bottom, AdScreenPosition.BottomCenter);
        ads.ShowBannerAd(320, 50, forceShowMediation: false);
    }
}
