using Pennypaws.Framework.DataTables;

namespace Pennypaws.Game.Tables;

/// <summary>The experience that the cat needs to leave each level. Levels past the last row use the last row.</summary>
[BlueprintReader("LevelExp", isLoadFromResource: true)]
public sealed class LevelExpBlueprint : GenericBlueprintReaderByRow<int, LevelExpRecord>
{
    public override LevelExpRecord GetDataById(int level) =>
        base.GetDataById(ContainsKey(level) ? level : Math.Min(level, Keys.Max()));
}

[CsvHeaderKey(nameof(Level))]
public sealed class LevelExpRecord
{
    public int Level { get; init; }
    public int Exp { get; init; }
}

/// <summary>The steps of the tap counter, lowest first.</summary>
[BlueprintReader("TapSpeed", isLoadFromResource: true)]
public sealed class TapSpeedBlueprint : GenericBlueprintReaderByRow<int, TapSpeedRecord>;

[CsvHeaderKey(nameof(LevelSpeed))]
public sealed class TapSpeedRecord
{
    public int LevelSpeed { get; init; }

    /// <summary>The taps that this step takes from the counter.</summary>
    public int TapRequire { get; init; }

    /// <summary>The seconds without a tap before the counter starts to fall.</summary>
    public float TapHoldingTime { get; init; }

    /// <summary>The seconds in which the counter falls through this step.</summary>
    public float DowngradeTime { get; init; }
}
