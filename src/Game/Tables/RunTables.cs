using Pennypaws.Framework.DataTables;

namespace Pennypaws.Game.Tables;

/// <summary>The maps of the run, numbered from 1.</summary>
[BlueprintReader("MiniGameRunMapLevel", isLoadFromResource: true)]
public sealed class MiniGameRunMapLevelBlueprint : GenericBlueprintReaderByRow<int, MiniGameRunMapLevelRecord>;

[CsvHeaderKey(nameof(Id))]
public sealed class MiniGameRunMapLevelRecord
{
    public int Id { get; init; }
    public string Asset { get; init; } = "";
    public float Speed { get; init; }
}

[BlueprintReader("MiniGameRunMiscParam", isLoadFromResource: true)]
public sealed class MiniGameRunMiscParamBlueprint : GenericBlueprintReaderByCol
{
    public int CountDownTime { get; init; }
    public float PlayerDragLerpSpeed { get; init; }

    /// <summary>How far the runner moves sideways for a drag across the whole screen.</summary>
    public float PlayerMoveSpeed { get; init; }

    public float ShowOffTime { get; init; }
    public float FOVShowOffTarget { get; init; }
    public float FOVShowOffDuration { get; init; }
    public float FOVDefault { get; init; }
}
