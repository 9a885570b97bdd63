/*
 * Holds the tables behind the payouts, shop tabs, notices and daily reward pictures. Tables read
 * by column carry one set of parameters as their own properties, while those read by row hold
 * records keyed by the column that CsvHeaderKey names. TableCheck tests their amounts and several
 * of their keys, and throws at the first fault.
 */
using Pennypaws.Framework.DataTables;

namespace Pennypaws.Game.Tables;

/// <summary>What the screens pay out.</summary>
[BlueprintReader("CurrencyMiscParam", isLoadFromResource: true)]
public sealed class CurrencyMiscParamBlueprint : GenericBlueprintReaderByCol
{
    public int BreakAdsRewardValue { get; init; }
    /// <summary>
    /// Must name a row of the currency table, or TableCheck throws.
    /// </summary>
    public string BreakAdsRewardCurrencyId { get; init; } = "";
    public int ShopRewardCoin { get; init; }
    public int ChapterCompletedReward { get; init; }
}

/// <summary>The shop's tabs, and the one that it opens on.</summary>
[BlueprintReader("UIMiscParam", isLoadFromResource: true)]
public sealed class UIMiscParamBlueprint : GenericBlueprintReaderByCol
{
    /// <summary>
    /// Each entry needs a row in the category table.
    /// </summary>
    public List<string> ShopCategoryList { get; init; } = [];
    public string FistCategoryInShop { get; init; } = "";
}

[BlueprintReader("NotificationPopupData", isLoadFromResource: true)]
public sealed class NotificationPopupDataBlueprint : GenericBlueprintReaderByRow<string, NotificationPopupDataRecord>;

/// <summary>
/// TableCheck demands the rows for NotifyId.AdsError and NotifyId.DontEnoughCoin.
/// </summary>
[CsvHeaderKey(nameof(Id))]
public sealed class NotificationPopupDataRecord
{
    public string Id { get; init; } = "";
    public string Title { get; init; } = "";
    public string Content { get; init; } = "";
}

/// <summary>The pictures behind and in front of each day's reward.</summary>
[BlueprintReader("DailyRewardAdditionalData", isLoadFromResource: true)]
public sealed class DailyRewardAdditionalDataBlueprint : GenericBlueprintReaderByRow<int, DailyRewardAdditionalDataRecord>;

/// <summary>
/// Every day of the daily reward table needs a row here: seven reward days call for rows 1 to 7.
/// </summary>
[CsvHeaderKey(nameof(Day))]
public sealed class DailyRewardAdditionalDataRecord
{
    public int Day { get; init; }
    public string BackgroundAsset { get; init; } = "";
    public string ForegroundAsset { get; init; } = "";
}
