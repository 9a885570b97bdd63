using R3;

namespace Pennypaws.Services.Clients;

/// <summary>
/// The ad network that hands out an object for every ad. A load answers with the ad or with an error's message.
/// </summary>
public interface IAdMobClient
{
    bool RaisesEventsOnMainThread { get; set; }

    /// <summary>The banner size that fills the width of the screen as it is held now.</summary>
    AdSize AdaptiveBannerSize { get; }

    void Initialize(Action onInitialized);
    IAdMobView CreateView(string adUnitId, AdSize size, AdAnchor anchor);
    IAdMobView CreateView(string adUnitId, AdSize size, int x, int y);
    void LoadInterstitial(string adUnitId, Action<IAdMobFullScreenAd?, string?> answer);
    void LoadRewarded(string adUnitId, Action<IAdMobFullScreenAd?, string?> answer);
    void LoadAppOpen(string adUnitId, Action<IAdMobFullScreenAd?, string?> answer);
    void LoadNativeOverlay(string adUnitId, NativeAdOptions options, Action<IAdMobNativeOverlay?, string?> answer);
}

public interface IAdMobAd
{
    AdMobEvents On { get; }

    void Show();
    void Destroy();
}

/// <summary>Good for one show, which ends in <see cref="AdMobEvents.Closed"/> or <see cref="AdMobEvents.ShowFailed"/>.</summary>
public interface IAdMobFullScreenAd : IAdMobAd
{
    bool CanShow { get; }
}

/// <summary>A banner or rectangle. Unless hidden, it appears as soon as it has loaded.</summary>
public interface IAdMobView : IAdMobAd
{
    void Load(IReadOnlyDictionary<string, string>? extras = null);
    void Hide();
    void SetPosition(AdAnchor anchor);
    void SetPosition(int x, int y);
}

public interface IAdMobNativeOverlay : IAdMobAd
{
    string ResponseInfo { get; }

    void RenderTemplate(NativeTemplateStyle style, AdAnchor anchor);
    void SetTemplatePosition(AdAnchor anchor);
    void Hide();
}

public sealed record NativeAdOptions(float MediaAspectRatio, AdAnchor AdChoicesCorner);

public sealed record NativeTemplateStyle(string TemplateId, Color MainBackgroundColor, NativeTextStyle CallToAction);

public sealed record NativeTextStyle(Color BackgroundColor, Color TextColor, int FontSize, int FontStyle);

/// <summary>What an impression earned, in millionths of the currency.</summary>
public readonly record struct PaidValue(long Micros, string CurrencyCode);

/// <summary>What happens to one ad. Failures carry their message.</summary>
public sealed class AdMobEvents
{
    public Subject<Unit> Loaded { get; } = new();
    public Subject<string> LoadFailed { get; } = new();
    public Subject<Unit> ImpressionRecorded { get; } = new();
    public Subject<PaidValue> Paid { get; } = new();
    public Subject<Unit> Clicked { get; } = new();

    /// <summary>The ad, or content that it leads to, has come in front of the game.</summary>
    public Subject<Unit> Opened { get; } = new();

    public Subject<string> ShowFailed { get; } = new();

    /// <summary>Comes before <see cref="Closed"/>.</summary>
    public Subject<Unit> RewardEarned { get; } = new();

    public Subject<Unit> Closed { get; } = new();
}
