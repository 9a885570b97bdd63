using Pennypaws.Framework.DataTables;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.PlayerData;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Game.Signals;
using Pennypaws.Game.Tables;
using Pennypaws.Template.Core.Data;

namespace Pennypaws.Game.Data;

/// <summary>The rules of the stored board: placing coins, merging them and adding them up.</summary>
public sealed class GameStateLocalDataController(
    GameStateLocalData data,
    MoneyDataBlueprint coins,
    MiscParamBlueprint miscParam,
    SignalBus signalBus,
    ILoggerManager loggerManager) : ILumaroControllerData, IInitializable
{
    private readonly ILogger logger = loggerManager.GetLogger(nameof(GameStateLocalDataController));
    private bool areTablesLoaded;

    public Action<float>? OnTotalMoneyChangeAction { get; set; }
    public int TotalMerge => data.TotalMerge;
    public int TotalMissionCompleted => data.TotalMissionCompleted;
    public bool HasEmptySlot => Slots.Any(slot => slot.IsEmpty);

    /// <summary>The last chapter is passed and its reward not yet paid; this outlasts a quit.</summary>
    public bool IsChapterRewardPending => data.IsChapterRewardPending;

    /// <summary>Change that found no slot, to come onto the board a coin at a time as slots free up.</summary>
    public IReadOnlyList<string> OwedChange => data.OwedChange;

    private IEnumerable<MoneySlotData> Slots => data.CurrentMoneyData.Values;

    public void Initialize()
    {
        // The tables and the player data load side by side, and the board needs both; once it has them, no tap changes it.
        signalBus.Subscribe<LoadBlueprintDataSucceedSignal>(OnLoadBlueprintDataSucceedHandler);
        signalBus.Subscribe<UserDataLoadedSignal>(FitBoardToTables);
        signalBus.Subscribe<OnCompleteMissionSignal>(OnCompletedMissionHandler);
    }

    public void OweChapterReward() => data.IsChapterRewardPending = true;

    public void SettleChapterReward() => data.IsChapterRewardPending = false;

    public void OweChange(IEnumerable<string> moneyIds) => data.OwedChange.AddRange(moneyIds);

    /// <summary>Puts the next owed coin into the lowest free slot and gives that slot; null when none is owed or free.</summary>
    public MoneySlotData? TakeOwedChange()
    {
        if (data.OwedChange is not [var moneyId, ..] || GetAllEmptySlot() is not [var free, ..]) return null;
        data.OwedChange.RemoveAt(0);
        return AddMoneyToSlot(moneyId, free.SlotIndex);
    }

    public Dictionary<int, MoneySlotData> GetAllMoneySlotData() => data.CurrentMoneyData;

    public List<MoneySlotData> GetAllEmptySlot() => [.. Slots.Where(slot => slot.IsEmpty)];

    /// <summary>The index of an empty slot, or -1 on a full board.</summary>
    public int GetRandomEmptySlot() =>
        GetAllEmptySlot() is { Count: > 0 } empty ? empty[Chance.Range(0, empty.Count)].SlotIndex : -1;

    /// <summary>Gives the filled slot, or null on a full board.</summary>
    public MoneySlotData? AddMoneyToSlot(string moneyId, int slotIndex)
    {
        if (!HasEmptySlot) return null;
        var slot = data.CurrentMoneyData[slotIndex];
        slot.MoneyId = moneyId;
        return slot;
    }

    // A coin is no match for its own slot, which would light as it is held, and two empty slots have no coin to look up.
    public bool CanMerge(MoneySlotData targetSlot, MoneySlotData movedSlot) =>
        targetSlot != movedSlot && !targetSlot.IsEmpty && targetSlot.MoneyId == movedSlot.MoneyId
        && !targetSlot.IsRewardAds && !movedSlot.IsRewardAds && coins.ContainsKey(coins[targetSlot.MoneyId].MergeUpTo);

    public bool TryMergeToValueInSlot(MoneySlotData targetSlot, MoneySlotData movedSlot)
    {
        if (!CanMerge(targetSlot, movedSlot)) return false;
        targetSlot.MoneyId = coins[targetSlot.MoneyId!].MergeUpTo;
        movedSlot.MakeSlotEmpty();
        data.TotalMerge++;
        return true;
    }

    /// <summary>Adds up the coins that are not locked, and the change that is owed, and tells the screen.</summary>
    public float UpdateTotalCurrentMoney()
    {
        // Owed change is the player's money on its way to the board, so the total does not drop while it waits.
        var total = Slots.Sum(slot => slot.IsEmpty || slot.IsRewardAds ? 0f : coins[slot.MoneyId].Value)
            + data.OwedChange.Sum(moneyId => coins[moneyId].Value);
        OnTotalMoneyChangeAction?.Invoke(total);
        return total;
    }

    public void MakeAllSlotEmpty()
    {
        foreach (var slot in Slots) slot.MakeSlotEmpty();
    }

    /// <summary>Fills the board with the last coin of the chain.</summary>
    public void CheatMoneys()
    {
        // The tables' own end of the chain, for the crown of the first chain is made by nothing now.
        var top = coins.Values.First();
        for (var step = 0; step < coins.Count && coins.TryGetValue(top.MergeUpTo, out var next); step++) top = next;
        foreach (var slot in Slots) slot.MoneyId = top.MoneyId;
    }

    private void OnLoadBlueprintDataSucceedHandler()
    {
        areTablesLoaded = true;
        FitBoardToTables();
    }

    private void OnCompletedMissionHandler(OnCompleteMissionSignal signal) => data.TotalMissionCompleted++;

    /// <summary>
    /// Gives the board one entry for each slot of the screen, also when the save is older than the tables, and forgets
    /// coins that the tables do not have, or that find no slot, and says so.
    /// </summary>
    private void FitBoardToTables()
    {
        if (!areTablesLoaded) return;

        // Each entry needs its slot on the screen and each coin its row, or showing, adding up and merging them fail.
        var stored = data.CurrentMoneyData;
        List<string> unknown =
        [
            .. stored.Where(entry => entry.Value is { IsEmpty: false } && !HoldsCoin(entry.Value))
                .Select(entry => $"{entry.Value.MoneyId} (slot {entry.Key})"),
            .. data.OwedChange.Where(moneyId => !coins.ContainsKey(moneyId)).Select(moneyId => $"{moneyId} (owed change)"),
        ];
        data.CurrentMoneyData = Enumerable.Range(0, miscParam.TotalSlotMoney)
            .ToDictionary(index => index, index => stored.Remove(index, out var slot) && HoldsCoin(slot) ? slot : new());
        foreach (var (index, slot) in data.CurrentMoneyData) slot.SlotIndex = index;
        var (homeless, free) = (stored.Where(entry => HoldsCoin(entry.Value)).ToList(), GetAllEmptySlot());
        foreach (var (entry, slot) in homeless.Zip(free))
            (slot.MoneyId, slot.IsRewardAds) = (entry.Value.MoneyId, entry.Value.IsRewardAds);
        data.OwedChange.RemoveAll(moneyId => !coins.ContainsKey(moneyId));

        TellDropped(unknown, [.. homeless.Skip(free.Count)]);
    }

    private void TellDropped(List<string> unknown, List<KeyValuePair<int, MoneySlotData>> roomless)
    {
        if (unknown.Count > 0)
        {
            var named = string.Join(", ", unknown);
            logger.Warning($"Coins that the tables lack are dropped from the saved board, their worth unknown: {named}.");
        }

        if (roomless.Count > 0)
        {
            var worth = roomless.Sum(entry => coins[entry.Value.MoneyId!].Value);
            var named = string.Join(", ", roomless.Select(entry => $"{entry.Value.MoneyId} (slot {entry.Key})"));
            logger.Warning($"Coins saved past the board's {miscParam.TotalSlotMoney} slots find no free one and are dropped, "
                + $"worth {worth} in all: {named}.");
        }
    }

    private bool HoldsCoin(MoneySlotData? slot) => slot is { IsEmpty: false } && coins.ContainsKey(slot.MoneyId);
}
