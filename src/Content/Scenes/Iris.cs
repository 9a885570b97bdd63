using Pennypaws.Content.Theming;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Tweens;
using Pennypaws.Engine.UI;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Scenes;

/// <summary>A dark curtain that opens on a new place, through a hole in the shape of a cat's head.</summary>
internal static class Iris
{
    private const float Size = 1000;

    // It starts as a head that already shows the cat, and widens fastest at first, so the screen is never dark for long.
    private const float Shut = 0.25f, Open = 4.2f;

    /// <summary>Far enough to cover the screen while the hole is shut.</summary>
    private const float Reach = 1920 / Shut;

    private static readonly Color Dark = Color.Hex("2E1F3D");

    /// <summary>It lies under every screen, and goes once it has opened.</summary>
    public static RectNode Build()
    {
        const float edge = (Size + Reach) / 2 - 10;
        var curtain = Box(Size, Size,
            Picture(Sprites.Get("Iris"), Size, Size).Tinted(Dark),
            Wing(-edge, 0), Wing(edge, 0), Wing(0, -edge), Wing(0, edge)).Scaled(Shut);
        return SceneCanvas.Plain(sortingOrder: -2, curtain).Named(nameof(Iris)).With(new Opening(curtain));
    }

    private static Node Wing(float x, float y) => Picture(null, Reach, Reach).Tinted(Dark).At(x, y).Node;

    private sealed class Opening(Node curtain) : Component
    {
        private const float Seconds = 0.7f;

        private float progress;

        protected override void Update()
        {
            // The first frames of a place are slow ones, and must not use the motion up.
            progress += MathF.Min(Time.UnscaledDelta, 0.04f) / Seconds;
            curtain.Scaled(float.Lerp(Shut, Open, Ease.OutCubic.At(progress)));
            if (progress >= 1) Node.Destroy();
        }
    }
}
