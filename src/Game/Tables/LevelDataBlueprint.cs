using Pennypaws.Framework.DataTables;

namespace Pennypaws.Game.Tables;

/// <summary>The chapters, numbered from 1. After the last they begin again.</summary>
[BlueprintReader("LevelData", isLoadFromResource: true)]
public sealed class LevelDataBlueprint : GenericBlueprintReaderByRow<int, LevelDataRecord>
{
    public override LevelDataRecord GetDataById(int level) =>
        base.GetDataById(ContainsKey(level) || Count == 0 ? level : (level % Count + Count - 1) % Count + 1);
}

[CsvHeaderKey(nameof(Level))]
public sealed class LevelDataRecord
{
    public int Level { get; init; }

    /// <summary>The catalogue key of the chapter's scenery.</summary>
    public string AssetPath { get; init; } = "";

    /// <summary>The chance in percent that a visitor gives a coin.</summary>
    public float DonateRarity { get; init; }

    public List<string> PeopleRandomPool { get; init; } = [];
    public List<string> RewardPeoplePool { get; init; } = [];
    public string Description { get; init; } = "";
    public BlueprintByRow<string, LevelMissionDataRecord> MissionIdToMissionData { get; init; } = [];
}

[CsvHeaderKey(nameof(MissionId))]
public sealed record LevelMissionDataRecord
{
    public string MissionId { get; init; } = "";
    public string MissionDescription { get; init; } = "";
    public int ResourceNeedToComplete { get; init; }
    public string MissionIcon { get; init; } = "";

    /// <summary>The cat level below which the card is locked.</summary>
    public int UnlockAtLevel { get; init; }
}
