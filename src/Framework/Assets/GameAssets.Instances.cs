/*
 * Builds copies of loaded templates and pairs each load handle with its copy. A tracked copy holds
 * the handle until its Lifetime ends, while an untracked one gives it up once built.
 * DestroySceneObject refuses nodes that are not in the tracked set.
 */
using Pennypaws.Engine.Assets;

namespace Pennypaws.Framework.Assets;

// Copies of templates. They are tied to no scene's name: a tracked copy holds its template until it is destroyed.
public sealed partial class GameAssets
{
    private readonly HashSet<Node> trackedInstances = [];

    public Task<Node> InstantiateAsync(string key, Node? parent = null, bool instantiateInWorldSpace = false) =>
        Instantiate(key, isTracked: true, template =>
        {
            var node = template.Build();
            node.SetParent(parent, keepWorldPose: instantiateInWorldSpace);
            return node;
        });

    public Task<Node> InstantiateAsync(
        string key, Vector3 position, Quaternion rotation, Node? parent = null, bool trackHandle = true) =>
        Instantiate(key, trackHandle, template => template.Instantiate(position, rotation, parent));

    public bool DestroySceneObject(SceneObject sceneObject)
    {
        if (!trackedInstances.Remove(sceneObject.Node)) return false;
        sceneObject.Node.Destroy();
        return true;
    }

    private async Task<Node> Instantiate(string key, bool isTracked, Func<NodeTemplate, Node> copy)
    {
        var handle = Catalogue.Load<NodeTemplate>(key);
        Node? node = null;
        try
        {
            return node = copy(await handle);
        }
        finally
        {
            // Runs on failure too: if the load or the copying throws, node is still null and the
            // handle is released.
            if (node is not null && isTracked) Track(node, handle.Untyped!);
            else handle.Untyped!.Release();
        }
    }

    private void Track(Node node, AssetHandle handle)
    {
        trackedInstances.Add(node);
        // Covers nodes destroyed by other means as well; after DestroySceneObject the removal
        // finds nothing, but the handle still has to be released here.
        node.Lifetime.Register(() =>
        {
            trackedInstances.Remove(node);
            handle.Release();
        });
    }
}
