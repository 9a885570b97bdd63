/*
 * Builds canvas tweens from a getter and a setter handed to Tween.Of, so the starting value is
 * read when the tween begins, not when the method is called.
 */
using Pennypaws.Engine.UI;

namespace Pennypaws.Engine.Tweens;

/// <summary>Tweens of things on a canvas. Each one's target is what it is called on.</summary>
public static class UITweens
{
    /// <summary>
    /// Alpha clamps what it is given, so an ease that overshoots, such as OutBack, stays flat at 0
    /// or 1.
    /// </summary>
    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tween.Of(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    /// <summary>
    /// The colour is read afresh at each step, so changes to its other channels meanwhile are kept.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.Of(graphic, () => graphic.Color.A, value => graphic.Color = graphic.Color.WithAlpha(value), alpha, seconds);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Tween.Of(image, () => image.FillAmount, value => image.FillAmount = value, amount, seconds);

    public static Tween SlideTo(this Slider slider, float to, float seconds) =>
        Tween.Of(slider, () => slider.Value, value => slider.Value = value, to, seconds);

    public static Tween MoveAnchoredYTo(this RectNode node, float y, float seconds) =>
        Tween.Of(node, () => node.AnchoredPosition.Y, value => node.AnchoredPosition = node.AnchoredPosition with { Y = value },
            y, seconds);

    /// <summary>
    /// Tween.Of takes only floats and Vector3, so the size travels with a Z of 0, which adds
    /// nothing to the distance.
    /// </summary>
    public static Tween ResizeTo(this RectNode node, Vector2 sizeDelta, float seconds) =>
        Tween.Of(node, () => node.SizeDelta.WithZ(0), value => node.SizeDelta = value.XY(), sizeDelta.WithZ(0), seconds);
}
