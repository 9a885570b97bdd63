using Newtonsoft.Json;
using Pennypaws.Framework.PlayerData;
using Pennypaws.Template.Core.Data;

namespace Pennypaws.Template.Tests.Core.Data;

public sealed class UserDataManagerTests
{
    [Fact]
    public void What_was_changed_in_one_session_is_in_the_controllers_hands_in_the_next()
    {
        using var save = new TempFolder();
        string before;
        using (var first = new CoreRig(save))
        {
            first.LoadShippedTables();
            first.LoadUserData();
            first.Inventory.AddCurrency(70, "Coin", "gift");
            first.Inventory.PayCurrency(30, "Coin", "shop");
            first.Get<LumaroSettingDataController>().SetMusicValue(0.4f);
            first.Get<LumaroSettingDataController>().SetVibrationOnOff();
            first.Get<LumaroLevelDataController>().PlayCurrentLevel();
            first.Get<LumaroLevelDataController>().PassCurrentLevel(starCount: 2);
            first.Get<LumaroRewardDataController>().AddRepeatedReward(
                "vip", new Dictionary<string, LumaroRewardItemData> { ["Coin"] = new(5, 7, "FlyingCoin") });
            first.Get<LumaroFTUEData>().FinishedStep.Add("tap");
            first.Finish(first.Get<LumaroDailyRewardController>().CheckRewardStatus());
            before = Snapshot(first);
        }

        using var second = new CoreRig(save);
        var settings = second.Get<LumaroSettingDataController>();
        second.LoadUserData();

        Assert.Equal(before, Snapshot(second));
        Assert.Equal((0.4f, false), (settings.MusicValue, settings.IsVibrationOn));
        Assert.Equal(2, second.Get<LumaroGameSessionDataController>().OpenTime);
        Assert.Same(second.Get<LumaroInventoryData>(),
            second.Get<IHandleUserDataServices>().UserDataCache["LD-LumaroInventoryData"]);
    }

    private static string Snapshot(CoreRig run) => JsonConvert.SerializeObject(new object[]
    {
        run.Get<LumaroInventoryData>(), run.Get<LumaroUserLevelData>().ModeToLevelToLevelData, run.Get<LumaroRewardData>(),
        run.Get<LumaroFTUEData>(), run.Get<LumaroDailyRewardData>(), run.Get<LumaroEventRacingData>(),
    });
}
