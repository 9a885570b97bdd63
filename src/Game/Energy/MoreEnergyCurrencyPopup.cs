/*
 * Shows a popup with two ways to more energy: a rewarded ad, which pays here, and a minigame, for
 * which the popup only changes the scene. BindData writes both amounts into the labels and puts
 * the rectangle ad in the banner's place, and Dispose swaps them back. OnViewReady connects the
 * buttons, and hands Pay to the ad service as the callback for the reward.
 */
using System.Globalization;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Scenes;
using Pennypaws.Game.Screens;
using Pennypaws.Game.Tables;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Presenters;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Game.Energy;

public sealed class MoreEnergyCurrencyPopupView : UIBaseView
{
    public Button btnGetWithAds = null!;
    public Button btnPlayToEarn = null!;
    public Button btnClose = null!;
    public RectNode energyStartRect = null!;
    public Label txtEnergyWithAdsDescription = null!;
    public Label txtEnergyWithGameDescription = null!;
}

/// <summary>Offers energy for an ad or for a run, as often as the player likes.</summary>
[PopupInfo(nameof(MoreEnergyCurrencyPopupView), isOverlay: true)]
public sealed class MoreEnergyCurrencyPopupPresenter(
    SignalBus signalBus,
    MiscParamBlueprint miscParams,
    ILoggerManager loggerManager,
    SceneDirectorHandler scenes,
    LumaroAdServiceWrapper ads,
    LumaroInventoryDataController inventory)
    : LumaroBasePopupPresenter<MoreEnergyCurrencyPopupView, int>(signalBus, loggerManager)
{
    private const string GetEnergyWithAdsFormat = "WATCH AD TO GET <color=#ffb119>{0}</color> ENERGY";
    private const string GetEnergyWithGameFormat = "PLAY <color=#00e0ff>MINIGAME</color> GET <color=#ffb119>{0}</color> ENERGY";

    public override Task BindData(int model)
    {
        View.txtEnergyWithAdsDescription.Text =
            string.Format(CultureInfo.InvariantCulture, GetEnergyWithAdsFormat, miscParams.AmountEnergyCurrencyGetByAds);
        View.txtEnergyWithGameDescription.Text =
            string.Format(CultureInfo.InvariantCulture, GetEnergyWithGameFormat, miscParams.AmountEnergyCurrencyGetByGame);
        // Dispose holds the opposite swap, so a change to one needs the same change to the other.
        ads.SwapBannerForRectangle();
        return Task.CompletedTask;
    }

    public override void Dispose()
    {
        base.Dispose();
        ads.SwapRectangleForBanner();
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.btnGetWithAds.Clicked += () => ads.ShowRewardedAd(RewardedPlacement.GetFreeEnergy, Pay);
        View.btnPlayToEarn.Clicked += () => scenes.TransitionScene(SceneId.MiniGameRun);
        View.btnClose.Clicked += CloseView;
    }

    /// <summary>
    /// Reads the same parameter as the label, so the amount promised is the amount paid. The popup
    /// is not closed here, which lets the player go on to another ad; only the close button calls
    /// CloseView.
    /// </summary>
    private void Pay() => inventory.AddCurrency(
        miscParams.AmountEnergyCurrencyGetByAds, CurrencyId.Energy, nameof(MoreEnergyCurrencyPopupView), View.energyStartRect);
}
