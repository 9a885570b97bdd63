using Pennypaws.Engine.Rendering;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.Extensions;
using Pennypaws.Framework.Pools;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.Utilities;
using Pennypaws.Services.RemoteConfig;
using Pennypaws.Template.Core.Settings;
using Pennypaws.Template.Services;

namespace Pennypaws.Template.Core.Data;

/// <summary>A race of some days between the player, whose score is a currency, and four bots that move as time passes.</summary>
public sealed class LumaroEventRacingDataController(
    LumaroEventRacingData data,
    IGameAssets gameAssets,
    LumaroInventoryDataController inventory,
    SignalBus signalBus,
    IRemoteConfig remoteConfig,
    GameFeaturesSetting features) : ILumaroControllerData, IInitializable
{
    public const int TotalRacingPlayer = 5;
    public const string RacingEventMaxScoreKey = "racing_event_max_score";
    public const string CountryFlagsTemplate = "CountryFlags";

    private readonly GameEventRacingConfig config = features.RacingConfig;

    /// <summary>The winning score.</summary>
    public int RacingScoreMax { get; set; } = features.RacingConfig.RacingScoreMax;

    public float RacingMaxProgression => config.RacingMaxProgressionPercent;
    public int YourIndex => data.yourIndex;
    public int YourNewScore => inventory.GetCurrencyValue(config.RacingCurrency);
    public int YourOldShowScore => data.YourOldShowScore;
    public DateTime StartDate => data.startDate;

    /// <summary>Settled, with some chance in it, when it is first asked for.</summary>
    public DateTime EndDate => data.endDate != DateTime.MinValue
        ? data.endDate
        : data.endDate = StartDate.AddDays(config.RacingDay - Chance.Range(0, 1.5f));

    public long RemainSecond => (long)(EndDate - Calendar.Now).TotalSeconds;

    public CountryFlags CountryFlags => field.IsAlive()
        ? field
        : field = gameAssets.LoadAssetAsync<NodeTemplate>(CountryFlagsTemplate).WaitForCompletion()
            .Spawn().Require<CountryFlags>();

    private Dictionary<int, LumaroRacingPlayerData> Racers => data.playerIndexToData;

    public void Initialize() => signalBus.Subscribe<RemoteConfigFetchedSucceededSignal>(() =>
        RacingScoreMax = remoteConfig.GetRemoteConfigIntValue(RacingEventMaxScoreKey, config.RacingScoreMax));

    public bool IsPlayer(int slot) => slot == YourIndex;

    public bool RacingEventComplete() => YourNewScore >= RacingScoreMax;

    public void UpdateUserOldShowScore() => data.YourOldShowScore = YourNewScore;

    public Sprite GetCountryFlagSprite(string? countryCode) => CountryFlags.GetFlag(countryCode);

    /// <summary>The racer of a slot. Racers come into being only here, so ask for all of them before anything else.</summary>
    public LumaroRacingPlayerData GetPlayerData(int slot)
    {
        var racer = Racers.GetOrAdd(slot, () => IsPlayer(slot)
            ? new() { Name = "You", CountryCode = RegionHelper.GetCountryCodeByDeviceLang() }
            : new() { Name = PlayerNames.Generate(), CountryCode = CountryFlags.RandomCountryCode() });
        if (racer.IconCatalog.IsNullOrEmpty()) racer.IconCatalog = config.IconCatalogSet.Random();
        if (IsPlayer(slot)) racer.Score = YourNewScore;
        return racer;
    }

    /// <summary>Moves each bot toward the bots' target by about the share of the remaining time that has passed.</summary>
    public Dictionary<int, (int OldScore, int NewScore)> SimulatePlayerScore()
    {
        var now = Calendar.Now;
        var (passed, left) = (now - data.lastRandomTime, EndDate - now);

        // Near the end, after it, or with the clock set back, the bare ratio would fling the bots anywhere.
        var share = passed <= TimeSpan.Zero ? 0 : passed >= left ? 1 : passed / left;
        var target = RacingMaxProgression * RacingScoreMax;
        var moves = new Dictionary<int, (int, int)>();
        foreach (var (slot, bot) in Racers.Where(racer => !IsPlayer(racer.Key)))
        {
            var added = (int)(Chance.Range(0.3f, 1.1f) * (int)(share * (target - bot.Score)));
            moves[slot] = (bot.Score, bot.Score += added);
        }

        data.lastRandomTime = now;
        return moves;
    }

    public void AddPlayScore(int amount) => AddScore(YourIndex, amount);

    public void AddScore(int slot, int amount) => Racers[slot].Score += amount;

    public bool ChangeStatusClaimItem(int slot, bool status = true) => Racers[slot].IsClaimItem = status;

    /// <summary>Whether a racer has claimed the reward; the player, unless a slot is given.</summary>
    public bool GetStatusClaimItem(int slot = -1) => Racers.Count > 0 && Racers[slot == -1 ? YourIndex : slot].IsClaimItem;
}
