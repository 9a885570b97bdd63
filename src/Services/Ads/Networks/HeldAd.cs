using Pennypaws.Services.Clients;
using R3;

namespace Pennypaws.Services.Ads.Networks;

/// <summary>
/// A loaded full-screen ad with what listens to it. It is destroyed when the next one takes its place, or when it ends
/// if it is on the screen then, and its listeners go with it, so that nothing it reports late reaches the game.
/// </summary>
internal sealed class HeldAd(IAdMobFullScreenAd ad)
{
    private readonly CompositeDisposable listeners = [];
    private bool isOnScreen;
    private bool isReplaced;

    public bool CanShow => ad.CanShow;
    public AdMobEvents On => ad.On;

    public void Listen(IDisposable listener) => listeners.Add(listener);

    public void Show()
    {
        isOnScreen = true;

        // Subscribed last, so that the service hears of the end before its listeners go.
        Listen(ad.On.Closed.Subscribe(_ => End()));
        Listen(ad.On.ShowFailed.Subscribe(_ => End()));
        ad.Show();
    }

    /// <summary>Lets it go: it is destroyed at once, or when it ends if it is on the screen.</summary>
    public void Replace()
    {
        isReplaced = true;
        if (!isOnScreen) Destroy();
    }

    private void End()
    {
        isOnScreen = false;
        if (isReplaced) Destroy();
    }

    private void Destroy()
    {
        listeners.Dispose();
        ad.Destroy();
    }
}
