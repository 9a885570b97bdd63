using System.Diagnostics.CodeAnalysis;

namespace Pennypaws.Engine.Scenes;

/// <summary>A node or a component: something that lives in a scene and can be destroyed.</summary>
public abstract class SceneObject
{
    private CancellationTokenSource? lifetime;

    /// <summary>The node itself, or the node that carries the component.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>The same node, for an object that is known to be on a canvas.</summary>
    public RectNode RectNode => (RectNode)Node;

    /// <summary>A destroyed object can still be read and written, to no effect.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the object is destroyed: pass it to every wait that must not outlive the object.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(true) : (lifetime ??= new()).Token;

    /// <summary>Destroys the object at the end of the frame: a node with all that is on and under it.</summary>
    public void Destroy() => Stage.DestroyAtEndOfFrame(this);

    /// <summary>The first component of a type on the node, or null.</summary>
    public T? Get<T>() where T : class
    {
        var components = Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T match) return match;
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Node.Name}' has no {typeof(T).Name}.");

    /// <summary>The first component of a type on the node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Node.Parent?.GetInParents<T>();

    /// <summary>The first component of a type on the node or, depth first, below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Every component of a type on the node and, depth first, below it.</summary>
    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        Node.SelfAndDescendants(includeInactive).SelectMany(node => node.Components).OfType<T>();

    internal abstract void DestroyNow();

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        if (lifetime is not null) Log.Guard(lifetime.Cancel);
    }
}

public static class SceneObjectExtensions
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? self) => self is { IsDestroyed: false };
}
