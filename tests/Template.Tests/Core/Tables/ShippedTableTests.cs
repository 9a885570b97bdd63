/*
 * Loads the shipped tables and checks that their rows refer to each other correctly, then checks
 * two conversions of table values. The first test resolves the tables after LoadShippedTables has
 * filled them and compares their keys as sets, so a row added to one table may need a partner in
 * another. The other tests need no rig: they turn reminder flags into week days and read a
 * tutorial step from JSON.
 */
using Newtonsoft.Json;
using Pennypaws.Engine.Assets;
using Pennypaws.Framework.DataTables;
using Pennypaws.Template.Core.Settings;
using Pennypaws.Template.Core.Tables;

namespace Pennypaws.Template.Tests.Core.Tables;

public sealed class ShippedTableTests
{
    [Fact]
    public void The_shipped_tables_are_read_whole_and_agree_with_each_other()
    {
        using var run = new CoreRig();
        run.LoadShippedTables();
        var (items, currencies) = (run.Resolve<LumaroItemBlueprint>(), run.Resolve<LumaroCurrencyBlueprint>());
        var (shop, week) = (run.Resolve<LumaroShopBlueprint>(), run.Resolve<LumaroDailyRewardBlueprint>());
        var features = run.Resolve<GameFeaturesSetting>();

        Assert.All(run.Resolve<IReadOnlyList<IGenericBlueprintReader>>(), table => Assert.True(table.IsReadWhole));
        // Both sides are sorted, so row order is free, but an item without a shop row fails, and
        // so does a shop row without an item.
        Assert.Equal(items.Keys.Order(), shop.Keys.Order());
        // Works one way: a currency that no shop row uses is allowed.
        Assert.Empty(shop.Values.Select(row => row.CurrencyID).Except(currencies.Keys));
        Assert.Equal(run.Resolve<LumaroCategoryItemBlueprint>().Keys.Order(),
            items.Values.Select(row => row.Category).Distinct().Order());
        // A category without a default item would give an empty entry here.
        Assert.All(run.Inventory.GetDefaultItemWithCategory().Values, Assert.NotEmpty);
        Assert.All(items.Values.Select(row => row.ImageAddress), image => Assert.NotNull(Catalogue.Find(image)));
        // Not sorted first, so the rows must also stand in day order.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], week.Keys);
        Assert.Empty(week.Values.SelectMany(day => day.Reward.Keys).Except([.. items.Keys, .. currencies.Keys]));
        Assert.Contains(run.Resolve<LumaroShopPackBlueprint>().GetPack(),
            pack => pack.Id == features.IAPConfig.removeAdsProductId);
        Assert.NotEmpty(run.Resolve<LumaroNotificationBlueprint>()[features.DailyRewardConfig.notificationId].NotificationIds);
    }

    /// <summary>
    /// Days come out in DayOfWeek order, which begins with Sunday, so the weekend reads "Sunday
    /// Saturday".
    /// </summary>
    [Theory]
    [InlineData(ReminderDays.None, "")]
    [InlineData(ReminderDays.Weekends, "Sunday Saturday")]
    [InlineData(ReminderDays.Monday | ReminderDays.Friday, "Monday Friday")]
    public void Reminder_flags_become_week_days(ReminderDays days, string expected) =>
        Assert.Equal(expected, string.Join(' ', days.ToDayOfWeeks()));

    [Fact]
    public void A_tutorial_step_can_come_as_json_with_its_conditions_inside()
    {
        // The conditions are a JSON text inside the JSON, and the number 1 in it must arrive as
        // the string "1".
        var step = JsonConvert.DeserializeObject<LumaroFTUERecord>("""
            {"id":"tap","handSizeDelta":{"x":1,"y":2},"requireCondition":"[{'RequireId':'a','ConditionDetail':1}]"}
            """)!;
        Assert.Equal(("tap", new Vector2(1, 2)), (step.Id, step.HandSizeDelta));
        Assert.Equal([new RequireCondition("a", "1")], step.GetRequireCondition());
        // A step without conditions gives an empty list, so callers can loop without a null check.
        Assert.Empty(new LumaroFTUERecord().GetRequireCondition());
    }
}
