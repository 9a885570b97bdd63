/*
 * Builds the shop page: tabs and a grid of items on a shelf at the bottom, with the title, coins,
 * level and free-coins button above. Build makes the tabs and the grid first and stores them in
 * the view, then places them among the rest. The grid gets a template that calls Cell whenever an
 * item node is wanted, not a set of finished cells. Tab and Cell stack the looks of every state on
 * top of each other, and leave it to their components to choose between them.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.UI.Widgets;
using Pennypaws.Game.Screens;
using Pennypaws.Template.Screens;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views;

/// <summary>A shelf across the lower half of the screen, which leaves the cat in view to try things on.</summary>
internal static class ShopScreen
{
    private const float ShelfHeight = 670;
    private const float TabsHeight = 116;
    /// <summary>
    /// Where the tabs stand, measured from the bottom of the screen: 4 above the upper edge of the
    /// panel. With a banner of 100 it would be 100 + 670 + 4 = 774. The ground ends half a tab
    /// higher, and the shelf slides in from this far below.
    /// </summary>
    private const float ShelfTop = Theme.BannerHeight + ShelfHeight + 4;

    public static ShopScreenView Build() => Page.Of<ShopScreenView>(view =>
    {
        view.listTab = [Tab("Shirt"), Tab("Beg"), Tab("Star")];
        // Four cells of 242 with three gaps of 10 take 998. The panel's 1046 less 12 on either
        // side leaves 1022, so a wider cell, gap or inset has only 24 to use up.
        view.itemAdapter = Group().Stretched(new Insets(12, 12, 12, 20)).Named("Items").Add(new ShopGridItemAdapter
        {
            ItemTemplate = new NodeTemplate("ShopItem", () => Cell().Node),
            CellsPerLine = 4,
            Spacing = new Vector2(10),
            Padding = new Insets(0, 8, 0, 4),
        });
        return
        [
            Surfaces.TopShade(),
            Group(
                Surfaces.Ground(ShelfTop + TabsHeight / 2),
                Panel(1046, ShelfHeight).Pinned(Anchor.Bottom, y: Theme.BannerHeight).Holding(view.itemAdapter),
                Row(20, view.listTab).Sized(1040, TabsHeight).Pinned(Anchor.Bottom, y: ShelfTop)).SlidingFrom(y: -ShelfTop),
            view.backButton = IconButton("Back", Tone.Blue, size: 96).Named("Back").Anchored(Anchor.TopLeft, 64, -68),
            view.currencyView = Meters.CoinsAtTop(),
            Label("SHOP", Theme.Headline with { Size = 84 }).AsTitle(),
            Label("Tap anything to try it on!", Theme.Caption with { Size = 38 }).Anchored(Anchor.Top, y: -134),
            view.characterLevelProgressView = Meters.Level().Anchored(Anchor.Top, y: -204),
            view.rewardButton = Button<LumaroAdsButton>(
                    Tone.Orange, Icon("Ad", 64), view.txtRewardCoin = Label(Theme.Caption), Icon("Coin", 52))
                .Sized(284, 104).Named("FreeCoins").AtTopRight(),
        ];
    });

    private static TabItemView Tab(string icon)
    {
        var tab = new TabItemView
        {
            activeObj = Picture(Chrome.Button(Tone.Gold)).Stretched().Node,
            deActiveObj = Picture(Chrome.Button(Tone.Purple)).Stretched().Node,
            titleTxt = Label(Theme.Caption with { Size = 56 }, width: 200),
        };
        // The box has no picture of its own, because the two faces are children that can be
        // switched apart. The active face comes second and covers the other while both are on.
        tab.button = Pressable<Button>(Box(330, TabsHeight).Add(new NonDrawingGraphic())).Named(icon + nameof(Tab))
            .Holding(tab.deActiveObj, tab.activeObj, Icon(icon, 76).At(-96, 7), tab.titleTxt.At(40, 7));
        return tab.button.Node.Add(tab);
    }

    private static ShopItemView Cell()
    {
        var cell = new ShopItemView();
        // Holds the states of the item one above the other, none of them switched off here. The
        // sunburst belongs to the selected background, so it shows and hides with it.
        cell.selectedBtn = Pressable<Button>(Group().Add(new NonDrawingGraphic())).Named("Select").Holding(
            cell.normalBg = Hollow(Tone.Sand),
            cell.selectedBg = Hollow(Tone.Mint).Holding(Sunburst(240, Color.White).At(0, 30)),
            cell.normalOutline = Outline(Tone.Sand.Lip),
            cell.adsOutline = Outline(Tone.Orange.Light),
            cell.selectedOutline = Outline(Tone.Green.Base),
            cell.itemImg = Icon("None_Texture", 224).At(0, 32),
            cell.lockBg = Icon("Lock", 54).Anchored(Anchor.TopLeft, 36, -38).Node,
            cell.adsLockBg = Icon("Gift", 56).Anchored(Anchor.TopLeft, 38, -38).Node,
            // It lies under the buy buttons, which cover it until the item is owned.
            Label("OWNED", Theme.Note, width: 170).Anchored(Anchor.Bottom, y: 50),
            cell.selectedObj = Icon("Check", 64).Anchored(Anchor.TopRight, -40, -38).Node);
        // The buying buttons are placed beside the selecting button and not inside it, and come
        // later in the Box, so they lie above it.
        cell.buySoftCurrencyBtn =
            Price(Button(Tone.Green, Icon("Coin", 48), cell.softCurrencyTxt = Label(Theme.Caption))).Named("Buy");
        cell.adsBtn = Price(Button(Tone.Orange, Icon("Ad", 52), Label("FREE", Theme.Caption))).Named("WatchAd");
        return Box(242, 306, cell.selectedBtn, cell.buySoftCurrencyBtn, cell.adsBtn).Add(cell);
    }

    /// <summary>
    /// Gives both buying buttons the same size and place, so when both are active the ad button
    /// covers the coin button.
    /// </summary>
    private static Button Price(Button button) => button.Sized(220, 88).Anchored(Anchor.Bottom, y: 50);

    /// <summary>
    /// The size of 0 by 0 doesn't matter, as Stretched fits the slot to the cell.
    /// </summary>
    private static Node Hollow(Tone tone) => Slot(0, 0, tone).Stretched().Node;

    private static Node Outline(Color color) => Picture(Chrome.Frame(34)).Tinted(color).Stretched().Node;
}
