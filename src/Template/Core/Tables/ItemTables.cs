using Pennypaws.Framework.DataTables;

namespace Pennypaws.Template.Core.Tables;

/// <summary>How far the player is with an item.</summary>
public enum Status { Owned, Unlocked, InProgress, Locked }

/// <summary>The ways to come by an item.</summary>
[Flags]
public enum UnlockType
{
    None = 0,
    IAP = 2,
    SoftCurrency = 4,
    Ads = 8,
    Progression = 16,
    Gift = 32,
    DailyReward = 64,
    LuckySpin = 128,
    StartedPack = 256,
    Shard = 512,
    All = -1,
    Default = IAP | SoftCurrency | Ads | Progression | Gift | StartedPack,
}

[BlueprintReader("LumaroCategoryItem", isLoadFromResource: true)]
public sealed class LumaroCategoryItemBlueprint : GenericBlueprintReaderByRow<string, LumaroCategoryItemRecord>;

[CsvHeaderKey(nameof(Id))]
public sealed class LumaroCategoryItemRecord
{
    public string Id { get; init; } = "";
    public string Icon { get; init; } = "";
    public string Title { get; init; } = "";
}

[BlueprintReader("LumaroItem", isLoadFromResource: true)]
public sealed class LumaroItemBlueprint : GenericBlueprintReaderByRow<string, LumaroItemRecord>;

[CsvHeaderKey(nameof(Id))]
public sealed class LumaroItemRecord
{
    public string Id { get; init; } = "";
    public string Name { get; init; } = "";
    public string Description { get; init; } = "";
    public string ImageAddress { get; init; } = "";
    public string Category { get; init; } = "";

    /// <summary>Owned from the start, and chosen when its category has no valid choice.</summary>
    public bool IsDefaultItem { get; init; }
}

/// <summary>How each item is unlocked.</summary>
[BlueprintReader("LumaroShop", isLoadFromResource: true)]
public sealed class LumaroShopBlueprint : GenericBlueprintReaderByRow<string, LumaroShopRecord>;

[CsvHeaderKey(nameof(Id))]
public sealed class LumaroShopRecord
{
    public string Id { get; init; } = "";
    public UnlockType UnlockType { get; init; }
    public string CurrencyID { get; init; } = "";

    /// <summary>In the currency, or the number of ads to watch for an item that ads unlock.</summary>
    public int Price { get; init; }
}
