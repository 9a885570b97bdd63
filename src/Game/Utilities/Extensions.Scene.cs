/*
 * Gives nodes, renderers and cameras short calls for placing, colouring, picture loading and ray
 * tests. The position setters replace one axis and write the whole vector back, in world space or,
 * with Local in the name, relative to the parent. The setters that load a picture by key go
 * through Show, which awaits the asset and can keep the target invisible meanwhile with the
 * matching SetAlpha overload. RayCastHit2D takes its answer from RayCastHitAll2D.
 */
using Pennypaws.Engine.Input;
using Pennypaws.Engine.Physics;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Assets;

namespace Pennypaws.Game.Utilities;

// Positions, colours, pictures and rays.
public static partial class Extensions
{
    public static void SetX(this Node node, float value) => node.Position = node.Position with { X = value };

    public static void SetY(this Node node, float value) => node.Position = node.Position with { Y = value };

    public static void SetZ(this Node node, float value) => node.Position = node.Position with { Z = value };

    /// <summary>
    /// The value becomes the new world Z, just as in SetZ; it is not added to the present one.
    /// </summary>
    public static void ChangeZ(this Node node, float value) => node.SetZ(value);

    public static void SetLocalX(this Node node, float value) => node.LocalPosition = node.LocalPosition with { X = value };

    public static void SetLocalY(this Node node, float value) => node.LocalPosition = node.LocalPosition with { Y = value };

    public static void SetLocalZ(this Node node, float value) => node.LocalPosition = node.LocalPosition with { Z = value };

    /// <summary>Flattens a point along some of a node's own axes.</summary>
    public static Vector3 GetPositionOnPlane2D(this Node plane, Vector3 position, bool ignoreX, bool ignoreY, bool ignoreZ) =>
        plane.ToWorld(plane.ToLocal(position) * new Vector3(ignoreX ? 0 : 1, ignoreY ? 0 : 1, ignoreZ ? 0 : 1));

    public static void SetActiveObjects(this IEnumerable<Node> nodes, bool active)
    {
        foreach (var node in nodes) node.SetActive(active);
    }

    /// <summary>
    /// Switches the components alone; the nodes that carry them keep their own active state.
    /// </summary>
    public static void SetActiveComponents(this IEnumerable<Component> components, bool active)
    {
        foreach (var component in components) component.Enabled = active;
    }

    /// <summary>
    /// The caller must use the result, since nothing is written back here as it is in the overloads
    /// below.
    /// </summary>
    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);

    public static void SetAlpha(this SpriteRenderer renderer, float alpha) => renderer.Color = renderer.Color.WithAlpha(alpha);

    public static void SetAlpha(this Material material, float alpha) => material.Tint = material.Tint.WithAlpha(alpha);

    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);

    /// <summary>
    /// With alphaLoading the renderer ends at alpha 1, whatever alpha it had before the call.
    /// </summary>
    public static Task SetSpriteAsync(this SpriteRenderer renderer, IGameAssets assets, string key, bool alphaLoading = false) =>
        Show<Sprite>(assets, key, sprite => renderer.Sprite = sprite, alphaLoading ? renderer.SetAlpha : null);

    public static Task SetSpriteAsync(this Image image, IGameAssets assets, string key, bool alphaLoading = false) =>
        Show<Sprite>(assets, key, sprite => image.Sprite = sprite, alphaLoading ? image.SetAlpha : null);

    /// <summary>
    /// With alphaLoading it is the tint of the renderer's material that is hidden and shown again.
    /// </summary>
    public static Task ChangeTextureAsync(
        this MeshRenderer renderer, IGameAssets assets, string key, bool alphaLoading = false) =>
        Show<Texture>(
            assets, key, texture => renderer.Material.MainTexture = texture, alphaLoading ? renderer.Material.SetAlpha : null);

    /// <summary>
    /// The first hit in the order that Raycasts.All2D gives them, or null when it finds none.
    /// </summary>
    public static RayHit? RayCastHit2D(this Camera camera, Vector2 screenPoint) =>
        camera.RayCastHitAll2D(screenPoint) is [var first, ..] ? first : null;

    public static List<RayHit> RayCastHitAll2D(this Camera camera, Vector2 screenPoint)
    {
        // Only the X and Y of the ray are passed on, so depth plays no part in the test.
        var ray = camera.ScreenToRay(screenPoint);
        return Raycasts.All2D(ray.Origin.XY(), ray.Direction.XY());
    }

    /// <summary>
    /// Without a current event system the answer is false.
    /// </summary>
    public static bool IsTouchOverUI(this Touch touch) => EventSystem.Current?.Raycast(touch.Position) is not null;

    /// <summary>A sprite is a drawing, so the photo goes into one as an embedded picture.</summary>
    public static Sprite ConvertToSprite(this Photo photo) => new(nameof(Photo), new Vector2(photo.Width, photo.Height), $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{photo.Width}" height="{photo.Height}">
          <image width="{photo.Width}" height="{photo.Height}"
                 href="data:image/png;base64,{Convert.ToBase64String(photo.ToPng())}"/>
        </svg>
        """);

    private static async Task Show<T>(IGameAssets assets, string key, Action<T> set, Action<float>? setAlpha) where T : class
    {
        // The alpha drops before the await, so the old picture is not seen during loading, and
        // comes back only once the new one is set. Without setAlpha the old picture stays in view
        // until then.
        setAlpha?.Invoke(0);
        set(await assets.LoadAssetAsync<T>(key));
        setAlpha?.Invoke(1);
    }
}
