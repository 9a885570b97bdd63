/*
 * Shows the price of removing ads and starts the purchase when the button is pressed. The price is
 * read at binding, from the store together with the default in the pack table. The purchase
 * reports back through callbacks, and the popup stays open until one of them, or the close button,
 * closes it.
 */
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Constants;
using Pennypaws.Services.Purchase;
using Pennypaws.Template.Core.Presenters;
using Pennypaws.Template.Core.Tables;
using Pennypaws.Template.Services;

namespace Pennypaws.Game.Screens;

public sealed class RemoveAdsPopupView : BaseView
{
    public Button btnClose = null!;
    public Button btnRemoveAds = null!;
    public Label txtCash = null!;
}

/// <summary>Sells the removal of ads. Nothing in the game opens it yet.</summary>
[PopupInfo(nameof(RemoveAdsPopupView), isOverlay: true)]
public sealed class RemoveAdsPopupPresenter(
    SignalBus signalBus,
    ToastController toasts,
    IIapServices store,
    LumaroShopPackBlueprint packs,
    LumaroIapServices purchases,
    ILoggerManager loggerManager) : LumaroBasePopupPresenter<RemoveAdsPopupView>(signalBus, loggerManager)
{
    public override Task BindData()
    {
        View.txtCash.Text = store.GetPriceById(InAppPurchaseId.RemoveAds, packs[InAppPurchaseId.RemoveAds].DefaultPrice);
        return Task.CompletedTask;
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.btnClose.Clicked += CloseView;
        // Both callbacks close the popup, but the first goes through Thank and so adds the toast.
        View.btnRemoveAds.Clicked += () =>
            purchases.BuyProduct(null, InAppPurchaseId.RemoveAds, (_, _) => Thank(), _ => CloseView());
    }

    private void Thank()
    {
        // Closes before asking for the toast, so the thanks do not come up while the popup is
        // still in place.
        CloseView();
        toasts.ShowToast("Enjoy without ads!");
    }
}
