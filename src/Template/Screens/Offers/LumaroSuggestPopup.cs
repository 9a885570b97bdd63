/*
 * Presents a name and a picture, and plays a rewarded ad when the player claims them. BindData
 * keeps the model, writes the name and then loads the icon, while OnViewReady wires the claim and
 * close buttons. A claim leads through the ad to OnClaimSuccess, the hook in which a derived popup
 * gives the reward.
 */
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Presenters;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Template.Screens.Offers;

/// <param name="ItemIcon">The catalogue key of a sprite.</param>
public sealed record LumaroSuggestPopupModel(string ItemIcon, string ItemName);

public class LumaroSuggestPopupView : BaseView
{
    public Label textItemName = null!;
    public Image imageItemIcon = null!;

    public Button ButtonClaim { get; set; } = null!;
    public Button ButtonClose { get; set; } = null!;

    /// <summary>
    /// This property and the next pass straight through to the widgets and hold no copy, so a read
    /// returns what is on screen.
    /// </summary>
    public string ItemName
    {
        get => textItemName.Text;
        set => textItemName.Text = value;
    }

    public Sprite? ItemIcon
    {
        get => imageItemIcon.Sprite;
        set => imageItemIcon.Sprite = value;
    }
}

/// <summary>Offers anything with a name and a picture for a rewarded ad. A derived popup grants it.</summary>
[PopupInfo(nameof(LumaroSuggestPopupView), isEnableBlur: true, isCloseWhenTapOutside: true, isOverlay: false)]
public class LumaroSuggestPopupPresenter(
    SignalBus signalBus, ILoggerManager loggerManager, IGameAssets gameAssets, LumaroAdServiceWrapper ads)
    : LumaroBasePopupPresenter<LumaroSuggestPopupView, LumaroSuggestPopupModel>(signalBus, loggerManager)
{
    /// <summary>
    /// Set before the icon is awaited, so a derived popup can read it even if the player claims
    /// while the picture is loading.
    /// </summary>
    protected LumaroSuggestPopupModel PopupModel { get; private set; } = null!;

    public override async Task BindData(LumaroSuggestPopupModel model)
    {
        PopupModel = model;
        View.ItemName = model.ItemName;
        View.ItemIcon = await gameAssets.LoadAssetAsync<Sprite>(model.ItemIcon);
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.ButtonClaim.Clicked += OnClaimButtonClicked;
        View.ButtonClose.Clicked += OnCloseButtonClicked;
    }

    protected virtual void OnCloseButtonClicked() => CloseView();

    /// <summary>
    /// The ad service calls OnClaimSuccess, so the grant belongs there and not in an override of
    /// this click.
    /// </summary>
    protected virtual void OnClaimButtonClicked() => ads.ShowRewardedAd("Suggest", OnClaimSuccess);

    /// <summary>
    /// Nothing closes the popup after a claim, so an override that wants it gone must call
    /// CloseView itself.
    /// </summary>
    protected virtual void OnClaimSuccess() { }
}
