using Pennypaws.Engine.Hosting;
using Pennypaws.Framework.Extensions;
using Pennypaws.Game.Board;
using Pennypaws.Game.Data;
using Pennypaws.Game.Levels;
using Pennypaws.Game.Tables;

namespace Pennypaws.Game.Visitors;

/// <summary>Chooses the coin that a visitor throws: by the cat's level, or now and then a better one behind an ad.</summary>
public sealed class DonationPicker(
    GameManager gameManager,
    CharacterLocalDataController cat,
    SlotItemManager board,
    MoneyDataHelper money,
    VisitorDonateRateBlueprint rates,
    VisitorDonateMoneyAdsBlueprint adCoins)
{
    private const string TutorialCoin = "Coin_3";

    // Shared by all visitors, and kept from scene to scene.
    private static readonly PerHost<DateTime> LastAdCoin = new();
    private static readonly PerHost<int> PeopleSpawnCount = new();

    private bool IsAdCoinDue => (Calendar.UtcNow - LastAdCoin.Value).Duration().TotalSeconds >= adCoins.LifeTime;

    public void CountVisitor() => PeopleSpawnCount.Value = IsAdCoinDue ? PeopleSpawnCount.Value + 1 : 0;

    public (string MoneyId, bool IsLocked) Pick()
    {
        // The first visitor sets out before the tutorial has begun, and must not bring an odd coin into it.
        if (gameManager is { IsTutorial: true, TutorialStep: <= 1 }) return (TutorialCoin, false);
        if (FindAdCoin() is not { } adCoin) return (DrawByCatLevel(), false);
        (LastAdCoin.Value, PeopleSpawnCount.Value) = (Calendar.UtcNow, 0);
        return (adCoin, true);
    }

    private string DrawByCatLevel()
    {
        var coins = rates.GetVisitorDonateRateRecord(cat.CurrentCharacterLevel).MoneyDonateRates;
        return coins.Random(coins.Select(coin => coin.AppearRate)).MoneyId;
    }

    private string? FindAdCoin()
    {
        if (!IsAdCoinDue || board.HasRewardAdsSlot() || cat.CurrentCharacterLevel < adCoins.UserLevelTriggerSpawn) return null;
        if (board.GetSlotMaxValue()?.MoneySlotData.MoneyId is not { } best) return null;
        if (money.IsMoneyValueALessThanB(best, adCoins.MoneyIdTriggerSpawn)) return null;

        if (IsInBand(adCoins.MoneyIdRangeMin1, adCoins.MoneyIdRangeMax1, adCoins.SpawnAt1)) return best;
        return IsInBand(adCoins.MoneyIdRangeMin2, adCoins.MoneyIdRangeMax2, adCoins.SpawnAt2)
            ? money.RandomMoneyInRange(adCoins.MoneyIdRandomMin2, adCoins.MoneyIdRandomMax2)
            : null;

        bool IsInBand(string lowest, string highest, int visitors) =>
            PeopleSpawnCount.Value > visitors && money.IsMoneyValueInsideRange(best, lowest, highest);
    }
}
