/*
 * Keeps two separate lists of step ids, finished and rewarded, which the controller reads and
 * extends but never shortens.
 */
using Pennypaws.Framework.Extensions;
using Pennypaws.Framework.PlayerData;

namespace Pennypaws.Template.Core.Data;

public sealed class LumaroFTUEData : ILocalData
{
    public List<string> FinishedStep { get; set; } = [];
    public List<string> RewardedStep { get; set; } = [];

    public void Init() { }
}

/// <summary>Which tutorial steps are done. Only a game that installs the tutorial registers it.</summary>
public sealed class LumaroFTUEDataController(LumaroFTUEData data)
{
    public bool IsFinishedStep(string stepId) => data.FinishedStep.Contains(stepId);

    public bool TryCompleteStep(string stepId) => data.FinishedStep.AddIfAbsent(stepId);

    public bool IsRewardedStep(string stepId) => data.RewardedStep.Contains(stepId);

    /// <summary>
    /// Looks at the rewarded list alone, so the caller must check that the step is finished and
    /// hand out the reward.
    /// </summary>
    public bool TryGiveReward(string stepId) => data.RewardedStep.AddIfAbsent(stepId);
}
