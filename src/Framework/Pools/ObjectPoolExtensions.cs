namespace Pennypaws.Framework.Pools;

/// <summary>Shorthands for <see cref="ObjectPoolManager.Instance"/>.</summary>
public static class ObjectPoolExtensions
{
    private static ObjectPoolManager Pools => ObjectPoolManager.Instance;

    public static ObjectPool CreatePool(this NodeTemplate template, int initialPoolSize, Node? root = null) =>
        Pools.CreatePool(template, initialPoolSize, root);

    public static Node Spawn(this NodeTemplate template, Vector3 position, Quaternion rotation) =>
        Pools.Spawn(template, parent: null, position, rotation);

    public static Node Spawn(this NodeTemplate template, Node? parent = null) => Pools.Spawn(template, parent);

    public static T Spawn<T>(this NodeTemplate<T> template, Node? parent = null) where T : Component =>
        Pools.Spawn(template, parent);

    public static void Recycle(this SceneObject obj) => Pools.Recycle(obj);

    public static void CleaUpAll(this NodeTemplate template) => Pools.CleanUpAll(template);
}
