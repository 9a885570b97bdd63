using Pennypaws.Content.Theming;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.UI;
using Pennypaws.Game.Board;
using Pennypaws.Game.Visitors;
using Pennypaws.Template.Screens;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views;

/// <summary>The slots and coins of the board, and what points at them or offers more.</summary>
public static class BoardViews
{
    public static Vector2 SlotSize { get; } = new(238, 164);

    public static void Register()
    {
        Catalogue.AddTemplate(SlotItemManager.CoinKey, Coin);
        Catalogue.AddTemplate(TutorialHand.Key, Hand);
        Catalogue.AddTemplate("RewardPeopleUI", VisitorOffer);
    }

    /// <param name="topPos">What moving coins are drawn under: the last child of the screen.</param>
    public static SlotController Slot(Node topPos)
    {
        var slot = new SlotController { topPos = topPos };
        Kit.Slot(SlotSize.X, SlotSize.Y).With(slot).Holding(
            Icon("Paw", 84).Tinted(Tone.Sand.Lip.WithAlpha(0.55f)),
            slot.highlight = Picture(Chrome.Slot(Tone.Mint)).Stretched().Tinted(Color.White.WithAlpha(0)));
        return slot;
    }

    private static SlotItemView Coin()
    {
        var coin = new SlotItemView();
        Box(SlotSize.X, SlotSize.Y).With(coin).Holding(
            coin.image = Icon("Coin_1", 208).Sized(188, 158).Touchable(margin: 12).At(-6, 0).Holding(
                coin.moneyValue = Label(Theme.Caption, width: 170).Aligned(Anchor.Right).At(20, -48)),
            coin.goRewardAdsContainer = AdLock(coin).Inactive());
        return coin;
    }

    /// <summary>A frame around the coin, with the ad's badge inside a ring that runs out.</summary>
    private static RectNode AdLock(SlotItemView coin)
    {
        coin.imgProgress = Icon("Circle", 92).Tinted(Tone.Green.Base);
        coin.imgProgress.Fill = FillMethod.Radial;
        coin.btnRewardAds = Pressable<Button>(Picture(Chrome.Frame(34)).Tinted(Tone.Orange.Base)).Stretched().Holding(
            Icon("Circle", 102).Tinted(Theme.Ink).Anchored(Anchor.TopLeft, 46, -44).Pulsing(0.05f, 0.9f).Holding(
                coin.imgProgress, Icon("Circle", 72).Tinted(Tone.Cream.Light), Icon("Ad", 58)));
        return Group(coin.btnRewardAds);
    }

    /// <summary>
    /// The fingertip is at the origin, and the hand, with its word on its cuff, hangs below and to the left of it, which
    /// leaves what lies above and to the right of the point free to be read.
    /// </summary>
    private static RectNode Hand()
    {
        const float height = 160;
        var hand = Icon("Hand", height);
        hand.Sized(hand.Sprite!.Size * (height / hand.Sprite.Size.Y)).RectNode.Pivot = new Vector2(0.36f, 0.94f);
        return Box(0, 0,
            Icon("Ring", 100).Pulsing(0.15f, 0.6f),
            hand.Scaled(-1, 1, 1).Turned(z: -5),
            Badge(Label("DRAG!", Theme.Tag), Tone.Pink, 124, 50).At(-46, -126));
    }

    private static RewardPeopleUI VisitorOffer()
    {
        var offer = new RewardPeopleUI();
        offer.AdsButton = Button<LumaroAdsButton>(Tone.Orange, Icon("Ad", 56), offer.Text = Label(Theme.Caption));

        // It hangs below its point: above it, it would cross the title and the menu buttons.
        Box(0, 0).With(offer).Holding(
            Box(330, 104).At(0, -66).Bobbing(6, 1.4f).Holding(
                offer.AdsButton.Sized(236, 100).At(-44, 0),
                offer.Coin = Icon("Coin_1", 136).At(116, 8).Wiggling()));
        return offer;
    }
}
