/*
 * Bridges two scenes with a loading bar. BindData renews the container for pooled maps and starts
 * Travel, which preloads, waits out the minimum time and then has SceneDirectorHandler load the
 * destination. Progress collects the presenter's own two steps and each tracked task, and passes
 * the share done to the view.
 */
using Pennypaws.Engine.Hosting;
using Pennypaws.Engine.Injection;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Pools;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Data;
using Pennypaws.Game.Tables;
using Pennypaws.Template.Core.Loading;
using Pennypaws.Template.Core.Presenters;

namespace Pennypaws.Game.Scenes;

public sealed class TransitionSceneScope : SceneScope
{
    protected override void Configure(ScopeBuilder builder)
    {
        base.Configure(builder);
        builder.InitScreenManually<TransitionScreenPresenter>();
    }
}

/// <summary>Fills a bar for a second, builds the run's map meanwhile if that is next, and moves on.</summary>
[ScreenInfo(nameof(LumaroLoadingScreenView))]
public sealed class TransitionScreenPresenter(
    SignalBus signalBus,
    IGameAssets gameAssets,
    SceneDirectorHandler sceneDirectorHandler,
    ObjectPoolManager objectPoolManager,
    MiniGameRunMapLevelBlueprint runMaps,
    UserLocalData userLocalData,
    ILoggerManager loggerManager) : LumaroBaseScreenPresenter<LumaroLoadingScreenView>(signalBus, loggerManager)
{
    private const float MinScreenTime = 1;

    /// <summary>
    /// Static, because the container has to outlive the presenter that made it: the pooled map is
    /// used in the next scene, and a later trip's BindData destroys it.
    /// </summary>
    private static readonly PerHost<Node?> ObjectPoolContainer = new();

    /// <summary>
    /// Read anew at each use, so a destination changed during the wait still decides which scene is
    /// loaded. Main is the fallback while none has been set.
    /// </summary>
    public string NextSceneName => sceneDirectorHandler.AfterTransitionSceneName ?? SceneId.Main;

    /// <summary>Its own two steps are the start and the end of the minimum time.</summary>
    public LoadingProgress Progress => field ??= new(share => View.Progress = share, ownSteps: 2);

    public override Task BindData()
    {
        // The last trip's container goes with the map pooled in it, or every map that was played would stay behind.
        ObjectPoolContainer.Value?.Destroy();
        ObjectPoolContainer.Value = Stage.Persistent.Add(new Node("objectPoolContainer"));
        // Started after the container is in place, since Travel may read it before its first wait.
        Travel().Forget();
        return Task.CompletedTask;
    }

    /// <summary>
    /// Each key's handle becomes a step of its own on the bar, and the assets are requested under
    /// the name of the next scene.
    /// </summary>
    public Task PreloadAssets<T>(params string[] keys) where T : class =>
        Task.WhenAll(gameAssets.PreloadAsync<T>(NextSceneName, keys).Select(handle => Progress.TrackProgress(handle.Task)));

    protected override void OnViewReady()
    {
        base.OnViewReady();
        OpenViewAsync().Forget();
    }

    private async Task Travel()
    {
        await Preload();
        await LoadNextScene();
    }

    private async Task Preload()
    {
        // The pool is built alongside the wait and tracked on the bar, but not awaited here. A
        // level without an entry in runMaps gets no pool, and the trip goes on.
        if (NextSceneName == SceneId.MiniGameRun && runMaps.TryGetValue(userLocalData.MGRLocalData.CurrentLevelPlay, out var map))
            CreateObjectPool(map.Asset, size: 1).Forget();
        Progress.Advance(1);
        await Wait.Seconds(MinScreenTime, View.Lifetime);
        Progress.Advance(1);
    }

    private async Task LoadNextScene()
    {
        // LoadScene returns a finished task once the load has been started, so this step is done
        // at once and doesn't wait for the new scene.
        await Progress.TrackProgress(sceneDirectorHandler.LoadScene(NextSceneName));
        await View.CompleteLoading();
    }

    private Task CreateObjectPool(string key, int size) =>
        Progress.TrackProgress(objectPoolManager.CreatePool(key, size, ObjectPoolContainer.Value));
}
