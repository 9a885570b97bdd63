/*
 * Keeps one banner view handler for each medium-rectangle ad unit and turns the events of its view
 * into signals. IsMRECReady has a side effect the rest depends on: it creates the handler or moves
 * the existing one, and ShowMREC does nothing for a placement whose ad unit has no handler yet.
 * Hiding keeps the handler for a later show, while DestroyMREC drops it, so that IsMRECReady must
 * be asked again first.
 */
using Pennypaws.Services.Clients;
using R3;

namespace Pennypaws.Services.Ads.Networks;

public sealed partial class AdMobWrapper
{
    /// <summary>
    /// Keyed by ad unit id, not by placement: placements that share an id share one handler, and
    /// the last position asked about wins.
    /// </summary>
    private readonly Dictionary<string, BannerViewHandler> idToMrecViewHandler = [];

    /// <summary>
    /// Prepares the rectangle at the position. One that awaits a retry counts as ready: showing it is what brings it
    /// back.
    /// </summary>
    public bool IsMRECReady(string placement, AdScreenPosition position, AdScreenPosition offset)
    {
        logger.Info("IsMRECReady start");
        // A rectangle that may not be shown without the player's consent is not offered as ready either.
        if (!settings.TryGetMRECId(placement, out var id) || !consent.CanRequestAds()) return false;

        var corner = position.CanvasToEngineCoordinateSystem().ToAdmobPosition() + offset.FlipY();
        if (idToMrecViewHandler.TryGetValue(id, out var handler))
        {
            handler.UpdatePosition((int)corner.X, (int)corner.Y);
        }
        else
        {
            logger.Info("LoadMREC start");
            logger.Info("LoadMREC creat new banner");
            idToMrecViewHandler[id] =
                new BannerViewHandler(adMob, id, AdSize.MediumRectangle, (int)corner.X, (int)corner.Y, view => Listen(view, id));
        }

        logger.Info("IsMRECReady check banner view is null");
        return true;
    }

    /// <summary>The rectangle appears where <see cref="IsMRECReady"/> was last asked about.</summary>
    public void ShowMREC(string placement, AdScreenPosition position, AdScreenPosition offset)
    {
        // Runs for all handlers before the placement is looked up, so even a call that then
        // returns early has reached them.
        foreach (var other in idToMrecViewHandler.Values) other.CreateBannerIfNeed();
        if (!settings.TryGetMRECId(placement, out var id) || !idToMrecViewHandler.TryGetValue(id, out var handler)) return;
        handler.ShowBanner();
        FireForEveryRectangle(info => new MRecAdDisplayedSignal("", info));
    }

    public void HideMREC(string placement)
    {
        if (settings.TryGetMRECId(placement, out var id) && idToMrecViewHandler.TryGetValue(id, out var handler)) Hide(handler);
    }

    /// <summary>
    /// Works on a copy, because a listener of the dismissal signal may call IsMRECReady and add a
    /// handler during the loop.
    /// </summary>
    public void HideAllMREC() => idToMrecViewHandler.Values.ToList().ForEach(Hide);

    public void DestroyMREC(string placement)
    {
        // Removing the entry doubles as the check: a second call finds nothing and fires no second
        // dismissal.
        if (!settings.TryGetMRECId(placement, out var id) || !idToMrecViewHandler.Remove(id, out var handler)) return;
        handler.DestroyBanner();
        signalBus.Fire(new MRecAdDismissedSignal(""));
    }

    private static AdInfo RectangleInfo(string id) => new(AdPlatforms.AdMob, id, AdFormats.MediumRectangle);

    private void Hide(BannerViewHandler handler)
    {
        handler.HideBanner();
        if (handler.HasView) signalBus.Fire(new MRecAdDismissedSignal(""));
    }

    /// <summary>
    /// Revenue is reported for this view's own id only, unlike the loaded and clicked signals.
    /// Disposing the result ends all the subscriptions together.
    /// </summary>
    private IDisposable Listen(IAdMobView view, string id) => Disposable.Combine(
        view.On.Loaded.Subscribe(_ => FireForEveryRectangle(info => new MRecAdLoadedSignal("", info))),
        view.On.Clicked.Subscribe(_ => FireForEveryRectangle(info => new MRecAdClickedSignal("", info))),
        view.On.LoadFailed.Subscribe(message => logger.Error($"Failed to load ad: {message}")),
        signalBus.Relay(view.On.LoadFailed, _ => new MRecAdLoadFailedSignal("")),
        view.ReportRevenue(RectangleInfo(id), analyticService, signalBus));

    /// <summary>
    /// One event gives one signal per configured id: with three ids, a single click fires three
    /// signals, each naming a different ad unit.
    /// </summary>
    private void FireForEveryRectangle<TSignal>(Func<AdInfo, TSignal> toSignal)
    {
        foreach (var id in settings.AllMRECIds) signalBus.Fire(toSignal(RectangleInfo(id)));
    }
}
