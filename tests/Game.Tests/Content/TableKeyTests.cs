/*
 * Checks that the keys in the game's tables lead somewhere: to a row of another table, or to an
 * asset of the right type. The tests load tables with Table and pass the keys to the inherited
 * Rows and Assets, with Given first dropping blanks from optional columns. Some rules go beyond
 * keys, such as the value gained by merging coins, which follows the table through Chain, and the
 * change given for an amount.
 */
using Pennypaws.Engine.Animation;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Rendering;
using Pennypaws.Game.Board;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Data;
using Pennypaws.Game.Levels;
using Pennypaws.Game.Tables;
using Pennypaws.Template.Core.Tables;

namespace Pennypaws.Game.Tests.Content;

public sealed class TableKeyTests : ContentCheck
{
    [Fact]
    public void Every_chapter_has_its_visitors_and_every_mission_its_sequence_and_an_icon_of_its_own()
    {
        var chapters = Table<LevelDataBlueprint>();
        // The comparison includes order, so chapters must run 1, 2, 3 and so on without a gap.
        Assert.Equal(Enumerable.Range(1, chapters.Count), chapters.Keys);
        Rows(Table<LumaroLevelBlueprint>(), chapters.Keys);
        foreach (var chapter in chapters.Values)
        {
            Assets<NodeTemplate>([.. chapter.PeopleRandomPool, .. chapter.RewardPeoplePool]);
            var level = Catalogue.Get<NodeTemplate>(chapter.AssetPath).Build().Require<LevelController>();
            // Both sides are sorted and compared whole, so a mission without a sequence fails, and
            // so does a sequence without a mission.
            Assert.Equal(chapter.MissionIdToMissionData.Keys.Order(), level.MissionIdToSequence.Keys.Order());
        }

        var icons = chapters.Values.SelectMany(chapter => chapter.MissionIdToMissionData.Values).Select(row => row.MissionIcon);
        Assets<Sprite>(icons);
        // Icons are gathered across chapters, so two missions may not share one even in different
        // chapters.
        Assert.Distinct(icons);
    }

    [Fact]
    public void Every_coin_that_is_named_exists_and_a_merge_never_loses_value()
    {
        var (coins, adCoins) = (Table<MoneyDataBlueprint>(), Table<VisitorDonateMoneyAdsBlueprint>());
        var donations = Table<VisitorDonateRateBlueprint>();
        Assets<Sprite>(coins.Keys);
        Rows(coins, donations.Values.SelectMany(level => level.MoneyDonateRates).Select(rate => rate.MoneyId));
        Rows(coins, GameStaticValue.DefaultMoneyId, adCoins.MoneyIdTriggerSpawn, adCoins.MoneyIdRangeMin1,
            adCoins.MoneyIdRangeMax1, adCoins.MoneyIdRangeMin2, adCoins.MoneyIdRangeMax2, adCoins.MoneyIdRandomMin2,
            adCoins.MoneyIdRandomMax2);
        // The chain no longer reaches this coin, but its row has to stay for boards that hold it.
        Rows(coins, RetiredCoin);
        // The limit stops a chain that loops back on itself. Such a chain yields one coin more
        // than the table has, and the comparison below fails instead of running forever.
        var chain = Chain(coins).Take(coins.Count + 1).ToList();
        // Order counts as well: the rows must stand in the table in the order in which the coins
        // merge.
        Assert.Equal(coins.Keys.Except([RetiredCoin]), chain.Select(coin => coin.MoneyId));
        // A merge uses up two coins, so the result must be worth at least both: two coins of 5 may
        // become 10 or 12, but not 9.
        Assert.All(chain.Zip(chain.Skip(1)), merge => Assert.True(merge.Second.Value >= 2 * merge.First.Value));

        // With Count rows, asking for 1 to Count leaves no room for a gap or a stray number. The
        // same holds for the levels below.
        Rows(donations, Enumerable.Range(1, donations.Count));
        Rows(Table<LevelExpBlueprint>(), Enumerable.Range(1, Table<LevelExpBlueprint>().Count));
        Rows(Table<VisitorTimeBlueprint>(), Table<TapSpeedBlueprint>().Keys);
    }

    [Fact]
    public void The_cheat_fills_the_board_with_the_last_coin_of_the_chain()
    {
        var board = Game.Resolve<GameStateLocalDataController>();
        board.CheatMoneys();
        // The coin is written out here rather than taken from Chain, so a new end of the chain has
        // to be entered here too.
        Assert.All(board.GetAllMoneySlotData().Values, slot => Assert.Equal("Coin_800", slot.MoneyId));
    }

    /// <summary>
    /// Change for any amount that a card can be overpaid by comes back in full, and in no more coins than a board that
    /// holds only the paying coin has slots.
    /// </summary>
    [Fact]
    public void Change_for_any_amount_below_the_largest_coin_comes_back_in_full_and_fits_an_empty_board()
    {
        var coins = Table<MoneyDataBlueprint>();
        var money = new MoneyDataHelper(coins);
        // Tries each whole amount below the largest coin: if that were worth 800, the amounts 1 to
        // 799. Failures are collected as pairs of amount and change, so one run shows them
        // together.
        var wrongChange = Enumerable.Range(1, coins.Values.Max(coin => coin.Value) - 1)
            .Select(amount => (Amount: amount, Change: money.GetChangeFromTotal(amount)))
            .Where(change => change.Change.Sum(id => coins[id].Value) != change.Amount
                || change.Change.Count > GameStaticValue.BoardSlots);
        Assert.Empty(wrongChange);
    }

    [Fact]
    public void Every_item_has_its_shop_row_its_picture_and_its_coat_or_pose()
    {
        var items = Table<LumaroItemBlueprint>();
        var (skins, poses) = (Table<CatSkinDataBlueprint>(), Table<CatAnimatorDataBlueprint>());
        var (categories, shopTabs) = (Table<LumaroCategoryItemBlueprint>(), Table<UIMiscParamBlueprint>());
        IEnumerable<string> Ids(string category) => items.Values.Where(item => item.Category == category).Select(item => item.Id);

        // The checks run both ways. Items need a shop row, and skins and poses need an item; in
        // turn, an item of either category needs its skin or pose row.
        Rows(Table<LumaroShopBlueprint>(), items.Keys);
        Rows(items, [.. skins.Keys, .. poses.Keys, Table<MiscParamBlueprint>().SuggestBeggingPoseExclude]);
        Rows(skins, Ids(ItemCategory.Character));
        Rows(poses, Ids(ItemCategory.BeggingPose));
        Rows(categories, [.. shopTabs.ShopCategoryList, shopTabs.FistCategoryInShop]);
        Assets<Sprite>([.. items.Values.Select(item => item.ImageAddress), .. categories.Values.Select(row => row.Icon)]);
        Assets<Sprite>(skins.Values.Select(skin => skin.CatalogId));
        Assets<AnimatorController>(poses.Values.Select(pose => pose.AnimatorId));
        // A pose may go without an object, so blank ids are dropped before the lookup.
        Assets<NodeTemplate>(Given(poses.Values.Select(pose => pose.ObjectId)));
    }

    [Fact]
    public void Rewards_currencies_field_items_and_maps_have_their_assets()
    {
        var (misc, currencies) = (Table<MiscParamBlueprint>(), Table<LumaroCurrencyBlueprint>());
        var (week, trimmings) = (Table<LumaroDailyRewardBlueprint>(), Table<DailyRewardAdditionalDataBlueprint>());
        var packs = Table<LumaroShopPackBlueprint>().Values;
        var packContents = packs.SelectMany(pack => pack.RewardIdToRewardDatas.Values);

        // Each day of rewards needs its row of trimmings, which supplies the background and
        // foreground checked below.
        Rows(trimmings, week.Keys);
        Rows(currencies, Table<CurrencyMiscParamBlueprint>().BreakAdsRewardCurrencyId);
        Assets<Sprite>(week.Values.SelectMany(day => day.Reward.Values).Select(reward => reward.RewardImage));
        // The pack image is optional, unlike the reward images above, which are checked
        // unfiltered.
        Assets<Sprite>(Given(week.Values.Select(day => day.PackImage)));
        Assets<Sprite>(trimmings.Values.SelectMany(day => (string[])[day.BackgroundAsset, day.ForegroundAsset]));
        Assets<Sprite>(currencies.Values.Select(currency => currency.IconCatalog));
        Assets<Sprite>([.. packs.Select(pack => pack.ImageAddress), .. packContents.Select(content => content.RewardIcon)]);
        Assets<NodeTemplate>(Given(packContents.Select(content => content.CatalogFlyingItem)));
        Assets<NodeTemplate>(currencies.Values.Select(currency => currency.FlyingObject));
        Assets<NodeTemplate>(Table<RewardWalletDataBlueprint>().Values.Select(wallet => wallet.WalletCatalogId));
        Assets<NodeTemplate>(
            misc.RewardPeopleUICatalogId, misc.RewardWalletUICatalogId, misc.RewardSkinUICatalogId, misc.RewardSkinItemViewId);
        Assets<NodeTemplate>(Table<MiniGameRunMapLevelBlueprint>().Values.Select(map => map.Asset));
    }

    /// <summary>The crown of the first chain, worth more than a merge can make now; older boards may still hold it.</summary>
    private const string RetiredCoin = "Coin_1500";

    /// <summary>The coins from the first, each the merge of two of the one before.</summary>
    private static IEnumerable<MoneyDataRecord> Chain(MoneyDataBlueprint coins)
    {
        // The loop has no condition of its own. It ends at the first coin whose MergeUpTo names no
        // row, a blank included, and that test runs before the step looks the next coin up. A
        // chain that loops never ends, so the caller must limit it.
        for (var coin = coins.Values.First(); ; coin = coins[coin.MergeUpTo])
        {
            yield return coin;
            if (!coins.ContainsKey(coin.MergeUpTo)) yield break;
        }
    }

    /// <summary>
    /// Only for columns where a blank is allowed; on a required column it would hide a missing key.
    /// </summary>
    private static IEnumerable<string> Given(IEnumerable<string> optionalKeys) => optionalKeys.Where(key => key != "");
}
