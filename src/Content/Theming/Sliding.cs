using Pennypaws.Framework.UI.Screens;

namespace Pennypaws.Content.Theming;

public static class Sliding
{
    /// <summary>Comes in from an offset as its view appears, and leaves the same way as the view fades.</summary>
    public static T SlidingFrom<T>(this T self, float x = 0, float y = 0) where T : SceneObject =>
        self.With(new Slide(new Vector2(x, y)));

    private sealed class Slide(Vector2 away) : Component
    {
        /// <summary>What the way takes when the view appears all at once.</summary>
        private const float Seconds = 0.3f;

        private BaseView view = null!;
        private Vector2 home;
        private float presence = -1;

        protected override void Start() => (view, home) = (GetInParents<BaseView>()!, RectNode.AnchoredPosition);

        protected override void LateUpdate()
        {
            var next = MathF.Min(view.ViewRoot.Alpha, MathF.Max(presence, 0) + Time.UnscaledDelta / Seconds);
            if (next == presence) return;
            presence = next;
            RectNode.AnchoredPosition = home + away * MathF.Pow(1 - presence, 3);
        }
    }
}
