/*
 * Builds the motions for showing, hiding, shaking and pulsing nodes, groups and labels. Stopped
 * clears the target and hands it back, so a motion can be written as one chain from starting pose
 * to ease. The looping motions end in BackAndForth, which also restores the resting pose. Most
 * methods hand their tween to the caller, while DoMoveFadeUI awaits its own.
 */
using Pennypaws.Engine.Text;
using Pennypaws.Engine.Tweens;
using Pennypaws.Engine.UI;

namespace Pennypaws.Game.Utilities;

// Ready-made motions. Each first stops the tweens that its target has.
public static partial class Extensions
{
    public static Tween DoSpawnTransformAnimation(
        this Node node, float duration, Vector3? targetScale = null, bool isIndependentUpdate = false)
    {
        // Read before Scaled(0) below, or the node's own scale would already be 0 and it would
        // grow to nothing.
        var target = targetScale ?? node.LocalScale;
        return node.Stopped().Scaled(0).ScaleTo(target, duration).Eased(Ease.OutBack).Unscaled(isIndependentUpdate);
    }

    /// <summary>
    /// Only shrinks the node to 0; removing or deactivating it is left to the caller.
    /// </summary>
    public static Tween DoDestroyTransformAnimation(this Node node, float duration) =>
        node.Stopped().ScaleTo(0, duration).Eased(Ease.InBack);

    public static Tween DoSetAlphaAnimation(this CanvasGroup group, float alpha, float duration) =>
        group.Stopped().FadeTo(alpha, duration).Eased(Ease.InBack);

    /// <summary>Shakes its head.</summary>
    public static Tween DoDismissTransformAnimation(
        this Node node, int loop, float duration, Action? onComplete = null, float rotateRange = 10) =>
        node.Stopped().Turned(z: -rotateRange).RotateBy(new Vector3(0, 0, 2 * rotateRange), duration)
            .BackAndForth(loop, () => node.Turned(), onComplete);

    /// <summary>
    /// The resting scale is 1 and the offset is added to it: 0.2 swells the node to 1.2, and -0.2
    /// shrinks it to 0.8.
    /// </summary>
    public static Tween DoZoomInOutTransformAnimation(
        this Node node, float offsetScale, int loop, float duration, Action? onComplete = null) =>
        node.Stopped().Scaled(1).ScaleTo(1 + offsetScale, duration).BackAndForth(loop, () => node.Scaled(1), onComplete);

    /// <summary>
    /// Starts and rests at Vector3.Zero, so a node that needs another resting place has to sit
    /// under a parent that holds it.
    /// </summary>
    public static Tween DoLocalMoveYTransformAnimation(
        this Node node, float offset, int loop, float duration, Action? onComplete = null) =>
        node.Stopped().At(Vector3.Zero).MoveLocalYTo(offset, duration)
            .BackAndForth(loop, () => node.At(Vector3.Zero), onComplete);

    /// <summary>Shows a text that drifts and fades away. A newer one on the same label takes over.</summary>
    public static async Task DoMoveFadeUI(
        this Label text, string value, CancellationTokenSource? previous, float startYPos, float endYPos, float duration,
        Action? onComplete = null)
    {
        previous?.Cancel();
        text.Stopped().Text = value;
        text.SetAlpha(1);
        text.At(text.RectNode.AnchoredPosition.X, startYPos).Node.SetActive(true);
        // Join runs the fade alongside the drift, so both last for the one duration.
        var drift = Tween.Sequence()
            .Append(text.RectNode.MoveAnchoredYTo(endYPos, duration).Eased(Ease.Linear))
            .Join(text.FadeTo(0, duration).Eased(Ease.Linear));
        // When the sequence reports false, the label is left active and onComplete is not called,
        // as a newer text may be using it by then.
        if (!await drift) return;
        text.Node.SetActive(false);
        onComplete?.Invoke();
    }

    private static T Stopped<T>(this T target) where T : SceneObject
    {
        target.KillTweens();
        return target;
    }

    /// <summary>
    /// The reset is there because a yoyo with an odd number of passes would stop at the far end.
    /// </summary>
    private static Tween BackAndForth(this Tween tween, int loop, Action reset, Action? onComplete) =>
        tween.Eased(Ease.Linear).Looped(loop, LoopMode.Yoyo).OnComplete(reset).OnComplete(onComplete);
}
