using Pennypaws.Engine.Assets;

namespace Pennypaws.Framework.Assets;

/// <summary>
/// The door to the catalogue. All callers of a key share one handle, which they await but never release: a key is tied
/// to a scene and let go when that scene has been left. An empty scene name means the one that is active when the load ends.
/// </summary>
public interface IGameAssets
{
    /// <summary>Replaces the active scene.</summary>
    AssetHandle<Scene> LoadSceneAsync(string key);

    /// <summary>Lets go of what only this scene held.</summary>
    void UnloadUnusedAssets(string sceneName);

    /// <summary>Starts the loads and gives their handles, in the order of the keys.</summary>
    List<AssetHandle<T>> PreloadAsync<T>(string targetScene = "", params string[] keys) where T : class;

    /// <summary>Starts the load of every <typeparamref name="T"/> with a label; the handles may still be loading.</summary>
    Task<List<AssetHandle<T>>> PreLoadAssetsByLabelAsync<T>(string label, string targetScene = "") where T : class;

    /// <summary>Without <paramref name="isAutoUnload"/> the key is kept until <see cref="ReleaseAsset"/>.</summary>
    AssetHandle<T> LoadAssetAsync<T>(string key, bool isAutoUnload = true, string targetScene = "") where T : class;

    void ReleaseAsset(string key);

    /// <summary>A copy of a template; its placement counts from the parent, unless it is asked for in world space.</summary>
    Task<Node> InstantiateAsync(string key, Node? parent = null, bool instantiateInWorldSpace = false);

    /// <summary>A copy of a template at a place in the world.</summary>
    Task<Node> InstantiateAsync(string key, Vector3 position, Quaternion rotation, Node? parent = null, bool trackHandle = true);

    /// <summary>Destroys a tracked copy. Any other object is left alone, and the answer is false.</summary>
    bool DestroySceneObject(SceneObject sceneObject);
}
