/*
 * Tests the monkey, a seeded random player, along with the game it plays. One test lets it play
 * the game as it is, twice with the same seed; others plant a fault and expect the monkey's
 * findings to name it, with the right kind and message. Faults are planted through signal
 * handlers, mostly on completed merges, so they strike in the middle of a run. A last test starts
 * from a full board, to see that the audits also count change that is owed.
 */
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.PlayerData;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Data;
using Pennypaws.Game.Screens;
using Pennypaws.Game.Signals;
using Pennypaws.Game.Tables;
using Pennypaws.GameHarness;
using Pennypaws.GameHarness.Monkeying;
using Pennypaws.Services.Ads;

namespace Pennypaws.Game.Tests.Monkeying;

public sealed class MonkeyTests
{
    /// <summary>
    /// The faults by name. The test data below passes only the name, since an attribute cannot hold
    /// a delegate, so each name there must match a key here or the lookup throws. An entry runs
    /// once for a game and only subscribes; the harm is done later, when the signal fires.
    /// </summary>
    private static readonly Dictionary<string, Action<TestGame>> Sabotage = new()
    {
        ["an error in the log"] = game => AfterMerges(game, () => Log.Error("Oops")),
        ["coins from nowhere"] = game => AfterMerges(game, () =>
            Board(game).AddMoneyToSlot("Coin_400", Board(game).GetRandomEmptySlot())),
        ["lost coins"] = game => AfterMerges(game, () => Board(game).MakeAllSlotEmpty()),
        ["a card that pays itself"] = game => AfterMerges(game, () =>
            game.Progress.CurrentMissionData[0].ResourceRemainToComplete /= 2),
        ["coins that nobody announced"] = game => AfterMerges(game, () => game.Inventory.GetCurrencyData().Value++),
        ["pay for an abandoned ad"] = game => game.RootBus.Subscribe<RewardedAdClosedSignal>(() => game.Inventory.AddCurrency(
            game.Resolve<MiscParamBlueprint>().RewardCoinAmountInShop, CurrencyId.Coin, nameof(ShopScreenView))),
        ["a wrong picture"] = game => AfterMerges(game, () =>
            game.CoinViews.ForEach(coin => coin.image.Sprite = Sprites.Get("Fish"))),
        ["a board that is not saved"] = game => AfterMerges(game, () =>
            game.Resolve<IHandleUserDataServices>().UserDataCache.Remove($"LD-{nameof(GameStateLocalData)}")),
        ["a screen that takes no touches"] = game => AfterMerges(game, () => EventSystem.Current?.Node.SetActive(false)),
    };

    [Fact]
    public void The_game_stands_a_monkey_whose_run_repeats_from_its_seed()
    {
        // Both runs play ten minutes from seed 9. The last actions and the time played must agree
        // as well, because two clean runs could still have gone different ways.
        var (first, second) = (Monkey.Run(seed: 9, minutes: 10), Monkey.Run(seed: 9, minutes: 10));

        Assert.Equal("clean", first.ToString());
        Assert.Equal(first.LastActions, second.LastActions);
        Assert.Equal(first.Seconds, second.Seconds);
    }

    [Theory]
    [InlineData("an error in the log", FaultKind.Error, "Oops")]
    [InlineData("coins from nowhere", FaultKind.Violation, "The board went from")]
    [InlineData("lost coins", FaultKind.Violation, "The board went from")]
    [InlineData("a card that pays itself", FaultKind.Violation, "The board went from")]
    [InlineData("coins that nobody announced", FaultKind.Violation, "Coin stands at")]
    [InlineData("pay for an abandoned ad", FaultKind.Violation, "Coin changed by")]
    [InlineData("a wrong picture", FaultKind.Violation, "for the stored")]
    [InlineData("a board that is not saved", FaultKind.Violation, "and starts with")]
    [InlineData("a screen that takes no touches", FaultKind.Stuck, "Stuck before")]
    public void The_monkey_finds_a_planted_fault(string planted, FaultKind kind, string report)
    {
        var findings = Monkey.Run(seed: 9, minutes: 30, Sabotage[planted]);

        // The text is compared as well as the kind, because most of these faults share the kind
        // Violation and only the message tells which audit caught them.
        Assert.Contains(report, findings.ToString());
        Assert.Equal(kind, findings.Fault!.Kind);
    }

    /// <summary>
    /// A full board on which nothing merges and every coin's change needs more room than it has, for the cards of the
    /// first chapter: the monkey's first payment leaves change owed, and the audits follow it onto the board.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_audits_follow_change_that_a_full_board_owes_and_find_it_forgotten(bool isForgotten)
    {
        // Four different coins and eight of 800 fill the twelve slots, and no two of them merge.
        string[] full = ["Coin_50", "Coin_100", "Coin_200", "Coin_400", .. Enumerable.Repeat("Coin_800", 8)];
        var findings = Monkey.Run(seed: 9, minutes: 5, isForgotten ? ForgetOwedChange : null, full);

        // The same run, with change forgotten at a merge, shows that change was owed by then.
        if (isForgotten) Assert.StartsWith("The board went from", findings.Fault?.Message);
        else Assert.True(findings.Fault is null, findings.ToString());
    }

    /// <summary>
    /// Empties the stored debt at each merge. Clearing an empty list changes nothing, so the audit
    /// can complain only if change was owed at one of those merges.
    /// </summary>
    private static void ForgetOwedChange(TestGame game) =>
        AfterMerges(game, () => game.Resolve<GameStateLocalData>().OwedChange.Clear());

    private static GameStateLocalDataController Board(TestGame game) => game.Resolve<GameStateLocalDataController>();

    /// <summary>
    /// The subscription stays for the rest of the game, so the fault strikes at each completed
    /// merge and not just at the first.
    /// </summary>
    private static void AfterMerges(TestGame game, Action fault) => game.RootBus.Subscribe<OnMergeMoneyCompleletedSignal>(fault);
}
