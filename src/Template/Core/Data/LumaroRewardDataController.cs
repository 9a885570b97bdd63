using Pennypaws.Framework.Extensions;

namespace Pennypaws.Template.Core.Data;

public sealed class LumaroRewardData : LumaroLocalData<LumaroRewardDataController>
{
    public Dictionary<string, Dictionary<string, LumaroRewardItemData>> PackIdToIdToRewardData { get; set; } = [];
}

public sealed class LumaroRewardItemData(int rewardValue, int repeat, string catalogFlyingItem)
{
    public int RewardValue { get; set; } = rewardValue;

    /// <summary>The reward comes again after so many days; 0 means once.</summary>
    public int Repeat { get; } = repeat;

    public string CatalogFlyingItem { get; } = catalogFlyingItem;
    public DateTime LastTimeReceive { get; set; }
}

/// <summary>Keeps the rewards of bought packs that come again every few days.</summary>
public sealed class LumaroRewardDataController(LumaroRewardData data) : ILumaroControllerData
{
    /// <summary>A reward that the pack has already grows by the new value and keeps its date.</summary>
    public void AddRepeatedReward(string packId, IReadOnlyDictionary<string, LumaroRewardItemData> rewards)
    {
        var (pack, now) = (data.PackIdToIdToRewardData.GetOrAdd(packId, () => []), Calendar.Now);
        foreach (var (id, reward) in rewards.Where(entry => entry.Value.Repeat > 0))
        {
            // A copy is kept: the caller is about to pay out its own object, which must not grow.
            pack.TryAdd(id, new LumaroRewardItemData(0, reward.Repeat, reward.CatalogFlyingItem) { LastTimeReceive = now });
            pack[id].RewardValue += reward.RewardValue;
        }
    }

    /// <summary>The rewards that are due, counting calendar days, each with its id.</summary>
    public List<KeyValuePair<string, LumaroRewardItemData>> GetAvailableRepeatedReward() =>
        [.. data.PackIdToIdToRewardData.Values.SelectMany(pack => pack).Where(entry => IsDue(entry.Value))];

    public bool IsExistAvailableRepeatedReward() => GetAvailableRepeatedReward().Count > 0;

    public void MarkClaimedReward(LumaroRewardItemData reward) => reward.LastTimeReceive = Calendar.Now;

    private static bool IsDue(LumaroRewardItemData reward) =>
        (Calendar.Today - reward.LastTimeReceive.Date).Days >= reward.Repeat;
}
