/*
 * Shows one item and hands it over once a rewarded ad has been watched. OnViewReady gives the ad
 * button its service and wires the clicks, and BindData gives it the placement and loads the
 * picture by way of the item table. A click on the ad button goes through OnClickGet, whose reward
 * callback marks the item as owned and closes the popup. Skipping closes it with the inventory
 * untouched.
 */
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Presenters;
using Pennypaws.Template.Core.Tables;
using Pennypaws.Template.Core.Views;
using Pennypaws.Template.Screens.Home;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Template.Screens.Offers;

public sealed record LumaroItemUnlockPopupModel(string ItemId);

public class LumaroItemUnlockPopupView : BaseView
{
    public LumaroCurrencyView CurrencyView { get; set; } = null!;
    public Image ImgItem { get; set; } = null!;
    public Button BtnHome { get; set; } = null!;
    public Button BtnSkip { get; set; } = null!;
    public LumaroAdsButton BtnGet { get; set; } = null!;
}

/// <summary>Gives an item for a rewarded ad.</summary>
[PopupInfo(nameof(LumaroItemUnlockPopupView), isEnableBlur: true, isCloseWhenTapOutside: true, isOverlay: false)]
public class LumaroItemUnlockPopupPresenter(
    SignalBus signalBus,
    ILoggerManager loggerManager,
    IScreenManager screenManager,
    IGameAssets gameAssets,
    LumaroAdServiceWrapper ads,
    LumaroItemBlueprint itemTable,
    LumaroInventoryDataController inventory)
    : LumaroBasePopupPresenter<LumaroItemUnlockPopupView, LumaroItemUnlockPopupModel>(signalBus, loggerManager)
{
    /// <summary>
    /// The ad button, the readiness check and the ad itself share this name, so an override moves
    /// all three together.
    /// </summary>
    protected virtual string AdPlacement => "unlock";

    public override async Task BindData(LumaroItemUnlockPopupModel model)
    {
        // Bound before the await, so the button does not wait for the picture.
        View.BtnGet.BindData(AdPlacement);
        // The id must have a row in the item table, since the picture's address comes from there.
        View.ImgItem.Sprite = await gameAssets.LoadAssetAsync<Sprite>(itemTable[model.ItemId].ImageAddress);
    }

    public override void Dispose() => View.BtnGet.Dispose();

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.BtnGet.OnViewReady(ads);
        View.BtnHome.Clicked += OnClickHome;
        View.BtnGet.Clicked += OnClickGet;
        View.BtnSkip.Clicked += OnClickSkip;
    }

    protected virtual void OnClickHome() => screenManager.OpenScreen<LumaroHomeSimpleScreenPresenter>().Forget();

    protected virtual void OnClickGet()
    {
        // With no ad ready the click does nothing, and the popup stays open for another try.
        if (!ads.IsRewardedAdReady(AdPlacement)) return;

        ads.ShowRewardedAd(AdPlacement, () =>
        {
            // Ownership is written in the reward callback, not on the click, so an ad that gives
            // no reward leaves the item as it was.
            inventory.UpdateStatusItemData(Model.ItemId, Status.Owned);
            CloseView();
        });
    }

    protected virtual void OnClickSkip() => CloseView();
}
