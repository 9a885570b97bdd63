using Pennypaws.Template.Core.Tables;
using Pennypaws.Template.Services;

namespace Pennypaws.Template.Core.Data;

public enum RewardStatus { Locked, Unlocked, Claimed }

public sealed class LumaroDailyRewardData : LumaroLocalData<LumaroDailyRewardController>
{
    /// <summary>The week, day 1 first.</summary>
    public List<RewardStatus> RewardStatus { get; set; } = [];

    /// <summary>When a day was last unlocked.</summary>
    public DateTime LastRewardedDate { get; set; }

    public DateTime FirstTimeOpenedDate { get; set; } = Calendar.Now;
}

/// <summary>Runs the week of daily rewards. Days are counted from 1, indices from 0.</summary>
public sealed class LumaroDailyRewardController(
    IInternetService internet,
    LumaroDailyRewardData data,
    LumaroDailyRewardBlueprint table,
    LumaroInventoryDataController inventory) : ILumaroControllerData
{
    private const string Source = "daily_reward";

    public bool CanClaimReward => Week.Contains(RewardStatus.Unlocked);
    public DateTime GetFirstTimeOpenedDate => data.FirstTimeOpenedDate;

    private List<RewardStatus> Week => data.RewardStatus;

    /// <summary>
    /// Unlocks one more day if a whole day has passed since the last, and starts a new week once all is claimed. The week
    /// is empty until the first check. A check ends within the call, so two can never overlap.
    /// </summary>
    public Task CheckRewardStatus()
    {
        FitWeekToTable();
        if (!internet.IsDifferentDay(data.LastRewardedDate, Calendar.Now)) return Task.CompletedTask;
        if (Week.TrueForAll(day => day == RewardStatus.Claimed))
            data.RewardStatus = [.. Enumerable.Repeat(RewardStatus.Locked, table.Count)];

        if (Week.IndexOf(RewardStatus.Locked) is >= 0 and var index)
        {
            Week[index] = RewardStatus.Unlocked;
            data.LastRewardedDate = Calendar.Now;
        }

        return Task.CompletedTask;
    }

    /// <summary>The index of the latest day that is not locked; -1 when there is none.</summary>
    public int GetCurrentDayIndex() => (Week.IndexOf(RewardStatus.Locked) is >= 0 and var index ? index : Week.Count) - 1;

    public RewardStatus GetDateRewardStatus(int day) => Week[day - 1];

    public void UnlockDailyReward(int day) => Week[day - 1] = RewardStatus.Unlocked;

    /// <summary>Grants every unlocked day. Currency flies from the day's view, where it has one.</summary>
    public void ClaimAllAvailableReward(IReadOnlyDictionary<int, RectNode> dayToView, string? claimSoundKey = null)
    {
        for (var day = 1; day <= Week.Count; day++)
        {
            if (Week[day - 1] != RewardStatus.Unlocked) continue;
            Week[day - 1] = RewardStatus.Claimed;
            if (!table.TryGetValue(day, out var row)) continue;

            // One reward that cannot be granted must not cost the player the others.
            var view = dayToView.GetValueOrDefault(day);
            foreach (var reward in row.Reward.Values)
                Log.Guard(() => inventory.AddGenericReward(reward.RewardId, reward.RewardValue, Source, view, claimSoundKey));
        }
    }

    /// <summary>The stored week may be damaged, or from a table of another length.</summary>
    private void FitWeekToTable()
    {
        // A loop, where a query over the days would compile its code in the frame that first shows the gameplay screen.
        var week = new List<RewardStatus>(table.Count);
        for (var day = 0; day < table.Count; day++)
            week.Add(day < Week.Count && Enum.IsDefined(Week[day]) ? Week[day] : RewardStatus.Locked);
        data.RewardStatus = week;
    }
}
