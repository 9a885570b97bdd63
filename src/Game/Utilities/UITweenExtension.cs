/*
 * Wraps single-value tweens so that callers need not choose how each is built. Only DoFillAmount
 * clears earlier tweens; the others start beside whatever is running.
 */
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Tweens;
using Pennypaws.Engine.UI;

namespace Pennypaws.Game.Utilities;

/// <summary>The tweens of the game's gauges and fades, with their eases.</summary>
public static class UITweenExtension
{
    /// <summary>Takes over from the image's running tweens.</summary>
    public static Tween DoFillAmount(this Image image, float newValue, float duration)
    {
        // This ends a DoAlpha on the same image too, so start the fill first when both should
        // play.
        image.KillTweens();
        return image.FillTo(newValue, duration).Eased(Ease.Linear);
    }

    /// <summary>
    /// Returns no tween, so callers cannot await it or chain onto it.
    /// </summary>
    public static void DoSliderValue(this Slider slider, float newValue, float duration) =>
        slider.SlideTo(newValue, duration).Eased(Ease.Linear);

    public static Tween DoAlpha(this Image image, float targetValue, float duration) =>
        image.FadeTo(targetValue, duration).Eased(Ease.Linear);

    public static Tween DoAlphaCanvas(this CanvasGroup group, float targetValue, float duration, Ease ease) =>
        group.FadeTo(targetValue, duration).Eased(ease);

    /// <summary>
    /// Animates the field of view through a getter and setter, and sets no ease of its own.
    /// </summary>
    public static Tween DoZoomCamera(this Camera camera, float newValue, float duration) =>
        Tween.Of(camera, () => camera.FieldOfView, value => camera.FieldOfView = value, newValue, duration);
}
