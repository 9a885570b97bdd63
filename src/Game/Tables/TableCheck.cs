using System.Globalization;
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
                Require(table, table.IsReadWhole, table.ReadFault ?? "is missing, incomplete or malformed; the log says more");
            else if (!table.IsReadWhole)
                Log.Warning($"{FileOf(table)}.csv is missing, incomplete or malformed. Nothing in the game reads it.");
        }

        foreach (var table in tables.Where(table => !Unread.Contains(table.GetType()))) NoNegativeAmounts(table);

        // Tables that others name are looked at first, so that one without its rows is not blamed on those that name them.
        Lists(Table<LumaroCurrencyBlueprint>(), [CurrencyId.Coin, CurrencyId.Energy]);
        CheckCoins();
        CheckChapters();
        CheckItems();
        CheckRewards();
        Numbered(Table<LevelExpBlueprint>());
        Numbered(Table<MiniGameRunMapLevelBlueprint>());
        Filled(Table<TapSpeedBlueprint>());
        Lists(Table<VisitorTimeBlueprint>(), Table<TapSpeedBlueprint>().Keys);
        Lists(Table<NotificationPopupDataBlueprint>(), [NotifyId.AdsError, NotifyId.DontEnoughCoin]);
        Lists(Table<DailyRewardAdditionalDataBlueprint>(), Numbered(Table<LumaroDailyRewardBlueprint>()).Keys);
    }

    private void CheckCoins()
    {
        var (coins, misc) = (Filled(Table<MoneyDataBlueprint>()), Table<MiscParamBlueprint>());

        // Change is made of coins until nothing is left, which a coin worth nothing would never bring about.
        foreach (var coin in coins.Values)
            Require(coins, coin.Value > 0, $"{Cell(Q(coin.MoneyId), nameof(coin.Value))} is {coin.Value}, which must be above 0");

        // An empty cell ends the chain; a coin that is named and missing would stop the merges of this one unseen.
        foreach (var coin in coins.Values.Where(coin => coin.MergeUpTo != ""))
            Names(coins, Q(coin.MoneyId), nameof(coin.MergeUpTo), coin.MergeUpTo, coins);

        // Coins after the end of the chain are kept for old boards only: nothing may give them.
        var chain = Chain(coins);
        var gifts = Numbered(Table<VisitorDonateRateBlueprint>());
        foreach (var (level, gift) in gifts.Values.SelectMany(level => level.MoneyDonateRates, (row, gift) => (row.UserLevel, gift)))
            Gives(gifts, $"{Q(gift.MoneyId)} of UserLevel {level}", nameof(gift.MoneyId), gift.MoneyId, coins, chain);

        // The trigger and the bands bound the best coin on the board, which may be one kept for old boards.
        var offers = Table<VisitorDonateMoneyAdsBlueprint>();
        Parameters(offers, coins,
            (nameof(offers.MoneyIdTriggerSpawn), offers.MoneyIdTriggerSpawn),
            (nameof(offers.MoneyIdRangeMin1), offers.MoneyIdRangeMin1), (nameof(offers.MoneyIdRangeMax1), offers.MoneyIdRangeMax1),
            (nameof(offers.MoneyIdRangeMin2), offers.MoneyIdRangeMin2), (nameof(offers.MoneyIdRangeMax2), offers.MoneyIdRangeMax2));
        (string, string)[] offered =
            [(nameof(offers.MoneyIdRandomMin2), offers.MoneyIdRandomMin2), (nameof(offers.MoneyIdRandomMax2), offers.MoneyIdRandomMax2)];
        foreach (var (name, id) in offered) Gives(offers, Q(name), "Value", id, coins, chain);
        foreach (var coin in coins.Values) Shows(coins, Q(coin.MoneyId), nameof(coin.MoneyId), [coin.MoneyId]);

        Require(misc, misc.TotalSlotMoney == GameStaticValue.BoardSlots,
            $"must give the board its {GameStaticValue.BoardSlots} slots");
        Require(misc, chain.Any(coin => coins[coin].Value >= misc.RewardMoneyMaxValue),
            "allows a reward that no coin of the chain is worth");
        var wallets = Filled(Table<RewardWalletDataBlueprint>());
        foreach (var wallet in wallets.Values)
            Shows(wallets, Q(wallet.Id), nameof(wallet.WalletCatalogId), [wallet.WalletCatalogId]);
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
            var row = Q(chapter.Level);
            Shows(chapters, row, nameof(chapter.AssetPath), [chapter.AssetPath]);
            Shows(chapters, row, nameof(chapter.PeopleRandomPool), chapter.PeopleRandomPool);
            Shows(chapters, row, nameof(chapter.RewardPeoplePool), chapter.RewardPeoplePool);
            foreach (var mission in missions)
            {
                Shows(chapters, $"{Q(mission.MissionId)} of Level {chapter.Level}", nameof(mission.MissionIcon),
                    [mission.MissionIcon]);
            }
        }
    }

    private void CheckItems()
    {
        var (items, shop) = (Table<LumaroItemBlueprint>(), Table<LumaroShopBlueprint>());
        var (skins, poses) = (Table<CatSkinDataBlueprint>(), Table<CatAnimatorDataBlueprint>());
        var (currencies, categories) = (Table<LumaroCurrencyBlueprint>(), Table<LumaroCategoryItemBlueprint>());
        Lists(items, shop.Keys);
        Lists(shop, items.Keys);
        Lists(skins, items.Values.Where(item => item.Category == ItemCategory.Character).Select(item => item.Id));
        Lists(poses, items.Values.Where(item => item.Category == ItemCategory.BeggingPose).Select(item => item.Id));
        Lists(categories, Table<UIMiscParamBlueprint>().ShopCategoryList);
        foreach (var item in items.Values) Names(items, Q(item.Id), nameof(item.Category), item.Category, categories);
        foreach (var offer in shop.Values) Names(shop, Q(offer.Id), nameof(offer.CurrencyID), offer.CurrencyID, currencies);
        foreach (var skin in skins.Keys) Names(skins, Q(skin), nameof(CatSkinDataRecord.Id), skin, items);
        foreach (var pose in poses.Keys) Names(poses, Q(pose), nameof(CatAnimatorDataRecord.Id), pose, items);
        foreach (var skin in skins.Values) Shows(skins, Q(skin.Id), nameof(skin.CatalogId), [skin.CatalogId]);
        foreach (var pose in poses.Values) Shows(poses, Q(pose.Id), nameof(pose.AnimatorId), [pose.AnimatorId]);
    }

    private void CheckRewards()
    {
        var (items, currencies) = (Table<LumaroItemBlueprint>(), Table<LumaroCurrencyBlueprint>());
        var ui = Table<UIMiscParamBlueprint>();
        Parameters(ui, Table<LumaroCategoryItemBlueprint>(), (nameof(ui.FistCategoryInShop), ui.FistCategoryInShop));
        var pay = Table<CurrencyMiscParamBlueprint>();
        Parameters(pay, currencies, (nameof(pay.BreakAdsRewardCurrencyId), pay.BreakAdsRewardCurrencyId));
        var misc = Table<MiscParamBlueprint>();
        if (misc.SuggestBeggingPoseExclude != "")
            Parameters(misc, items, (nameof(misc.SuggestBeggingPoseExclude), misc.SuggestBeggingPoseExclude));

        var days = Table<LumaroDailyRewardBlueprint>();
        foreach (var (day, reward) in days.Values.SelectMany(day => day.Reward.Values, (row, reward) => (row.Day, reward)))
            Grants(days, $"{Q(reward.RewardId)} of Day {day}", nameof(reward.RewardId), reward.RewardId);
        var levels = Table<LumaroLevelBlueprint>();
        foreach (var level in levels.Values)
        {
            foreach (var item in level.Rewards) Names(levels, Q(level.Level), nameof(level.Rewards), item, items);
            foreach (var reward in level.AltReward.Keys) Grants(levels, Q(level.Level), nameof(level.AltReward), reward);
        }
    }

    private T Table<T>() => tables.OfType<T>().First();

    /// <summary>The coins that merges make, from the first; a coin that merges into an earlier one ends it too.</summary>
    private static HashSet<string> Chain(MoneyDataBlueprint coins)
    {
        HashSet<string> chain = [];
        for (var coin = coins.Values.FirstOrDefault(); coin is not null && chain.Add(coin.MoneyId);)
            coin = coins.GetValueOrDefault(coin.MergeUpTo);
        return chain;
    }

    /// <summary>A coin that is given to the player, which must be one of the chain.</summary>
    private static void Gives(
        IGenericBlueprintReader table, string row, string column, string id, MoneyDataBlueprint coins, HashSet<string> chain)
    {
        Names(table, row, column, id, coins);
        Require(table, chain.Contains(id),
            $"{Cell(row, column)} names {Q(id)}, which lies after the end of the chain in {FileOf(coins)}.csv and is kept for old boards only");
    }

    /// <summary>A reward is a currency or an item.</summary>
    private void Grants(IGenericBlueprintReader table, string row, string column, string reward)
    {
        var (currencies, items) = (Table<LumaroCurrencyBlueprint>(), Table<LumaroItemBlueprint>());
        Require(table, currencies.ContainsKey(reward) || items.ContainsKey(reward),
            $"{Cell(row, column)} names {Q(reward)}, which is no row of {FileOf(currencies)}.csv or {FileOf(items)}.csv");
    }

    /// <summary>A cell that names a row of another table, or of its own.</summary>
    private static void Names<TKey, TRecord>(
        IGenericBlueprintReader table, string row, string column, TKey key, GenericBlueprintReaderByRow<TKey, TRecord> named)
        where TKey : notnull =>
        Require(table, named.ContainsKey(key), $"{Cell(row, column)} names {Q(key)}, which is no row of {FileOf(named)}.csv");

    private static void Parameters<TKey, TRecord>(
        GenericBlueprintReaderByCol table, GenericBlueprintReaderByRow<TKey, TRecord> named, params (string Name, TKey Key)[] cells)
        where TKey : notnull
    {
        foreach (var (name, key) in cells) Names(table, Q(name), "Value", key, named);
    }

    /// <summary>
    /// No number in the tables that the game reads may be below 0: they are rewards, costs, prices, worths, weights,
    /// counts and times.
    /// </summary>
    private static void NoNegativeAmounts(IGenericBlueprintReader table)
    {
        if (table is GenericBlueprintReaderByCol)
        {
            foreach (var member in Members(table)) NotNegative(table, Q(member.MemberName), "Value", member.GetValue(table));
        }
        else if (table is System.Collections.IDictionary rows)
        {
            foreach (var row in rows.Values) NoNegativeCells(table, Q(KeyOf(row!)), row!);
        }
    }

    private static void NoNegativeCells(IGenericBlueprintReader table, string row, object record)
    {
        foreach (var member in Members(record))
        {
            var cell = member.GetValue(record);
            if (cell is not IBlueprintCollection lines)
            {
                NotNegative(table, row, member.MemberName, cell);
                continue;
            }

            foreach (var line in lines is System.Collections.IDictionary map ? map.Values : (System.Collections.IEnumerable)lines)
                NoNegativeCells(table, Within(line!, record), line!);
        }
    }

    /// <summary>A number, or the numbers of a list or of a map's values.</summary>
    private static void NotNegative(IGenericBlueprintReader table, string row, string column, object? cell)
    {
        var numbers = cell switch
        {
            System.Collections.IDictionary map => map.Values.Cast<object?>(),
            System.Collections.IEnumerable list and not string => list.Cast<object?>(),
            _ => [cell],
        };
        foreach (var number in numbers)
        {
            var isNegative = number switch
            {
                int whole => whole < 0,
                long whole => whole < 0,
                float fraction => fraction < 0,
                double fraction => fraction < 0,
                TimeSpan time => time < TimeSpan.Zero,
                _ => false,
            };
            Require(table, !isNegative, $"{Cell(row, column)} is {Convert.ToString(number, CultureInfo.InvariantCulture)}, which cannot be below 0");
        }
    }

    private static IEnumerable<Framework.DataTables.MemberInfo> Members(object holder) => holder.GetType().GetAllFieldAndProperties();

    /// <summary>A continuation row, by its key and the key of the row that it continues.</summary>
    private static string Within(object line, object record) => $"{Q(KeyOf(line))} of {KeyColumn(record)} {KeyOf(record)}";

    private static object? KeyOf(object record) =>
        Members(record).First(member => member.MemberName == KeyColumn(record)).GetValue(record);

    private static string KeyColumn(object record) =>
        record.GetType().GetCustomAttribute<CsvHeaderKeyAttribute>()?.HeaderKey ?? Members(record).First().MemberName;

    private static string Cell(string row, string column) => $"row {row}, column {column},";

    /// <summary>A key or cell, quoted, on one line and with its control characters written out.</summary>
    private static string Q(object? value) => CsvText.Quoted(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");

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
        foreach (var key in keys) Require(table, table.ContainsKey(key), $"has no row {Q(key)}, which the game needs");
    }

    /// <summary>A cell that names something of the game's own, such as a picture or a template.</summary>
    private static void Shows(IGenericBlueprintReader table, string row, string column, IEnumerable<string> catalogueKeys)
    {
        foreach (var key in catalogueKeys)
        {
            Require(table, Catalogue.Find(key) is not null,
                key == "" ? $"{Cell(row, column)} is empty" : $"{Cell(row, column)} names {Q(key)}, which the game lacks");
        }
    }

    private static void Require(IGenericBlueprintReader table, bool isSound, string fault)
    {
        if (!isSound) throw new InvalidDataException($"{FileOf(table)}.csv {fault}.");
    }

    private static string? FileOf(IGenericBlueprintReader table) =>
        table.GetType().GetCustomAttribute<BlueprintReaderAttribute>()?.DataPath;
}
