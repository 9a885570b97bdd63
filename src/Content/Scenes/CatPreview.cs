/*
 * Films a second cat with a camera of its own into one render target, which pictures made by the
 * scene's views can show at any size. A picture's node is listed while it is enabled. Late in each
 * frame the stage checks that list and switches the cat and its camera on or off together, so that
 * nothing is filmed when no listed picture can be seen.
 */
using Pennypaws.Content.Cat;
using Pennypaws.Engine.Hosting;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.UI;
using Pennypaws.Game.Cat;
using Pennypaws.Game.Constants;

namespace Pennypaws.Content.Scenes;

/// <summary>The second cat, out of sight of the chapter, and the one picture of it that every view shares.</summary>
public static class CatPreview
{
    private static readonly RenderTarget Target = new("Cat preview", new Vector2(640));
    private static readonly PerHost<List<Node>> Pictures = new(() => []);

    /// <summary>The cat on a clear ground. It is filmed only while one of these can be seen.</summary>
    public static RawImage Picture(float size) => new RectNode("Preview").Sized(size, size).With(new Watched())
        .Add(new RawImage(Target) { RaycastTarget = false });

    internal static CharacterPreviewController Build()
    {
        var cat = CatModel.Build().Turned(y: 8);
        var camera = new Camera
        {
            Target = Target,
            Layers = LayerMaskConstant.CharacterPreview,
            Background = Color.Clear,
            Lighting = Lighting.Daylight,
        };
        // The set starts inactive. The component that switches it sits on the parent, outside what
        // it switches off, so it can turn the set on again.
        var set = new Node("Set").Holding(cat, new Node("Camera").With(camera).At(0, 2.9f, -8.2f).Turned(x: 7.8f)).Inactive();
        return new Node("Cat preview").Holding(set).OnLayer(LayerMaskConstant.CharacterPreview).At(0, -500, 0)
            .With(new Filming(set))
            .Add(new CharacterPreviewController { characterView = cat });
    }

    /// <summary>
    /// Climbs from the node to the root; passing the root means nothing hid it. One CanvasGroup at
    /// alpha 0 on the way is enough to hide a picture, while a group at 0.01 still counts as seen.
    /// </summary>
    private static bool CanBeSeen(Node? node) =>
        node is null || (node.Get<CanvasGroup>() is not { Alpha: <= 0 } && CanBeSeen(node.Parent));

    private sealed class Watched : Component
    {
        protected override void OnEnable() => Pictures.Value.Add(Node);

        protected override void OnDisable() => Pictures.Value.Remove(Node);
    }

    private sealed class Filming(Node set) : Component
    {
        protected override void LateUpdate() => set.SetActive(Pictures.Value.Exists(CanBeSeen));
    }
}
