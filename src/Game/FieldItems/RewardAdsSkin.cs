/*
 * Spawns a parcel for a random skin that is not yet owned, and opens an offer for that skin when
 * the parcel is tapped. The manager waits out a delay after Setup and then the spawn interval, and
 * passes the chosen item along in the data. The controller skips the base class's ad: a tap
 * completes the item at once, moves the game to the preview state and opens the popup. The offer
 * is given a callback that returns the game to idle.
 */
using Pennypaws.Framework.Extensions;
using Pennypaws.Framework.Pools;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Effects;
using Pennypaws.Game.Levels;
using Pennypaws.Game.Screens;
using Pennypaws.Game.States;
using Pennypaws.Game.Tables;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Tables;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Game.FieldItems;

/// <summary>
/// RewardValue is 0 because the reward is the skin in ItemData, not an amount of money.
/// </summary>
public sealed record RewardAdsSkinData(
    string CatalogId, string UICatalogId, float LifeSpan, Action? RewardSucceed, Action? EndLifeTime, LumaroItemData ItemData)
    : RewardAdsItemData(CatalogId, UICatalogId, RewardValue: 0, LifeSpan, RewardSucceed, EndLifeTime);

public sealed class RewardAdsSkinFactory(IDependencyContainer container)
    : RewardItemFactory<RewardAdsSkinData, RewardAdsSkinController>(container);

/// <summary>Drops parcels with a skin that the player does not own yet.</summary>
public sealed class RewardAdsSkinManager(
    RewardAdsSkinFactory factory, SignalBus signalBus, MiscParamBlueprint miscParams, LumaroInventoryDataController inventory)
    : BaseRewardAdsItemManager<RewardAdsSkinFactory, RewardAdsSkinData, RewardAdsSkinController>(factory, signalBus)
{
    private const float DelayStartCounter = 30;

    private float delayCounter;

    public override void Setup()
    {
        base.Setup();
        delayCounter = 0;
    }

    protected override void CheckSpawnReward()
    {
        // The interval is not counted until the delay is over, because the second test is skipped
        // before then. With an interval of 60 seconds, the first parcel comes about 90 seconds
        // after the first Setup.
        if ((delayCounter += Time.Delta) < DelayStartCounter || !IsDue(miscParams.IntervalSpawnSkinReward)) return;
        var skins = inventory.GetAllItems(ItemCategory.Character).FindAll(static skin => skin.CurrentStatus != Status.Owned);
        // IsDue has already set its counter to zero, so when each skin is owned the next look
        // comes a full interval later.
        if (skins.Count == 0) return;
        Spawn(new RewardAdsSkinData(
            miscParams.RewardSkinItemViewId, miscParams.RewardSkinUICatalogId, miscParams.RewardSkinLifeSpan,
            RewardSucceed: OnClickReward, EndLifeTime: ClearCache, skins.Random()));
    }
}

/// <summary>A parcel, which opens the skin's offer. The offer asks for the ad itself.</summary>
public sealed class RewardAdsSkinController(
    ObjectPoolManager objectPoolManager,
    LevelManager levelManager,
    OverlayUIHelper overlayUIHelper,
    LumaroAdServiceWrapper ads,
    GameStateMachine stateMachine,
    IScreenManager screenManager,
    CatSkinDataBlueprint skins)
    : BaseRewardAdsItemController<RewardAdsSkinData>(objectPoolManager, levelManager, overlayUIHelper, ads)
{
    protected override bool IsValidToShowReward() => true;

    protected override void OnClickReward()
    {
        // Completing the item clears IsAvailable, so a second tap cannot open a second offer.
        if (IsAvailable) OnRewardCompleted();
    }

    protected override void OnRewardCompleted()
    {
        // Comes first, to take the parcel off the field and let the manager count towards the next
        // one. Data outlives this call and can still be read below.
        base.OnRewardCompleted();
        stateMachine.TransitionTo<GamePreviewState>();
        var offer = new SuggestSkinModel(skins[Data.ItemData.Id], Data.ItemData, stateMachine.TransitionTo<GameIdleState>);
        screenManager.OpenScreen<SuggestSkinPopupPresenter, SuggestSkinModel>(offer).Forget();
    }
}
