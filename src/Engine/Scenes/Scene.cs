namespace Pennypaws.Engine.Scenes;

/// <summary>A set of node trees that end together.</summary>
public sealed class Scene(string name)
{
    public string Name => name;
    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    /// <summary>Moves a node to the top of this scene, where it wakes if it has not yet.</summary>
    public T Add<T>(T item) where T : SceneObject
    {
        if (item.Node.IsDestroyed) return item;
        if (item.Node.Parent is not null) item.Node.SetParent(null);
        item.Node.Relink(null, this);
        item.Node.RefreshActive();
        return item;
    }

    /// <summary>Every root is in place before the first wakes, so that a waking component can find any other.</summary>
    internal void Fill(IReadOnlyList<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            root.Node.Relink(null, this);
            root.Node.MarkActive();
        }

        foreach (var root in roots) root.Node.SyncComponents();
    }

    /// <summary>Last first, so that what was built first, and is needed by the rest, goes last.</summary>
    internal void DestroyRoots()
    {
        while (RootList.Count > 0) RootList[^1].DestroyNow();
    }
}
