using Pennypaws.Engine.Rendering;

namespace Pennypaws.Desktop.Rendering;

/// <summary>A mesh as it stands and is dressed in one frame. Materials change in place, so their values are copied.</summary>
/// <param name="Finish">Rim, gloss, ground shade and glow.</param>
internal readonly record struct MeshPose(
    Mesh Mesh, Matrix4x4 ToWorld, Texture? Texture, bool Repeats, Color Tint, Vector4 Finish, float OutlineWidth, Color Ink)
{
    public bool IsTranslucent => Tint.A < 1;
    public bool IsShiny => Finish.X > 0 || Finish.Y > 0;

    public static MeshPose Of(MeshRenderer renderer)
    {
        var material = renderer.Material;
        var finish = new Vector4(material.Rim, material.Gloss, material.GroundShade, material.Glow);
        return new MeshPose(renderer.Mesh, renderer.Node.LocalToWorld, material.MainTexture, material.TextureRepeats,
            material.Tint, finish, material.OutlineWidth, material.OutlineInk);
    }
}
