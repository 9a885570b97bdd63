namespace Pennypaws.Game.Missions;

/// <summary>Keeps the mission cards of the gameplay screen for the parts of the game that need them.</summary>
public sealed class MissionManager
{
    public List<MissionController> MissionControllers { get; private set; } = [];

    public void UpdateMission(IEnumerable<MissionController> missionControllers) => MissionControllers = [.. missionControllers];

    /// <summary>What all the cards still need, the locked ones too.</summary>
    public int RemainMoneyToCompletedMission() => MissionControllers.Sum(card => card.MissionData?.ResourceRemainToComplete ?? 0);

    public MissionController? FirstPayableCard() => MissionControllers.Find(card => card.CanBePaid);
}
