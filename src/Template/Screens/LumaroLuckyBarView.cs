using System.Globalization;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.Tweens;
using Pennypaws.Engine.UI;

namespace Pennypaws.Template.Screens;

/// <summary>A swinging pointer that is worth most in the middle and least at both ends.</summary>
public sealed class LumaroLuckyBarView : Component, IDisposable
{
    public Slider pointer = null!;
    public Label? txtCoin;

    /// <summary>The seconds of one swing.</summary>
    public float duration = 1;

    /// <summary>The slider's values at the two ends of a swing.</summary>
    public Vector2 sliderRange = new(0, 1);

    private Tween? swing;

    public float Coin { get; private set; }

    /// <summary>Starts the swinging. The amount goes in steps of <paramref name="coinUpdateInterval"/>.</summary>
    public void BindData(float minCoin, float maxCoin, float coinUpdateInterval, Ease ease)
    {
        Dispose();
        var (middle, reach) = ((sliderRange.X + sliderRange.Y) / 2, (sliderRange.Y - sliderRange.X) / 2);
        float? shown = null;
        swing = Tween.Value(sliderRange.X, sliderRange.Y, duration, value =>
        {
            pointer.Value = value;
            var amount = float.Lerp(maxCoin, minCoin, MathF.Abs((value - middle) / reach));
            Coin = coinUpdateInterval * MathF.Round(amount / coinUpdateInterval);
            if (shown != Coin) txtCoin?.Text = string.Create(CultureInfo.InvariantCulture, $"+{shown = Coin:N0}");
        }).Eased(ease).Looped(Tween.Forever, LoopMode.Yoyo).LinkedTo(this);
    }

    public void Pause() => swing?.Pause();

    public void Resume() => swing?.Resume();

    public void Dispose() => swing?.Kill();
}
