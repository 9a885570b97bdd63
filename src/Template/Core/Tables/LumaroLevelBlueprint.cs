using Pennypaws.Framework.DataTables;

namespace Pennypaws.Template.Core.Tables;

/// <summary>Its levels are numbered from 1, without gaps.</summary>
[BlueprintReader("LumaroLevel", isLoadFromResource: true)]
public sealed class LumaroLevelBlueprint : GenericBlueprintReaderByRow<int, LumaroLevelRecord>;

[CsvHeaderKey(nameof(Level))]
public sealed class LumaroLevelRecord
{
    public int Level { get; init; }
    public string TemplateName { get; init; } = "";
    public string Description { get; init; } = "";

    /// <summary>The items that this level unlocks.</summary>
    public List<string> Rewards { get; init; } = [];

    public Dictionary<string, int> AltReward { get; init; } = [];
}
