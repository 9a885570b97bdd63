using Pennypaws.Desktop.Graphics;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Desktop.Rendering;

/// <summary>
/// Follows the meshes that one camera sees from frame to frame: which have settled as scenery, and where the picture changes.
/// </summary>
internal sealed class MeshWatcher(MeshPainter painter)
{
    private const int FramesToSettle = 12;
    private const int LongestPatience = 3000;

    private readonly Dictionary<MeshRenderer, Watched> watched = [];
    private readonly List<Watched> visible = [];
    private int frame;

    /// <summary>Where anything is different from the frame before.</summary>
    public PixelRect Changed { get; private set; }

    /// <summary>Where something has joined or left the scenery.</summary>
    public PixelRect SceneryChanged { get; private set; }

    public void Update(LayerMask layers, in Viewpoint view, bool hasViewChanged)
    {
        frame++;
        (Changed, SceneryChanged) = (default, default);
        visible.Clear();
        var renderers = Renderer.All;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is not MeshRenderer renderer || !layers.Contains(renderer.Node.Layer)) continue;
            if (!watched.TryGetValue(renderer, out var item)) watched[renderer] = item = new Watched();
            Follow(item, MeshPose.Of(renderer), view, hasViewChanged);
            if (item.Area.IsEmpty || item.Pose.Tint.A <= 0) continue;
            painter.Foresee(item.Pose);
            visible.Add(item);
        }

        foreach (var item in visible) painter.Prepare(item.Pose);

        foreach (var (renderer, item) in watched)
        {
            if (item.SeenAt == frame) continue;
            Disturb(item);
            watched.Remove(renderer);
        }

        visible.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>Lists what touches an area from near to far: the scenery, the rest, or with null both.</summary>
    public void Collect(List<MeshPose> poses, PixelRect area, bool? isScenery)
    {
        poses.Clear();
        foreach (var item in visible)
        {
            if (item.IsScenery == (isScenery ?? item.IsScenery) && item.Area.Overlaps(area)) poses.Add(item.Pose);
        }
    }

    private void Follow(Watched item, in MeshPose pose, in Viewpoint view, bool hasViewChanged)
    {
        item.SeenAt = frame;
        var hasChanged = pose != item.Pose || pose.Texture is RenderTarget;
        if (hasChanged)
        {
            Disturb(item);
            (item.Pose, item.ChangedAt) = (pose, frame);
        }

        if (hasChanged || hasViewChanged)
        {
            item.Area = view.AreaOf(pose);
            item.Distance = Vector3.Distance(view.Eye, Vector3.Transform((pose.Mesh.Min + pose.Mesh.Max) / 2, pose.ToWorld));
            Changed = Changed.Union(item.Area);
        }

        if (item.IsScenery || pose.IsTranslucent || frame - item.ChangedAt < item.Patience) return;
        item.IsScenery = true;
        SceneryChanged = SceneryChanged.Union(item.Area);
    }

    private void Disturb(Watched item)
    {
        Changed = Changed.Union(item.Area);
        if (!item.IsScenery) return;
        SceneryChanged = SceneryChanged.Union(item.Area);
        item.IsScenery = false;

        // What moves now and then would have the scenery behind it redrawn each time, so it must rest ever longer.
        item.Patience = Math.Min(item.Patience * 8, LongestPatience);
    }

    private sealed class Watched
    {
        public MeshPose Pose { get; set; }
        public PixelRect Area { get; set; }
        public float Distance { get; set; }
        public int SeenAt { get; set; }
        public int ChangedAt { get; set; }
        public int Patience { get; set; } = FramesToSettle;
        public bool IsScenery { get; set; }
    }
}
