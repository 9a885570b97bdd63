/*
 * Runs the popup that lets the player see a skin on the cat and earn it with an ad. BindData puts
 * the skin on and swaps the banner for a rectangle, and CloseView asks the cat to refresh its
 * skin, whether the offer was declined or granted. Dispose swaps the banner back.
 */
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Cat;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Tables;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Presenters;
using Pennypaws.Template.Screens;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Game.Screens;

/// <summary>
/// ClosePopup is optional: with null, closing just skips that step.
/// </summary>
public sealed record SuggestSkinModel(CatSkinDataRecord CatSkinDataRecord, LumaroItemData ItemData, Action? ClosePopup = null);

public sealed class SuggestSkinPopupView : UIBaseView
{
    public LumaroAdsButton claimBtn = null!;
    public Button noThanksBtn = null!;
}

/// <summary>Offers a skin for an ad, while the cat wears it.</summary>
[PopupInfo(nameof(SuggestSkinPopupView), isOverlay: true)]
public sealed class SuggestSkinPopupPresenter(
    SignalBus signalBus,
    ILoggerManager loggerManager,
    LumaroAdServiceWrapper ads,
    LumaroInventoryDataController inventory,
    CharacterManager cat) : LumaroBasePopupPresenter<SuggestSkinPopupView, SuggestSkinModel>(signalBus, loggerManager)
{
    public override Task BindData(SuggestSkinModel model)
    {
        ads.SwapBannerForRectangle();
        cat.ChangeSkin(model.CatSkinDataRecord.Id);
        // The button is bound to the same placement that its click handler asks for; change the
        // two together.
        View.claimBtn.BindData(RewardedPlacement.SuggestSkin);
        return Task.CompletedTask;
    }

    public override void CloseView()
    {
        base.CloseView();
        // Runs after the popup's own closing and before the skin is refreshed, on a refusal as
        // well as on a grant.
        Model.ClosePopup?.Invoke();
        cat.RefreshSkin();
    }

    public override void Dispose()
    {
        base.Dispose();
        ads.SwapRectangleForBanner();
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.claimBtn.OnViewReady(ads);
        View.noThanksBtn.Clicked += CloseView;
        View.claimBtn.Clicked += () => ads.ShowRewardedAd(RewardedPlacement.SuggestSkin, Grant);
    }

    private void Grant()
    {
        // Stored as owned and selected before CloseView, whose RefreshSkin would otherwise run
        // without the new choice.
        inventory.SetOwnedItemData(Model.ItemData, isSelected: true);
        CloseView();
    }
}
