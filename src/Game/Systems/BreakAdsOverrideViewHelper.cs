/*
 * Adds the game's own reward to the ad break popup of the base class. BindData shows the
 * currency's picture and the amount, and Dispose credits them to the inventory. Both read the same
 * two parameters of CurrencyMiscParamBlueprint, so the sum shown is the sum paid.
 */
using Pennypaws.Engine.Rendering;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.Signals;
using Pennypaws.Game.Screens;
using Pennypaws.Game.Tables;
using Pennypaws.Services.Ads;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Game.Systems;

/// <summary>Shows what the game pays for sitting through an ad break, and pays it when the popup goes.</summary>
public sealed class BreakAdsOverrideViewHelper(
    SignalBus signalBus,
    ThirdPartiesConfig thirdPartiesConfig,
    LumaroInventoryDataController inventory,
    IGameAssets gameAssets,
    CurrencyMiscParamBlueprint currencyParams) : BreakAdsViewHelper(signalBus, thirdPartiesConfig, inventory)
{
    private GameBreakAdsPopupView GameView => (GameBreakAdsPopupView)View;

    public override async Task BindData()
    {
        await base.BindData();
        GameView.CurrencyImg.Sprite = await gameAssets.LoadAssetAsync<Sprite>(currencyParams.BreakAdsRewardCurrencyId);
        GameView.CurrencyTxt.Text = $"+{currencyParams.BreakAdsRewardValue}";
    }

    public override void Dispose()
    {
        // A helper disposed while its popup is not showing pays nothing. The payment comes before
        // the base clean-up because it still needs the picture's node from the view.
        if (IsShowing)
        {
            var (amount, currency) = (currencyParams.BreakAdsRewardValue, currencyParams.BreakAdsRewardCurrencyId);
            Inventory.AddCurrency(amount, currency, RewardSource, GameView.CurrencyImg.RectNode);
        }
        base.Dispose();
    }
}
