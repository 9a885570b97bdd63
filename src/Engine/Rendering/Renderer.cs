using System.Collections.Concurrent;
using Pennypaws.Engine.Hosting;

namespace Pennypaws.Engine.Rendering;

/// <summary>Something in the world that cameras see while it is running.</summary>
public abstract class Renderer : Component
{
    private static readonly PerHost<List<Renderer>> Running = new(() => []);
    private static readonly PerHost<ConcurrentQueue<(Texture, bool)>> Foretold = new(() => new());

    public static IReadOnlyList<Renderer> All => Running.Value;

    /// <summary>
    /// Says, from any thread, that what a subtree shows will soon be on stage, such as a chapter that is being loaded, so
    /// that a renderer can make its pictures ready in good time.
    /// </summary>
    public static void Foretell(SceneObject coming)
    {
        var textures = new List<(Texture Texture, bool Repeats)>();
        foreach (var renderer in coming.Node.SelfAndDescendants().SelectMany(node => node.Components).OfType<Renderer>())
            renderer.AddTexturesTo(textures);
        var foretold = Foretold.Value;
        foreach (var texture in textures.Distinct()) foretold.Enqueue(texture);
    }

    /// <summary>The next picture that has been foretold.</summary>
    public static bool TakeForetold(out (Texture Texture, bool Repeats) texture) => Foretold.Value.TryDequeue(out texture);

    /// <summary>
    /// Adds the pictures that it shows, whether it runs or not, so that a renderer can make ready in good time what a
    /// scene will bring in. Whether each repeats across its mesh comes with it.
    /// </summary>
    public virtual void AddTexturesTo(List<(Texture Texture, bool Repeats)> textures)
    {
    }

    protected internal override void OnEnable() => Running.Value.Add(this);

    protected internal override void OnDisable() => Running.Value.Remove(this);
}

public sealed class MeshRenderer(Mesh mesh, Material material) : Renderer
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material;

    public override void AddTexturesTo(List<(Texture Texture, bool Repeats)> textures)
    {
        if (Material.MainTexture is { } texture) textures.Add((texture, Material.TextureRepeats));
    }
}

/// <summary>Draws blended quads after the meshes, hidden by them but hiding nothing: by order, then from far to near.</summary>
public abstract class QuadRenderer : Renderer
{
    public int Order { get; set; }

    public abstract void Draw(QuadList quads, Camera camera);
}
