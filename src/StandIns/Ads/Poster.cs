using Pennypaws.Content.Theming;
using Pennypaws.Engine.UI;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.StandIns.Ads;

/// <summary>
/// A made-up advertiser from the cat's own street. <paramref name="Shop"/> and <paramref name="Emblem"/> name sprites.
/// </summary>
internal sealed record Poster(
    string Title, string Slogan, string CallToAction, string Shop, string Emblem, Tone Tone, Tone Accent)
{
    public static IReadOnlyList<Poster> All { get; } =
    [
        new("FISH MARKET", "Fresh catch every morning!", "DIVE IN", "PosterFishMarket", "PosterFish", Tone.Blue, Tone.Orange),
        new("YARN SHOP", "Unwind with us today!", "ROLL BY", "PosterYarnShop", "PosterYarn", Tone.Pink, Tone.Purple),
    ];
}

/// <summary>
/// The pieces that every format shares. Its buttons only look like the game's: they work while the game is paused.
/// </summary>
internal static class PosterParts
{
    /// <summary>Says plainly that this is no real ad.</summary>
    public static Image Mark(float size) =>
        Picture(Chrome.Rounded(size * 0.5f), size * 9.4f, size * 1.6f).Tinted(Theme.Ink.WithAlpha(0.85f))
            .Holding(Label("Placeholder ad", Theme.Body with { Size = size, Color = Color.White })
                .Stretched(new Insets(8, 0, 8, 0)));

    public static Image Button(string text, Tone tone, Vector2 size, Action tapped) =>
        Picture(size.Y > 120 ? Chrome.Button(tone) : Chrome.SmallButton(tone), size.X, size.Y)
            .With(new Hotspot(tapped, isButton: true))
            .Holding(Label(text, tone.Text(size.Y * 0.44f), width: size.X * 0.82f).At(0, size.Y * 0.06f));

    public static Image IconButton(string icon, Action tapped) =>
        Picture(Chrome.SmallButton(Tone.Red), 108, 116)
            .With(new Hotspot(tapped, isButton: true)).Holding(Icon(icon, 76).At(0, 6));
}
