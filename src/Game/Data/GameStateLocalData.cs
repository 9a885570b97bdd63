using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Pennypaws.Game.Tables;
using Pennypaws.Template.Core.Data;

namespace Pennypaws.Game.Data;

/// <summary>The board, two counts over the player's whole time with the game, and a reward and change still owed.</summary>
public sealed class GameStateLocalData : LumaroLocalData<GameStateLocalDataController>
{
    /// <summary>The slots by their index, and in its order.</summary>
    public Dictionary<int, MoneySlotData> CurrentMoneyData { get; set => field = value ?? []; } = [];

    public int TotalMerge { get; set; }
    public int TotalMissionCompleted { get; set; }

    // Kept with the board so that a quit while a chapter's reward is offered does not cost it; older saves owe nothing.
    /// <summary>A finished chapter's reward that the player has yet to take.</summary>
    public bool IsChapterRewardPending { get; set; }

    // Kept with the board so that change that a full board could not take is not lost; older saves owe none.
    /// <summary>Coins of change that found no slot, the next to come first.</summary>
    public List<string> OwedChange { get; set => field = value ?? []; } = [];
}

public sealed class MoneySlotData
{
    public int SlotIndex { get; set; }
    public string? MoneyId { get; set; }

    /// <summary>The coin is locked behind an ad: it cannot be moved or merged, and is not counted.</summary>
    public bool IsRewardAds { get; set; }

    /// <summary>Part of the stored form; always null.</summary>
    public MoneyDataRecord? MoneyDataRecord { get; set; }

    [JsonIgnore]
    [MemberNotNullWhen(false, nameof(MoneyId))]
    public bool IsEmpty => string.IsNullOrEmpty(MoneyId);

    public void MakeSlotEmpty() => (MoneyId, IsRewardAds) = (null, false);
}
