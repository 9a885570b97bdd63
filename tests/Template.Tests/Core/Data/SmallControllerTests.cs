/*
 * Checks how ad revenue, ad-free time and repeated rewards add up over calls and time. xUnit
 * builds the class anew for each test case, so a case starts with its own rig, which Dispose
 * closes. Tests move time by setting run.Clock.Now between calls.
 */
using Pennypaws.Template.Core.Data;

namespace Pennypaws.Template.Tests.Core.Data;

public sealed class SmallControllerTests : IDisposable
{
    private readonly CoreRig run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(4, 4, true, 10)]
    [InlineData(5, 4, false, 0)]
    [InlineData(8, 4, true, 26)]
    [InlineData(3, 0, false, 0)]
    public void Revenue_is_summed_each_time_that_a_circle_closes(int impressions, int circle, bool isClosed, double expected)
    {
        var ads = run.Resolve<LumaroAdsController>();
        // The counter doubles as the revenue: eight impressions in circles of four give 5+6+7+8 =
        // 26, without the first circle's 10.
        for (var revenue = 1; revenue <= impressions; revenue++) ads.CountAdsImpression(revenue);
        Assert.Equal((isClosed, expected), (ads.TryGetCircleSumInterstitialAndRewardedAdsRevenue(circle, out var sum), sum));
    }

    [Theory]
    [InlineData(20, 40)]
    [InlineData(90, 30)]
    public void Ad_free_time_lengthens_a_running_trial_and_otherwise_counts_from_now(int minutesLater, int minutesLeft)
    {
        var ads = run.Resolve<LumaroAdsController>();
        ads.AddAdFreeTrialTime(TimeSpan.FromMinutes(30));
        run.Clock.Now += TimeSpan.FromMinutes(minutesLater);
        // After 20 minutes 10 are left and grow to 40; after 90 the trial has run out, so 30
        // remain.
        ads.AddAdFreeTrialTime(TimeSpan.FromMinutes(30));
        Assert.Equal(TimeSpan.FromMinutes(minutesLeft), ads.GetRemainingAdFreeTrialTime());
    }

    [Fact]
    public void A_repeating_reward_adds_up_and_comes_due_across_new_year()
    {
        var rewards = run.Resolve<LumaroRewardDataController>();
        var pack = new Dictionary<string, LumaroRewardItemData> { ["Coin"] = new(50, 7, ""), ["Once"] = new(1, 0, "") };
        run.Clock.Now = new DateTimeOffset(2030, 12, 28, 23, 0, 0, TimeSpan.Zero);
        rewards.AddRepeatedReward("vip", pack);
        run.Clock.Now += TimeSpan.FromDays(6);
        rewards.AddRepeatedReward("vip", pack);
        Assert.False(rewards.IsExistAvailableRepeatedReward());

        // Now it is 4 January 01:00, the seventh calendar day, though only 6 days and 2 hours have
        // passed.
        run.Clock.Now += TimeSpan.FromHours(2);
        var (id, due) = Assert.Single(rewards.GetAvailableRepeatedReward());
        // Two grants make 100, while the caller's pack must keep its 50.
        Assert.Equal(("Coin", 100, 50), (id, due.RewardValue, pack["Coin"].RewardValue));
        rewards.MarkClaimedReward(due);
        Assert.False(rewards.IsExistAvailableRepeatedReward());
    }
}
