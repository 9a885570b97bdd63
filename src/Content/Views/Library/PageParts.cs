using Pennypaws.Content.Theming;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.UI;
using Pennypaws.Template.Core.Views;
using Pennypaws.Template.Screens;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views.Library;

/// <summary>What the template's whole screens share: the line along the top, the tray of a list, the mascot.</summary>
internal static class PageParts
{
    public const float TabHeight = 124;

    public static Button HomeButton() => IconButton("Home", Tone.Blue).Anchored(Anchor.TopLeft, 86, -90);

    public static LumaroCurrencyView CoinCounter() => Meters.Coins(width: 250).Anchored(Anchor.TopRight, -150, -86);

    public static Image Heading(string title, Tone tone) =>
        Ribbon(Label(title, Theme.Title), tone, width: 600).Anchored(Anchor.Top, -76, -112);

    public static LumaroSettingButtonView Settings() => TemplateSettings.DropDown().Anchored(Anchor.TopLeft, 90, -90);

    /// <summary>A cream panel across the screen, between margins from the top and from the banner.</summary>
    public static Image Tray(float top, float bottom, params IEnumerable<SceneObject> content) =>
        Panel(0, 0).Stretched(new Insets(24, top, 24, Theme.BannerHeight + bottom))
            .Holding(Group(content).Stretched(new Insets(12, 10, 12, 20)));

    public static Button WideButton(Tone tone, string icon, string text) =>
        Button(tone, Icon(icon, 80), Label(text, Theme.ButtonText)).Sized(560, Theme.ButtonSize.Y).Named(icon);

    public static Button FreeCoinsButton() =>
        AdButton<Button>(Label("COINS", Theme.ButtonText)).Sized(480, Theme.ButtonSize.Y).Named("FreeCoins");

    /// <summary>A cat on a rug, in a pool of light.</summary>
    public static RectNode Mascot(string sprite, float size) => Box(size, size,
        Sunburst(size * 1.8f, Color.White.WithAlpha(0.5f)),
        Picture(Sprites.Get("Circle"), size * 1.02f, size * 0.26f).Tinted(Tone.Pink.Lip).At(0, size * -0.43f),
        Picture(Sprites.Get("Circle"), size * 0.96f, size * 0.22f).Tinted(Tone.Pink.Light).At(0, size * -0.42f),
        Icon(sprite, size).Pivoted(Anchor.Bottom).At(0, size * -0.5f)
            .Swaying(degrees: 2, seconds: 3).Pulsing(amount: 0.015f, seconds: 2));
}
