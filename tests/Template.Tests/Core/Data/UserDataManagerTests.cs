/*
 * Plays two sessions over one save folder and checks that the second gets back what the first
 * changed. The first rig loads tables and user data, changes several kinds of data through their
 * controllers and is disposed; the second then loads from the same folder. Snapshot turns the data
 * into JSON text, so the sessions are compared by content and not by reference.
 */
using Newtonsoft.Json;
using Pennypaws.Framework.PlayerData;
using Pennypaws.Template.Core.Data;

namespace Pennypaws.Template.Tests.Core.Data;

public sealed class UserDataManagerTests
{
    [Fact]
    public void What_was_changed_in_one_session_is_in_the_controllers_hands_in_the_next()
    {
        // Declared before both rigs, so it is disposed last and the folder outlives them.
        using var save = new TempFolder();
        string before;
        using (var first = new CoreRig(save))
        {
            first.LoadShippedTables();
            first.LoadUserData();
            first.Inventory.AddCurrency(70, "Coin", "gift");
            first.Inventory.PayCurrency(30, "Coin", "shop");
            first.Resolve<LumaroSettingDataController>().SetMusicValue(0.4f);
            first.Resolve<LumaroSettingDataController>().SetVibrationOnOff();
            first.Resolve<LumaroLevelDataController>().PlayCurrentLevel();
            first.Resolve<LumaroLevelDataController>().PassCurrentLevel(starCount: 2);
            first.Resolve<LumaroRewardDataController>().AddRepeatedReward(
                "vip", new Dictionary<string, LumaroRewardItemData> { ["Coin"] = new(5, 7, "FlyingCoin") });
            first.Resolve<LumaroFTUEData>().FinishedStep.Add("tap");
            first.Finish(first.Resolve<LumaroDailyRewardController>().CheckRewardStatus());
            // Taken while the first rig is still open, as Snapshot resolves from it.
            before = Snapshot(first);
        }

        using var second = new CoreRig(save);
        // Resolved before the load on purpose: loaded values must reach a controller that was
        // handed out earlier.
        var settings = second.Resolve<LumaroSettingDataController>();
        second.LoadUserData();

        Assert.Equal(before, Snapshot(second));
        Assert.Equal((0.4f, false), (settings.MusicValue, settings.IsVibrationOn));
        Assert.Equal(2, second.Resolve<LumaroGameSessionDataController>().OpenTime);
        // The cache must hold the very object that the container hands out, or changes would go to
        // a copy.
        Assert.Same(second.Resolve<LumaroInventoryData>(),
            second.Resolve<IHandleUserDataServices>().UserDataCache["LD-LumaroInventoryData"]);
    }

    private static string Snapshot(CoreRig run) => JsonConvert.SerializeObject(new object[]
    {
        run.Resolve<LumaroInventoryData>(), run.Resolve<LumaroUserLevelData>().ModeToLevelToLevelData,
        run.Resolve<LumaroRewardData>(),
        run.Resolve<LumaroFTUEData>(), run.Resolve<LumaroDailyRewardData>(), run.Resolve<LumaroEventRacingData>(),
    });
}
