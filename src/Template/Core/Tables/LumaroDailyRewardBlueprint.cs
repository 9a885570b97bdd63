/*
 * Declares a table keyed by day, in which each day holds a nested table of its rewards keyed by
 * reward id.
 */
using Pennypaws.Framework.DataTables;

namespace Pennypaws.Template.Core.Tables;

[BlueprintReader("LumaroDailyReward", isLoadFromResource: true)]
public sealed class LumaroDailyRewardBlueprint : GenericBlueprintReaderByRow<int, LumaroDailyRewardRecord>;

[CsvHeaderKey(nameof(Day))]
public sealed class LumaroDailyRewardRecord
{
    public int Day { get; init; }
    public string PackImage { get; init; } = "";
    /// <summary>
    /// The null! only quiets the compiler: a record built without setting this holds null here.
    /// </summary>
    public BlueprintByRow<string, LumaroRewardRecord> Reward { get; init; } = null!;
}

[CsvHeaderKey(nameof(RewardId))]
public sealed class LumaroRewardRecord
{
    /// <summary>A currency or an item.</summary>
    public string RewardId { get; init; } = "";

    public int RewardValue { get; init; }
    public string RewardImage { get; init; } = "";
    /// <summary>
    /// Nullable, so that a position left out can be told from (0, 0).
    /// </summary>
    public Vector2? Position { get; init; }
    public Vector2? Size { get; init; }
    public bool SpoilReward { get; init; }
    public bool ShowValue { get; init; }
}
