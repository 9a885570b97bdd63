/*
 * Pictures the views of the main game. Most shots begin with `StartMidGame`, which gives a
 * half-filled board, money and some begging already done, so that views have something to show;
 * the tutorial shot starts a fresh game instead. The plain views come from the keys of
 * `ScreenTour`, so a key added there gets its picture without a change here.
 */
using Pennypaws.Game.Constants;
using Pennypaws.Game.Screens;
using Pennypaws.Game.Signals;
using Pennypaws.GameHarness;

namespace Pennypaws.Playtest.Shots;

/// <summary>Every view of the main game, some way into the first chapter and with its ads.</summary>
public sealed class ScreenShots : IShots
{
    public IEnumerable<Shot> All =>
    [
        .. ScreenTour.Keys.Select(key => new Shot(key, studio => View(studio, key))),
        new("GameplayScreenView-tutorial", Tutorial),
        new("GameplayScreenView-boosted", Boosted),
        new("ShopScreenView-poses", Poses),
    ];

    private static void View(Studio studio, string key)
    {
        using var game = StartMidGame();
        game.Open(key);
        studio.Capture();
    }

    private static void Tutorial(Studio studio)
    {
        using var game = TestGame.Start();
        game.RunUntilInControl();
        game.RunFor(1);
        studio.Capture();
    }

    private static void Boosted(Studio studio)
    {
        using var game = StartMidGame();
        // The signal goes first, so the 40 begs, 8 seconds in all, take place while it is in
        // effect.
        game.Bus.Fire<TriggerAutoBegSignal>();
        BegFor(game, taps: 40);
        studio.Capture();
    }

    private static void Poses(Studio studio)
    {
        using var game = StartMidGame();
        var shop = game.Open<ShopScreenView>();
        game.Tap(shop.listTab[1]);
        // The tab needs a moment to fill before the cell of a pose can be looked up and tapped.
        game.RunFor(0.3);
        game.Tap(shop.Cell("Pose_Drum").itemImg);
        game.RunFor(1);
        studio.Capture();
    }

    /// <summary>
    /// A null in the board stands for an empty slot. The game is returned running, after 2.4
    /// seconds of begging, and the caller must dispose of it.
    /// </summary>
    private static TestGame StartMidGame()
    {
        var game = TestGame.Start(
            board: ["Coin_1", "Coin_1", "Coin_3", null, "Coin_6", "Coin_12", null, "Coin_25", null, "Coin_6", "Coin_50"],
            hasVisitors: true,
            options: new GameOptions { Remote = { ["min_level_suggest_begging"] = "99" } });
        game.Inventory.UpdateCurrency(1250);
        game.Inventory.UpdateCurrency(26, CurrencyId.Energy);
        BegFor(game, taps: 12);
        return game;
    }

    /// <summary>
    /// Time runs after each beg, so the begs are spaced out as a player's would be and do not all
    /// fall in one frame.
    /// </summary>
    private static void BegFor(TestGame game, int taps)
    {
        for (var tap = 0; tap < taps; tap++)
        {
            game.Beg();
            game.RunFor(0.2);
        }
    }
}
