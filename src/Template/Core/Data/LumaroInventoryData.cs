using Newtonsoft.Json;
using Pennypaws.Template.Core.Tables;

namespace Pennypaws.Template.Core.Data;

public sealed class LumaroInventoryData : LumaroLocalData<LumaroInventoryDataController>
{
    public Dictionary<string, string> CategoryToChosenItem { get; set; } = [];

    /// <summary>Ordered, because a plain dictionary would put a new item where a pruned one was.</summary>
    public OrderedDictionary<string, LumaroItemData> IDToItemData { get; set; } = [];

    public Dictionary<string, LumaroCurrencyData> IDToCurrencyData { get; set; } = [];

    public override void OnDataLoaded()
    {
        // An item is looked up by its key and then known by its id, so the two must agree even in a damaged save.
        foreach (var (id, item) in IDToItemData) item.Id = id;
    }
}

public sealed class LumaroCurrencyData(string id, int value, int maxValue, int totalEarned = 0)
{
    public string Id { get; } = id;
    public int Value { get; set; } = value;

    /// <summary>The sum of all gains; less the value, it is what was spent.</summary>
    public int TotalEarned { get; set; } = totalEarned;

    public int MaxValue { get; set; } = maxValue;
}

public sealed class LumaroItemData(
    string id, LumaroShopRecord? shopBlueprintRecord, LumaroItemRecord itemBlueprintRecord, Status currentStatus = Status.Locked)
{
    public static DefaultComparer DefaultComparerInstance { get; } = new();

    public string Id { get; internal set; } = id;
    public Status CurrentStatus { get; set; } = currentStatus;

    /// <summary>The ads still to watch before the item unlocks.</summary>
    public int RemainingAdsProgress { get; set; } =
        shopBlueprintRecord is { } shop && shop.UnlockType.HasFlag(UnlockType.Ads) ? shop.Price : 0;

    [JsonIgnore]
    public LumaroShopRecord? ShopBlueprintRecord { get; set; } = shopBlueprintRecord;

    /// <summary>Set on every item that the inventory lists; a stored item lacks it until its table has been read.</summary>
    [JsonIgnore]
    public LumaroItemRecord ItemBlueprintRecord { get; set; } = itemBlueprintRecord;

    /// <summary>Owned items first and locked ones last; then those nearest to unlocking; then by id.</summary>
    public sealed class DefaultComparer : IComparer<LumaroItemData>
    {
        public int Compare(LumaroItemData? x, LumaroItemData? y)
        {
            if (x == y) return 0;
            if (x is null || y is null) return y is null ? 1 : -1;
            var order = (x.CurrentStatus, x.RemainingAdsProgress).CompareTo((y.CurrentStatus, y.RemainingAdsProgress));
            return order != 0 ? order : string.CompareOrdinal(x.Id, y.Id);
        }
    }
}
