using Pennypaws.Game.Constants;
using Pennypaws.Game.Data;
using Pennypaws.Game.Tables;
using Pennypaws.Game.Visitors;

namespace Pennypaws.GameHarness.Monkeying;

/// <summary>
/// Demands a reason for each frame's change of the stored board: a merge, a payment with its change, a visitor's gift,
/// an ad's reward, or a locked coin that was opened or ran out. Change that is owed counts as on the board, so a coin of
/// it that arrives needs no reason, and one that is forgotten is a loss.
/// </summary>
internal sealed class CoinAudit
{
    /// <summary>A visitor gives once at most, and within so long of setting out.</summary>
    private const double GivingSeconds = 2.5;

    private readonly TestGame game;
    private readonly AdCredits ads;
    private readonly GameStateLocalDataController board;
    private readonly LevelProgressionLocalDataController progress;
    private readonly MoneyDataBlueprint coins;
    private readonly Dictionary<MissionData, int> owed = [];
    private readonly List<double> mayGiveUntil = [];
    private Action? latestWalk;
    private (Scene Scene, PeopleManager? Visitors) street;
    private List<Coin> lastCoins;
    private int lastMerges;

    public CoinAudit(TestGame game, AdCredits ads)
    {
        (this.game, this.ads, progress) = (game, ads, game.Progress);
        (board, coins) = (game.Resolve<GameStateLocalDataController>(), game.Resolve<MoneyDataBlueprint>());
        (lastCoins, lastMerges) = (Coins(), board.TotalMerge);
    }

    public void Check()
    {
        NoteVisitors();
        var (before, after, merges, payment) = (lastCoins, Coins(), board.TotalMerge - lastMerges, FindPayment());
        (lastCoins, lastMerges) = (after, board.TotalMerge);
        if (merges == 0 && payment is null && before.SequenceEqual(after)) return;

        // An ad's reward comes first in its frame, so the coin that it opened may have been merged already.
        if (before.FindIndex(coin => coin.IsLocked) is >= 0 and var locked && !after.Contains(before[locked])
            && ads.Spend(RewardedPlacement.RewardAdsMoney))
        {
            before[locked] = before[locked] with { IsLocked = false };
        }

        // Of the ways that lead here, the one that needs the fewest gifts.
        var (_, come) = Merged(before, merges).SelectMany(merged => Paid(merged, payment))
            .Select(expected => (Gone: Without(expected, after), Come: Without(after, expected)))
            .Where(rest => rest.Gone.TrueForAll(coin => coin.IsLocked))
            .OrderBy(rest => rest.Come.Count).FirstOrDefault();
        if (come is null || !come.TrueForAll(IsEarned))
        {
            throw Fault.Violation(
                $"The board went from [{string.Join(' ', before)}] to [{string.Join(' ', after)}] " +
                $"with {merges} merges and {payment?.Amount ?? 0} paid.");
        }
    }

    private static List<Coin> Without(List<Coin> all, params List<Coin> some)
    {
        List<Coin> left = [.. all];
        foreach (var coin in some) left.Remove(coin);
        return left;
    }

    private List<Coin> Coins() =>
    [
        .. board.GetAllMoneySlotData().Values.Where(slot => !slot.IsEmpty)
            .Select(slot => new Coin(coins[slot.MoneyId!].Value, slot.IsRewardAds))
            .Concat(board.OwedChange.Select(moneyId => new Coin(coins[moneyId].Value))),
    ];

    private void NoteVisitors()
    {
        if (street.Scene != Stage.Active)
            street = (Stage.Active, game.SceneName == SceneId.Main ? game.Resolve<PeopleManager>() : null);
        if (street.Visitors?.Walking is [.., var newest] && newest.OnMoveComplete != latestWalk)
        {
            latestWalk = newest.OnMoveComplete;
            if (!newest.isRewardPeople) mayGiveUntil.Add(Time.Scaled + GivingSeconds);
        }

        mayGiveUntil.RemoveAll(deadline => deadline < Time.Scaled);
    }

    private Payment? FindPayment()
    {
        Payment? payment = null;
        foreach (var mission in progress.CurrentMissionData)
        {
            var left = mission.ResourceRemainToComplete;
            if (owed.TryGetValue(mission, out var before) && before != left) payment = new Payment(before - left, left == 0);
            owed[mission] = left;
        }

        return payment;
    }

    private IEnumerable<List<Coin>> Merged(List<Coin> start, int merges) => merges <= 0
        ? [start]
        : from pair in start.Where(coin => !coin.IsLocked).GroupBy(coin => coin)
          let next = coins.GetValueOrDefault(coins.Values.First(row => row.Value == pair.Key.Value).MergeUpTo)
          where pair.Count() > 1 && next is not null
          from end in Merged([.. Without(start, pair.Key, pair.Key), new Coin(next.Value)], merges - 1)
          select end;

    /// <summary>A payment brings back all of its change, however full the board.</summary>
    private IEnumerable<List<Coin>> Paid(List<Coin> start, Payment? payment) =>
        payment is not var (amount, isFull)
            ? [start]
            : from coin in start
              where !coin.IsLocked && (coin.Value == amount || (isFull && coin.Value > amount))
              select Without(start, coin).Concat(Change(coin.Value - amount)).ToList();

    /// <summary>Each coin once, the largest first, and what that leaves is made again, until it adds up.</summary>
    private IEnumerable<Coin> Change(int amount)
    {
        for (var left = amount + 1; amount > 0 && amount < left;)
        {
            left = amount;
            foreach (var value in coins.Values.Select(row => row.Value).OrderDescending().Where(value => value <= amount))
            {
                amount -= value;
                yield return new Coin(value);
            }
        }
    }

    private bool IsEarned(Coin coin) =>
        (IsGivenByVisitors(coin) && mayGiveUntil is [var first, ..] && mayGiveUntil.Remove(first))
        || ads.Spend(RewardedPlacement.RewardPeople, RewardedPlacement.RewardAdsWallet, RewardedPlacement.RewardAdsMoney);

    private bool IsGivenByVisitors(Coin coin) => coin.IsLocked || game.Resolve<VisitorDonateRateBlueprint>().Values
        .Take(game.Resolve<CharacterLocalDataController>().CurrentCharacterLevel)
        .SelectMany(level => level.MoneyDonateRates).Any(gift => coins[gift.MoneyId].Value == coin.Value);

    private readonly record struct Payment(int Amount, bool IsFull);

    private readonly record struct Coin(int Value, bool IsLocked = false)
    {
        public override string ToString() => IsLocked ? $"({Value})" : $"{Value}";
    }
}
