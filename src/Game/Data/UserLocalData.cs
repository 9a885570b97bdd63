using Pennypaws.Framework.PlayerData;

namespace Pennypaws.Game.Data;

/// <summary>What energy and the run keep between sessions.</summary>
public sealed class UserLocalData : ILocalData
{
    public DateTime LastTimeIncreaseEnergyCurrency { get; set; }

    /// <summary>The taps counted towards the next energy that is spent.</summary>
    public int ExpGainByCurrentEnergyCurrency { get; set; }

    public MGRLocalData MGRLocalData { get; set => field = value ?? new(); } = new();

    public void Init() { }

    public void OnDataLoaded() { }
}

/// <summary>The progress of the run mini game.</summary>
public sealed class MGRLocalData
{
    /// <summary>The map that the next run plays.</summary>
    public int CurrentLevelPlay { get; set; } = 1;
}
