using Pennypaws.Desktop.Graphics;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Desktop.Rendering;

/// <summary>All that a camera brings to a picture. While this stays equal, what has not changed looks the same.</summary>
/// <param name="ScreenSize">The picture's size in the virtual screen's pixels.</param>
/// <param name="Pixels">The picture's real pixels.</param>
internal readonly record struct Viewpoint(
    Matrix4x4 ToClip, Vector3 Eye, Lighting Lighting, Color? Background, Vector2 ScreenSize, PixelRect Pixels)
{
    // The engine's depth runs from 0 to 1, OpenGL's from -1.
    private static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public static Viewpoint Of(Camera camera, PixelRect pixels) => new(camera.View * camera.Projection * ToGlDepth,
        camera.Node.Position, camera.Lighting ?? Atmosphere.Current, camera.Background, camera.PixelSize, pixels);

    /// <summary>The pixels that a mesh and its outline may touch; none if it is out of sight.</summary>
    public PixelRect AreaOf(in MeshPose pose)
    {
        var (min, max) = (pose.Mesh.Min, pose.Mesh.Max);
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z);
        return AreaOf(corners, pose.ToWorld * ToClip, pose.OutlineWidth);
    }

    public PixelRect AreaOf(in Quad quad) =>
        AreaOf([quad.BottomLeft.Position, quad.BottomRight.Position, quad.TopRight.Position, quad.TopLeft.Position], ToClip, 0);

    private PixelRect AreaOf(ReadOnlySpan<Vector3> corners, in Matrix4x4 toClip, float margin)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var reach = Vector2.One + new Vector2(2 * margin) / ScreenSize;
        var (sidesAllAreBeyond, reachesBehind) = (~0, false);
        foreach (var corner in corners)
        {
            var clip = Vector4.Transform(corner, toClip);
            var edge = reach * clip.W;
            sidesAllAreBeyond &= (clip.X < -edge.X ? 1 : 0) | (clip.X > edge.X ? 2 : 0) | (clip.Y < -edge.Y ? 4 : 0) |
                (clip.Y > edge.Y ? 8 : 0) | (clip.Z < -clip.W ? 16 : 0) | (clip.Z > clip.W ? 32 : 0);
            reachesBehind |= clip.W < 0.01f;
            var point = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        if (sidesAllAreBeyond != 0) return default;
        if (reachesBehind) return Pixels;
        var slack = reach - Vector2.One + new Vector2(2) / Pixels.Size;
        return PixelRect.Around(ToPixel(min - slack), ToPixel(max + slack));
    }

    private Vector2 ToPixel(Vector2 point) => (Vector2.Clamp(point, -Vector2.One, Vector2.One) + Vector2.One) / 2 * Pixels.Size;
}
