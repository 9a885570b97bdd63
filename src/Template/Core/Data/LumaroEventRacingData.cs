namespace Pennypaws.Template.Core.Data;

public sealed class LumaroEventRacingData : LumaroLocalData<LumaroEventRacingDataController>
{
    public DateTime startDate;

    /// <summary>The earliest date there is, until the end has been settled.</summary>
    public DateTime endDate;

    /// <summary>When the bots last moved.</summary>
    public DateTime lastRandomTime;

    public int YourOldShowScore;
    public int yourIndex;
    public Dictionary<int, LumaroRacingPlayerData> playerIndexToData = [];

    public override void Init()
    {
        // The race began yesterday morning, so that the player finds it under way.
        startDate = lastRandomTime = Calendar.Today.AddDays(-0.75);
        endDate = DateTime.MinValue;
        playerIndexToData = [];
        yourIndex = Chance.Range(0, LumaroEventRacingDataController.TotalRacingPlayer);
    }
}

public sealed class LumaroRacingPlayerData
{
    public string Name { get; set; } = "";
    public string CountryCode { get; set; } = "";

    /// <summary>The catalogue key of the avatar.</summary>
    public string IconCatalog { get; set; } = "";

    public int Score { get; set; }
    public bool IsClaimItem { get; set; }
}
