/*
 * Adds the game's steps to the template's loading screen. Once the tables are in, they are
 * checked; once the user data is in too, the energy manager starts and the first chapter's
 * template begins to load. OnLoadingCompleted then holds the screen until that load is done.
 */
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Injection;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.DataTables.Loading;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Pools;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Data;
using Pennypaws.Game.Energy;
using Pennypaws.Game.Tables;
using Pennypaws.Services.Ads;
using Pennypaws.Services.Analytics;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Loading;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Game.Startup;

public sealed class LoadingSceneScope : SceneScope
{
    protected override void Configure(ScopeBuilder builder)
    {
        base.Configure(builder);
        // Opens the loading presenter from the scope, as this scene has no earlier screen to lead
        // to it.
        builder.InitScreenManually<LoadingScenePresenter>();
    }
}

[ScreenInfo(ViewKey)]
public sealed class LoadingScenePresenter(
    SignalBus signalBus,
    ILoggerManager loggerManager,
    LumaroAdServiceWrapper adService,
    BlueprintReaderManager blueprintManager,
    UserDataManager userDataManager,
    IGameAssets gameAssets,
    ObjectPoolManager objectPoolManager,
    IAnalyticServices analytics,
    IConsentInformation consent,
    TableCheck tableCheck,
    EnergyCurrencyManager energyCurrencyManager,
    LumaroLevelDataController levels,
    LevelDataBlueprint chapters,
    GameStateLocalDataController board)
    : LumaroLoadingScreenPresenter(
        signalBus, loggerManager, adService, blueprintManager, userDataManager, gameAssets, objectPoolManager, analytics, consent)
{
    public const string ViewKey = "LoadingScreenView";

    /// <summary>
    /// Set in OnBlueprintAndUserDataLoaded and read in OnLoadingCompleted, so the load can run
    /// beside the remaining work.
    /// </summary>
    private AssetHandle<NodeTemplate> firstChapter;

    protected override Task OnBlueprintLoaded()
    {
        // Runs before the base step, so the tables are checked before loading goes on with them.
        tableCheck.Run();
        return base.OnBlueprintLoaded();
    }

    protected override async Task OnBlueprintAndUserDataLoaded()
    {
        await base.OnBlueprintAndUserDataLoaded();
        // Comes after the base call and needs both the tables and the user data.
        energyCurrencyManager.OnBlueprintAndUserDataLoaded();

        // The chapter that comes on first is built while the rest loads, or a new game's first frame would build it.
        var first = board.IsChapterRewardPending ? levels.CurrentLevel - 1 : levels.CurrentLevel;
        // Passing a level moves CurrentLevel on before the reward is taken. With CurrentLevel at 5
        // and a reward owed, chapter 4 is loaded, the one GameStartNewLevelState will spawn; with
        // none owed it is chapter 5. The load is not awaited here.
        firstChapter = GameAssets.LoadAssetAsync<NodeTemplate>(chapters[first].AssetPath, targetScene: NextSceneName);
    }

    // The main scene opens on a chapter that is ready to go on stage.
    protected override async Task OnLoadingCompleted()
    {
        await base.OnLoadingCompleted();
        // A chapter that cannot be made fails its spawn, which tells of it.
        if (firstChapter.Untyped is { } loading) await Wait.Until(() => loading.IsDone);
    }
}
