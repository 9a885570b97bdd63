using Pennypaws.Framework.DataTables;

namespace Pennypaws.Game.Tables;

[BlueprintReader("CatSkinData", isLoadFromResource: true)]
public sealed class CatSkinDataBlueprint : GenericBlueprintReaderByRow<string, CatSkinDataRecord>;

[CsvHeaderKey(nameof(Id))]
public sealed class CatSkinDataRecord
{
    public string Id { get; init; } = "";

    /// <summary>The catalogue key of the coat's texture.</summary>
    public string CatalogId { get; init; } = "";

    public int SuggestPriority { get; init; }
}

/// <summary>The begging poses.</summary>
[BlueprintReader("CatAnimatorData", isLoadFromResource: true)]
public sealed class CatAnimatorDataBlueprint : GenericBlueprintReaderByRow<string, CatAnimatorDataRecord>;

[CsvHeaderKey(nameof(Id))]
public sealed class CatAnimatorDataRecord
{
    public string Id { get; init; } = "";
    public string AnimatorId { get; init; } = "";

    /// <summary>The catalogue key of the prop; empty for none.</summary>
    public string ObjectId { get; init; } = "";
}
