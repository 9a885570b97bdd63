/*
 * Keeps two quad lists and swaps them at each update, so that the last frame's quads can be
 * compared with the new ones. Update refills the current list through Gather, then unites the
 * areas of all quads that differ into Changed. That area covers changes in the quads alone, not
 * those that a moved view brings.
 */
using Pennypaws.Desktop.Graphics;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Desktop.Rendering;

/// <summary>
/// Gathers the world's quads for one camera in drawing order, and finds where they differ from the frame before.
/// </summary>
internal sealed class QuadWatcher
{
    private readonly List<(int Order, float Depth, int Index, QuadRenderer Renderer)> sorted = [];
    private QuadList current = new();
    private QuadList previous = new();

    public ReadOnlySpan<Quad> Quads => current.Quads;
    public PixelRect Changed { get; private set; }

    public void Update(Camera camera, in Viewpoint view)
    {
        (current, previous) = (previous, current);
        Gather(camera);

        // Usually something comes, goes or moves in the middle of the list, so what is the same is trimmed from both ends.
        var now = current.Quads;
        var before = previous.Quads;
        while (!now.IsEmpty && !before.IsEmpty && LookAlike(now[^1], before[^1]))
        {
            now = now[..^1];
            before = before[..^1];
        }

        Changed = default;
        // From A B C D to A C D, trimming leaves A B against A. A matches by index, so only B's
        // old area is added.
        for (var i = 0; i < Math.Max(now.Length, before.Length); i++)
        {
            if (i < now.Length && i < before.Length && LookAlike(now[i], before[i])) continue;
            if (i < now.Length) Changed = Changed.Union(view.AreaOf(now[i]));
            if (i < before.Length) Changed = Changed.Union(view.AreaOf(before[i]));
        }
    }

    /// <summary>
    /// A render target can be repainted while its reference stays the same, so a quad showing one
    /// counts as changed in every frame.
    /// </summary>
    private static bool LookAlike(in Quad a, in Quad b) =>
        a.Texture == b.Texture && a.Texture is not RenderTarget && a.Blend == b.Blend && a.BottomLeft == b.BottomLeft &&
        a.BottomRight == b.BottomRight && a.TopRight == b.TopRight && a.TopLeft == b.TopLeft;

    private void Gather(Camera camera)
    {
        var renderers = Renderer.All;
        var forward = camera.Node.Forward;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is QuadRenderer renderer && camera.Layers.Contains(renderer.Node.Layer))
                sorted.Add((renderer.Order, Vector3.Dot(renderer.Node.Position, forward), i, renderer));
        }

        // Lower orders come first, then the farther quads, as a and b trade places for depth. The
        // index settles ties, because this sort is unstable and equal quads could otherwise swap
        // between frames and seem changed.
        sorted.Sort(static (a, b) => (a.Order, b.Depth, a.Index).CompareTo((b.Order, a.Depth, b.Index)));
        current.Clear();
        foreach (var item in sorted)
            Log.Guard((item.Renderer, current, camera), static call => call.Renderer.Draw(call.current, call.camera));
        sorted.Clear();
    }
}
