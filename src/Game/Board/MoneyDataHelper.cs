using Pennypaws.Framework.Extensions;
using Pennypaws.Game.Tables;

namespace Pennypaws.Game.Board;

/// <summary>Answers questions about the chain of coins.</summary>
public sealed class MoneyDataHelper(MoneyDataBlueprint coins)
{
    public MoneyDataRecord GetMoneyDataRecord(string moneyId) => coins[moneyId];

    public MoneyDataRecord GetDefaultMoneyDataRecord() => coins.Values.First();

    /// <summary>The first coin of the chain that is worth at least so much.</summary>
    public MoneyDataRecord GetNearestValueMoneyDataRecord(float value) => coins.Values.First(coin => coin.Value >= value);

    public int GetMoneyValue(string moneyId) => coins[moneyId].Value;

    public Vector3 GetMoneyScale(string moneyId) => new(coins[moneyId].Scale);

    public bool IsMoneyValueALessThanB(string moneyIdA, string moneyIdB) => GetMoneyValue(moneyIdA) < GetMoneyValue(moneyIdB);

    /// <summary>Both bounds are included.</summary>
    public bool IsMoneyValueInsideRange(string moneyId, string moneyMin, string moneyMax) =>
        !IsMoneyValueALessThanB(moneyId, moneyMin) && !IsMoneyValueALessThanB(moneyMax, moneyId);

    /// <summary>Any coin from the first to the second, both included.</summary>
    public string RandomMoneyInRange(string moneyIdA, string moneyIdB) =>
        coins.Keys.Take(coins.IndexOf(moneyIdB) is >= 0 and var last ? last + 1 : coins.Count)
            .SkipWhile(moneyId => moneyId != moneyIdA)
            .Random();

    /// <summary>An amount as coins, the largest first. No coin is used twice, so a rest may be left out.</summary>
    public List<string> GetMoneyDataFromTotal(float total)
    {
        List<string> change = [];
        foreach (var coin in coins.Values.OrderBy(coin => coin.Value).Reverse())
        {
            if (total <= 0 || coin.Value > total) continue;
            change.Add(coin.MoneyId);
            total -= coin.Value;
        }

        return change;
    }

    /// <summary>An amount as coins, the largest first, all of it: what one pass leaves is made again, so a coin may repeat.</summary>
    public List<string> GetChangeFromTotal(int total)
    {
        List<string> change = [];
        // A pass of coins worth nothing takes nothing off, and would be made again for ever.
        for (var rest = total; GetMoneyDataFromTotal(rest) is var pass && pass.Sum(GetMoneyValue) is > 0 and var taken;)
        {
            change.AddRange(pass);
            rest -= taken;
        }

        return [.. change.OrderByDescending(GetMoneyValue)];
    }
}
