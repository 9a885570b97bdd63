using Pennypaws.Services.Ads;

namespace Pennypaws.Template.Services.Ads;

public enum AdType { Banner, Interstitial, Rewarded }

/// <summary>Registered to rank a network for one format. Lower comes first, and a network without a rank has 0.</summary>
public sealed record AdServiceOrder(Type ServiceType, AdType AdType, int Order);

/// <summary>Who serves each format, best first. Networks of equal rank keep the order of their registration.</summary>
public sealed class AdNetworks(
    IReadOnlyList<IAdServices> all,
    IReadOnlyList<AdServiceOrder> orders,
    IReadOnlyList<IMRECAdService> rectangles,
    IReadOnlyList<IAOAAdService> appOpen,
    ICollapsibleBannerAd collapsibleBanner,
    INativeOverlayService nativeOverlay)
{
    public IReadOnlyList<IAdServices> All { get; } = all;
    public IAdServices Banner { get; } = Ranked(all, orders, AdType.Banner)[0];
    public IReadOnlyList<IAdServices> Interstitial { get; } = Ranked(all, orders, AdType.Interstitial);
    public IReadOnlyList<IAdServices> Rewarded { get; } = Ranked(all, orders, AdType.Rewarded);
    public IReadOnlyList<IMRECAdService> Rectangles => rectangles;
    public IReadOnlyList<IAOAAdService> AppOpen => appOpen;
    public ICollapsibleBannerAd CollapsibleBanner => collapsibleBanner;
    public INativeOverlayService NativeOverlay => nativeOverlay;

    private static IAdServices[] Ranked(IEnumerable<IAdServices> networks, IEnumerable<AdServiceOrder> orders, AdType type)
    {
        var ranks = orders.Where(order => order.AdType == type).ToDictionary(order => order.ServiceType, order => order.Order);
        return [.. networks.OrderBy(network => ranks.GetValueOrDefault(network.GetType()))];
    }
}
