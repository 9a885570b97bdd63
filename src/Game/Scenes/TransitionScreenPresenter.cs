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
    private const string ContainerName = "objectPoolContainer";

    private int loadingSteps;
    private Node objectPoolContainer = null!;

    public string NextSceneName => sceneDirectorHandler.AfterTransitionSceneName ?? SceneId.Main;

    private float LoadingProgress
    {
        get;
        set => View.Progress = (field = value) / loadingSteps;
    }

    public override Task BindData()
    {
        // The last trip's container goes with the map pooled in it, or every map that was played would stay behind.
        Stage.Persistent.Roots.FirstOrDefault(root => root.Name == ContainerName)?.Destroy();
        objectPoolContainer = Stage.Persistent.Add(new Node(ContainerName));
        loadingSteps = 2;
        LoadingProgress = 0;
        Travel().Forget();
        return Task.CompletedTask;
    }

    public Task PreloadAssets<T>(params string[] keys) where T : class =>
        Task.WhenAll(gameAssets.PreloadAsync<T>(NextSceneName, keys).Select(handle => TrackProgress(handle.Task)));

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
        if (NextSceneName == SceneId.MiniGameRun && runMaps.TryGetValue(userLocalData.MGRLocalData.CurrentLevelPlay, out var map))
            CreateObjectPool(map.Asset, size: 1).Forget();
        LoadingProgress++;
        await Wait.Seconds(MinScreenTime, View.Lifetime);
        LoadingProgress++;
    }

    private async Task LoadNextScene()
    {
        await TrackProgress(sceneDirectorHandler.LoadScene(NextSceneName));
        await View.CompleteLoading();
    }

    private Task CreateObjectPool(string key, int size) =>
        TrackProgress(objectPoolManager.CreatePool(key, size, objectPoolContainer));

    private async Task TrackProgress(Task task)
    {
        loadingSteps++;
        await task;
        LoadingProgress++;
    }
}
