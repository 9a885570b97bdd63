/*
 * Fills a pooled button with a coin's value and picture and ties its click to the caller's action.
 * Show has to run for each new offer, and OnDisable disposes the ads button when the offer is
 * over.
 */
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Tables;
using Pennypaws.Template.Screens;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Game.Visitors;

/// <summary>The button that floats over a reward visitor.</summary>
public sealed class RewardPeopleUI : Component
{
    public LumaroAdsButton AdsButton { get; set; } = null!;
    public Label Text { get; set; } = null!;
    public Image Coin { get; set; } = null!;

    public void Show(LumaroAdServiceWrapper ads, MoneyDataRecord coin, Action clicked)
    {
        Text.Text = $"${coin.Value}";
        Coin.Sprite = Sprites.Get(coin.MoneyId);
        AdsButton.OnViewReady(ads);
        AdsButton.BindData(RewardedPlacement.RewardPeople);
        // Without this, a reused button would keep the earlier offer's handler.
        AdsButton.RemoveClickListeners();
        AdsButton.Clicked += clicked;
    }

    protected override void OnDisable() => AdsButton.Dispose();
}
