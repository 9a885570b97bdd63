namespace Pennypaws.Framework.Pools;

/// <summary>The copies of one template: those that are parked and those that are out. All end with the pool.</summary>
public sealed class ObjectPool : Component
{
    private readonly NodeTemplate template;
    private readonly Action<ObjectPool> destroyed;
    private readonly List<Node> pooledObjects = [];
    private readonly List<Node> spawnedObjects = [];
    private Vector3 templateScale = Vector3.One;
    private bool isDestroying;

    internal ObjectPool(NodeTemplate template, Action<ObjectPool> destroyed) =>
        (this.template, this.destroyed) = (template, destroyed);

    public NodeTemplate Template => template;
    public IReadOnlyList<Node> PooledObjects => pooledObjects;
    public IReadOnlyList<Node> SpawnedObjects => spawnedObjects;

    /// <summary>Destroys the parked objects.</summary>
    public void CleanUpPooled()
    {
        foreach (var parked in pooledObjects) parked.Destroy();
        pooledObjects.Clear();
    }

    internal void Fill(int count)
    {
        for (var i = 0; i < count; i++) pooledObjects.Add(NewCopy());
    }

    internal Node Spawn(Node? parent, Vector3 position, Quaternion rotation)
    {
        var spawned = TakeParked();
        if (spawned is null)
        {
            spawned = NewCopy();
            (spawned.Position, spawned.Rotation) = (position, rotation);
        }
        else
        {
            (spawned.LocalPosition, spawned.LocalRotation, spawned.LocalScale) = (position, rotation, templateScale);
        }

        // Switched on first, so that it has woken even if its new parent is hidden.
        spawned.SetActive(true);
        spawned.SetParent(parent ?? Node);
        spawnedObjects.Add(spawned);
        return spawned;
    }

    internal void Recycle(Node obj, Node? parent)
    {
        spawnedObjects.Remove(obj);
        if (obj.IsDestroyed || isDestroying) return;
        obj.SetActive(false);
        obj.SetParent(parent ?? Node);
        pooledObjects.Add(obj);
    }

    protected override void OnDestroy()
    {
        isDestroying = true;
        foreach (var spawned in spawnedObjects) spawned.Destroy();
        spawnedObjects.Clear();
        CleanUpPooled();
        destroyed(this);
    }

    private Node? TakeParked()
    {
        while (pooledObjects is [.., var last])
        {
            pooledObjects.RemoveAt(pooledObjects.Count - 1);
            if (last.IsAlive()) return last;
        }

        return null;
    }

    /// <summary>The copy is switched off, so nothing on it wakes before it is first handed out.</summary>
    private Node NewCopy()
    {
        var copy = template.Build().Inactive();
        templateScale = copy.LocalScale;
        copy.SetParent(Node, keepWorldPose: false);
        return copy;
    }
}
