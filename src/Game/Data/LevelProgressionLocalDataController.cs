using Pennypaws.Framework.Extensions;
using Pennypaws.Game.Board;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Tables;
using Pennypaws.Template.Core.Data;

namespace Pennypaws.Game.Data;

/// <summary>The rules of the current chapter: which missions are on offer, and paying them.</summary>
public sealed class LevelProgressionLocalDataController(
    LevelProgressionLocalData data,
    LevelDataBlueprint chapters,
    GameStateLocalDataController board,
    LumaroLevelDataController levels,
    CharacterLocalDataController cat,
    MoneyDataHelper money) : ILumaroControllerData
{
    public LevelDataRecord CurrentLevelRecord => chapters[levels.CurrentLevel];
    public List<MissionData> CurrentMissionData => data.CurrentMissionData;
    public bool IsPlayedIntro => data.IsPlayedIntro;
    public int GetCompletedMissionCount => data.CompletedMissionIds.Count;
    public bool IsChapterCompleted => data.CompletedMissionIds.IsSupersetOf(Missions.Keys);

    private OrderedDictionary<string, LevelMissionDataRecord> Missions => CurrentLevelRecord.MissionIdToMissionData;

    public void FinishedIntro() => data.IsPlayedIntro = true;

    public void RefreshData() => data.Refresh();

    public HashSet<string> GetAllCompletedMission() => data.CompletedMissionIds;

    public List<string> GetAllPeopleRandomPool() => CurrentLevelRecord.PeopleRandomPool;

    public List<string> GetAllRewardPeopleRandomPool() => CurrentLevelRecord.RewardPeoplePool;

    public string GetRandomPeopleFromPool() => GetAllPeopleRandomPool().Random();

    public string GetRandomRewardPeopleFromPool() => GetAllRewardPeopleRandomPool().Random();

    public bool IsMissionUnlock(MissionData missionData) =>
        missionData.MissionStatus == MissionStatus.Unlock
        || cat.CurrentCharacterLevel >= Missions[missionData.MissionId].UnlockAtLevel;

    /// <summary>Fills the free cards with the chapter's next missions, the cheapest of them first, and gives those.</summary>
    public List<MissionData> AddNewMissionDataIfPossible()
    {
        DropUnknownMissions();
        List<MissionData> added =
        [
            .. Missions.Values
                .Where(row => !data.CompletedMissionIds.Contains(row.MissionId) && FindMission(row.MissionId) is null)
                .Take(GameStaticValue.MaxMissionSlot - CurrentMissionData.Count)
                .OrderBy(row => row.ResourceNeedToComplete)
                .Select(row => new MissionData(row.MissionId, row.ResourceNeedToComplete, MissionStatus.Lock)),
        ];
        CurrentMissionData.AddRange(added);
        return added;
    }

    /// <summary>Forgets what a save says of missions that the chapter does not have, and of debts above their cost.</summary>
    public void DropUnknownMissions()
    {
        CurrentMissionData.RemoveAll(mission => !Missions.ContainsKey(mission.MissionId));
        data.CompletedMissionIds.IntersectWith(Missions.Keys);
        foreach (var mission in CurrentMissionData)
        {
            var cost = Missions[mission.MissionId].ResourceNeedToComplete;
            mission.ResourceRemainToComplete = Math.Min(mission.ResourceRemainToComplete, cost);
        }
    }

    /// <summary>Pays towards a mission, and gives the slots that took the change.</summary>
    public List<MoneySlotData> AddResourceToMission(string missionId, int value)
    {
        if (FindMission(missionId) is not { } mission) return [];
        var remainder = mission.ResourceRemainToComplete - value;
        mission.ResourceRemainToComplete = Math.Max(0, remainder);
        return DoRefund(-remainder);
    }

    /// <summary>
    /// Whether all of a payment's change finds a slot. The paying coin comes from the board, and its own slot counts as
    /// free, for it is emptied before the change is placed.
    /// </summary>
    public bool HasRoomForChange(string missionId, int value) =>
        FindMission(missionId) is not { } mission
        || money.GetChangeFromTotal(value - mission.ResourceRemainToComplete).Count <= board.GetAllEmptySlot().Count + 1;

    /// <summary>
    /// Puts an amount into the lowest free slots, the largest coin first. What finds no slot is owed, and comes onto the
    /// board as slots free up.
    /// </summary>
    public List<MoneySlotData> DoRefund(int balance)
    {
        // Each coin once would leave a rest with this chain, so the rest is made again and the change adds up in full.
        var change = money.GetChangeFromTotal(balance);
        if (change.Count == 0) return [];
        List<MoneySlotData> filled =
            [.. change.Zip(board.GetAllEmptySlot(), (moneyId, slot) => board.AddMoneyToSlot(moneyId, slot.SlotIndex)!)];

        // Change that finds no slot is kept for the board, so that no part of a payment is ever dropped.
        board.OweChange(change.Skip(filled.Count));
        board.UpdateTotalCurrentMoney();
        return filled;
    }

    public void CompleteMission(MissionData missionData)
    {
        data.CompletedMissionIds.Add(missionData.MissionId);
        CurrentMissionData.Remove(missionData);
    }

    private MissionData? FindMission(string missionId) => CurrentMissionData.Find(mission => mission.MissionId == missionId);
}
