/*
 * Connects the store, the shop-pack table and the reward handler. Products are declared once the
 * tables have loaded, because their ids and types come from the pack table. A purchase comes back
 * through a callback and a restored one through a signal, and both end in Grant, which records the
 * pack as owned and then hands out its rewards.
 */
using Pennypaws.Framework.DataTables;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Services.Purchase;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Tables;

namespace Pennypaws.Template.Services;

/// <summary>Sells the packs of the shop-pack table through the store, and grants what is in them.</summary>
public sealed class LumaroIapServices(
    SignalBus signalBus,
    ILoggerManager loggerManager,
    LumaroIAPOwnerPackControllerData ownedPacks,
    LumaroShopPackBlueprint packTable,
    IIapServices store,
    LumaroRewardHandler rewardHandler) : IInitializable, IDisposable
{
    private readonly ILogger logger = loggerManager.GetLogger(nameof(LumaroIapServices));

    public void Initialize()
    {
        signalBus.Subscribe<LoadBlueprintDataSucceedSignal>(DeclareProducts);
        signalBus.Subscribe<OnRestorePurchaseCompleteSignal>(OnRestored);
    }

    /// <summary>
    /// Works because Initialize subscribed these same methods and not lambdas, which could not be
    /// named again here.
    /// </summary>
    public void Dispose()
    {
        signalBus.TryUnsubscribe<LoadBlueprintDataSucceedSignal>(DeclareProducts);
        signalBus.TryUnsubscribe<OnRestorePurchaseCompleteSignal>(OnRestored);
    }

    /// <summary>Exactly one callback is called: a purchase whose pack cannot be granted has failed.</summary>
    public void BuyProduct(
        SceneObject? source, string productId, Action<string, int>? onComplete = null, Action<string>? onFail = null)
    {
        logger.Warning($"BuyProduct {productId}");
        store.BuyProductID(productId, OnBought, onFail);

        void OnBought(string id, int quantity)
        {
            try
            {
                Grant(productId, source, quantity);
            }
            catch (Exception exception)
            {
                logger.Exception(exception);
                onFail?.Invoke(id);
                return;
            }

            // Stays outside the try, so that an exception thrown by the caller's onComplete does
            // not call onFail as well.
            onComplete?.Invoke(id, quantity);
        }
    }

    /// <summary>
    /// Marks the restore as done before the caller hears of it. The packs themselves are granted in
    /// OnRestored, not here.
    /// </summary>
    public void RestorePurchase(Action? onComplete = null, Action? onFail = null) => store.RestorePurchases(() =>
    {
        ownedPacks.SetRestoredPurchase();
        onComplete?.Invoke();
    }, onFail);

    public string GetPriceById(string productId, string? defaultPrice = null) => store.GetPriceById(productId, defaultPrice);

    /// <summary>
    /// ToDictionary throws on a repeated key, so pack ids must be unique.
    /// </summary>
    private void DeclareProducts() =>
        store.InitIapServices(packTable.GetPack().ToDictionary(pack => pack.Id, pack => new IAPModel(pack.Id, pack.ProductType)));

    private void OnRestored(OnRestorePurchaseCompleteSignal signal) => Grant(signal.ProductID, null, signal.Quantity);

    private void Grant(string productId, SceneObject? source, int quantity)
    {
        var pack = packTable[productId];
        ownedPacks.AddPack(productId);
        // Keyed by reward id, so a pack may list each id only once.
        var rewards = pack.RewardIdToRewardDatas.Values.ToDictionary(
            reward => reward.RewardId,
            reward => new LumaroRewardItemData(reward.RewardValue, reward.Repeat, reward.CatalogFlyingItem));
        if (rewards.Count == 0) return;
        // Grants the whole set once per unit: a quantity of 3 with a reward of 100 gives three
        // grants of 100, not one of 300.
        for (var i = 0; i < quantity; i++) rewardHandler.AddRewardsWithPackId(productId, rewards, $"iap_{productId}", source);
    }
}
