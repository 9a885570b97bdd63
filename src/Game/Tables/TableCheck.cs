using System.Reflection;
using Pennypaws.Engine.Assets;
using Pennypaws.Framework.DataTables;
using Pennypaws.Game.Constants;
using Pennypaws.Template.Core.Tables;
using Pennypaws.Template.Progression.Quests;

namespace Pennypaws.Game.Tables;

/// <summary>
/// Looks the tables over before play begins. One that is damaged or mistuned would otherwise strand the player much
/// later, or have their save trimmed to fit it.
/// </summary>
public class TableCheck(IReadOnlyList<IGenericBlueprintReader> tables)
{
    /// <summary>The tables of the library's quests, tutorials and starter pack, which this game does not install.</summary>
    private static readonly Type[] Unread =
        [typeof(LumaroQuestBlueprint), typeof(LumaroFTUEBlueprint), typeof(LumaroMiscParamBlueprint)];

    /// <exception cref="InvalidDataException">It names the file of the first fault.</exception>
    public virtual void Run()
    {
        foreach (var table in tables)
        {
            if (!Unread.Contains(table.GetType()))
                Require(table, table.IsReadWhole, "is missing, incomplete or malformed; the log says more");
            else if (!table.IsReadWhole)
                Log.Warning($"{FileOf(table)}.csv is missing, incomplete or malformed. Nothing in the game reads it.");
        }

        CheckCoins();
        CheckChapters();
        CheckItems();
        Numbered(Table<LevelExpBlueprint>());
        Numbered(Table<MiniGameRunMapLevelBlueprint>());
        Filled(Table<TapSpeedBlueprint>());
        Lists(Table<VisitorTimeBlueprint>(), Table<TapSpeedBlueprint>().Keys);
        Lists(Table<NotificationPopupDataBlueprint>(), [NotifyId.AdsError, NotifyId.DontEnoughCoin]);
        Lists(Table<LumaroCurrencyBlueprint>(), [CurrencyId.Coin, CurrencyId.Energy]);
        Lists(Table<DailyRewardAdditionalDataBlueprint>(), Numbered(Table<LumaroDailyRewardBlueprint>()).Keys);
    }

    private void CheckCoins()
    {
        var (coins, misc) = (Table<MoneyDataBlueprint>(), Table<MiscParamBlueprint>());
        var offers = Table<VisitorDonateMoneyAdsBlueprint>();
        var gifts = Numbered(Table<VisitorDonateRateBlueprint>()).Values.SelectMany(level => level.MoneyDonateRates);
        Lists(coins, gifts.Select(gift => gift.MoneyId));
        Lists(coins, [offers.MoneyIdTriggerSpawn, offers.MoneyIdRangeMin1, offers.MoneyIdRangeMax1]);
        Lists(coins, [offers.MoneyIdRangeMin2, offers.MoneyIdRangeMax2, offers.MoneyIdRandomMin2, offers.MoneyIdRandomMax2]);
        Shows(coins, coins.Keys);

        Require(misc, misc.TotalSlotMoney == GameStaticValue.BoardSlots,
            $"must give the board its {GameStaticValue.BoardSlots} slots");
        Require(misc, coins.Values.Any(coin => coin.Value >= misc.RewardMoneyMaxValue), "allows a reward that no coin is worth");
        var wallets = Filled(Table<RewardWalletDataBlueprint>());
        Shows(wallets, wallets.Values.Select(wallet => wallet.WalletCatalogId));
    }

    private void CheckChapters()
    {
        var chapters = Numbered(Table<LevelDataBlueprint>());
        foreach (var chapter in chapters.Values)
        {
            var missions = chapter.MissionIdToMissionData.Values;
            var isComplete = missions.Count > 0 && chapter is { PeopleRandomPool: not [], RewardPeoplePool: not [] };
            Require(chapters, isComplete, $"gives chapter {chapter.Level} no missions or no visitors");
            Require(chapters, missions.All(row => row.ResourceNeedToComplete > 0),
                $"has a free mission in chapter {chapter.Level}");
            Shows(chapters, [chapter.AssetPath, .. chapter.PeopleRandomPool, .. chapter.RewardPeoplePool]);
            Shows(chapters, missions.Select(row => row.MissionIcon));
        }
    }

    private void CheckItems()
    {
        var (items, shop) = (Table<LumaroItemBlueprint>(), Table<LumaroShopBlueprint>());
        var (skins, poses) = (Table<CatSkinDataBlueprint>(), Table<CatAnimatorDataBlueprint>());
        Lists(items, shop.Keys);
        Lists(shop, items.Keys);
        Lists(skins, items.Values.Where(item => item.Category == ItemCategory.Character).Select(item => item.Id));
        Lists(poses, items.Values.Where(item => item.Category == ItemCategory.BeggingPose).Select(item => item.Id));
        Lists(Table<LumaroCategoryItemBlueprint>(), Table<UIMiscParamBlueprint>().ShopCategoryList);
        Shows(skins, skins.Values.Select(skin => skin.CatalogId));
        Shows(poses, poses.Values.Select(pose => pose.AnimatorId));
    }

    private T Table<T>() => tables.OfType<T>().First();

    private static T Filled<T>(T table) where T : IGenericBlueprintReader, System.Collections.ICollection
    {
        Require(table, table.Count > 0, "has no rows");
        return table;
    }

    private static GenericBlueprintReaderByRow<int, TRecord> Numbered<TRecord>(GenericBlueprintReaderByRow<int, TRecord> table)
    {
        Lists(Filled(table), Enumerable.Range(1, table.Count));
        return table;
    }

    private static void Lists<TKey, TRecord>(GenericBlueprintReaderByRow<TKey, TRecord> table, IEnumerable<TKey> keys)
        where TKey : notnull
    {
        foreach (var key in keys) Require(table, table.ContainsKey(key), $"has no row '{key}', which the game needs");
    }

    private static void Shows(IGenericBlueprintReader table, IEnumerable<string> catalogueKeys)
    {
        foreach (var key in catalogueKeys)
            Require(table, Catalogue.Find(key) is not null, $"names '{key}', which the game lacks");
    }

    private static void Require(IGenericBlueprintReader table, bool isSound, string fault)
    {
        if (!isSound) throw new InvalidDataException($"{FileOf(table)}.csv {fault}.");
    }

    private static string? FileOf(IGenericBlueprintReader table) =>
        table.GetType().GetCustomAttribute<BlueprintReaderAttribute>()?.DataPath;
}
