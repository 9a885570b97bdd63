using System.Runtime.InteropServices;
using Pennypaws.Desktop.Graphics;
using Pennypaws.Desktop.Pictures;
using Pennypaws.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Pennypaws.Desktop.Rendering;

/// <summary>
/// What a camera sees, kept from frame to frame so that only what changes is drawn again. While the camera rests, the
/// scenery's colour and depth lie in a second surface, from which the ground under moving things is restored.
/// </summary>
internal sealed class CameraPicture(GL gl, TextureStore textures, MeshPainter meshPainter, QuadPainter quadPainter) : IDisposable
{
    private const int FramesToRest = 12;

    // A camera that moves in no more frames than this has only jumped.
    private const int LongestCut = 3;

    private readonly MeshWatcher meshes = new(meshPainter);
    private readonly QuadWatcher quads = new();
    private readonly List<MeshPose> poses = [];
    private Surface? picture;
    private Surface? scenery;
    private Viewpoint view;
    private PixelRect shown;
    private PixelRect staleScenery;
    private int restedFrames;
    private int moves;

    public Region? Seen => picture is null ? null : Region.UpsideDown(picture.Color, view.Pixels);

    /// <param name="size">The pixels at which the picture is shown.</param>
    /// <param name="hiddenRows">How many rows of those, from the bottom, nobody will see; they may be left out of date.</param>
    public Region Draw(Camera camera, Vector2 size, Oversampling oversampling, int hiddenRows = 0)
    {
        var newView = Viewpoint.Of(camera, view.Pixels);
        var isMoving = newView != view || camera.IsWorldMoving;
        restedFrames = isMoving ? 0 : Math.Min(restedFrames + 1, FramesToRest);
        moves = restedFrames == FramesToRest ? 0 : isMoving ? moves + 1 : moves;

        // A new surface costs several frames' time, so the coarser picture of a moving camera uses a corner of the same one.
        var room = PixelsFor(size * oversampling.Resting);
        if (picture?.Bounds != room)
        {
            Dispose();
            (picture, view) = (new Surface(gl, room.Width, room.Height), default);
        }

        var factor = moves > LongestCut ? oversampling.Moving : oversampling.Resting;
        var pixels = PixelsFor(size * factor);
        Draw(picture, camera, newView with { Pixels = pixels }, pixels with { Bottom = (int)(hiddenRows * factor) });
        return Region.UpsideDown(picture.Color, pixels);
    }

    public void Dispose()
    {
        picture?.Dispose();
        scenery?.Dispose();
        (picture, scenery) = (null, null);
    }

    private static PixelRect PixelsFor(Vector2 size) => PixelRect.Nearest(Vector2.Zero, Vector2.Max(size, Vector2.One));

    private void Draw(Surface surface, Camera camera, in Viewpoint newView, PixelRect area)
    {
        var hasViewChanged = newView != view;
        view = newView;
        meshes.Update(camera.Layers, view, hasViewChanged);
        quads.Update(camera, view);

        var fresh = hasViewChanged ? area : area with { Top = shown.Bottom };
        staleScenery = staleScenery.Union(fresh).Union(meshes.SceneryChanged).Intersect(area);
        var changed = fresh.Union(meshes.Changed).Union(quads.Changed).Intersect(area);
        shown = area;
        if (changed.IsEmpty) return;

        if (restedFrames < FramesToRest)
        {
            surface.Open(view.Pixels, changed);
            DrawSky(changed);
            DrawMeshes(changed, isScenery: null);
        }
        else
        {
            surface.CopyFrom(UpdateScenery(surface.Bounds), changed);
            surface.Open(view.Pixels, changed);
            DrawMeshes(changed, isScenery: false);
        }

        DrawQuads(changed);
    }

    private Surface UpdateScenery(PixelRect room)
    {
        scenery ??= new Surface(gl, room.Width, room.Height);
        if (staleScenery.IsEmpty) return scenery;
        scenery.Open(view.Pixels, staleScenery);
        DrawSky(staleScenery);
        DrawMeshes(staleScenery, isScenery: true);
        staleScenery = default;
        return scenery;
    }

    private void DrawSky(PixelRect area)
    {
        var lighting = view.Lighting;
        gl.Fill(view.Background ?? lighting.SkyBottom);
        if (view.Background is not null) return;

        var band = new Rect(-1, 1 - 2 * lighting.SkyHeight, 2, 2 * lighting.SkyHeight);
        var sky = Quad.Of(null, band, default, lighting.SkyBottom, Matrix4x4.Identity);
        sky.TopLeft = sky.TopLeft with { Color = lighting.SkyTop };
        sky.TopRight = sky.TopRight with { Color = lighting.SkyTop };
        quadPainter.Add(sky, textures.InWorld(null), area, isOpaque: true);
        quadPainter.Flush(Matrix4x4.Identity);
    }

    private void DrawMeshes(PixelRect area, bool? isScenery)
    {
        meshes.Collect(poses, area, isScenery);
        meshPainter.Draw(CollectionsMarshal.AsSpan(poses), view);
    }

    private void DrawQuads(PixelRect area)
    {
        foreach (ref readonly var quad in quads.Quads)
        {
            if (view.AreaOf(quad).Overlaps(area)) textures.Foresee(quad.Texture, repeats: false, isNeededNow: true);
        }

        foreach (ref readonly var quad in quads.Quads)
        {
            if (view.AreaOf(quad).Overlaps(area)) quadPainter.Add(quad, textures.InWorld(quad.Texture), area);
        }

        quadPainter.Flush(view.ToClip, hidesBehindMeshes: true);
    }
}
