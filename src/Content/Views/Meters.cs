/*
 * Builds the coin and energy counters, the level bar and the tap gauge as small node trees, and
 * returns the component that runs each of them. A builder makes its labels, icons and fills first,
 * stores them in the component's fields, lays them out, and adds the component to the finished
 * node. Counter is the shared piece: it ties a label and an icon to a currency id, and both Coins
 * and Energy rely on it. Callers can go on to place the result, as CoinsAtTop does.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Energy;
using Pennypaws.Game.Screens;
using Pennypaws.Template.Core.Views;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views;

/// <summary>The counters and bars that more than one screen shows.</summary>
internal static class Meters
{
    /// <summary>Keeps itself up to date, and is where its currency flies to.</summary>
    public static LumaroCurrencyView Coins(float width = 270)
    {
        // One icon and one label go both to the pill, which lays them out, and to the counter,
        // which refers to them; a second pair would leave the visible ones unchanged.
        var (icon, value) = (Icon("Coin", 100), Label(Theme.Body));
        return Pill(icon, value, width: width).Named("Coins").Node.Add(Counter(CurrencyId.Coin, icon, value));
    }

    /// <summary>Where the main scene keeps its coins, whichever screen shows them.</summary>
    public static LumaroCurrencyView CoinsAtTop() => Coins(width: 226).Anchored(Anchor.TopLeft, 286, -68);

    /// <summary>The place of the energy, across from the coins.</summary>
    public static T AtTopRight<T>(this T self) where T : SceneObject => self.Anchored(Anchor.TopRight, -166, -68);

    public static Label AsTitle(this Label label) => label.Sized(270, label.RectNode.Size.Y).Anchored(Anchor.Top, y: -64);

    /// <summary>
    /// The result belongs to no node yet, so the caller has to add it to one.
    /// </summary>
    public static LumaroCurrencyView Counter(string currencyId, Image icon, Label value) => new()
    {
        currencyId = currencyId,
        currencyValueText = value,
        CurrencyIcon = icon.Node,
        targetFlyingAnimation = icon.Node,
    };

    public static CharacterLevelProgressView Level()
    {
        var view = new CharacterLevelProgressView { levelTxt = Label(Tone.Blue.Text(34)) };
        view.levelExpTxt = Label(Theme.Tag with { Size = 32 });
        var (fill, star) = (BarFill(Tone.Green), Icon("StarBlue", 80));
        view.TargetExpPoint = star.Node;
        // Add returns the component it was given, so the field holds the Slider, not the bar. It
        // must be set before the Box below reads it.
        view.levelProgressSlider = ProgressBar(fill, 292, 48, view.levelExpTxt).At(86, 0)
            .Node.Add(new Slider { Fill = fill.RectNode });
        // Later children lie on top. The bar runs from 86 - 146 = -60 to 232, and the badge from
        // -206 to -46, so the badge covers the bar's first 14 units.
        return Box(470, 80,
            view.levelProgressSlider,
            Badge(view.levelTxt, Tone.Blue, width: 160, height: 62).At(-126, -2),
            star.At(-208, 3).Swaying(degrees: 6, seconds: 3)).Named(nameof(Level)).Add(view);
    }

    /// <summary>The pill is a bar as well: it drains as the player taps the current energy away.</summary>
    public static EnergyCurrencyItemView Energy(out Node counter)
    {
        var view = new EnergyCurrencyItemView
        {
            imgEnergyProgress = BarFill(Tone.Blue, amount: 1),
            txtMaxEnergy = Label(Theme.Tag with { Size = 32 }, width: 84),
            txtTimeLeft = Label(Theme.Tag with { Size = 32 }, width: 260).WithSprites("Energy"),
        };
        var (icon, value) = (Icon("Energy", 104), Label(Theme.Caption with { Size = 44 }, width: 90));
        // With returns the row and not the counter component, so the caller receives the node that
        // holds both numbers, without the icon or the plus.
        counter = Row(0, value, view.txtMaxEnergy).Sized(160, 60).At(-4, 0).With(Counter(CurrencyId.Energy, icon, value));
        var plus = Picture(Chrome.Bead(Tone.Green), 72, 82).Holding(Icon("Plus", 46).At(0, 4));
        view.btnClick = Pressable<Button>(ProgressBar(view.imgEnergyProgress, 280, 74).Touchable(margin: 16)).Named("MoreEnergy")
            .Holding(counter, icon.Anchored(Anchor.Left, 8), plus.Anchored(Anchor.Right, -26, -3));
        // The box reaches 43 below its middle and the time is centred at -58, so it hangs out
        // underneath; leave room there.
        return Box(280, 86, view.btnClick.At(0, 4), view.txtTimeLeft.At(0, -58)).Named(nameof(Energy)).Add(view);
    }

    /// <summary>An upright bar under a pair of begging paws.</summary>
    public static TapEnergy TapGauge()
    {
        const float length = 220, thickness = 50;
        var view = new TapEnergy { tapEnergy = BarFill(Tone.Gold) };
        view.goGradient = Group(
            Picture(Chrome.Bar(Tone.Red with { Light = Tone.Gold.Light, Base = Tone.Orange.Base })).Stretched(thickness / 8),
            Icon("Sparkle", 44).At(56, 16).Pulsing(amount: 0.5f, seconds: 0.5f),
            Icon("Sparkle", 34).At(-46, -14).Pulsing(amount: 0.5f, seconds: 0.7f),
            Sunburst(210).At(length / 2, 0)).Inactive();
        // The bar is built lying down and then turned, so within it x runs along the height: the
        // sunburst at x = 110 ends up at the top, under the paws.
        var bar = ProgressBar(view.tapEnergy, length, thickness, groove: Tone.Mauve)
            .Holding(view.goGradient).At(0, -20).Turned(z: 90);
        // The paws are the bar's neighbour and not its child, or they would be turned by 90
        // degrees too.
        var paws = Picture(Chrome.Bead(Tone.Pink), 84, 92).Holding(Icon("Beg", 66).At(0, 4)).At(0, length / 2 + 4);
        return Box(110, length + 80, bar, paws).Named(nameof(TapGauge)).Add(view);
    }
}
