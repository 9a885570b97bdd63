using System.Diagnostics.CodeAnalysis;
using Pennypaws.Template.Core.Tables;

namespace Pennypaws.Template.Core.Data;

public partial class LumaroInventoryDataController
{
    /// <summary>A stored item whose row could not be read is kept in the save, but not listed.</summary>
    private IEnumerable<LumaroItemData> KnownItems =>
        data.IDToItemData.Values.Where(item => item.ItemBlueprintRecord is not null);

    public bool HasItem(string id) => data.IDToItemData.ContainsKey(id);

    public bool TryGetItemData(string id, [NotNullWhen(true)] out LumaroItemData? itemData) =>
        data.IDToItemData.TryGetValue(id, out itemData);

    /// <summary>The item needs a row in both the item table and the shop table.</summary>
    public LumaroItemData GetItemData(string id, Status defaultStatusWhenCreateNew = Status.Locked) =>
        Link(itemTable[id], shopTable[id], defaultStatusWhenCreateNew);

    public LumaroItemData UpdateStatusItemData(string id, Status status)
    {
        var item = TryGetItemData(id, out var known) ? known : GetItemData(id);
        item.CurrentStatus = status;
        return item;
    }

    public void AddItemData(LumaroItemData itemData) => data.IDToItemData[itemData.Id] = itemData;

    public void SetOwnedItemData(LumaroItemData itemData, bool isSelected = false)
    {
        itemData.CurrentStatus = Status.Owned;
        AddItemData(itemData);
        if (isSelected) UpdateCurrentSelectedItem(itemTable[itemData.Id].Category, itemData.Id);
    }

    public string? GetCurrentItemSelected(string category) => data.CategoryToChosenItem.GetValueOrDefault(category);

    public void UpdateCurrentSelectedItem(string category, string id) => data.CategoryToChosenItem[category] = id;

    /// <summary>The items that pass every filter given, in the inventory's order unless a comparer is given.</summary>
    public List<LumaroItemData> GetAllItems(
        string? category = null, UnlockType unlockType = UnlockType.All, IComparer<LumaroItemData>? orderBy = null,
        params Status[] statuses)
    {
        var items = KnownItems
            .Where(item => category is null || item.ItemBlueprintRecord.Category == category)
            .Where(item => unlockType == UnlockType.All || (item.ShopBlueprintRecord?.UnlockType & unlockType) is not (null or 0))
            .Where(item => statuses is [] || statuses.Contains(item.CurrentStatus));
        return [.. orderBy is null ? items : items.Order(orderBy)];
    }

    public LumaroItemData? GetFirstItem(
        string? category = null, UnlockType unlockType = UnlockType.All, IComparer<LumaroItemData>? orderBy = null,
        params Status[] statuses) =>
        GetAllItems(category, unlockType, orderBy, statuses).FirstOrDefault();

    public List<LumaroItemData> GetAllItemWithOrder(
        string? category = null, UnlockType unlockType = UnlockType.All, IComparer<LumaroItemData>? comparer = null) =>
        GetAllItems(category, unlockType, comparer ?? LumaroItemData.DefaultComparerInstance);

    public List<LumaroItemData> GetDefaultItemByCategory(string category) =>
        GetAllItems(category).FindAll(item => item.ItemBlueprintRecord.IsDefaultItem);

    /// <summary>Every category that has an item, with its default items, which may be none.</summary>
    public Dictionary<string, List<LumaroItemData>> GetDefaultItemWithCategory() =>
        KnownItems.Select(item => item.ItemBlueprintRecord.Category).Distinct()
            .ToDictionary(category => category, GetDefaultItemByCategory);

    public Dictionary<string, LumaroItemData> GetAllItemAvailable() =>
        GetAllItems(statuses: Status.Unlocked).ToDictionary(item => item.Id);

    /// <summary>Whether one of the rewards is an item that the player owns already.</summary>
    public bool IsAlreadyContainedItem(IReadOnlyDictionary<string, int> rewards) =>
        rewards.Keys.Where(itemTable.ContainsKey)
            .Any(id => TryGetItemData(id, out var item) && item.CurrentStatus == Status.Owned);
}
