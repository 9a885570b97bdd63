/*
 * Creates the network's medium rectangles, one for each configured ad unit, and shows, hides and
 * destroys them by placement. InitRectangles creates them all at start-up, and ShowMREC creates
 * again any that DestroyMREC has removed. Auto-refresh is on while loads succeed; after a failure
 * it is switched off and the rectangle is loaded by hand, once consent allows.
 */
using Pennypaws.Services.Clients;

namespace Pennypaws.Services.Ads.Networks;

// The signals of a medium rectangle carry its ad unit as their placement.
public partial class AppLovinAdsWrapper
{
    /// <summary>
    /// The ad units whose rectangle exists at the network. Hiding or destroying any other does
    /// nothing and fires no signal.
    /// </summary>
    private readonly List<string> idMRecCreating = [];
    /// <summary>
    /// Holds the ids whose retry waits for consent. Adding an id already there returns false, which
    /// keeps it to one wait for each.
    /// </summary>
    private readonly HashSet<string> idMRecAwaitingConsent = [];

    public bool IsMRECReady(string placement, AdScreenPosition position, AdScreenPosition offset)
    {
        // A rectangle that may not be shown without the player's consent is not offered as ready either.
        var isReady = settings.TryGetMRECId(placement, out var id) && consent.CanRequestAds();
        logger.Info($"ApplovinAdsWrapper isMRECReady: {isReady}, placement: {placement}, adsId: {id}");
        return isReady;
    }

    public virtual void ShowMREC(string placement, AdScreenPosition position, AdScreenPosition offset)
    {
        // No rectangle goes up without the player's consent.
        if (!settings.TryGetMRECId(placement, out var id) || !consent.CanRequestAds()) return;
        CreateMissingRectangles();
        signalBus.Fire(new MRecAdDisplayedSignal(id, new AdInfo(AdPlatform, id, AdFormats.MediumRectangle)));

        var corner = position.CanvasToEngineCoordinateSystem().ToApplovinPosition(max.ScreenDensity) + offset.FlipY();
        // Rectangles are created at the bottom, so this one is moved before it is shown, or it
        // could appear there first.
        max.Rectangles.UpdatePosition(id, corner.X, corner.Y);
        max.Rectangles.Show(id);
    }

    public void HideMREC(string placement)
    {
        if (settings.TryGetMRECId(placement, out var id)) HideRectangle(id);
    }

    /// <summary>
    /// Goes through a copy, as a listener of the dismissal signal may destroy or create rectangles
    /// and so change the list.
    /// </summary>
    public void HideAllMREC() => idMRecCreating.ToList().ForEach(HideRectangle);

    public void DestroyMREC(string placement)
    {
        if (!settings.TryGetMRECId(placement, out var id) || !idMRecCreating.Remove(id)) return;
        signalBus.Fire(new MRecAdDismissedSignal(id));
        max.Rectangles.Destroy(id);
    }

    private void HideRectangle(string id)
    {
        if (!idMRecCreating.Contains(id)) return;
        signalBus.Fire(new MRecAdDismissedSignal(id));
        max.Rectangles.Hide(id);
    }

    private void CreateMissingRectangles()
    {
        // With ids A and B configured and A already created, only B is left. Except also drops
        // repeats, so an id configured twice is created once.
        foreach (var id in settings.AllMRECIds.Except(idMRecCreating).ToList())
        {
            idMRecCreating.Add(id);
            logger.Info($"Check max init {max.IsInitialized}");
            max.Rectangles.Create(id, AdAnchor.Bottom);
        }
    }

    private void InitRectangles()
    {
        const string format = AdFormats.MediumRectangle;
        var (rectangles, on) = (max.Rectangles, max.Rectangles.On);
        CreateMissingRectangles();
        // Turns refresh back on after a retry succeeds, since the failure before it had switched
        // it off.
        Listen(on.Loaded, ad => rectangles.SetAutoRefresh(ad.AdUnitId, isOn: true));
        Relay(on.Loaded, ad => new MRecAdLoadedSignal(ad.AdUnitId, Describe(ad, format)));
        Listen(on.LoadFailed, error =>
        {
            rectangles.SetAutoRefresh(error.AdUnitId, isOn: false);
            RetryRectangle(error.AdUnitId);
            signalBus.Fire(new MRecAdLoadFailedSignal(error.AdUnitId));
        });
        Relay(on.Clicked, ad => new MRecAdClickedSignal(ad.AdUnitId, Describe(ad, format)));
    }

    private void RetryRectangle(string id)
    {
        if (!consent.CanRequestAds())
        {
            // No ad may be asked for without the player's consent, and with its refresh off none asks again: this retry waits.
            if (idMRecAwaitingConsent.Add(id)) RetryOnceConsentAllows(id).Forget();
            return;
        }

        max.Rectangles.Load(id);
    }

    private async Task RetryOnceConsentAllows(string id)
    {
        await Wait.Until(consent.CanRequestAds);
        // Removed before the retry, so that if consent is gone again the id can be added anew and
        // another wait begins.
        idMRecAwaitingConsent.Remove(id);
        RetryRectangle(id);
    }
}
