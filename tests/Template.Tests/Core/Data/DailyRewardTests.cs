/*
 * Takes the daily rewards through a week of three days by moving the rig's clock. WeekAfter both
 * moves the time and runs the status check, so calling it is a step of the test and not just a
 * look. It gives one letter per day, the first of the status name: L for locked, U for unlocked, C
 * for claimed.
 */
using Pennypaws.GameHarness;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Signals;
using Pennypaws.Template.Core.Tables;

namespace Pennypaws.Template.Tests.Core.Data;

public sealed class DailyRewardTests : IDisposable
{
    private readonly CoreRig run = new();
    private readonly LumaroDailyRewardController daily;

    public DailyRewardTests()
    {
        run.Fill<LumaroCurrencyBlueprint>("Id,Max,Name,IconCatalog,FlyingObject\nCoin,1000");
        // The row with an empty Day belongs to day 1, which thus holds an unknown reward followed
        // by one coin.
        run.Fill<LumaroDailyRewardBlueprint>(
            "Day,RewardId,RewardValue,SpoilReward,ShowValue,PackImage,RewardImage,Position,Size\n" +
            "1,Mystery,1,0,0\n,Coin,1,0,0\n2,Coin,20,0,0\n3,Coin,300,0,0");
        daily = run.Resolve<LumaroDailyRewardController>();
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void One_day_unlocks_after_each_24_hours_and_the_week_restarts_once_all_is_claimed()
    {
        Assert.Equal("ULL", WeekAfter(hours: 0));
        Assert.Equal("ULL", WeekAfter(23));
        Assert.Equal("UUL", WeekAfter(1));
        Assert.Equal(1, daily.GetCurrentDayIndex());
        // Setting the clock back locks nothing again.
        Assert.Equal("UUL", WeekAfter(-100));
        Assert.Equal("UUU", WeekAfter(500));
        // Another day changes nothing: the week restarts only after a claim.
        Assert.Equal("UUU", WeekAfter(24));

        daily.ClaimAllAvailableReward(new Dictionary<int, RectNode>());
        run.Log.ExpectError("Need to implemented!!!");
        Assert.False(daily.CanClaimReward);
        Assert.Equal("ULL", WeekAfter(0));
    }

    [Fact]
    public void A_claim_outlasts_an_unknown_reward_and_a_day_without_a_view_and_pays_once()
    {
        var flights = run.Record<PlayCurrencyAnimationSignal>();
        var views = new Dictionary<int, RectNode> { [2] = new RectNode() };
        WeekAfter(0);
        // Opens day 2 ahead of its time, so one claim covers two days.
        daily.UnlockDailyReward(2);
        daily.ClaimAllAvailableReward(views);
        daily.ClaimAllAvailableReward(views);

        Assert.Equal(1, run.Log.ExpectError("Need to implemented!!!"));
        // 1 coin from day 1 and 20 from day 2. The second claim adds nothing, and the unknown
        // reward did not hold up the coin after it.
        Assert.Equal(("CCL", 21), (WeekAfter(0), run.Inventory.GetCurrencyValue()));
        // Only day 2 has a view, so only its coins fly; day 1 is paid without a flight.
        Assert.Same(views[2], Assert.Single(flights).startAnimationRect);
    }

    private string WeekAfter(int hours)
    {
        run.Clock.Now += TimeSpan.FromHours(hours);
        run.Finish(daily.CheckRewardStatus());
        return string.Concat(Enumerable.Range(1, 3).Select(day => daily.GetDateRewardStatus(day).ToString()[0]));
    }
}
