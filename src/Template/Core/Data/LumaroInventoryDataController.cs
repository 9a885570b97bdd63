using Pennypaws.Framework.DataTables;
using Pennypaws.Framework.Extensions;
using Pennypaws.Framework.PlayerData;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Template.Core.Signals;
using Pennypaws.Template.Core.Tables;

namespace Pennypaws.Template.Core.Data;

/// <summary>The one place where currencies and items change. Every change is announced before the call returns.</summary>
public sealed partial class LumaroInventoryDataController(
    SignalBus signalBus,
    LumaroInventoryData data,
    LumaroCurrencyBlueprint currencyTable,
    LumaroShopBlueprint shopTable,
    LumaroItemBlueprint itemTable) : ILumaroControllerData, IInitializable
{
    private bool areTablesLoaded;

    public void Initialize()
    {
        // The tables and the save load side by side, and the save replaces the item states, so either may come last.
        signalBus.Subscribe<UserDataLoadedSignal>(MatchToTables);
        signalBus.Subscribe<LoadBlueprintDataSucceedSignal>(() =>
        {
            areTablesLoaded = true;
            MatchToTables();
        });
    }

    /// <summary>Grants so much of a currency, or an item whatever the amount.</summary>
    public void AddGenericReward(
        string rewardKey, int rewardValue, string from, RectNode? startPosCurrency = null, string? claimSoundKey = null)
    {
        if (currencyTable.ContainsKey(rewardKey))
        {
            AddCurrency(rewardValue, rewardKey, from, startPosCurrency, claimSoundKey,
                metadata: new() { ["item_type"] = rewardKey, ["item_id"] = rewardKey, ["source"] = from });
        }
        else if (itemTable.TryGetValue(rewardKey, out var row))
        {
            Link(row, shopTable.GetValueOrDefault(rewardKey), Status.Owned).CurrentStatus = Status.Owned;
            signalBus.Fire(new OnUpdateItemDataSignal(rewardKey, Status.Owned));
        }
        else
        {
            throw new InvalidOperationException("Need to implemented!!!");
        }
    }

    public void AddGenericReward(IReadOnlyDictionary<string, int> rewards, string from, RectNode? startPosCurrency = null)
    {
        foreach (var (id, amount) in rewards) AddGenericReward(id, amount, from, startPosCurrency);
    }

    private void MatchToTables()
    {
        if (!areTablesLoaded) return;

        // Sound currencies are left alone; a damaged save's debt or cap of nothing would refuse every gain for good.
        MendCurrencies();
        MatchItemsToTables();
    }

    /// <summary>A damaged save may hold a debt, or a cap under which nothing could ever be earned.</summary>
    private void MendCurrencies()
    {
        foreach (var (id, currency) in data.IDToCurrencyData)
        {
            if (currency.MaxValue <= 0 && currencyTable.TryGetValue(id, out var row)) currency.MaxValue = row.Max;
            currency.Value = Math.Max(0, Math.Min(currency.Value, currency.MaxValue));
        }
    }

    private void MatchItemsToTables()
    {
        // A table that broke off half-way says nothing about its missing rows: what the player owns must outlast it.
        if (itemTable.IsReadWhole)
        {
            foreach (var id in data.IDToItemData.Keys.Except(itemTable.Keys).ToList()) data.IDToItemData.Remove(id);
        }

        foreach (var row in itemTable.Values)
        {
            var shopRow = shopTable.GetValueOrDefault(row.Id);
            if (row.IsDefaultItem) Link(row, shopRow, Status.Owned);
            else if (shopRow is not null) Link(row, shopRow, Status.Unlocked);

            // Made while the shop table is unread, a new item would be saved locked and stay so once the table is back.
            else if (shopTable.IsReadWhole || HasItem(row.Id)) Link(row, null, Status.Locked);
        }

        foreach (var (category, defaults) in GetDefaultItemWithCategory())
        {
            var hasChoice = GetCurrentItemSelected(category) is { } chosen && HasItem(chosen);
            if (!hasChoice && defaults is [var first, ..]) UpdateCurrentSelectedItem(category, first.Id);
        }
    }

    /// <summary>The state of a row's item, made with the given status if there is none, and pointed at its rows.</summary>
    private LumaroItemData Link(LumaroItemRecord row, LumaroShopRecord? shopRow, Status statusIfNew)
    {
        var item = data.IDToItemData.GetOrAdd(row.Id, () => new LumaroItemData(row.Id, shopRow, row, statusIfNew));
        (item.ItemBlueprintRecord, item.ShopBlueprintRecord) = (row, shopRow);
        return item;
    }
}
