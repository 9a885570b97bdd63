/*
 * Sells one product, the removal of ads, from a small popup. BindData writes the price, and
 * OnViewReady wires the two buttons. Buy starts the purchase, and its callback turns the ads off
 * and closes the popup.
 */
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Presenters;
using Pennypaws.Template.Core.Settings;
using Pennypaws.Template.Services;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Template.Screens.Offers;

public class LumaroRemoveAdPopupView : BaseView
{
    public Label priceText = null!;
    public Button btnRemoveAds = null!;
    public Button btnClose = null!;
}

/// <summary>Sells the removal of ads. It stays open when the purchase fails.</summary>
[PopupInfo(nameof(LumaroRemoveAdPopupView), isEnableBlur: true, isCloseWhenTapOutside: true, isOverlay: false)]
public class LumaroRemoveAdPopupPresenter(
    SignalBus signalBus,
    ILoggerManager loggerManager,
    LumaroIapServices purchases,
    GameFeaturesSetting features,
    LumaroAdServiceWrapper ads) : LumaroBasePopupPresenter<LumaroRemoveAdPopupView>(signalBus, loggerManager)
{
    /// <summary>
    /// Price and purchase both take the id from here, so the price shown belongs to the product
    /// that is bought.
    /// </summary>
    protected string ProductId => features.IAPConfig.removeAdsProductId;

    public override Task BindData()
    {
        View.priceText.Text = purchases.GetPriceById(ProductId, "0.99$");
        return Task.CompletedTask;
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.btnRemoveAds.Clicked += Buy;
        View.btnClose.Clicked += OnClickCloseButton;
    }

    protected virtual void OnClickCloseButton() => CloseView();

    /// <summary>
    /// The callback ignores the product and quantity it is given, because this popup sells a single
    /// product. Ads are removed before the view closes.
    /// </summary>
    private void Buy() => purchases.BuyProduct(View.btnRemoveAds.Node, ProductId, (_, _) =>
    {
        ads.RemoveAds();
        CloseView();
    });
}
