/*
 * Checks the rules of the player's data and of the tables it leans on: the board's slots,
 * missions, the cat's levels, coin values and chapters. Tests that need a running game call Start,
 * which can plant records before they are loaded, and then ask the controllers for the outcome.
 * The last two build small tables by hand and need no game.
 */
using Newtonsoft.Json.Linq;
using Pennypaws.Engine.Storage;
using Pennypaws.Framework.DataTables;
using Pennypaws.Framework.PlayerData;
using Pennypaws.Game.Board;
using Pennypaws.Game.Data;
using Pennypaws.Game.Signals;
using Pennypaws.Game.Tables;
using Pennypaws.GameHarness;

namespace Pennypaws.Game.Tests.Data;

public sealed class PlayerDataTests
{
    /// <summary>
    /// Saved data and tables can finish loading in either order, so both signals must be able to
    /// fill an emptied board with its 12 slots, numbered 0 to 11.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_board_has_its_slots_whichever_load_ends_last(bool tablesEndLast)
    {
        using var game = Start();
        game.Resolve<GameStateLocalData>().CurrentMoneyData = [];
        if (tablesEndLast) game.Bus.Fire<LoadBlueprintDataSucceedSignal>();
        else game.Bus.Fire<UserDataLoadedSignal>();
        var empty = game.Resolve<GameStateLocalDataController>().GetAllEmptySlot();
        Assert.Equal(Enumerable.Range(0, 12), empty.Select(slot => slot.SlotIndex));
    }

    [Fact]
    public void A_save_that_no_longer_fits_the_tables_keeps_all_that_still_does()
    {
        using var game = Start(
            ("GameStateLocalData", """
                { "CurrentMoneyData": { "1": { "SlotIndex": 1, "MoneyId": "Coin_6" }, "2": { "MoneyId": "Coin_7" }, "3": null,
                                        "40": { "MoneyId": "Coin_25" } } }
                """),
            ("LevelProgressionLocalData", """
                { "CompletedMissionIds": ["Gone"], "currentMissionData": [null,
                    { "MissionId": "Lost", "ResourceRemainToComplete": 1 },
                    { "MissionId": "Alley_Box", "ResourceRemainToComplete": 2 }] }
                """));
        // Coin_6 keeps slot 1. The unknown Coin_7 and the null entry go, and Coin_25 from slot 40,
        // beyond the board, moves to the first free slot, 0.
        Assert.Equal(["Coin_25", "Coin_6", .. new string?[10]], game.StoredSlots);

        var progression = game.Resolve<LevelProgressionLocalDataController>();
        // Three missions run at a time. Alley_Box survives with its 2 left to pay, so two places
        // are free; the lost mission, the null and the completed "Gone" count for nothing.
        Assert.Equal(2, progression.AddNewMissionDataIfPossible().Count);
        Assert.Equal((2, 0), (progression.CurrentMissionData[0].ResourceRemainToComplete, progression.GetCompletedMissionCount));
    }

    [Fact]
    public void Coins_saved_past_a_full_board_are_told_with_their_worth_as_they_go()
    {
        // Every other slot of a board twice the size, so that the first half fills this one's gaps and the rest is left.
        var board = new JObject(Enumerable.Range(0, 14).Select(index =>
            new JProperty($"{index * 2}", new JObject { ["MoneyId"] = index < 13 ? "Coin_1" : "Coin_25" })));
        using var game = Start(("GameStateLocalData", new JObject { ["CurrentMoneyData"] = board }.ToString()));

        // The 14 coins sit in slots 0, 2 and so on to 26. Six lie on the board, and the six from
        // slots 12 to 22 fill its odd slots. Slots 24 and 26 are left over, worth 1 + 25 = 26.
        Assert.Equal(Enumerable.Repeat("Coin_1", 12), game.StoredSlots);
        game.Log.ExpectWarning(
            "Coins saved past the board's 12 slots find no free one and are dropped, worth 26 in all: "
            + "Coin_1 (slot 24), Coin_25 (slot 26).");
    }

    [Fact]
    public void Missions_are_taken_in_table_order_and_shown_cheapest_first()
    {
        using var game = Start();
        foreach (var (row, cost) in new[] { 30, 10, 20, 5, 1 }.Index()) game.SetMission(row, cost);
        var progression = game.Resolve<LevelProgressionLocalDataController>();
        // The first three rows cost 30, 10 and 20, and come back sorted. The cheaper rows 5 and 1
        // must wait for a place, which shows that price does not decide who is taken.
        Assert.Equal([10, 20, 30], progression.AddNewMissionDataIfPossible().Select(mission => mission.ResourceRemainToComplete));
        Assert.Empty(progression.AddNewMissionDataIfPossible());

        // Finishing the mission of cost 10 frees one place, and the next row in the table takes
        // it, not the cheapest one.
        progression.CompleteMission(progression.CurrentMissionData[0]);
        Assert.Equal(5, Assert.Single(progression.AddNewMissionDataIfPossible()).ResourceRemainToComplete);
    }

    [Fact]
    public void The_cat_goes_on_levelling_past_the_last_row()
    {
        using var game = Start();
        var (cat, last) = (game.Resolve<CharacterLocalDataController>(), game.Resolve<LevelExpBlueprint>().Values.Last());
        var levelUps = game.Record<LevelUpSignal>();
        // No row exists for this level, so the last row's price has to serve.
        cat.CharacterLevelData.Level = last.Level + 5;
        cat.AddExp(last.Exp - 1);
        Assert.Empty(levelUps);
        cat.AddExp(3);
        // One short of the price plus 3 is 2 too many, yet experience stands at 0: the surplus is
        // dropped, not carried over.
        Assert.Equal((last.Level + 6, 0), (Assert.Single(levelUps).Level, cat.CharacterLevelData.CurrentExp));
    }

    [Fact]
    public void The_shipped_chain_never_loses_value_and_gives_change_with_each_coin_once_or_in_full()
    {
        using var game = Start();
        var (coins, money) = (game.Resolve<MoneyDataBlueprint>(), game.Resolve<MoneyDataHelper>());
        // Coins at the end of the chain name no known coin to merge into and are left out.
        var merging = coins.Values.Where(coin => coins.ContainsKey(coin.MergeUpTo));
        Assert.All(merging, coin => Assert.True(coins[coin.MergeUpTo].Value >= 2 * coin.Value));
        // GetMoneyDataFromTotal uses a coin once at most: 40 is 25 + 12 + 3, but 2 gives a single
        // Coin_1 and loses the rest. GetChangeFromTotal repeats coins to pay in full, so 5 is 3 +
        // 1 + 1.
        Assert.Equal(["Coin_25", "Coin_12", "Coin_3"], money.GetMoneyDataFromTotal(40));
        Assert.Equal(["Coin_1"], money.GetMoneyDataFromTotal(2));
        Assert.Empty(money.GetMoneyDataFromTotal(0));
        Assert.Equal(["Coin_3", "Coin_1", "Coin_1"], money.GetChangeFromTotal(5));
        Assert.Empty(money.GetChangeFromTotal(0));
        // Both ends of the range can be drawn. Fifty draws make it all but certain that each coin
        // turns up; the order is that of text, so Coin_12 comes before Coin_3.
        Assert.Equal(
            ["Coin_12", "Coin_3", "Coin_6"],
            Enumerable.Range(0, 50).Select(_ => money.RandomMoneyInRange("Coin_3", "Coin_12")).Distinct().Order());
    }

    [Fact]
    public void Change_ends_where_the_coins_that_fit_are_worth_nothing()
    {
        var coins = new MoneyDataBlueprint();
        coins.DeserializeFromCsv("MoneyId,Value,MergeUpTo,Rarity,Color,Scale\nCoin_0,0,,0,,1\nCoin_3,3,,0,,1");
        // After Coin_3 one is still owed, and Coin_0 is all that fits. It takes nothing off the
        // sum, so the loop must stop there or run forever.
        Assert.Equal(["Coin_3", "Coin_0"], new MoneyDataHelper(coins).GetChangeFromTotal(4));
    }

    /// <summary>
    /// Chapters wrap around three rows in both directions: 4 is row 1 again, 0 is row 3 and -1 is
    /// row 2.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(4, 1)]
    [InlineData(6, 3)]
    [InlineData(0, 3)]
    [InlineData(-1, 2)]
    public void Chapters_begin_again_after_the_last(int chapter, int row)
    {
        var table = new LevelDataBlueprint();
        for (var level = 1; level <= 3; level++) table.Add(level, new LevelDataRecord { Level = level });
        Assert.Equal(row, table[chapter].Level);
    }

    /// <summary>
    /// Each entry becomes the text of one record, its name without the "LD-" prefix. With no
    /// entries the game starts from its own defaults.
    /// </summary>
    private static TestGame Start(params (string Record, string Json)[] save) => TestGame.Start(new GameOptions
    {
        HasEmptyMainScene = true,
        Arrange = _ => Array.ForEach(save, entry => Preferences.SetString($"LD-{entry.Record}", entry.Json)),
    });
}
