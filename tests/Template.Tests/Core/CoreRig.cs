/*
 * Builds a container with the framework, the template's player data and a dummy remote config, and
 * offers short calls for the steps a test needs. Loading the save, filling or loading tables and
 * announcing them are separate, so that a test can choose their order. Two rigs given the same
 * save folder, one after the other, act as two runs of the game for one player.
 */
using Pennypaws.Engine.Injection;
using Pennypaws.Framework;
using Pennypaws.Framework.DataTables;
using Pennypaws.Framework.DataTables.Loading;
using Pennypaws.Framework.Extensions;
using Pennypaws.Framework.PlayerData;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Services.RemoteConfig;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Settings;
using Pennypaws.Template.Services;

namespace Pennypaws.Template.Tests.Core;

/// <summary>One run of the framework with the template's tables and player data, and none of its screens.</summary>
internal sealed class CoreRig : HeadlessHost
{
    private readonly Container root;

    public CoreRig(TempFolder? saveFolder = null) : base(new HeadlessOptions { DataFolder = saveFolder?.Path })
    {
        // Static, so shared by the whole process, and set before the container is built below.
        TypeDiscovery.Assemblies =
            [typeof(ILocalData).Assembly, typeof(IRemoteConfig).Assembly, typeof(UserDataManager).Assembly];
        root = TestScopes.Root(builder =>
        {
            builder.RegisterCorvex(Stage.Persistent.Add(new Node()));
            builder.RegisterResource<GameFeaturesSetting>(GameFeaturesSetting.ResourcePath);
            builder.RegisterLumaroLocalData();
            builder.Register<InternetService>().AsImplementedInterfaces();
            builder.Register<DummyRemoteConfig>().As<IRemoteConfig>();
        });
        Step();
    }

    public LumaroInventoryDataController Inventory => Resolve<LumaroInventoryDataController>();

    public T Resolve<T>() where T : notnull => root.Resolve<T>();

    public void LoadUserData() => Finish(Resolve<UserDataManager>().LoadUserData());

    public void LoadShippedTables() => Finish(Resolve<BlueprintReaderManager>().LoadBlueprint());

    /// <summary>Fills a table, and like the loader goes on when it breaks off.</summary>
    public void Fill<T>(string csv) where T : IGenericBlueprintReader =>
        Record.Exception(() => Resolve<T>().DeserializeFromCsv(csv).Wait());

    /// <summary>
    /// Fill announces nothing by itself, so a test that fills tables by hand calls this once they
    /// are all in.
    /// </summary>
    public void AnnounceTables() => Resolve<SignalBus>().Fire<LoadBlueprintDataSucceedSignal>();

    public void Save() => Finish(Resolve<IHandleUserDataServices>().SaveAll());
}
