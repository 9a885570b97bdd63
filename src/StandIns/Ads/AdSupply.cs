using Pennypaws.Engine.Device;
using Pennypaws.Services.Clients;

namespace Pennypaws.StandIns.Ads;

public enum AdKind { Banner, CollapsibleBanner, Rectangle, NativeOverlay, Interstitial, Rewarded, AppOpen }

public enum AdOutcome
{
    Fills,
    NoFill,
    FailsToLoad,

    /// <summary>Loads, but does not appear.</summary>
    FailsToShow,

    /// <summary>A load is never answered.</summary>
    Silent,
}

public sealed record AdRequest(AdKind Kind, string AdUnitId, IReadOnlyDictionary<string, string>? Extras = null);

/// <summary>One network's ad server: what becomes of the requests for each format, and what an impression earns.</summary>
public sealed class AdSupply(AdDisplay display)
{
    public const double LoadSeconds = 0.2;

    private readonly Dictionary<AdKind, AdOutcome> outcomes = [];
    private readonly Dictionary<AdKind, int> undestroyed = [];
    private readonly HashSet<PlacedAd> views = [];

    public event Action<AdRequest>? Requested;

    /// <summary>
    /// Whether it still answers for an ad that the game has destroyed, as a real network may: a load that was under way
    /// ends, a full-screen ad that was shown reports its payment and its close once more, and a native overlay that was
    /// seen its payment.
    /// </summary>
    public bool AnswersDestroyedAds { get; set; }

    /// <summary>How often it has answered for an ad that the game had destroyed.</summary>
    public int LateAnswers { get; private set; }

    public AdOutcome this[AdKind kind]
    {
        get => outcomes.GetValueOrDefault(kind);
        set => outcomes[kind] = value;
    }

    internal static PaidValue RevenueOf(AdKind kind) => new(kind switch
    {
        AdKind.Rewarded => 15_000,
        AdKind.Interstitial => 8_000,
        AdKind.AppOpen => 5_000,
        AdKind.Banner => 400,
        _ => 1_000,
    }, "USD");

    /// <summary>
    /// The ads of a format that were handed out and not destroyed: full-screen ads and native overlays once loaded,
    /// banners and rectangles from their making, whether they can be seen or not.
    /// </summary>
    public int Undestroyed(AdKind kind) => undestroyed.GetValueOrDefault(kind) + views.Count(view => view.Kind == kind);

    internal void CountIssued(AdKind kind, int change) => undestroyed[kind] = undestroyed.GetValueOrDefault(kind) + change;

    /// <summary>Runs what a destroyed ad still reports, if this network reports it.</summary>
    internal void AnswerLate(Action answer)
    {
        if (!AnswersDestroyedAds) return;
        LateAnswers++;
        answer();
    }

    /// <summary>Answers with an error's message, or with null for an ad.</summary>
    internal void Load(AdRequest request, Action<string?> answer)
    {
        Requested?.Invoke(request);
        var outcome = this[request.Kind];
        if (outcome == AdOutcome.Silent) return;

        var error = outcome switch
        {
            _ when !Phone.Current.IsNetworkReachable => "No connection.",
            _ when request.AdUnitId == "" => "Invalid ad unit.",
            AdOutcome.NoFill => "No fill.",
            AdOutcome.FailsToLoad => "Internal error.",
            _ => null,
        };
        Later.Answer(() => answer(error), LoadSeconds);
    }

    internal void Present(AdKind kind, bool isLoaded, FullScreenCallbacks callbacks) => display.NextFrame(() =>
    {
        if (!isLoaded) callbacks.Failed("The ad is not ready.");
        else if (this[kind] == AdOutcome.FailsToShow) callbacks.Failed("The ad could not be shown.");
        else if (display.FullScreen is not null) callbacks.Failed("Another ad is showing.");
        else display.Open(kind, callbacks);
    });

    internal PlacedAd Place(AdKind kind)
    {
        var ad = new PlacedAd(display, this) { Kind = kind };

        // A native overlay is counted once it loads, as a full-screen ad is.
        if (kind != AdKind.NativeOverlay) views.Add(ad);
        return ad;
    }

    internal void Forget(PlacedAd ad) => views.Remove(ad);
}
