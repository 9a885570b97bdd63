using Pennypaws.Template.Core.Signals;

namespace Pennypaws.Template.Core.Data;

public partial class LumaroInventoryDataController
{
    public const string DefaultSoftCurrencyID = "Coin";
    public const string DefaultChestRoomKeyCurrencyID = "ChestRoomKey";
    public const string DefaultLuckySpinFreeTurnCurrencyID = "LuckySpinFreeTurn";

    /// <summary>The id of a currency's working copy, which needs a row of its own in the currency table.</summary>
    public static string GetTempCurrencyKey(string currencyId) => $"Temp_{currencyId}";

    public int GetCurrencyValue(string id = DefaultSoftCurrencyID) => GetCurrencyData(id).Value;

    public LumaroCurrencyData GetCurrencyData(string id = DefaultSoftCurrencyID) =>
        data.IDToCurrencyData.TryGetValue(id, out var currency)
            ? currency
            : data.IDToCurrencyData[id] = new LumaroCurrencyData(id, 0, currencyTable[id].Max);

    public bool IsCurrencyFull(string id) => GetCurrencyValue(id) >= currencyTable[id].Max;

    public bool IsAffordCurrency(string id, int amount) => GetCurrencyValue(id) >= amount;

    public bool IsAffordCurrency(IReadOnlyDictionary<string, int> prices, int multiplier = 1) =>
        prices.All(price => GetCurrencyValue(price.Key) >= (long)multiplier * price.Value);

    /// <summary>
    /// Adds a signed amount. A gain is cut at the cap; a payment that would leave less than nothing is refused with false.
    /// Given a start rectangle, the currency flies from there to its counter.
    /// </summary>
    public bool AddCurrency(
        int addingValue,
        string currencyId,
        string? placement,
        RectNode? startAnimationRect = null,
        string? claimSoundKey = null,
        string? flyCompleteSoundKey = null,
        int minAnimAmount = 6,
        int maxAnimAmount = 10,
        float timeAnimAnim = 1,
        float flyPunchPositionAnimFactor = 0.3f,
        Action? onCompleteEachItem = null,
        Dictionary<string, object>? metadata = null)
    {
        var wanted = (long)GetCurrencyValue(currencyId) + addingValue;
        if (wanted < 0)
        {
            signalBus.Fire(new OnNotEnoughCurrencySignal(currencyId));
            return false;
        }

        var change = Change(int.CreateSaturating(wanted), currencyId, placement, metadata);
        if (startAnimationRect is null)
        {
            signalBus.Fire(change);
            return true;
        }

        signalBus.Fire(new PlayCurrencyAnimationSignal
        {
            currecyId = currencyId,
            amount = change.Amount,
            currencyWithCap = change.FinalValue,
            startAnimationRect = startAnimationRect,
            claimSoundKey = claimSoundKey,
            flyCompleteSoundKey = flyCompleteSoundKey,
            minAnimAmount = minAnimAmount,
            maxAnimAmount = maxAnimAmount,
            timeAnimAnim = timeAnimAnim,
            flyPunchPositionAnimFactor = flyPunchPositionAnimFactor,
            onCompleteEachItem = onCompleteEachItem,
        });
        return true;
    }

    public bool PayCurrency(int amount, string currencyId, string? placement, Dictionary<string, object>? metadata = null) =>
        AddCurrency(-amount, currencyId, placement, metadata: metadata);

    /// <summary>Each price is paid or refused on its own, so ask first whether all can be afforded.</summary>
    public void PayCurrency(
        IReadOnlyDictionary<string, int> prices, string? placement, int multiplier = 1,
        Dictionary<string, object>? metadata = null)
    {
        foreach (var (id, amount) in prices)
            AddCurrency(int.CreateSaturating(-(long)multiplier * amount), id, placement, metadata: metadata);
    }

    /// <summary>Sets a value outright, through the cap but with no check against zero.</summary>
    public void UpdateCurrency(int finalValue, string id = DefaultSoftCurrencyID, Dictionary<string, object>? metadata = null) =>
        signalBus.Fire(Change(finalValue, id, null, metadata));

    /// <summary>Stores a value, cut at the cap, and tells nobody.</summary>
    public int SetCurrencyWithCap(int value, string id)
    {
        var currency = GetCurrencyData(id);
        var capped = Math.Min(value, currency.MaxValue);
        if (capped > currency.Value)
            currency.TotalEarned = int.CreateSaturating((long)currency.TotalEarned + capped - currency.Value);
        return currency.Value = capped;
    }

    public void ResetTempCurrency(string id) => UpdateCurrency(GetCurrencyValue(id), GetTempCurrencyKey(id));

    public void ApplyTempCurrency(string id) => UpdateCurrency(GetCurrencyValue(GetTempCurrencyKey(id)), id);

    /// <summary>Stores and announces a value, and gives the signal that makes the counters show it.</summary>
    private OnFinishCurrencyAnimationSignal Change(int value, string id, string? source, Dictionary<string, object>? metadata)
    {
        var before = GetCurrencyValue(id);
        var after = SetCurrencyWithCap(value, id);
        signalBus.Fire(new OnUpdateCurrencySignal(id, after - before, after, source, metadata));
        return new OnFinishCurrencyAnimationSignal(id, after - before, after);
    }
}
