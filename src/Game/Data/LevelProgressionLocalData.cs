using Newtonsoft.Json;
using Pennypaws.Template.Core.Data;

namespace Pennypaws.Game.Data;

/// <summary>The progress inside the current chapter.</summary>
public sealed class LevelProgressionLocalData : LumaroLocalData<LevelProgressionLocalDataController>
{
    public bool IsPlayedIntro { get; set; }
    public HashSet<string> CompletedMissionIds { get; set => field = value ?? []; } = [];

    [JsonProperty("currentMissionData")]
    public List<MissionData> CurrentMissionData { get; set => field = value ?? []; } = [];

    public override void Init() => Refresh();

    // An entry that names no mission has no row to look up, and a mission saved twice would have to be paid twice.
    public override void OnDataLoaded() => CurrentMissionData =
        [.. CurrentMissionData.Where(mission => mission.MissionId is not null).DistinctBy(mission => mission.MissionId)];

    public void Refresh()
    {
        IsPlayedIntro = false;
        CompletedMissionIds.Clear();
        CurrentMissionData.Clear();
    }
}

/// <summary>Whether an ad has opened a mission before the cat reached its level.</summary>
public enum MissionStatus { Lock, Unlock }

/// <summary>A mission that is on offer.</summary>
public sealed class MissionData(string missionId, int resourceRemainToComplete, MissionStatus missionStatus)
{
    public string MissionId => missionId;
    // A save's remainder below 0 would give back more change than the coin that pays the mission is worth.
    public int ResourceRemainToComplete { get; set; } = Math.Max(0, resourceRemainToComplete);
    public MissionStatus MissionStatus { get; set; } = missionStatus;

    [JsonIgnore]
    public bool IsCompleted => ResourceRemainToComplete == 0;
}
