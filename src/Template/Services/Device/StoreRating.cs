using Pennypaws.Engine.Device;
using Pennypaws.Engine.Injection;
using Pennypaws.Engine.Storage;

namespace Pennypaws.Template.Services.Device;

public interface IStoreRatingService
{
    Task LaunchStoreRating();
}

/// <summary>Starts the store's review. The store does not tell what came of it, so starting counts as having rated.</summary>
public sealed class LumaroStoreRatingHandler(IStoreRatingService storeRating)
{
    private const string RatedKey = "LD_StoreRating";

    public bool IsRated => Preferences.Has(RatedKey);

    public void LaunchStoreRating()
    {
        storeRating.LaunchStoreRating().Forget();
        Preferences.SetString(RatedKey, "TRUE");
    }
}

/// <summary>Shows the review sheet or, failing that, the game's page in the store.</summary>
public sealed class AndroidStoreRatingService(IReviewClient store) : IStoreRatingService
{
    private const string StorePage = "market://details";

    private ReviewTicket? ticket;

    public Task LaunchStoreRating() => LaunchReview();

    /// <summary>Gets leave to show the sheet. When that is refused, <paramref name="force"/> opens the page instead.</summary>
    public async Task InitReview(bool force = false)
    {
        ticket = await store.RequestReview();
        if (ticket is null && force) DirectlyOpen();
    }

    public async Task LaunchReview()
    {
        if (ticket is null) await InitReview(force: true);
        if (ticket is not { } spent) return;
        ticket = null;
        if (!await store.LaunchReview(spent)) DirectlyOpen();
    }

    public void DirectlyOpen() => Phone.Current.OpenUrl($"{StorePage}?id={Uri.EscapeDataString(Phone.Current.AppIdentifier)}");
}

/// <summary>For a build that has no store.</summary>
public sealed class DummyStoreRatingService : IStoreRatingService
{
    public Task LaunchStoreRating()
    {
        Log.Info("Launch Rating");
        return Task.CompletedTask;
    }
}

public static class StoreRatingServiceInstaller
{
    public static void RegisterStoreRatingService(this ScopeBuilder builder)
    {
        builder.Register<AndroidStoreRatingService>().AsImplementedInterfaces();
        builder.Register<LumaroStoreRatingHandler>();
    }
}
