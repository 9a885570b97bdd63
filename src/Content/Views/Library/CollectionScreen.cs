/*
 * Builds the collection screen: a tray with a grid of items, a bar of tabs above it, and a row of
 * buttons for a random unlock and free coins. Grid and bar are adapters that get a template
 * instead of ready items, so CollectionCell.Build and Tab describe one item each. Spacing, padding
 * and the number of cells per line belong to the adapters.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.UI;
using Pennypaws.Template.Screens.CollectionNew;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views.Library;

internal static class CollectionScreen
{
    public static LumaroNewCollectionScreen Build() => Page.Of<LumaroNewCollectionScreen>(view =>
    [
        Backdrop(),
        PageParts.Tray(top: 350, bottom: 200, view.itemCollectionGridAdapter = Group().Add(new ItemCollectionGridAdapter
        {
            ItemTemplate = new NodeTemplate("Item", CollectionCell.Build),
            CellsPerLine = 3,
            Spacing = new Vector2(24, 16),
            Padding = new Insets(0, 18, 0, 18),
        })),
        view.topButtonBarAdapter = Group().Across(Anchor.Top, PageParts.TabHeight, y: -212).Add(new TopButtonBarAdapter
        {
            ItemTemplate = new NodeTemplate("Tab", Tab),
            Axis = Axis.Horizontal,
            Alignment = Anchor.Center,
            Spacing = 20,
        }),
        Row(
            view.btnUnlockRandom = AdButton<Button>(Label("RANDOM", Theme.ButtonText)).Sized(480, Theme.ButtonSize.Y)
                .Named("Random"),
            view.btnAddMoreCoin = PageParts.FreeCoinsButton()).Anchored(Anchor.Bottom, y: Theme.BannerHeight + 100),
        PageParts.Heading("COLLECTION", Tone.Pink),
        view.btnHome = PageParts.HomeButton(),
        view.coinText = PageParts.CoinCounter(),
    ]);

    private static TopButtonBarItemView Tab()
    {
        // The parts are made first because each is used twice, once as a child of the box and once
        // as a field of the tab's view.
        var (icon, title) = (Icon("None_Texture", 84), Label(Theme.Caption with { Size = 56 }, width: 220));
        var (chosen, plain) = (Face(Tone.Gold), Face(Tone.Purple));
        // Both faces stretch over the whole box, with the icon and title after them so that these
        // stay visible whichever face shows.
        return Box(400, PageParts.TabHeight, plain, chosen, icon.At(-112, 7), title.At(46, 7))
            .Add(new TopButtonBarItemView { btnChoose = chosen, btnNormal = plain, imgIcon = icon, txtTittle = title });

        static Button Face(Tone tone) => Pressable<Button>(Picture(Chrome.SmallButton(tone))).Stretched().Named(nameof(Tab));
    }
}
