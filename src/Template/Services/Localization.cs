using Pennypaws.Engine.Injection;
using Pennypaws.Framework.DataTables;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Template.Core.Utilities;

namespace Pennypaws.Template.Services;

/// <summary>For a game that translates its tables to fire when it has done so.</summary>
public sealed record LoadedLocalizationBlueprintsSignal;

/// <summary>A text of a data table as it was written, from which each translation starts.</summary>
public sealed record LocalizableMember(object Record, string Name, string OriginalValue);

/// <summary>The tables that a translation would go through. The template ships in one language and translates none.</summary>
public sealed class LumaroLocalizeBlueprint(IReadOnlyList<IGenericBlueprintReader> tables)
{
    public IReadOnlyList<IGenericBlueprintReader> Tables => tables;
    public Dictionary<IGenericBlueprintReader, List<LocalizableMember>> OriginalValues { get; } = [];
}

public sealed class LumaroLocalizationManager
{
    public const string TableName = "Game";

    /// <summary>A key without a translation gives the fallback, or else itself.</summary>
    public async Task<string> GetLocalizedString(string key, string? fallback = null)
    {
        var text = await LocalizationHelper.GetLocalizationStringAsync(TableName, key);
        return text == key && !string.IsNullOrEmpty(fallback) ? fallback : text;
    }
}

public static class LumaroLocalizationInstaller
{
    public static void RegisterLocalization(this ScopeBuilder builder)
    {
        builder.Register<LumaroLocalizeBlueprint>().AsInterfacesAndSelf();
        builder.Register<LumaroLocalizationManager>().AsInterfacesAndSelf();
        builder.DeclareSignal<LoadedLocalizationBlueprintsSignal>();
    }
}
