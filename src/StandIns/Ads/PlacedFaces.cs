/*
 * Builds the node trees for ads that cover part of the screen. PlacedAd chooses the method by
 * kind, then positions the returned node and owns it; nothing is kept here. Both banners stand on
 * Strip, which takes touches over its whole area, whereas the native overlay listens only on its
 * button and the rectangle not at all. Taps leave through the delegates passed in.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.Device;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Services.Ads;
using Pennypaws.Services.Clients;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.StandIns.Ads;

/// <summary>The looks of the ads that cover only a part of the screen.</summary>
internal static class PlacedFaces
{
    /// <summary>
    /// Ties the expanded banner's close button to PlacedAd.CollapseButton, which searches the face
    /// for this name. The other faces have no node so named.
    /// </summary>
    public const string CollapseButtonName = "Collapse";

    /// <summary>Fills the strip that every screen leaves it, whatever size was asked for.</summary>
    public static RectNode Banner(Poster poster, Action clicked) => Strip(poster, Theme.BannerHeight, clicked).Holding(
        Icon(poster.Emblem, 116).Anchored(Anchor.Left, 80, -3),
        Label(poster.Title, poster.Tone.Text(50), width: 390).Aligned(Anchor.Left).Pinned(Anchor.Left, 156, 21),
        Label(poster.Slogan, poster.Tone.Text(33), width: 600).Aligned(Anchor.Left).Pinned(Anchor.Left, 156, -34),
        PosterParts.Mark(size: 32).Pinned(Anchor.Right, -286, 21),
        PosterParts.Button(poster.CallToAction, Tone.Gold, new Vector2(240, 96), clicked).Anchored(Anchor.Right, -144, -3));

    /// <summary>
    /// The strip and the call to action both report a click, while the close button runs only
    /// collapse. The sunburst, at 900, is larger than the strip's height of 620, so the mask that
    /// Strip adds has to crop it.
    /// </summary>
    public static RectNode ExpandedBanner(Poster poster, Action clicked, Action collapse) => Strip(poster, 620, clicked).Holding(
        Rays(900).At(-250, 0),
        Icon(poster.Shop, 560).At(-250, -12),
        Label(poster.Title, Theme.Headline with { Size = 76 }, width: 480).At(280, 100),
        Paragraph(poster.Slogan, lines: 2, poster.Tone.Text(48), width: 440).At(280, -24),
        PosterParts.Button(poster.CallToAction, Tone.Gold, new Vector2(380, 130), clicked).At(280, -196),
        PosterParts.Mark(size: 32).At(200, 232),
        PosterParts.IconButton("Close", collapse).Named(CollapseButtonName).Anchored(Anchor.TopRight, -76, -84));

    /// <summary>It has no hotspot: touches go through to the game.</summary>
    public static RectNode Rectangle(Poster poster)
    {
        var size = Theme.MediumRectangle;
        // The rays sit in a masked group of their own, inset from the panel's edge. This crops the
        // rays alone: the shop, the emblem and the labels are outside the group and may overlap
        // its border.
        return Panel(size.X, size.Y, poster.Tone).Holding(
            Group(Rays(980).At(0, -10)).Stretched(new Insets(18, 18, 18, 28)).With(new RectMask()),
            Icon(poster.Shop, 480).At(0, -6),
            Label(poster.Title, Theme.Headline with { Size = 76 }, width: 700).At(0, 262),
            Label(poster.Slogan, poster.Tone.Text(40), width: 720).At(0, -268),
            Icon(poster.Emblem, 124).At(-312, -130).Turned(z: 12).Bobbing(),
            PosterParts.Mark(size: 32).Turned(z: 90).At(348, 0)).RectNode;
    }

    /// <summary>Only its button takes touches, so that it never hides a control of the popup behind it from the finger.</summary>
    public static RectNode Native(Poster poster, NativeTemplateStyle? style, Action clicked)
    {
        // Used when no template was rendered before the face is built, so the style is still null.
        var action = style?.CallToAction ?? new NativeTextStyle(Tone.Green.Base, Color.White, FontSize: 18, FontStyle: 1);
        // The style's font size is in density-independent units, so it is scaled to pixels: 18 at
        // density 3 gives 54.
        var text = new TextStyle(action.FontSize * AdScreenPositionExtension.Density, action.TextColor);
        // The ink-coloured picture shows as a border, because the one inside it is inset by 6.
        // Their roundings, 48 and 42, differ by the same 6, which keeps the border even around the
        // corners. A style without a background colour falls back to cream.
        return Picture(Chrome.Rounded(48), 860, 1000).Tinted(Theme.Ink).Holding(
            Picture(Chrome.Rounded(42)).Tinted(style?.MainBackgroundColor ?? Tone.Cream.Light).Stretched(6),
            Icon(poster.Emblem, 130).At(-325, 400),
            Label(poster.Title, Theme.Heading, width: 620).Aligned(Anchor.Left).At(70, 424),
            Label(poster.Slogan, Theme.Note, width: 620).Aligned(Anchor.Left).At(70, 362),
            Panel(790, 640, poster.Tone).At(0, -6).Holding(
                Icon(poster.Shop, 580).At(0, -6),
                PosterParts.Mark(size: 32).Pinned(Anchor.TopRight, -24, -16)),
            Picture(Chrome.Rounded(36), 790, 116).Tinted(action.BackgroundColor).At(0, -408)
                .With(new Hotspot(clicked, isButton: true))
                .Holding(Label(poster.CallToAction, text))).RectNode;
    }

    /// <summary>
    /// The ground for both banners: as wide as the screen when it is built, touchable all over and
    /// masked, so that what the callers add cannot spill out. Two thin lines mark its top edge, the
    /// pale one starting 5 down, right where the darker one of thickness 5 ends.
    /// </summary>
    private static RectNode Strip(Poster poster, float height, Action clicked) =>
        Picture(Chrome.Wash(poster.Tone), Screen.Width, height).With(new Hotspot(clicked), new RectMask()).Holding(
            Picture(null).Tinted(poster.Tone.Line).Across(Anchor.Top, 5),
            Picture(null).Tinted(Color.White.WithAlpha(0.55f)).Across(Anchor.Top, 4, y: -5)).RectNode;

    /// <summary>
    /// At 30 seconds a turn this moves 12 degrees a second. Spinning drives it, so these faces need
    /// no Tick as FullScreenAd does.
    /// </summary>
    private static Image Rays(float size) =>
        Icon("Sunburst", size).Tinted(Color.White.WithAlpha(0.55f)).Spinning(secondsPerTurn: 30);
}
