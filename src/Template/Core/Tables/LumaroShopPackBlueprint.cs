using Pennypaws.Framework.DataTables;
using Pennypaws.Services.Purchase;

namespace Pennypaws.Template.Core.Tables;

/// <summary>What is sold in the store for money.</summary>
[BlueprintReader("LumaroShopPack", isLoadFromResource: true)]
public sealed class LumaroShopPackBlueprint : GenericBlueprintReaderByRow<string, ShopPackRecord>
{
    private const string Platform = "Android";

    /// <summary>The packs that are sold on our platform.</summary>
    public List<ShopPackRecord> GetPack() => [.. Values.Where(pack => pack.Platforms.Contains(Platform))];
}

[CsvHeaderKey(nameof(Id))]
public sealed class ShopPackRecord
{
    /// <summary>The store's product id.</summary>
    public string Id { get; init; } = "";

    public List<string> Platforms { get; init; } = [];
    public ProductType ProductType { get; init; }
    public string ImageAddress { get; init; } = "";
    public string Name { get; init; } = "";
    public string Description { get; init; } = "";

    /// <summary>Shown until the store reports a price.</summary>
    public string DefaultPrice { get; init; } = "";

    public BlueprintByRow<string, LumaroRewardBlueprintData> RewardIdToRewardDatas { get; init; } = null!;
}

[CsvHeaderKey(nameof(RewardId))]
public sealed class LumaroRewardBlueprintData
{
    public string RewardId { get; init; } = "";
    public int RewardValue { get; init; }

    /// <summary>The reward comes again after so many days; 0 means once.</summary>
    public int Repeat { get; init; }

    public string RewardIcon { get; init; } = "";
    public string RewardContent { get; init; } = "";
    public string CatalogFlyingItem { get; init; } = "";
}
