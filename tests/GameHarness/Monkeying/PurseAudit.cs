/*
 * Keeps its own books on coins and energy and holds the inventory to them. The constructor takes
 * the opening balances, so the player's data must be loaded by then, and starts to record the
 * currency signals. `Check` judges the recorded changes in order, enters them in the books and
 * compares the sums. What may pay only once, such as an ad credit, a chapter, a break popup or a
 * bought item, is used up as its change is approved.
 */
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Data;
using Pennypaws.Game.Energy;
using Pennypaws.Game.Screens;
using Pennypaws.Game.Tables;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Signals;
using Pennypaws.Template.Core.Tables;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.GameHarness.Monkeying;

/// <summary>Demands that coins and energy change only openly, by the tables' amounts, and once for each occasion.</summary>
internal sealed class PurseAudit
{
    private const int BestMultiplier = 5;

    private readonly TestGame game;
    private readonly AdCredits ads;
    private readonly LumaroInventoryDataController inventory;
    private readonly Dictionary<string, int> balances;
    private readonly List<OnUpdateCurrencySignal> changes;
    /// <summary>
    /// Items that can no longer explain a payment: those owned at the start, and those already
    /// matched to one.
    /// </summary>
    private readonly HashSet<LumaroItemData> bought = [];
    private int paidChapter;
    private int unpaidBreaks;

    public PurseAudit(TestGame game, AdCredits ads)
    {
        (this.game, this.ads, inventory) = (game, ads, game.Inventory);
        // A reward that an earlier run left owed is still to be paid, although its chapter has been passed.
        paidChapter = game.Resolve<GameStateLocalDataController>().IsChapterRewardPending ? 0 : Chapter(game);
        balances = ((string[])[CurrencyId.Coin, CurrencyId.Energy]).ToDictionary(id => id, inventory.GetCurrencyValue);
        bought.UnionWith(inventory.GetAllItems(statuses: Status.Owned));
        changes = game.Record<OnUpdateCurrencySignal>();
        // Each popup shown allows one break reward.
        game.RootBus.Subscribe<ScreenShowSignal>(shown =>
            unpaidBreaks += shown.ScreenPresenter is BreakAdsPopupPresenter ? 1 : 0);
    }

    private MiscParamBlueprint Misc => game.Resolve<MiscParamBlueprint>();
    private CurrencyMiscParamBlueprint Rewards => game.Resolve<CurrencyMiscParamBlueprint>();

    public void Check()
    {
        foreach (var change in changes)
        {
            // Judged before its amount is entered, because `Is` works out the room left from the
            // balance before the change.
            if (!IsByTheRules(change)) throw Fault.Violation($"{change.Id} changed by {change.Amount} for '{change.Source}'.");
            balances[change.Id] += change.Amount;
        }

        changes.Clear();
        foreach (var (id, balance) in balances)
        {
            // Finds a value that moved without a signal, as well as one below zero or above its
            // maximum.
            var held = inventory.GetCurrencyData(id);
            if (held.Value != balance || balance < 0 || balance > held.MaxValue)
                throw Fault.Violation($"{id} stands at {held.Value}, and its changes add up to {balance}.");
        }
    }

    private static int Chapter(TestGame game) => game.Resolve<LumaroLevelDataController>().CurrentLevel;

    /// <summary>
    /// This does more than answer: approval uses up the occasion, so ask once for each change. The
    /// amount is tested first, so a wrong one costs no credit. Coins without a source are a
    /// purchase: -200 needs an owned item priced 200 that is not yet in `bought`. A pair of
    /// currency and source that is not listed is refused.
    /// </summary>
    private bool IsByTheRules(OnUpdateCurrencySignal change)
    {
        return (change.Id, change.Source) switch
        {
            (CurrencyId.Energy, "tap_screen") => change.Amount == -1,
            (CurrencyId.Energy, "fill_energy") => change.Amount >= 0,
            (CurrencyId.Energy, "PlayerControllerView") => change.Amount >= 0 && game.SceneName == SceneId.MiniGameRun,
            (CurrencyId.Energy, nameof(MoreEnergyCurrencyPopupView) or nameof(OutOfEnergyCurrencyPopupView)) =>
                Is(Misc.AmountEnergyCurrencyGetByAds) && ads.Spend(RewardedPlacement.GetFreeEnergy),
            (CurrencyId.Coin, nameof(ShopScreenView)) =>
                Is(Misc.RewardCoinAmountInShop) && ads.Spend(RewardedPlacement.RewardCoinInShop),
            (CurrencyId.Coin, nameof(GetCoinPopupView)) => Is(Rewards.ShopRewardCoin) && ads.Spend(RewardedPlacement.GetCoin),
            (CurrencyId.Coin, nameof(ChapterCompletedScreenView)) => Is(Rewards.ChapterCompletedReward) && IsChapterUnpaid(),
            (CurrencyId.Coin, "ads_reward") =>
                Enumerable.Range(1, BestMultiplier).Any(times => Is(times * Rewards.ChapterCompletedReward))
                && ads.Spend(RewardedPlacement.EndChapter) && IsChapterUnpaid(),
            (CurrencyId.Coin, BreakAdsViewHelper.RewardSource) => Is(Rewards.BreakAdsRewardValue) && unpaidBreaks-- > 0,
            (CurrencyId.Coin, null) => inventory.GetAllItems(unlockType: UnlockType.SoftCurrency, statuses: Status.Owned)
                .Any(item => item.ShopBlueprintRecord!.Price == -change.Amount && bought.Add(item)),
            (_, "daily_reward") => game.Resolve<LumaroDailyRewardBlueprint>().Values.Any(day =>
                game.Resolve<LumaroDailyRewardController>().GetDateRewardStatus(day.Day) == RewardStatus.Claimed
                && day.Reward.TryGetValue(change.Id, out var reward) && Is(reward.RewardValue)),
            _ => false,
        };

        // A reward is cut to the room that is left: with a maximum of 30 and a balance of 28, a
        // reward of 5 must arrive as 2.
        bool Is(int amount) =>
            change.Amount == Math.Min(amount, inventory.GetCurrencyData(change.Id).MaxValue - balances[change.Id]);
    }

    /// <summary>
    /// Marks the current chapter as paid while asking. If the audit began in chapter 3 with nothing
    /// owed, a reward passes once the level stands at 4, and a second one at 4 is refused, whether
    /// it comes from the screen or from the ad.
    /// </summary>
    private bool IsChapterUnpaid()
    {
        var wasPaid = paidChapter == Chapter(game);
        paidChapter = Chapter(game);
        return !wasPaid;
    }
}
