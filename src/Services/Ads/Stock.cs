/*
 * Gives PreloadAdService one way to check, load, describe and time an ad, whether interstitial or
 * rewarded. Each subclass passes the calls on to its service's methods for that format and stores
 * no state of its own, so IsReady can change from one read to the next. Record equality over type,
 * service and placement lets two separately made stocks count as the same.
 */
namespace Pennypaws.Services.Ads;

/// <summary>The ad of one format that one network should have ready for a placement.</summary>
internal abstract record Stock(IAdLoadService Service, string Placement)
{
    public abstract bool IsReady { get; }

    public abstract void Load();

    public abstract AdInfo Describe();

    public abstract PreLoadEvent LoadedAfter(long millis);
}

internal sealed record InterstitialStock(IAdLoadService Service, string Placement) : Stock(Service, Placement)
{
    public override bool IsReady => Service.IsInterstitialAdReady(Placement);

    public override void Load() => Service.LoadInterstitialAd(Placement);

    /// <summary>
    /// A placement without an id is described with an empty one, so the request is still announced.
    /// </summary>
    public override AdInfo Describe() =>
        new(Service.AdPlatform, Service.TryGetInterstitialPlacementId(Placement, out var id) ? id : "", "Interstitial");

    public override PreLoadEvent LoadedAfter(long millis) => new PreLoadInter(Placement, millis, Service.GetType().Name);
}

internal sealed record RewardedStock(IAdLoadService Service, string Placement) : Stock(Service, Placement)
{
    public override bool IsReady => Service.IsRewardedAdReady(Placement);

    public override void Load() => Service.LoadRewardAds(Placement);

    public override AdInfo Describe() =>
        new(Service.AdPlatform, Service.TryGetRewardPlacementId(Placement, out var id) ? id : "", "Rewarded");

    public override PreLoadEvent LoadedAfter(long millis) => new PreLoadReward(Placement, millis, Service.GetType().Name);
}
