using System.Collections.Concurrent;
using System.Reflection;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Content.Modelling;

/// <summary>A recipe for a mesh, which is built once in the life of the process, when first needed, on any thread.</summary>
public sealed class Model
{
    private static readonly ConcurrentDictionary<(MethodInfo Recipe, string Name), Model> Known = new();

    private readonly string name;
    private readonly Lazy<Mesh> mesh;

    private Model(string name, Action<MeshBuilder> parts) => (this.name, mesh) = (name, new Lazy<Mesh>(() =>
    {
        var builder = new MeshBuilder();
        parts(builder);
        return builder.Build();
    }));

    public Mesh Mesh => mesh.Value;

    /// <summary>The model of a recipe. Two recipes may share a name, but it must tell the variants of one apart.</summary>
    public static Model Of(string name, Action<MeshBuilder> parts) =>
        Known.GetOrAdd((parts.Method, name), _ => new Model(name, parts));

    /// <summary>A new node that shows the model.</summary>
    public MeshRenderer Show(Material material) => new Node(name).Add(new MeshRenderer(Mesh, material));
}
