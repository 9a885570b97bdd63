/*
 * Plays a game once to make a well-filled save, and offers it whole or altered to tests that
 * damage it. Play builds the save, Save keeps it, and Home writes it or a variant to a temporary
 * folder from which Resume launches. Belongings sums up the result as one line to hold against
 * Fortune, and AssertPlayable exercises the resumed game.
 */
using Newtonsoft.Json.Linq;
using Pennypaws.Engine.Storage;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Data;
using Pennypaws.Game.Screens;
using Pennypaws.Game.States;
using Pennypaws.GameHarness;
using Pennypaws.Template.Core.Data;

namespace Pennypaws.Game.Tests.Damage;

/// <summary>A player with something to lose in every record, and how to tell that they have it and can play on.</summary>
internal static class Veteran
{
    /// <summary>
    /// Must agree with what Play sets up and with the wording of Belongings; a change to either
    /// belongs here too. It is a constant so that test attributes can use it.
    /// </summary>
    public const string Fortune = "chapter 2, 777 coins, Skin_Tiger, cat 3, Coin_25 Coin_100";

    /// <summary>
    /// Played on first use and then kept, as a whole game is slow to run for each test.
    /// </summary>
    public static string Save => field ??= Play();

    /// <summary>
    /// The file also holds entries that are no records, such as the one naming the save it follows;
    /// the prefix leaves them out.
    /// </summary>
    public static IEnumerable<string> RecordKeys =>
        JObject.Parse(Save).Properties().Select(entry => entry.Name).Where(key => key.StartsWith("LD-"));

    public static string SavePath(this TempFolder data) => data[Preferences.FileName];

    public static TestGame Resume(TempFolder data, string? resources = null) =>
        TestGame.Launch(new GameOptions { DataFolder = data.Path, ResourceFolder = resources, FramesPerSecond = 20 });

    public static TempFolder Home(string? save = null)
    {
        var data = new TempFolder();
        data.Write(Preferences.FileName, save ?? Save);
        return data;
    }

    /// <summary>
    /// Empty slots are null and OfType drops them, so positions do not show, and an empty board
    /// leaves the line ending in "cat 3, ".
    /// </summary>
    public static string Belongings(this TestGame game) =>
        $"chapter {game.Resolve<LumaroLevelDataController>().CurrentLevel}, {game.Inventory.GetCurrencyValue()} coins, "
        + $"{game.Inventory.GetCurrentItemSelected(ItemCategory.Character)}, "
        + $"cat {game.Resolve<CharacterLocalDataController>().CurrentCharacterLevel}, "
        + string.Join(' ', game.StoredSlots.OfType<string>());

    /// <summary>The save, with the text of each of its records changed.</summary>
    public static string WithRecords(Func<string, string, JToken> change)
    {
        var save = JObject.Parse(Save);
        // A record is JSON text inside a string, so change gets that text. It may return another
        // kind of token, such as a number, to spoil the entry itself.
        foreach (var key in RecordKeys) save[key] = change(key, (string)save[key]!);
        return save.ToString();
    }

    /// <summary>Visits whatever shows the player's data, and earns and spends on the way.</summary>
    public static void AssertPlayable(this TestGame game)
    {
        // Checked before any play: experience at int.MaxValue would overflow with the next gain.
        Assert.InRange(game.Resolve<CharacterLocalDataController>().CharacterLevelData.CurrentExp, 0, int.MaxValue - 1);
        game.RunUntilInControl();
        game.Inventory.AddCurrency(1, CurrencyId.Energy, null);
        game.LayCoins();
        game.RunUntil(() => game.Board.Count > 0, withinSeconds: 60);

        game.Tap(game.Hud.dailyRewardButton);
        game.RunUntil(() => game.TopScreen is not GameplayScreenPresenter);
        game.RunFor(1);
        game.RunUntilInControl();

        var shop = game.Open<ShopScreenView>();
        game.Tap(shop.listTab[1]);
        game.TapWhenShown(shop.backButton);
        // Leaving the shop may lead to a full-screen ad instead of play, so either ends the wait,
        // and an ad is closed before going on.
        game.RunUntil(() => game.States.IsInPlay || game.Networks.Display.FullScreen is not null);
        if (!game.States.IsInPlay) game.CloseAd(game.Networks.Display);
        game.RunFor(1);
        game.RunUntilInControl();

        // The status is set straight in the data, so the cards must be refreshed before one can be
        // paid.
        game.Progress.CurrentMissionData.ForEach(mission => mission.MissionStatus = MissionStatus.Unlock);
        game.Hud.missionControllers.ForEach(card => card.RefreshMissionUI());
        game.PayACard();
        game.RunUntilState<GamePlayMissionState>();
        // However absurd the loaded amounts were, they must have ended up between zero and the
        // cap.
        Assert.All([CurrencyId.Coin, CurrencyId.Energy], id =>
            Assert.InRange(game.Inventory.GetCurrencyValue(id), 0, game.Inventory.GetCurrencyData(id).MaxValue));
    }

    private static string Play()
    {
        using var game = TestGame.Start(board: ["Coin_25", "Coin_100"], arrange: game =>
        {
            game.Resolve<LumaroLevelDataController>().SelectLevel(2);
            game.Resolve<CharacterLocalDataController>().CharacterLevelData.Level = 3;
        });
        var week = game.Resolve<LumaroDailyRewardController>();
        week.CheckRewardStatus();
        week.ClaimAllAvailableReward(new Dictionary<int, RectNode>());
        // Set after the rewards are claimed, so that what they pay does not alter the 777.
        game.Inventory.UpdateCurrency(777);
        game.Inventory.SetOwnedItemData(game.Inventory.GetItemData("Skin_Tiger"), isSelected: true);
        game.Progress.CompleteMission(game.Progress.CurrentMissionData[0]);
        game.Resolve<LumaroLevelDataController>().UnlockLevel(2);
        game.Resolve<LumaroAdsController>().CountAdsImpression(0.01);
        game.Resolve<LumaroRewardDataController>()
            .AddRepeatedReward("pack", new Dictionary<string, LumaroRewardItemData> { [CurrencyId.Coin] = new(5, 3, "") });
        // The quit writes the save, so it must come before the read; the folder stays until the
        // game itself is disposed on return.
        game.Engine.Dispose();
        return File.ReadAllText(Path.Combine(game.DataFolder, Preferences.FileName));
    }
}
