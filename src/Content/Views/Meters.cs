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
        var (icon, value) = (Icon("Coin", 100), Label(Theme.Body));
        return Pill(icon, value, width: width).Named("Coins").Node.Add(Counter(CurrencyId.Coin, icon, value));
    }

    public static LumaroCurrencyView Counter(string currencyId, Image icon, Label value) => new()
    {
        currencyId = currencyId,
        currencyValueText = value,
        CurrencyIcon = icon.Node,
        targetFlyingAnimation = icon.Node,
    };

    public static CharacterLevelProgressView Level()
    {
        var view = new CharacterLevelProgressView { levelTxt = Label(Tone.Blue.Text(36)), levelExpTxt = Label(Theme.Tag) };
        var (fill, star) = (BarFill(Tone.Green), Icon("StarBlue", 92));
        view.TargetExpPoint = star.Node;
        view.levelProgressSlider = ProgressBar(fill, 330, 52, view.levelExpTxt).At(106, 0)
            .Node.Add(new Slider { Fill = fill.RectNode });
        return Box(530, 92,
            view.levelProgressSlider,
            Badge(view.levelTxt, Tone.Blue, width: 170, height: 68).At(-140, -2),
            star.At(-232, 3).Swaying(degrees: 6, seconds: 3)).Named(nameof(Level)).Add(view);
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
        counter = Row(0, value, view.txtMaxEnergy).Sized(160, 60).At(-4, 0).With(Counter(CurrencyId.Energy, icon, value));
        var plus = Picture(Chrome.Bead(Tone.Green), 72, 82).Holding(Icon("Plus", 46).At(0, 4));
        view.btnClick = Pressable<Button>(ProgressBar(view.imgEnergyProgress, 280, 74).Touchable(margin: 16)).Named("MoreEnergy")
            .Holding(counter, icon.Anchored(Anchor.Left, 8), plus.Anchored(Anchor.Right, -26, -3));
        return Box(280, 86, view.btnClick.At(0, 4), view.txtTimeLeft.At(0, -58)).Named(nameof(Energy)).Add(view);
    }

    /// <summary>An upright bar under a pair of begging paws.</summary>
    public static TapEnergy TapGauge()
    {
        const float length = 290, thickness = 60;
        var view = new TapEnergy { tapEnergy = BarFill(Tone.Gold) };
        view.goGradient = Group(
            Picture(Chrome.Bar(Tone.Red with { Light = Tone.Gold.Light, Base = Tone.Orange.Base })).Stretched(thickness / 8),
            Icon("Sparkle", 44).At(70, 18).Pulsing(amount: 0.5f, seconds: 0.5f),
            Icon("Sparkle", 34).At(-60, -16).Pulsing(amount: 0.5f, seconds: 0.7f),
            Sunburst(210).At(length / 2, 0)).Inactive();
        var bar = ProgressBar(view.tapEnergy, length, thickness).Holding(view.goGradient).At(0, -20).Turned(z: 90);
        var paws = Picture(Chrome.Bead(Tone.Pink), 96, 104).Holding(Icon("Beg", 76).At(0, 4)).At(0, length / 2 + 10);
        return Box(110, length + 80, bar, paws).Named(nameof(TapGauge)).Add(view);
    }
}
