using Pennypaws.Services.Clients;
using R3;

namespace Pennypaws.Services.Ads.Networks;

/// <summary>Keeps one ad unit's view alive: makes a new one after a failed load, and when the old one has grown stale.</summary>
internal sealed class BannerViewHandler
{
    private static readonly TimeSpan MinTimeRecreateBanner = TimeSpan.FromHours(1);

    private readonly Func<IAdMobView> createView;
    private readonly Func<IAdMobView, IDisposable> listen;
    private readonly LatestRun retry = new();
    private IAdMobView? bannerView;
    private IDisposable listeners = Disposable.Empty;
    private DateTime lastTimeCreateBanner;
    private (int X, int Y) corner;
    private Wish wish;

    /// <param name="listen">
    /// Subscribes to every view that the handler makes, before it loads, until it is destroyed: a retried or renewed view
    /// earns and fails like the first.
    /// </param>
    public BannerViewHandler(IAdMobClient adMob, string adId, AdSize adSize, int x, int y, Func<IAdMobView, IDisposable> listen)
    {
        corner = (x, y);
        createView = () => adMob.CreateView(adId, adSize, corner.X, corner.Y);
        this.listen = listen;
        CreateBanner();
    }

    private enum Wish { Prepared, Shown, Hidden }

    public bool HasView => bannerView is not null;

    public void UpdatePosition(int x, int y) => corner = (x, y);

    public void CreateBannerIfNeed()
    {
        if (Calendar.UtcNow - lastTimeCreateBanner >= MinTimeRecreateBanner) CreateBanner();
    }

    public void ShowBanner()
    {
        wish = Wish.Shown;
        bannerView?.SetPosition(corner.X, corner.Y);
        bannerView?.Show();
    }

    public void HideBanner()
    {
        wish = Wish.Hidden;
        bannerView?.Hide();
    }

    /// <summary>Stops listening too: a load that was under way may still answer, and would be taken for the next view's.</summary>
    public void DestroyBanner()
    {
        // Also when a failed view is gone and awaits its retry, which would otherwise bring it back.
        retry.Cancel();
        listeners.Dispose();
        bannerView?.Destroy();
        bannerView = null;
    }

    private void CreateBanner()
    {
        DestroyBanner();

        // Each view grows stale from its own making: counted from the handler's, every show after an hour would load anew.
        lastTimeCreateBanner = Calendar.UtcNow;
        bannerView = createView();
        listeners = Disposable.Combine(listen(bannerView), bannerView.On.LoadFailed.Subscribe(_ => Retry().Forget()));

        // A view appears by itself when it has loaded.
        if (wish != Wish.Shown) bannerView.Hide();
        bannerView.Load();
    }

    private async Task Retry()
    {
        Log.Info("The AdMob wrapper's banner load failed.");
        DestroyBanner();
        var cancellation = retry.Begin();
        await Wait.RealSeconds(1, cancellation);
        await Wait.Until(() => wish != Wish.Hidden, cancellation);
        CreateBanner();
    }
}
