namespace Pennypaws.Engine.Scenes;

/// <summary>A recipe for a subtree: every call of its function builds a new one.</summary>
public class NodeTemplate(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>Builds a copy that is in no scene yet, so nothing on it has woken.</summary>
    public Node Build()
    {
        var node = build().Node;
        node.Name = name;
        return node;
    }

    /// <summary>
    /// Builds a copy under a parent, or at the top of the active scene, with the placement that it was built with.
    /// </summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = Build();
        node.SetParent(parent, keepWorldPose: false);
        return node;
    }

    /// <summary>Builds a copy at a place in the world; it wakes there.</summary>
    public Node Instantiate(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var node = Build();
        node.LocalPosition = parent?.ToLocal(position) ?? position;
        node.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        node.SetParent(parent, keepWorldPose: false);
        return node;
    }
}

/// <summary>A template whose root is known to carry a certain component.</summary>
public sealed class NodeTemplate<T>(string name, Func<T> build) : NodeTemplate(name, build) where T : Component
{
    /// <inheritdoc cref="NodeTemplate.Instantiate(Node?)"/>
    public new T Instantiate(Node? parent = null) => base.Instantiate(parent).Require<T>();
}

/// <summary>A recipe for a scene. Its roots wake in the order given, so the scene's scope comes first.</summary>
public sealed record SceneTemplate(string Name, Func<IReadOnlyList<SceneObject>> Build);
