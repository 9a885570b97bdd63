using R3;

namespace Pennypaws.Services.Clients;

/// <summary>The mediating ad network. It keeps the ads itself, one for each ad unit, and calls back on the main thread.</summary>
public interface IMaxClient
{
    bool IsInitialized { get; }
    float ScreenDensity { get; }
    IMaxViews Banners { get; }
    IMaxViews Rectangles { get; }
    IMaxFullScreenAds Interstitials { get; }
    IMaxFullScreenAds Rewarded { get; }
    IMaxFullScreenAds AppOpen { get; }

    void Initialize(string sdkKey);
}

public interface IMaxFullScreenAds
{
    MaxCallbacks On { get; }

    void Load(string adUnitId);
    bool IsReady(string adUnitId);

    /// <summary>Ends in <see cref="MaxCallbacks.Hidden"/> or <see cref="MaxCallbacks.DisplayFailed"/>.</summary>
    void Show(string adUnitId, string placement = "");
}

/// <summary>Ads that lie over a part of the screen. A new one loads by itself and is hidden.</summary>
public interface IMaxViews
{
    MaxCallbacks On { get; }

    void Create(string adUnitId, AdAnchor anchor);
    void Load(string adUnitId);
    void Show(string adUnitId);
    void Hide(string adUnitId);
    void Destroy(string adUnitId);
    void UpdatePosition(string adUnitId, float x, float y);
    void SetExtraParameter(string adUnitId, string key, string value);
    void SetWidth(string adUnitId, float width);
    void SetBackgroundColor(string adUnitId, Color color);
    void SetAutoRefresh(string adUnitId, bool isOn);
}

public sealed record MaxAd(
    string AdUnitId,
    string Format,
    string NetworkName,
    string NetworkPlacement,
    string Placement,
    double Revenue,
    long LatencyMillis);

public sealed record MaxError(string AdUnitId, string Message, long LatencyMillis);

/// <summary>What happens to the ads of one format.</summary>
public sealed class MaxCallbacks
{
    public Subject<MaxAd> Loaded { get; } = new();
    public Subject<MaxError> LoadFailed { get; } = new();
    public Subject<MaxAd> Clicked { get; } = new();
    public Subject<MaxAd?> RevenuePaid { get; } = new();
    public Subject<MaxAd> Expanded { get; } = new();
    public Subject<MaxAd> Collapsed { get; } = new();
    public Subject<MaxAd> Displayed { get; } = new();
    public Subject<(MaxAd Ad, string Message)> DisplayFailed { get; } = new();

    /// <summary>Comes before <see cref="Hidden"/>.</summary>
    public Subject<MaxAd> ReceivedReward { get; } = new();

    public Subject<MaxAd> Hidden { get; } = new();
}
