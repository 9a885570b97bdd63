/*
 * Builds the collection screen: two tabs over a tray, and a three-column grid whose cells are made
 * by a template. Build lays out the page and fills the view's references as it goes, Tab makes the
 * two faces of each switch, and Cell is handed to the adapter as a method, to be called for cells
 * and not while the page is laid out. Content listed later is drawn over what comes before it,
 * which is how the grid hides the cat.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.UI;
using Pennypaws.Template.Screens;
using Pennypaws.Template.Screens.Collection;
using Pennypaws.Template.Screens.Collection.Elements;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views.Library;

internal static class OlderCollectionScreen
{
    public static LumaroCollectionScreenView Build() => Page.Of<LumaroCollectionScreenView>(view =>
    [
        Backdrop(Tone.Teal),

        // The character tab lists nothing, so it shows the cat; the grid covers that while it is there.
        PageParts.Tray(top: 350, bottom: 200,
            PageParts.Mascot("Skin_Ginger", 540).At(0, 70),
            Label("The one and only", Theme.Heading).At(0, -340),
            view.ItemCollectionAdapter = Slot(0, 0).Stretched(8).Node.Add(new ItemCollectionAdapter
            {
                ItemTemplate = new NodeTemplate("Item", Cell),
                CellsPerLine = 3,
                Spacing = new Vector2(22),
                Padding = new Insets(0, 24, 0, 24),
            })),
        Row(20, view.CharactersButton = Tab("CatFace", "Cats"), view.ItemsButton = Tab("Beg", "Items"))
            .Pinned(Anchor.Top, y: -212),
        view.WatchAdsButton = PageParts.FreeCoinsButton().Anchored(Anchor.Bottom, y: Theme.BannerHeight + 100),
        PageParts.Heading("COLLECTION", Tone.Orange),
        view.HomeButton = PageParts.HomeButton(),
        view.CoinText = PageParts.CoinCounter(),
    ]);

    private static LumaroOnOffButton Tab(string icon, string title)
    {
        // Both faces have the same size and place and differ in tone, so the switch can swap one
        // for the other without moving anything.
        var (on, off) = (Face(Tone.Gold), Face(Tone.Purple));
        return Switch(on, off).Named(title).Node.Add(new LumaroOnOffButton { onObjects = on, offObjects = off });

        Node Face(Tone tone) => Picture(Chrome.SmallButton(tone), 400, PageParts.TabHeight)
            .Holding(Icon(icon, 84).At(-112, 7), Label(title, tone.Text(56), width: 220).At(46, 7)).Node;
    }

    /// <summary>
    /// A cell has three feet in one spot: the owned mark, the lock and the buy button. All are
    /// built here, and the view holds a node for each so that they can be shown separately.
    /// </summary>
    private static ItemCollectionItemView Cell()
    {
        // The picture and price come first because the two buttons below take them as children.
        var cell =
            new ItemCollectionItemView { ItemImage = Icon("None_Texture", 230).At(0, 52), PriceText = Label(Theme.Caption) };
        cell.BuyItemButton = Button(Tone.Green, Icon("Coin", 52), cell.PriceText).Sized(250, 96).Named("Buy");
        cell.SelectButton = Pressable<Button>(Card(0, 0).Stretched()).Named("Select").Holding(
            cell.ItemImage,
            cell.OwnedObj = Foot(Row(8, Icon("Check", 60), Label("OWNED", Theme.Body)).Sized(250, 96)),
            cell.LockedObj = Foot(Icon("Lock", 88)));
        // The buy button is a sibling placed after the select button, which fills the cell. It
        // therefore lies on top and takes its own presses.
        return Box(CollectionCell.Size.X, CollectionCell.Size.Y, cell.SelectButton, cell.UnlockedObj = Foot(cell.BuyItemButton))
            .Add(cell);
    }

    /// <summary>
    /// Returns the node, not the control, because the view's fields for the three states hold
    /// nodes.
    /// </summary>
    private static Node Foot(SceneObject content) => content.Anchored(Anchor.Bottom, y: 74).Node;
}
