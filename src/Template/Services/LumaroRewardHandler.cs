using Pennypaws.Template.Core.Data;

namespace Pennypaws.Template.Services;

/// <summary>Grants a reward that is neither a currency nor an item.</summary>
public interface ILumaroRewardExecutor
{
    string RewardId { get; }

    void ReceiveReward(int value, RectNode? startPosAnimation);
}

public abstract class LumaroRewardExecutorBase : ILumaroRewardExecutor
{
    public abstract string RewardId { get; }

    public abstract void ReceiveReward(int value, RectNode? startPosAnimation);
}

/// <summary>Grants rewards by their ids: through the executor of an id, or else through the inventory.</summary>
public sealed class LumaroRewardHandler(
    IEnumerable<ILumaroRewardExecutor> executors, LumaroRewardDataController rewardData, LumaroInventoryDataController inventory)
{
    private readonly Dictionary<string, ILumaroRewardExecutor> executorOf = executors.ToDictionary(executor => executor.RewardId);

    /// <summary>Grants a pack's rewards, and keeps those that repeat for the days to come.</summary>
    public void AddRewardsWithPackId(
        string packId, IReadOnlyDictionary<string, LumaroRewardItemData> rewards, string from, SceneObject? source)
    {
        rewardData.AddRepeatedReward(packId, rewards);
        AddRewards(rewards, from, source);
    }

    /// <summary>Currency flies from the source, if that is on a canvas.</summary>
    public void AddRewards(
        IReadOnlyDictionary<string, LumaroRewardItemData> rewards, string from, SceneObject? source,
        Dictionary<string, object>? metadata = null)
    {
        var start = source.IsAlive() ? source.Node as RectNode : null;
        foreach (var (id, reward) in rewards) ReceiveReward(id, reward.RewardValue, from, start);
    }

    public void ReceiveReward(string rewardId, int rewardValue, string from, RectNode? startPos = null)
    {
        if (executorOf.TryGetValue(rewardId, out var executor)) executor.ReceiveReward(rewardValue, startPos);
        else inventory.AddGenericReward(rewardId, rewardValue, from, startPos);
    }
}
