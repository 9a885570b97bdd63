using Pennypaws.Framework.DataTables;

namespace Pennypaws.Template.Core.Tables;

[BlueprintReader("LumaroCurrency", isLoadFromResource: true)]
public sealed class LumaroCurrencyBlueprint : GenericBlueprintReaderByRow<string, LumaroCurrencyRecord>;

[CsvHeaderKey(nameof(Id))]
public sealed class LumaroCurrencyRecord
{
    public string Id { get; init; } = "";
    public string Name { get; init; } = "";
    public string IconCatalog { get; init; } = "";

    /// <summary>The cap. A player keeps the one that held when they first met the currency.</summary>
    public int Max { get; init; }

    /// <summary>The catalogue key of the template that flies to the counter.</summary>
    public string FlyingObject { get; init; } = "";
}
