using Pennypaws.Desktop.Graphics;
using Pennypaws.Desktop.Pictures;
using Pennypaws.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Pennypaws.Desktop.Rendering;

/// <summary>Draws toon-shaded meshes and their outlines.</summary>
internal sealed class MeshPainter(GL gl, TextureStore textures) : IDisposable
{
    private const int TrianglesPerFlush = 6000;

    // Most pixels are scenery, which does without shine, and in software every step of a shader counts.
    private readonly ShaderProgram[] surfaces =
    [
        new(gl, "Toon"), new(gl, "Toon", "TEXTURED"), new(gl, "Toon", "SHINY"), new(gl, "Toon", "TEXTURED", "SHINY"),
    ];

    private readonly ShaderProgram outline = new(gl, "Outline");
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(gl, mesh));
    private int trianglesSinceFlush;

    /// <summary>Starts drawing a texture that a mesh is about to need, beside the others that it needs.</summary>
    public void Foresee(in MeshPose pose) => textures.Foresee(pose.Texture, pose.Repeats, isNeededNow: true);

    /// <summary>Gets a mesh and its texture onto the graphics card, and keeps them there.</summary>
    public void Prepare(in MeshPose pose)
    {
        meshes.Get(pose.Mesh);
        textures.InWorld(pose.Texture, pose.Repeats);
    }

    /// <summary>Give them from near to far: what is hidden then costs the least.</summary>
    public void Draw(ReadOnlySpan<MeshPose> poses, in Viewpoint view)
    {
        if (poses.IsEmpty) return;
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.DepthMask(true);
        foreach (var shader in surfaces) SetView(shader, view);
        SetView(outline, view);

        gl.Disable(EnableCap.Blend);
        foreach (ref readonly var pose in poses)
        {
            if (!pose.IsTranslucent) DrawSurface(pose);
        }

        foreach (ref readonly var pose in poses)
        {
            if (!pose.IsTranslucent) DrawOutline(pose, view);
        }

        gl.Enable(EnableCap.Blend);
        for (var i = poses.Length - 1; i >= 0; i--)
        {
            if (!poses[i].IsTranslucent) continue;
            DrawSurface(poses[i]);
            DrawOutline(poses[i], view);
        }
    }

    public void Sweep() => meshes.Sweep();

    public void Dispose()
    {
        meshes.Dispose();
        foreach (var shader in surfaces) shader.Dispose();
        outline.Dispose();
    }

    private static void SetView(ShaderProgram shader, in Viewpoint view)
    {
        var lighting = view.Lighting;
        var (start, end) = lighting.HazeRange;
        shader.Use();
        shader.Set("toClip", view.ToClip);
        shader.Set("eye", view.Eye);
        shader.Set("toLight", Vector3.Normalize(lighting.ToLight));
        shader.Set("light", lighting.Light);
        shader.Set("shadow", lighting.Shadow);
        shader.Set("haze", lighting.Haze);
        shader.Set("hazeRamp", new Vector2(start, 1 / MathF.Max(end - start, 0.001f)));
    }

    private void DrawSurface(in MeshPose pose)
    {
        if (pose.Texture is not null) textures.InWorld(pose.Texture, pose.Repeats).Page.Bind();
        var shader = surfaces[(pose.Texture is null ? 0 : 1) + (pose.IsShiny ? 2 : 0)];
        shader.Use();
        shader.Set("finish", pose.Finish);
        Draw(shader, pose, hidden: TriangleFace.Back);
    }

    private void DrawOutline(in MeshPose pose, in Viewpoint view)
    {
        if (pose.OutlineWidth <= 0) return;
        outline.Use();
        outline.Set("width", new Vector2(2 * pose.OutlineWidth) / view.ScreenSize);
        outline.Set("ink", pose.Ink);
        Draw(outline, pose, hidden: TriangleFace.Front);
    }

    private void Draw(ShaderProgram shader, in MeshPose pose, TriangleFace hidden)
    {
        if (!Matrix4x4.Invert(pose.ToWorld, out var toLocal)) return;
        shader.Set("toWorld", pose.ToWorld);
        shader.Set("normalToWorld", Matrix4x4.Transpose(toLocal));
        shader.Set("tint", pose.Tint);

        // In a left-handed world the outside of a triangle runs clockwise, unless the mesh is mirrored.
        gl.FrontFace(pose.ToWorld.GetDeterminant() > 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        gl.CullFace(hidden);
        meshes.Get(pose.Mesh).Draw();

        // A software renderer's threads wait for work until they are told; this lets them paint while the rest is set up.
        trianglesSinceFlush += pose.Mesh.TriangleCount;
        if (trianglesSinceFlush < TrianglesPerFlush) return;
        trianglesSinceFlush = 0;
        gl.Flush();
    }
}
