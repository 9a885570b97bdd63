using Pennypaws.Framework.DataTables;

namespace Pennypaws.Game.Tables;

/// <summary>The seconds between two visitors at each tap speed. At a speed without a row nobody comes.</summary>
[BlueprintReader("VisitorTime", isLoadFromResource: true)]
public sealed class VisitorTimeBlueprint : GenericBlueprintReaderByRow<int, VisitorTimeRecord>;

public sealed class VisitorTimeRecord
{
    public int LevelTapSpeed { get; init; }
    public float DelayNextVisitor { get; init; }
}

/// <summary>The coins that visitors give at each cat level.</summary>
[BlueprintReader("VisitorDonateRate", isLoadFromResource: true)]
public sealed class VisitorDonateRateBlueprint : GenericBlueprintReaderByRow<int, VisitorDonateRateRecord>
{
    /// <summary>A level above the table uses the last row.</summary>
    public VisitorDonateRateRecord GetVisitorDonateRateRecord(int level) => this[Math.Min(level, Keys.Max())];
}

public sealed class VisitorDonateRateRecord
{
    public int UserLevel { get; init; }
    public BlueprintByRow<MoneyDonateRateRecord> MoneyDonateRates { get; init; } = [];
}

public sealed class MoneyDonateRateRecord
{
    public string MoneyId { get; init; } = "";
    public float AppearRate { get; init; }
}

/// <summary>When a visitor's coin is locked behind an ad. The bands are about the best coin on the board.</summary>
[BlueprintReader("VisitorDonateMoneyAds", isLoadFromResource: true)]
public sealed class VisitorDonateMoneyAdsBlueprint : GenericBlueprintReaderByCol
{
    public int UserLevelTriggerSpawn { get; init; }
    public string MoneyIdTriggerSpawn { get; init; } = "";

    public string MoneyIdRangeMin1 { get; init; } = "";
    public string MoneyIdRangeMax1 { get; init; } = "";

    /// <summary>After more visitors than this, the first band offers a copy of the best coin.</summary>
    public int SpawnAt1 { get; init; }

    public string MoneyIdRangeMin2 { get; init; } = "";
    public string MoneyIdRangeMax2 { get; init; } = "";
    public string MoneyIdRandomMin2 { get; init; } = "";
    public string MoneyIdRandomMax2 { get; init; } = "";

    /// <summary>After more visitors than this, the second band offers a coin from its random range.</summary>
    public int SpawnAt2 { get; init; }

    /// <summary>The seconds after a locked coin before visitors are counted again.</summary>
    public int LifeTime { get; init; }
}
