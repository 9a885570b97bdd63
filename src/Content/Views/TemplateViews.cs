/*
 * Enters the template's views and widgets in the catalogue under the names by which they are asked
 * for. Register hands over functions and not finished views, so none of those views is built
 * during registration. Larger popups come from builders of their own, while the flying icons, the
 * flags and the lucky bar are made by the private methods here.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.UI;
using Pennypaws.Game.Screens;
using Pennypaws.Template.Screens;
using Pennypaws.Template.Screens.CollectionNew;
using Pennypaws.Template.Services;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views;

/// <summary>The views and widgets of the template's everyday services.</summary>
public static class TemplateViews
{
    /// <summary>
    /// Each entry is used as the name of a sprite, and the flags keep this order. Duplicates aren't
    /// removed, so a code that is already in ListPreferCountry shouldn't be added here.
    /// </summary>
    private static readonly string[] Countries =
        [.. CountryFlags.ListPreferCountry, "br", "cn", "de", "fr", "gb", "id", "it", "nl", "se", "ua"];

    public static void Register()
    {
        DailyRewardPopup.Register();
        Catalogue.AddTemplate(nameof(ConnectErrorPopupView), () => ConnectErrorPopup.Build<ConnectErrorPopupView>(lines: 1));
        Catalogue.AddTemplate(
            nameof(LumaroConnectErrorPopupView), () => ConnectErrorPopup.Build<LumaroConnectErrorPopupView>(lines: 3));
        Catalogue.AddTemplate(nameof(LumaroSettingPopupView), TemplateSettings.WithTiles);
        Catalogue.AddTemplate(nameof(LumaroBlendButtonSettingPopupView), TemplateSettings.WithSliders);
        Catalogue.AddTemplate(nameof(LumaroSettingButtonView), TemplateSettings.DropDown);
        Catalogue.AddTemplate(nameof(ItemCollectionItemView), CollectionCell.Build);
        Catalogue.AddTemplate(nameof(LumaroLuckyBarView), LuckyBar);
        Catalogue.AddTemplate(nameof(Fps), () => new RectNode().Add(new Fps()));
        Catalogue.AddTemplate(nameof(CountryFlags), Flags);
        Catalogue.AddTemplate(LumaroFlyingAnimationController.DefaultTemplateKey, () => Flying("Star"));
        // The keys for coin and energy are plain strings, so nothing but equal spelling ties them
        // to whoever asks for them.
        Catalogue.AddTemplate("FlyingCoin", () => Flying("Coin"));
        Catalogue.AddTemplate("FlyingEnergy", () => Flying("Energy"));
    }

    /// <summary>
    /// The glow is wider than the box, 170 against 100, and stays still behind the swaying icon.
    /// </summary>
    private static RectNode Flying(string sprite) => Box(100, 100,
        Icon("Glow", 170).Tinted(Theme.Sunlight.WithAlpha(0.7f)),
        Icon(sprite, 100).Swaying(degrees: 14, seconds: 0.6f));

    private static CountryFlags Flags() =>
        new Node().Add(new CountryFlags { listFlagSpite = [.. Countries.Select(Sprites.Get)] });

    private static LumaroLuckyBarView LuckyBar()
    {
        // Mirrored around red in the middle. Seven zones of 103 with gaps of 4 take 745, so
        // another zone needs narrower ones. They are only pictures: what a zone pays isn't decided
        // here.
        Tone[] zones = [Tone.Blue, Tone.Green, Tone.Gold, Tone.Red, Tone.Gold, Tone.Green, Tone.Blue];
        var (view, pointer) = (Box(Theme.ContentWidth, 300).Add(new LumaroLuckyBarView()), Icon("Pointer", 90));
        // The pointer's slider is 80 narrower than the bar, so its track stops 40 short of either
        // end.
        return view.Holding(
            Row(12, Icon("Coin", 96), view.txtCoin = Label(Theme.Amount)).At(0, 90),
            Picture(Chrome.Pill(Tone.Cream), Theme.ContentWidth, 104).At(0, -96).Holding(
                Row(4, zones.Select(tone => Picture(Chrome.SmallButton(tone), 103, 72))).At(0, 4)),
            view.pointer = Box(Theme.ContentWidth - 80, 90, pointer).At(0, -30).Add(new Slider { Handle = pointer.RectNode }));
    }
}
