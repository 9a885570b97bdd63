/*
 * Floats a button over a reward visitor and pays out its coin after a rewarded ad. Init starts
 * ShowOffer with the new walk; a click goes through OnClickReward to the ad, and the ad's callback
 * to Redeem. One Offer travels along that path, so a late callback acts on the walk and button it
 * began with, not on those of the visitor's next walk.
 */
using Pennypaws.Engine.Injection;
using Pennypaws.Engine.Tweens;
using Pennypaws.Game.Board;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Effects;
using Pennypaws.Game.Missions;
using Pennypaws.Game.Tables;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Game.Visitors;

// The reward visitor's button: a coin, worth about what the cards still need, for an ad.
public sealed partial class PeopleController
{
    [Inject] private readonly OverlayUIHelper overlays = null!;
    [Inject] private readonly MissionManager missions = null!;
    [Inject] private readonly MoneyDataHelper money = null!;
    [Inject] private readonly LumaroAdServiceWrapper ads = null!;

    private async Task ShowOffer(Tween thisWalk)
    {
        var button = await overlays.SpawnOverlayUI<RewardPeopleUI>(
            miscParam.RewardPeopleUICatalogId, uiView ?? Node, alwaysUpdatePosition: true);
        // The cap applies to the amount looked up: with 700 still needed and a maximum of 500, the
        // record nearest to 500 is taken.
        var coin = money.GetNearestValueMoneyDataRecord(
            Math.Min(missions.RemainMoneyToCompletedMission(), miscParam.RewardMoneyMaxValue));
        var offer = new Offer(coin, button, thisWalk);
        button.Show(ads, coin, () => OnClickReward(offer));
    }

    private void OnClickReward(Offer offer)
    {
        if (stored.HasEmptySlot) ads.ShowRewardedAd(RewardedPlacement.RewardPeople, () => Redeem(offer));
    }

    private void Redeem(Offer offer)
    {
        if (offer.IsRedeemed || !board.IsShown) return;
        // Set before the coin is given, so that a repeated callback for this offer stops at the
        // check above.
        offer.IsRedeemed = true;
        Donate(offer.Coin.MoneyId, isLocked: false);

        // Once the walk is over, the button is back in its pool or over somebody else.
        if (!offer.Walk.IsActive) return;
        Throw();
        offer.Button.Node.SetActive(false);
    }

    private sealed record Offer(MoneyDataRecord Coin, RewardPeopleUI Button, Tween Walk)
    {
        public bool IsRedeemed { get; set; }
    }
}
