namespace Pennypaws.Engine.Scenes;

// Components, being switched on and off, and destruction.
public partial class Node
{
    // Callbacks change the hierarchy while it is walked, so walks go over a copy; nested ones stack theirs on top.
    [ThreadStatic] private static List<Component>? walkStack;

    private readonly List<Component> components = [];
    private bool isEnding;

    public IReadOnlyList<Component> Components => components;
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the node is in a scene, and it and every node above it are switched on.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public void SetActive(bool isActive)
    {
        if (ActiveSelf == isActive) return;
        ActiveSelf = isActive;
        RefreshActive();
        Parent?.NotifyChildrenChanged();
    }

    /// <summary>Puts a component on the node; on an active node it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Node is not null)
            throw new InvalidOperationException($"This {component.GetType().Name} is on '{component.Node.Name}' already.");
        component.Node = this;
        components.Add(component);
        if (IsDestroyed) component.MarkDestroyed();
        else component.SyncWithNode();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    internal void Detach(Component component) => components.Remove(component);

    internal void RefreshActive()
    {
        if (MarkActive()) SyncComponents();
    }

    /// <summary>Brings the flags of the subtree up to date and answers whether they changed.</summary>
    internal bool MarkActive()
    {
        var isActive = ActiveSelf && !isEnding && (Parent?.ActiveInHierarchy ?? rootOf is not null);
        if (isActive == ActiveInHierarchy) return false;
        ActiveInHierarchy = isActive;
        foreach (var child in children) child.MarkActive();
        return true;
    }

    internal void SyncComponents() =>
        Walk(static component => component.SyncWithNode(), includeDescendants: true, runningOnly: false);

    internal void Notify(Action<Component> call, bool includeDescendants = false)
    {
        if (ActiveInHierarchy) Walk(call, includeDescendants, runningOnly: true);
    }

    internal override void DestroyNow()
    {
        isEnding = true;
        RefreshActive();
        Walk(EndIfStillHere, includeDescendants: true, runningOnly: false);
        Relink(null, null);
        foreach (var node in SelfAndDescendants().ToList())
        {
            foreach (var component in node.components.ToList()) component.MarkDestroyed();
            node.MarkDestroyed();
        }
    }

    internal void NotifyChildrenChanged() => Notify(static component => component.OnChildrenChanged());

    // An owner that is being destroyed may rescue a child, such as one that it has borrowed from a pool.
    private void EndIfStillHere(Component component)
    {
        if (component.Node.IsWithin(this)) component.End();
    }

    private void Walk(Action<Component> call, bool includeDescendants, bool runningOnly)
    {
        var stack = walkStack ??= [];
        var first = stack.Count;
        Collect(stack, includeDescendants);
        for (int i = first, end = stack.Count; i < end; i++)
        {
            if (!runningOnly || stack[i].IsRunning) Log.Guard(stack[i], call);
        }

        stack.RemoveRange(first, stack.Count - first);
    }

    private void Collect(List<Component> into, bool includeDescendants)
    {
        into.AddRange(components);
        if (!includeDescendants) return;
        foreach (var child in children) child.Collect(into, includeDescendants);
    }
}
