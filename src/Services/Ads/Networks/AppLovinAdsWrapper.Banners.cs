/*
 * Keeps at most one banner, remembered by the position and size it was created with. ShowBannerAd
 * reuses it when both match and otherwise destroys it and creates another. Hiding keeps the banner
 * for the next show, while destroying it forgets it.
 */
namespace Pennypaws.Services.Ads.Networks;

public partial class AppLovinAdsWrapper
{
    /// <summary>
    /// Null means no banner exists, and hiding or destroying then does nothing.
    /// </summary>
    private (BannerAdsPosition Position, BannerSize Size)? createdBanner;

    private string BannerId => settings.DefaultBannerAdId.DefaultValue;

    public void ShowBannerAd(BannerAdsPosition bannerAdsPosition, int width, int height)
    {
        // No banner goes up without the player's consent; the game asks for it again at each scene and popup that wants it.
        if (BannerId == "" || !consent.CanRequestAds()) return;
        var wanted = (bannerAdsPosition, Size: new BannerSize(width, height));
        // Also true for the first banner, as null differs from any request. Going from 320 by 50
        // to 320 by 90 rebuilds the banner; asking for 320 by 50 again only shows it.
        if (createdBanner != wanted)
        {
            DestroyBannerAd();
            InternalCreateBanner(BannerId, bannerAdsPosition, wanted.Size);
            // Recorded only after creation, so if that throws, the next call tries again.
            createdBanner = wanted;
        }

        max.Banners.Show(BannerId);
    }

    public void HideBannedAd()
    {
        if (createdBanner is not null) max.Banners.Hide(BannerId);
    }

    public void DestroyBannerAd()
    {
        if (createdBanner is not null) max.Banners.Destroy(BannerId);
        createdBanner = null;
    }

    protected virtual void InternalCreateBanner(string id, BannerAdsPosition position, BannerSize size)
    {
        max.Banners.Create(id, position.ToMaxPosition());
        if (!settings.IsAdaptiveBanner)
        {
            max.Banners.SetExtraParameter(id, "adaptive_banner", "false");
            // The height is not passed on; it counts only in the comparison made by ShowBannerAd.
            max.Banners.SetWidth(id, size.Width);
        }

        max.Banners.SetBackgroundColor(id, Color.White.WithAlpha(0));
    }

    private void InitBanners()
    {
        var on = max.Banners.On;
        Relay(on.Loaded, ad => new BannerAdLoadedSignal(ad.Placement, Describe(ad, AdFormats.Banner)));
        Relay(on.LoadFailed, error => new BannerAdLoadFailedSignal(NoPlacement, error.Message));
        Relay(on.Clicked, ad => new BannerAdClickedSignal(ad.Placement, Describe(ad, AdFormats.Banner)));
        Relay(on.Expanded, ad => new BannerAdPresentedSignal(ad.Placement));
        Relay(on.Collapsed, ad => new BannerAdDismissedSignal(ad.Placement));
    }
}
