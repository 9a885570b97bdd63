/*
 * Drives start-up from the moment the screen is bound. BindData prepares the shared state and
 * starts Load without waiting for it; Load runs the independent tasks together, then the
 * completion hook, then LoadNextScene. The virtual methods are the places where a game adds its
 * own work. Tracked tasks feed Progress, which moves the view's bar, and Dispose clears the signal
 * subscriptions.
 */
using Pennypaws.Engine.Rendering;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.DataTables;
using Pennypaws.Framework.DataTables.Loading;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Pools;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Services.Ads;
using Pennypaws.Services.Analytics;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Presenters;
using Pennypaws.Template.Services.Ads;
using static Pennypaws.Template.Core.Loading.StartupTasks;

namespace Pennypaws.Template.Core.Loading;

/// <summary>Runs every start-up task side by side behind one bar, then enters the game. A task that fails ends the run.</summary>
[ScreenInfo(nameof(LumaroLoadingScreenView))]
public partial class LumaroLoadingScreenPresenter(
    SignalBus signalBus,
    ILoggerManager loggerManager,
    LumaroAdServiceWrapper adService,
    BlueprintReaderManager blueprintManager,
    UserDataManager userDataManager,
    IGameAssets gameAssets,
    ObjectPoolManager objectPoolManager,
    IAnalyticServices analytics,
    IConsentInformation consent) : LumaroBaseScreenPresenter<LumaroLoadingScreenView>(signalBus, loggerManager)
{
    public const string PreloadSpriteLabel = "PreloadSprite";
    public const string PreloadObjectLabel = "PreloadGameObject";

    private Node objectPoolContainer = null!;
    private bool isClosedFirstOpen;

    protected IGameAssets GameAssets => gameAssets;

    /// <summary>
    /// LoadingProgress begins with one unfinished step, so three finished tasks out of three give 3
    /// / 4 = 0.75; CompleteLoading fills the rest. Max keeps a later, smaller share from pulling
    /// the bar back.
    /// </summary>
    protected LoadingProgress Progress => field ??= new(share => View.Progress = Math.Max(View.Progress, share));

    private SignalSubscriptions Subscriptions => field ??= new(SignalBus);

    public override Task BindData()
    {
        ShowFirstBannerAd(BannerLoadStrategy.Instantiate);
        // A failed ad counts as closed too, or WaitForAoa would never end. Both handlers are added
        // before Load starts, so an early signal is not missed.
        Subscriptions.Add<AppOpenFullScreenContentClosedSignal>(_ => isClosedFirstOpen = true);
        Subscriptions.Add<AppOpenFullScreenContentFailedSignal>(_ => isClosedFirstOpen = true);
        objectPoolContainer = Stage.Persistent.Add(new Node(nameof(objectPoolContainer)));
        loadingStart = Calendar.UtcNow;
        // Load runs synchronously up to its first await and asks for the audio pool at once, so
        // the container and start time above must be set by now.
        Load().Forget();
        return Task.CompletedTask;
    }

    public override void Dispose()
    {
        base.Dispose();
        Subscriptions.Clear();
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.LoadingText = GetLoadingText();
        OpenViewAsync().Forget();
    }

    protected virtual string GetLoadingText() => "Loading {0}%";

    /// <summary>
    /// Runs beside the other tasks, so an override cannot count on tables or player data being
    /// loaded.
    /// </summary>
    protected virtual Task Preload() => Task.CompletedTask;

    protected virtual Task OnBlueprintLoaded() => Task.CompletedTask;

    protected virtual Task OnUserDataLoaded() => Task.CompletedTask;

    /// <summary>
    /// Runs after both loads and their own hooks have finished, so an override may use tables and
    /// save together.
    /// </summary>
    protected virtual Task OnBlueprintAndUserDataLoaded() => Task.CompletedTask;

    protected virtual Task OnLoadingCompleted() => Task.CompletedTask;

    /// <summary>The pool outlives the loading scene.</summary>
    protected Task CreateObjectPool(string key, int size) =>
        Progress.TrackProgress(objectPoolManager.CreatePool(key, size, objectPoolContainer));

    protected async Task PreloadLabelAssets<T>(string label) where T : class
    {
        var handles = await gameAssets.PreLoadAssetsByLabelAsync<T>(label, NextSceneName);
        // Each asset is a step of its own, so the bar moves asset by asset. A label without assets
        // ends at once.
        await Task.WhenAll(handles.Select(Progress.TrackProgress));
    }

    private async Task Load()
    {
        // WhenAll waits for all of these even if one fails, and only then throws, so neither the
        // completion hook nor the next scene runs after a failure.
        await Task.WhenAll(
            Essential("preparing the audio", () => CreateObjectPool("AudioSource", 3)),
            Essential("loading the pictures", () => PreloadLabelAssets<Sprite>(PreloadSpriteLabel)),
            Essential("loading the objects", () => PreloadLabelAssets<NodeTemplate>(PreloadObjectLabel)),
            Essential("preloading", Preload),
            Essential("waiting for ads and consent", () => Progress.TrackProgress(WaitForAoa())),
            LoadData());
        await Essential("finishing the load", OnLoadingCompleted);
        await Essential($"opening '{NextSceneName}'", LoadNextScene);
    }

    private async Task LoadData()
    {
        await Task.WhenAll(Essential("reading the tables", LoadBlueprint), Essential("reading the save", LoadUserData));
        await Essential("setting up the player's data", OnBlueprintAndUserDataLoaded);
    }

    private async Task LoadBlueprint()
    {
        // Both subscriptions come before the load starts, so that its first progress signals are
        // counted.
        Progress.TrackProgress<LoadBlueprintDataProgressSignal>(Subscriptions);
        Progress.TrackProgress<ReadBlueprintProgressSignal>(Subscriptions);
        await blueprintManager.LoadBlueprint();
        await OnBlueprintLoaded();
    }

    private async Task LoadUserData()
    {
        // Only the load is a step on the bar; the hook after it delays the run without being
        // counted.
        await Progress.TrackProgress(userDataManager.LoadUserData());
        await OnUserDataLoaded();
    }

    private Task WaitForAoa()
    {
        var start = Time.SinceStartup;
        // Consent must be settled in either case. If the first-open ad has opened, the wait lasts
        // until it closes or fails; otherwise it lasts until the time limit has passed. The clock
        // starts with this method, so time spent on consent counts towards the limit.
        return Wait.Until(() => !consent.IsRequestingConsent()
            && (adService.IsOpenedAOAFirstOpen ? isClosedFirstOpen : Time.SinceStartup - start > adService.LoadingTimeToShowAOA));
    }
}
