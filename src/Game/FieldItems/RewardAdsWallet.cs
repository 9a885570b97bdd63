/*
 * Spawns wallets whose worth follows the money that the missions still need, and pays them out as
 * a coin after a rewarded ad. When the interval is full, the manager draws a wallet row by weight,
 * works out its value and spawns the item. The controller lets the ad start only if the board has
 * an empty slot, and on completion turns the value into a coin.
 */
using Pennypaws.Framework.Pools;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Game.Board;
using Pennypaws.Game.Data;
using Pennypaws.Game.Effects;
using Pennypaws.Game.Levels;
using Pennypaws.Game.Missions;
using Pennypaws.Game.Tables;
using Pennypaws.Game.Utilities;
using Pennypaws.Template.Services;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Game.FieldItems;

public sealed class RewardAdsWalletFactory(IDependencyContainer container)
    : RewardItemFactory<RewardAdsItemData, RewardAdsWalletController>(container);

/// <summary>Drops wallets that hold a share of what the shown missions still need.</summary>
public sealed class RewardAdsWalletManager(
    RewardAdsWalletFactory factory,
    SignalBus signalBus,
    MiscParamBlueprint miscParams,
    RewardWalletDataBlueprint wallets,
    MissionManager missionManager)
    : BaseRewardAdsItemManager<RewardAdsWalletFactory, RewardAdsItemData, RewardAdsWalletController>(factory, signalBus)
{
    protected override void CheckSpawnReward()
    {
        if (!IsDue(miscParams.IntervalSpawnRewardWallet)) return;
        // Each row travels inside its RandomItem, so the draw by WeightPoint gives back the whole
        // row and not just an index.
        var drawn = wallets.Values.Select(static row => new RandomItem(row.WeightPoint, row)).ToList().GetRandomItem();
        var wallet = (RewardWalletDataRecord)drawn.Item;
        var share = (int)(wallet.MultipleValue * missionManager.RemainMoneyToCompletedMission());
        // With limits of 100 and 300, a share of 500 becomes 300 and a share of 50 becomes 100.
        // The upper limit is applied last, so it wins if the two ever cross.
        var value = Math.Min(Math.Max(share, miscParams.RewardMoneyMinValue), miscParams.RewardMoneyMaxValue);
        // Both callbacks empty the manager's Controller, without which IsDue would not count
        // towards another wallet.
        Spawn(new RewardAdsItemData(
            wallet.WalletCatalogId, miscParams.RewardWalletUICatalogId, value, miscParams.RewardWalletLifeSpan,
            RewardSucceed: OnClickReward, EndLifeTime: ClearCache));
    }
}

/// <summary>A wallet, which puts one coin on the board for an ad.</summary>
public sealed class RewardAdsWalletController(
    ObjectPoolManager objectPoolManager,
    LevelManager levelManager,
    OverlayUIHelper overlayUIHelper,
    LumaroAdServiceWrapper ads,
    GameStateLocalDataController gameState,
    ToastController toast,
    MoneyDataHelper moneyDataHelper,
    SlotItemManager slotItemManager)
    : BaseRewardAdsItemController<RewardAdsItemData>(objectPoolManager, levelManager, overlayUIHelper, ads)
{
    protected override bool IsValidToShowReward()
    {
        // Asked before the ad, so that nobody watches one for a coin that has no place. The wallet
        // stays on the field and can be tapped again once a slot is free.
        if (!gameState.HasEmptySlot) toast.ShowToast("No empty slot!");
        return gameState.HasEmptySlot;
    }

    protected override void OnRewardCompleted()
    {
        base.OnRewardCompleted();
        // The value is a computed number that need not match a coin, so the record nearest to it
        // is paid. This happens even if the wallet's time ran out during the ad.
        slotItemManager.PayForAd(moneyDataHelper.GetNearestValueMoneyDataRecord(Data.RewardValue).MoneyId).Forget();
    }
}
