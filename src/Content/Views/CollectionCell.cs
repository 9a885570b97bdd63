/*
 * Lays the possible looks and buttons of a collection item over one another in a single cell.
 * Faces and offers start hidden, and stay so until the view that holds them in its fields turns
 * them on. The order in `Holding` is the order of the layers, with the faces at the back and the
 * offers in front.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.UI;
using Pennypaws.Template.Screens.CollectionNew;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views;

internal static class CollectionCell
{
    public static Vector2 Size { get; } = new(300, 380);

    public static ItemCollectionItemView Build()
    {
        var view = Box(Size.X, Size.Y).Add(new ItemCollectionItemView());

        // The lock lies on the coin button, and so is never seen on an item that is not sold for coins.
        view.btnBuyCoin = Offer(Tone.Green, Icon("Coin", 52), view.txtPrice = Label(Theme.Caption))
            .Holding(view.imgLockBuyCoin = Icon("Lock", 64).Anchored(Anchor.TopRight, -8, -8));
        // The select button covers the cell, so the offers must come after it, or it would lie
        // over them. It needs `Touchable` because `Picture` turns touches off.
        return view.Holding(
            view.objNormal = Face(Tone.Cream),
            view.objChoose = Face(Tone.Butter),
            view.objUsed = Face(Tone.Butter).Holding(Outline(Tone.Green), Icon("Check", 96).Anchored(Anchor.Bottom, y: 72)),
            view.objStaredPack = Face(Tone.Purple),
            view.objChooseStaredPack = Outline(Tone.Gold),
            view.btnSelect = Picture(null).Tinted(Color.Clear).Touchable().Stretched().Node.Add(new Button()),
            view.imgIcon = Icon("None_Texture", 230).At(0, 52),
            view.btnBuyCoin,
            view.btnBuyAds = Offer(Tone.Orange, Icon("Ad", 60), Label("FREE", Theme.Caption)),
            view.btnBuyIap = Offer(Tone.Pink, Icon("Shop", 56), Label("BUY", Theme.Caption)),
            view.btnDailyReward = Offer(Tone.Gold, Icon("Calendar", 56), Label("DAILY", Theme.Caption)),
            view.btnLuckySpin = Offer(Tone.Teal, Icon("Star", 56), Label("SPIN", Theme.Caption)),
            view.btnStartPack = Offer(Tone.Pink, Icon("Gift", 56), Label("PACK", Theme.Caption)),
            view.btnUse = Offer(Tone.Blue, Label("USE", Theme.Caption)));
    }

    private static Node Face(Tone tone) => Card(Size.X, Size.Y, tone).Inactive().Node;

    /// <summary>
    /// The negative inset takes the frame 6 beyond the cell all round, to 312 by 392.
    /// </summary>
    private static Node Outline(Tone tone) => Picture(Chrome.Frame(42)).Tinted(tone.Base).Stretched(-6).Node;

    /// <summary>
    /// Offers share one place at the foot of the cell, so two shown at once would overlap.
    /// </summary>
    private static Button Offer(Tone tone, params SceneObject[] content) =>
        Button(tone, content).Sized(250, 96).Anchored(Anchor.Bottom, y: 74).Inactive();
}
