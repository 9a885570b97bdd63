/*
 * Offers one pack from the shop table and sells it. BindData picks the pack, keeps its id in
 * iapPack, and fills in the price, picture and reward list. OnBuyClick buys whatever iapPack
 * names, then closes the screen and tells the caller. The policy and terms buttons go through
 * OpenWebPage, which opens nothing but web addresses.
 */
using Pennypaws.Engine.Device;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Framework.UI.Widgets;
using Pennypaws.Services.Purchase;
using Pennypaws.Template.Core.Presenters;
using Pennypaws.Template.Core.Tables;
using Pennypaws.Template.Services;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Template.Screens.StarterPack;

/// <param name="OnComplete">Hears the product and the quantity that were bought.</param>
public sealed record LumaroStaterPackModel(Action<string, int>? OnComplete = null);

public class LumaroStaterPackScreenView : BaseView
{
    public Button btnClose = null!;
    public Button btnBuy = null!;
    public Button btnRestore = null!;
    public Button btnPolicy = null!;
    public Button btnTerms = null!;
    public Image imgGift = null!;
    public LumaroStaterPackAdapter adapter = null!;
    public Label txtPrice = null!;
}

/// <summary>Offers a pack of several rewards: one that removes the ads while there are any, then one that does not.</summary>
[ScreenInfo(nameof(LumaroStaterPackScreenView))]
public class LumaroStartPackScreenPresenter(
    SignalBus signalBus,
    ILoggerManager loggerManager,
    LumaroAdServiceWrapper ads,
    LumaroShopPackBlueprint packTable,
    LumaroIapServices purchases,
    LumaroMiscParamBlueprint miscParams,
    LoadImageHelper images,
    IIapServices store) : LumaroBaseScreenPresenter<LumaroStaterPackScreenView, LumaroStaterPackModel>(signalBus, loggerManager)
{
    private const string RemoveAdsReward = LumaroRemoveAdRewardExecutorBase.RemoveAdsReward;

    /// <summary>
    /// Links the bound offer to the buy button. It is empty when no pack fits, and the button is
    /// then disabled.
    /// </summary>
    private string iapPack = "";

    public override async Task BindData(LumaroStaterPackModel model)
    {
        // The first match wins. While ads are on, IsRemovedAds is false and the pack must contain
        // the removal reward; once they are gone it must not. A pack with a single reward is
        // passed over in both cases.
        var pack = packTable.GetPack().Find(pack =>
            pack.RewardIdToRewardDatas.Count > 1 && pack.RewardIdToRewardDatas.ContainsKey(RemoveAdsReward) != ads.IsRemovedAds);
        iapPack = pack?.Id ?? "";
        View.btnBuy.Interactable = pack is not null;
        View.txtPrice.Text = pack is null
            ? "No offer right now"
            : $"Special Offer: Only {store.GetPriceById(iapPack, pack.DefaultPrice)}";

        // Price and button are set before this wait, so a slow picture does not hold them back. A
        // pack without an address leaves the gift image as it is.
        if (pack is { ImageAddress.Length: > 0 }) View.imgGift.Sprite = await images.LoadLocalSprite(pack.ImageAddress);
        var rows = pack?.RewardIdToRewardDatas.Values
            .Select(row => new LumaroStartPackItemModel(row.RewardIcon, row.RewardContent));
        // With no pack the list is given no rows, which leaves none from an earlier offer.
        View.adapter.InitItemAdapter(rows ?? []).Forget();
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.btnBuy.Clicked += OnBuyClick;
        View.btnRestore.Clicked += OnRestore;
        View.btnClose.Clicked += CloseView;
        View.btnTerms.Clicked += OnOpenTerm;
        View.btnPolicy.Clicked += OnOpenPolicy;
        View.btnRestore.Node.SetActive(false);
    }

    /// <summary>
    /// The id is read at the click, so the purchase is for the pack that was bound last. The caller
    /// is told after CloseView has been called, and only from the purchase callback.
    /// </summary>
    private void OnBuyClick() => purchases.BuyProduct(View.btnBuy.Node, iapPack, (productId, quantity) =>
    {
        CloseView();
        Model.OnComplete?.Invoke(productId, quantity);
    });

    private void OnRestore() => purchases.RestorePurchase(CloseView);

    private void OnOpenPolicy() => OpenWebPage(miscParams.PolicyAddress);

    private void OnOpenTerm() => OpenWebPage(miscParams.TermsAddress);

    /// <summary>Tables can be downloaded, and the system's opener would as gladly run a file as show a page.</summary>
    private void OpenWebPage(string address)
    {
        // An address left empty in the table makes the button do nothing, without a warning.
        if (string.IsNullOrEmpty(address)) return;

        // Relative text fails to parse, and a file path that does parse fails on its scheme. Uri
        // puts the scheme in lower case, so an address written in capitals still passes.
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            Phone.Current.OpenUrl(page.AbsoluteUri);
        else
            Logger.Warning($"'{address}' is not a web address, and is not opened");
    }
}
