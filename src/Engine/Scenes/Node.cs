namespace Pennypaws.Engine.Scenes;

/// <summary>
/// An object in a scene: a name, a place in the hierarchy, a transform and components. A new node is in no scene, and
/// nothing on it wakes until it joins one, so a whole subtree can be built and wired up first.
/// </summary>
public partial class Node : SceneObject
{
    private readonly List<Node> children = [];
    private Scene? rootOf;

    public Node(string name = "Node") => (Name, Node) = (name, this);

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Layer Layer { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public Scene? Scene => Parent is null ? rootOf : Parent.Scene;

    /// <summary>The node's place among its parent's children; on a canvas, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.NotifyChildrenChanged();
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Moves the node under another, as its last child; with no parent, to the top of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || (parent == Parent && (parent is not null || rootOf is not null))) return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot go under itself.");

        var pose = keepWorldPose ? CaptureWorldPose() : default;
        Relink(parent, parent is null ? Scene ?? Stage.Active : null);
        if (keepWorldPose) RestoreWorldPose(pose);
        RefreshActive();
        Notify(static component => component.OnParentChanged(), includeDescendants: true);
        if (parent is { IsDestroyed: true }) Destroy();
    }

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The node at a path of names below this one, such as "Body/Head"; active or not.</summary>
    public Node? Find(string path) =>
        path.Split('/').Aggregate<string, Node?>(this, (node, name) => node?.children.Find(child => child.Name == name));

    /// <summary>Depth first. Branches that are switched off are left out unless asked for.</summary>
    public IEnumerable<Node> SelfAndDescendants(bool includeInactive = true)
    {
        var ahead = new Stack<Node>([this]);
        while (ahead.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].ActiveSelf) ahead.Push(node.children[i]);
            }
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Changes where the node hangs, without waking or stopping anything.</summary>
    internal void Relink(Node? parent, Scene? scene)
    {
        var oldParent = Parent;
        oldParent?.children.Remove(this);
        rootOf?.RootList.Remove(this);
        (Parent, rootOf) = (parent, scene);
        parent?.children.Add(this);
        scene?.RootList.Add(this);

        InvalidateWorld();
        FollowParent();
        oldParent?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
    }

    /// <summary>The parent, or its rectangle, has changed.</summary>
    internal virtual void FollowParent() { }
}
