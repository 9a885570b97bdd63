using Pennypaws.Engine.Hosting;

namespace Pennypaws.Engine.Rendering;

/// <summary>Something in the world that cameras see while it is running.</summary>
public abstract class Renderer : Component
{
    private static readonly PerHost<List<Renderer>> Running = new(() => []);

    public static IReadOnlyList<Renderer> All => Running.Value;

    protected internal override void OnEnable() => Running.Value.Add(this);

    protected internal override void OnDisable() => Running.Value.Remove(this);
}

public sealed class MeshRenderer(Mesh mesh, Material material) : Renderer
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material;
}

/// <summary>Draws blended quads after the meshes, hidden by them but hiding nothing: by order, then from far to near.</summary>
public abstract class QuadRenderer : Renderer
{
    public int Order { get; set; }

    public abstract void Draw(QuadList quads, Camera camera);
}
