using Pennypaws.Engine.Injection;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.DataTables.Loading;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Pools;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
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
    EnergyCurrencyManager energyCurrencyManager)
    : LumaroLoadingScreenPresenter(
        signalBus, loggerManager, adService, blueprintManager, userDataManager, gameAssets, objectPoolManager, analytics, consent)
{
    public const string ViewKey = "LoadingScreenView";

    protected override Task OnBlueprintLoaded()
    {
        tableCheck.Run();
        return base.OnBlueprintLoaded();
    }

    protected override async Task OnBlueprintAndUserDataLoaded()
    {
        await base.OnBlueprintAndUserDataLoaded();
        energyCurrencyManager.OnBlueprintAndUserDataLoaded();
    }
}
