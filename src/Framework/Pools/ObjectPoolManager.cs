using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Pennypaws.Engine.Hosting;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.Extensions;

namespace Pennypaws.Framework.Pools;

/// <summary>
/// One pool for each template, found by the template or by its catalogue key. A spawned object's position and rotation
/// are its place in the world, whatever its parent. Unless given a root that lasts, a pool ends with the scene.
/// </summary>
public sealed class ObjectPoolManager
{
    private static readonly PerHost<ObjectPoolManager> Latest = new();

    private readonly IGameAssets gameAssets;
    private readonly Dictionary<NodeTemplate, ObjectPool> templateToObjectPool = [];
    private readonly Dictionary<NodeTemplate, string> mapTemplateToKey = [];

    // Weak, because an object that went with its scene is seldom recycled; when its owner does so late, that is no error.
    private readonly ConditionalWeakTable<Node, ObjectPool> spawnedObjToObjectPool = [];
    private Node? defaultRoot;

    public ObjectPoolManager(IGameAssets gameAssets) => (this.gameAssets, Latest.Value) = (gameAssets, this);

    /// <summary>For code that is not injected.</summary>
    public static ObjectPoolManager Instance => Latest.Value;

    /// <summary>A template that has a pool keeps it: the size and the root are then ignored.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public ObjectPool? CreatePool(NodeTemplate? template, int initialPoolSize, Node? root = null)
    {
        if (template is null) return null;
        if (PoolOf(template) is { } existing) return existing;

        var pool = new Node($"[Pool] {template.Name}").Add(new ObjectPool(template, Forget));
        pool.Node.SetParent(root.IsAlive() ? root : DefaultRoot(), keepWorldPose: false);
        templateToObjectPool[template] = pool;
        pool.Fill(initialPoolSize);
        return pool;
    }

    public async Task<ObjectPool> CreatePool(string templateName, int initialPoolSize, Node? root = null) =>
        CreatePool(await LoadTemplate(templateName), initialPoolSize, root);

    [return: NotNullIfNotNull(nameof(template))]
    public Node? Spawn(NodeTemplate? template, Node? parent, Vector3 position, Quaternion rotation)
    {
        if (template is null) return null;
        var pool = CreatePool(template, initialPoolSize: 1);
        var spawned = pool.Spawn(parent, position, rotation);
        spawnedObjToObjectPool.AddOrUpdate(spawned, pool);
        return spawned;
    }

    public Node Spawn(NodeTemplate template, Node? parent = null) => Spawn(template, parent, Vector3.Zero, Quaternion.Identity);

    public T Spawn<T>(NodeTemplate<T> template, Node? parent = null) where T : Component =>
        Spawn((NodeTemplate)template, parent).Require<T>();

    public async Task<Node> Spawn(string templateName, Node? parent, Vector3 position, Quaternion rotation) =>
        Spawn(await LoadTemplate(templateName), parent, position, rotation);

    public Task<Node> Spawn(string templateName, Node? parent = null) =>
        Spawn(templateName, parent, Vector3.Zero, Quaternion.Identity);

    public async Task<T> Spawn<T>(string templateName, Node? parent = null) where T : class =>
        (await Spawn(templateName, parent)).Require<T>();

    /// <summary>Parks a spawned object, given as its node or a component on it, under its pool or under a parent.</summary>
    public void Recycle(SceneObject obj, Node? parent = null)
    {
        if (!spawnedObjToObjectPool.Remove(obj.Node, out var pool))
            throw new InvalidOperationException(
                $"Can't recycle object {obj.Node.GetPathInHierarchy()}, maybe you already recycled it!");
        pool.Recycle(obj.Node, parent);
    }

    public void RecycleAll(NodeTemplate? template)
    {
        foreach (var spawned in PoolOf(template)?.SpawnedObjects.ToArray() ?? [])
        {
            // Switching one off may have recycled another.
            if (spawnedObjToObjectPool.TryGetValue(spawned, out _)) Recycle(spawned);
        }
    }

    public void CleanUpPooled(NodeTemplate? template) => PoolOf(template)?.CleanUpPooled();

    /// <summary>Destroys every object of the template's pool, parked or out, and gives the pool up.</summary>
    public void CleanUpAll(NodeTemplate? template)
    {
        if (PoolOf(template) is not { } pool) return;
        RecycleAll(template);
        pool.CleanUpPooled();
        Forget(pool);
    }

    private ObjectPool? PoolOf(NodeTemplate? template) =>
        template is not null && templateToObjectPool.TryGetValue(template, out var pool) && pool.IsAlive() ? pool : null;

    private Node DefaultRoot() =>
        defaultRoot.IsAlive() ? defaultRoot : defaultRoot = Stage.Active.Add(new Node(nameof(ObjectPoolManager)));

    private async Task<NodeTemplate> LoadTemplate(string key)
    {
        var template = await gameAssets.LoadAssetAsync<NodeTemplate>(key, isAutoUnload: false);
        mapTemplateToKey[template] = key;
        return template;
    }

    private void Forget(ObjectPool pool)
    {
        // A pool that was given up earlier has a successor by now, or none; either way the entries are not its own.
        if (templateToObjectPool.GetValueOrDefault(pool.Template) != pool) return;
        templateToObjectPool.Remove(pool.Template);
        if (mapTemplateToKey.Remove(pool.Template, out var key)) gameAssets.ReleaseAsset(key);
    }
}
