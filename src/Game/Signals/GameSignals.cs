using Pennypaws.Game.Data;

namespace Pennypaws.Game.Signals;

public sealed class OutOfEnergySignal;

/// <summary>A merged coin has settled in its slot.</summary>
public sealed class OnMergeMoneyCompleletedSignal;

/// <summary>A tap, by hand or by the boost, that makes the cat beg.</summary>
public sealed record TapScreenGainExpSignal(bool IsAutoBegging);

/// <summary>A card was paid in full. It carries the card's next mission, if there is one.</summary>
public sealed record OnCompleteMissionSignal(MissionData? MissionData);

public sealed class MissionUpdatedSignal;

public sealed record OnChangeBeggingStatusSignal(bool IsBegging);

public sealed class LevelUpSignal
{
    public int Level { get; init; }
}

/// <summary>Dresses or poses the preview cat; an empty id leaves that side as it is.</summary>
public sealed record ChangePreviewModelSignal(string? SkinId, string? AnimatorId);

public sealed class TriggerAutoBegSignal;

public sealed class TriggerAutoMergeSignal;

public sealed class UpdateSlotDataSignal;

public sealed class AddedExpSignal;

/// <summary>Where the tap gauge should stand, from 0 to 1, and how much of it to cover in a second.</summary>
public sealed record ChangeTapProgressSignal(float Progress, float Speed);

public sealed class UpdateGameplayScreenSignal
{
    public bool IsActive { get; init; }
    public bool IsRefreshAllMission { get; init; }
    public bool IsLoadMission { get; init; }
}

public sealed class DisableRaycastTargetForAllMissionSignal;
