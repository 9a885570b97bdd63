/*
 * Shows an amount of coins, and adds it to the inventory once the rewarded ad calls back. The
 * amount is the popup's model, so the caller that opens the popup decides it. A medium rectangle
 * is requested on binding and hidden again on disposal.
 */
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Constants;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Presenters;
using Pennypaws.Template.Screens;
using Pennypaws.Template.Services.Ads;
using static System.FormattableString;

namespace Pennypaws.Game.Screens;

public sealed class GetCoinPopupView : UIBaseView
{
    public Label coinTxt = null!;
    public LumaroAdsButton claimBtn = null!;
    public Button closeBtn = null!;
}

/// <summary>Offers the coins of its model for an ad.</summary>
[PopupInfo(nameof(GetCoinPopupView), isOverlay: true)]
public sealed class GetCoinPopupPresenter(
    SignalBus signalBus, ILoggerManager loggerManager, LumaroAdServiceWrapper ads, LumaroInventoryDataController inventory)
    : LumaroBasePopupPresenter<GetCoinPopupView, int>(signalBus, loggerManager)
{
    private const string PrefixBtnTxt = "Get";

    public override Task BindData(int coins)
    {
        View.claimBtn.BindData(RewardedPlacement.GetCoin);
        // A model of 50 reads "Get 50".
        View.coinTxt.Text = Invariant($"{PrefixBtnTxt} {coins}");
        ads.ShowTopRectangle();
        return Task.CompletedTask;
    }

    /// <summary>
    /// Takes down the rectangle that BindData put up, whichever way the popup was closed.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        ads.HideTopRectangle();
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.closeBtn.Clicked += CloseView;
        // Pay is the ad's callback, so a press alone adds no coins and leaves the popup open.
        View.claimBtn.Clicked += () => ads.ShowRewardedAd(RewardedPlacement.GetCoin, Pay);
        View.claimBtn.OnViewReady(ads);
    }

    private void Pay()
    {
        // Credits the coins before closing, while the claim button passed along still belongs to
        // an open popup.
        inventory.AddCurrency(Model, CurrencyId.Coin, nameof(GetCoinPopupView), View.claimBtn.RectNode);
        CloseView();
    }
}
