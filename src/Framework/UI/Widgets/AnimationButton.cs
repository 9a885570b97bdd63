/*
 * Shrinks the node on press and plays a three-step bounce on release. Awake stores the node's
 * scale, and both animations take their targets from that stored value, so repeated presses do not
 * add up. The pressDown and popup fields hold the tweens under way, and Rest kills both and puts
 * the stored scale back when the component is enabled or disabled.
 */
using Pennypaws.Engine.Tweens;
using Pennypaws.Engine.UI;

namespace Pennypaws.Framework.UI.Widgets;

/// <summary>Makes the button on its node shrink under the finger and bounce back, whatever the time scale.</summary>
public sealed class AnimationButton : Component, IPressHandler
{
    public float maxSize = 1.08f;
    public float minSize = 0.92f;
    public float duration = 0.1f;
    public bool ignoreAnimate;

    private Vector3 initialScale;
    private Button button = null!;
    private Tween? pressDown;
    private Tween? popup;

    public bool IgnoreAnimate() => ignoreAnimate || !button.Interactable;

    public void AnimatePressDown()
    {
        if (IgnoreAnimate()) return;
        // A bounce left from the last release would go on writing the scale and fight the shrink.
        popup?.Kill();
        pressDown = SetScaleTween(initialScale * minSize, duration);
    }

    public void AnimatePopup()
    {
        if (IgnoreAnimate() || !IsRunning)
        {
            // A button that was disabled under the finger must not stay shrunk.
            if (pressDown is not null) Rest();
            return;
        }

        pressDown = null;
        // From a scale of 1 the defaults give 1.08, 0.92 and 1 again, 0.1 seconds each, so 0.3 in
        // all.
        popup = Tween.Sequence()
            .Append(SetScaleTween(initialScale * maxSize, duration))
            .Append(SetScaleTween(initialScale * minSize, duration))
            .Append(SetScaleTween(initialScale, duration))
            .Unscaled().LinkedTo(this);
    }

    public Tween SetScaleTween(Vector3 endValue, float animDuration) =>
        Node.ScaleTo(endValue, animDuration).Eased(Ease.Linear).Unscaled();

    void IPressHandler.OnPointerDown(PointerEvent pointer) => AnimatePressDown();

    void IPressHandler.OnPointerUp(PointerEvent pointer) => AnimatePopup();

    /// <summary>
    /// Must come before the first Rest, which writes initialScale to the node.
    /// </summary>
    protected override void Awake() => (initialScale, button) = (Node.LocalScale, Require<Button>());

    protected override void OnEnable() => Rest();

    protected override void OnDisable() => Rest();

    private void Rest()
    {
        pressDown?.Kill();
        popup?.Kill();
        (pressDown, popup, Node.LocalScale) = (null, null, initialScale);
    }
}
