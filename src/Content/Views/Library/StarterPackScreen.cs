/*
 * Builds the starter pack screen: a framed popup set on a full page, kept above the banner, with
 * the rewards, the price, the buy button and the legal links. The reward rows are not built with
 * the page; the adapter gets Reward as a template.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.UI;
using Pennypaws.Template.Screens.StarterPack;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views.Library;

internal static class StarterPackScreen
{
    public static LumaroStaterPackScreenView Build() => Page.Of<LumaroStaterPackScreenView>(view =>
    [
        Backdrop(),
        AboveBanner(Popup.Frame(Label("STARTER PACK", Theme.Title),
        [
            Showcase(view.imgGift = Icon("Gift", 340)),
            view.adapter = Box(Theme.ContentWidth, 414).Add(new LumaroStaterPackAdapter
            {
                ItemTemplate = new NodeTemplate("Reward", Reward),
                Spacing = 12,
                Alignment = Anchor.Center,
            }),
            view.txtPrice = Label(Theme.Heading with { Size = 56 }),
            view.btnBuy = Button("BUY").Named("Buy").Pulsing(),
            Row(0, Link(view.btnTerms = Small("Terms")), Link(view.btnPolicy = Small("Privacy"))),
            view.btnRestore = Small("Restore"),
            view.btnClose = CloseButton(),
        ], Tone.Gold)),
    ]);

    /// <summary>
    /// At 220 wide, the button leaves 20 on either side within the 260 box of Link.
    /// </summary>
    private static Button Small(string text) => TextButton(text, Theme.Note).Sized(220, 50).Named(text);

    /// <summary>In a row a bare label would hug its text, and the two would touch.</summary>
    private static RectNode Link(Button button) => Box(260, 50, button);

    /// <summary>
    /// A row is 130 high and the adapter's box 414, which fits exactly three rows with two gaps of
    /// 12. More rows need a taller box.
    /// </summary>
    private static LumaroStartPackItemView Reward()
    {
        // The icon and text are created with the view, then placed by the slot below through the
        // same references.
        var row = new LumaroStartPackItemView { imgIcon = Icon("None_Texture", 104), txtValue = Label(Theme.Heading, 480) };
        return Slot(Theme.ContentWidth, 130).Holding(
            row.imgIcon.Anchored(Anchor.Left, 84),
            row.txtValue.Aligned(Anchor.Left).Pinned(Anchor.Left, 164),
            Icon("Check", 64).Anchored(Anchor.Right, -64)).Node.Add(row);
    }
}
