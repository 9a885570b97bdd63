/*
 * Builds the popup that ends a day, with a trophy, a sum, a bar of multipliers and falling
 * confetti. `Build` sets the view's fields as it lists the column, and `MultiplierBar` hands back
 * a component with its own fields filled. `Zones` feeds both the painted bar and that component's
 * configuration, so that the two agree on widths and multiples.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Particles;
using Pennypaws.Engine.UI;
using Pennypaws.Game.Screens;
using Pennypaws.Template.Screens;
using static System.FormattableString;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views;

internal static class ChapterCompletedPopup
{
    private const float BarWidth = 740;

    /// <summary>
    /// The shares must add up to 1 to fill the bar: of 740 they take 177.6, 133.2, 118.4, 133.2 and
    /// 177.6.
    /// </summary>
    private static readonly (float Share, int Multiple, Tone Tone)[] Zones =
        [(0.24f, 2, Tone.Blue), (0.18f, 3, Tone.Green), (0.16f, 5, Tone.Red), (0.18f, 3, Tone.Green), (0.24f, 2, Tone.Blue)];

    public static ChapterCompletedScreenView Build() => Popup.Of<ChapterCompletedScreenView>("DAY COMPLETE!", view =>
    [
        Box(Theme.ContentWidth, 290,
            Showcase(Icon("Trophy", 250)).At(-190, 0),
            view.currencyStartRect = Row(10, Icon("CoinStack", 130), view.coinTxt = Label(Theme.Amount))
                .Sized(400, 140).At(170, 0)),
        view.currencySliderItem = MultiplierBar(),
        view.noThanksBtn = TextButton("No, thanks").Named("NoThanks").AppearingAfter(seconds: 1),
        Confetti().Anchored(Anchor.Top).Floating(),
    ], Tone.Green, AdRoom.RectangleAbove);

    private static CurrencySliderItem MultiplierBar()
    {
        var pointer = Icon("Pointer", 76).At(0, 62);
        // The lettering grows with the multiple: 48 for x2, 52 for x3, 60 for x5.
        var zones = Zones.Select(zone =>
            Picture(Chrome.SmallButton(zone.Tone), zone.Share * BarWidth, 100)
                .Holding(Label(Invariant($"x{zone.Multiple}"), zone.Tone.Text(40 + 4 * zone.Multiple), width: 110).At(0, 5)));
        var bar = new CurrencySliderItem
        {
            currencySliderZoneConfigs = [.. Zones.Select(zone => new CurrencySliderZoneConfig(zone.Share, zone.Multiple))],
            slider = Box(BarWidth, 100, Row(0, zones), pointer).Add(new Slider { Handle = pointer.RectNode }),
            coinRewardText = Label(Theme.ButtonText),
        };
        // Comes after the bar, because the button shows the label that the bar keeps.
        bar.adsRewardButton = AdButton<LumaroAdsButton>(bar.coinRewardText, Icon("Coin", 76)).Named("Multiply");
        return Column(Spacer(8), bar.slider, bar.adsRewardButton).Add(bar);
    }

    /// <summary>
    /// At 16 a second, living 1.6 to 2.4 seconds, some 26 to 38 pieces are in the air.
    /// </summary>
    private static CanvasParticles Confetti() => Box(0, 0).Add(new CanvasParticles(new ParticleStyle(Sprites.Get("Confetti"))
    {
        Rate = 16,
        Life = (1.6f, 2.4f),
        Speed = (120, 260),
        Direction = -Vector3.UnitY,
        Cone = 40,
        Area = new Vector3(1000, 20, 0),
        Gravity = 160,
        Size = (22, 36),
        Angle = (0, 360),
        Spin = (-220, 220),
        Colors = [Tone.Pink.Base, Tone.Gold.Base, Tone.Blue.Base, Tone.Green.Base],
    })
    { PlaysOnEnable = true });
}
