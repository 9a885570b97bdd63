using Pennypaws.Framework.DataTables;

namespace Pennypaws.Game.Tables;

/// <summary>
/// The coins, in the order of their chain. A coin after the end of the chain is made by nothing now: it stays for the boards
/// that were saved with it.
/// </summary>
[BlueprintReader("MoneyData", isLoadFromResource: true)]
public sealed class MoneyDataBlueprint : GenericBlueprintReaderByRow<string, MoneyDataRecord>;

[CsvHeaderKey(nameof(MoneyId))]
public sealed class MoneyDataRecord
{
    public string MoneyId { get; init; } = "";
    public int Value { get; init; }

    /// <summary>What two of these merge into; a text that names no coin ends the chain.</summary>
    public string MergeUpTo { get; init; } = "";

    public float Rarity { get; init; }
    public string Color { get; init; } = "";
    public float Scale { get; init; }

    /// <summary>Clear when the cell holds no colour.</summary>
    public Color GetColor() => Engine.Maths.Color.TryParseHex(Color, out var color) ? color : Engine.Maths.Color.Clear;
}

[BlueprintReader("RewardWalletData", isLoadFromResource: true)]
public sealed class RewardWalletDataBlueprint : GenericBlueprintReaderByRow<string, RewardWalletDataRecord>;

[CsvHeaderKey(nameof(Id))]
public sealed class RewardWalletDataRecord
{
    public string Id { get; init; } = "";

    /// <summary>The wallet's worth, as a share of what the shown missions still need.</summary>
    public float MultipleValue { get; init; }

    public float WeightPoint { get; init; }
    public string WalletCatalogId { get; init; } = "";
}
