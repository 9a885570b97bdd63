using Pennypaws.Engine.Injection;
using Pennypaws.Framework.Config;
using Pennypaws.Framework.DataTables.Loading;
using Pennypaws.Framework.Extensions;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;

namespace Pennypaws.Framework.DataTables;

public static class BlueprintsInstaller
{
    /// <summary>Registers the loader and every table class, so that a new table needs no registration of its own.</summary>
    public static void RegisterBlueprints(this ScopeBuilder builder)
    {
        builder.Register<PreProcessBlueprintMobile>();
        builder.Register<FetchBlueprintInfo>();
        builder.Register<BlueprintDownloader>();
        builder.Register<BlueprintReaderManager>();
        // The container would say only that the factory gave nothing, not that the settings lack the tables' entry.
        builder.Register(container => container.Resolve<ZarnConfig>().GetGameConfig<BlueprintConfig>()
            ?? throw new InvalidDataException($"The framework's settings have no {nameof(BlueprintConfig)}."));

        foreach (var table in typeof(IGenericBlueprintReader).GetDerivedTypes()) builder.Register(table).AsInterfacesAndSelf();

        builder.DeclareSignal<ReadBlueprintProgressSignal>();
        builder.DeclareSignal<LoadBlueprintDataProgressSignal>();
        builder.DeclareSignal<LoadBlueprintDataSucceedSignal>();
    }
}
