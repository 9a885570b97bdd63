/*
 * Shares one load handle per key among all who ask for it, and releases it by key or along with a
 * scene. Share finds or starts a load, File moves its handle from the loading table to a loaded
 * one on completion, and the key is then either kept or tied to a scene's name. UnloadUnusedAssets
 * goes through the keys tied to a scene, and Release removes a key from every table.
 */
using Pennypaws.Engine.Assets;

namespace Pennypaws.Framework.Assets;

/// <inheritdoc/>
public sealed partial class GameAssets : IGameAssets
{
    private readonly Dictionary<string, AssetHandle> loadingAssets = new(20);
    private readonly Dictionary<string, AssetHandle> loadedAssets = new(100);
    private readonly Dictionary<string, AssetHandle> loadedScenes = [];
    private readonly Dictionary<string, HashSet<string>> assetsAutoUnloadByScene = [];
    /// <summary>
    /// A key stays here until Release, so one caller who declines auto-unload keeps the asset for
    /// all, even if others tie it to a scene.
    /// </summary>
    private readonly HashSet<string> keptKeys = [];

    public AssetHandle<T> LoadAssetAsync<T>(string key, bool isAutoUnload = true, string targetScene = "") where T : class =>
        Share(loadedAssets, Catalogue.Load<T>, key, isAutoUnload, targetScene);

    public AssetHandle<Scene> LoadSceneAsync(string key)
    {
        // The handle of a scene that has been replaced since would report success and load nothing.
        if (loadedScenes.TryGetValue(key, out var earlier) && earlier.Result != Stage.Active) UnloadSceneAsync(key);
        // A scene is tied to its own key, so unloading by that name releases its handle too.
        return Share(loadedScenes, Catalogue.LoadScene, key, isAutoUnload: true, targetScene: key);
    }

    public List<AssetHandle<T>> PreloadAsync<T>(string targetScene = "", params string[] keys) where T : class
    {
        ArgumentNullException.ThrowIfNull(keys);
        if (keys.Length == 0) throw new ArgumentException(nameof(keys));
        return [.. keys.Select(key => LoadAssetAsync<T>(key, isAutoUnload: true, targetScene))];
    }

    /// <summary>
    /// A label without keys gives an empty list here, since PreloadAsync would throw on an empty
    /// array.
    /// </summary>
    public Task<List<AssetHandle<T>>> PreLoadAssetsByLabelAsync<T>(string label, string targetScene = "") where T : class =>
        Task.FromResult(Catalogue.KeysLabelled<T>(label) is { Count: > 0 } keys ? PreloadAsync<T>(targetScene, [.. keys]) : []);

    public void ReleaseAsset(string key) => Release(key, "[GameAssets] Unable to Release");

    /// <summary>Lets go of a scene's handle. Its nodes need no unloading: they went when the next scene came.</summary>
    public Task UnloadSceneAsync(string key)
    {
        Release(key, "[GameAssets] Unable to Unload Scene");
        return Task.CompletedTask;
    }

    public void UnloadUnusedAssets(string sceneName)
    {
        // Taking the set out first lets the loop run while Release edits the sets still in the
        // dictionary, and leaves only other scenes for the check below. A key tied to A and B
        // survives the unloading of A and goes with B.
        if (string.IsNullOrEmpty(sceneName) || !assetsAutoUnloadByScene.Remove(sceneName, out var keys)) return;
        foreach (var key in keys)
        {
            if (keptKeys.Contains(key) || assetsAutoUnloadByScene.Values.Any(others => others.Contains(key))) continue;
            if (loadedScenes.ContainsKey(key)) UnloadSceneAsync(key);
            else ReleaseAsset(key);
        }
    }

    private AssetHandle<T> Share<T>(
        Dictionary<string, AssetHandle> loaded, Func<string, AssetHandle<T>> start,
        string key, bool isAutoUnload, string targetScene) where T : class
    {
        try
        {
            var handle = loaded.GetValueOrDefault(key) ?? loadingAssets.GetValueOrDefault(key)
                ?? File(key, start(key).Untyped!, loaded);

            // Every caller has a claim, not only the one who started the load.
            if (!isAutoUnload) keptKeys.Add(key);
            else if (handle.IsDone) TieToScene(key, targetScene);
            else TieWhenLoaded(handle, key, targetScene);
            return handle.As<T>();
        }
        catch (Exception exception)
        {
            Log.Error($"Unable to load load assets {key}, error: {exception.Message}");
            // Callers get a default handle instead of the exception.
            return default;
        }
    }

    private AssetHandle File(string key, AssetHandle handle, Dictionary<string, AssetHandle> loaded)
    {
        loadingAssets.Add(key, handle);
        handle.Completed += _ =>
        {
            // A handle released during its load must not be filed as loaded; Release has already
            // taken its key out.
            if (!handle.IsValid) return;
            loadingAssets.Remove(key);
            loaded.Add(key, handle);
        };
        return handle;
    }

    private void TieWhenLoaded(AssetHandle handle, string key, string targetScene) => handle.Completed += _ =>
    {
        if (handle.IsValid) TieToScene(key, targetScene);
    };

    private void TieToScene(string key, string targetScene)
    {
        // Without a target the key goes to the scene active at this moment, which for a pending
        // load is when it completes, not when it was asked for.
        var scene = string.IsNullOrEmpty(targetScene) ? Stage.Active.Name : targetScene;
        if (!assetsAutoUnloadByScene.TryGetValue(scene, out var keys)) assetsAutoUnloadByScene[scene] = keys = [];
        keys.Add(key);
    }

    private void Release(string key, string failure)
    {
        try
        {
            keptKeys.Remove(key);
            foreach (var keys in assetsAutoUnloadByScene.Values) keys.Remove(key);
            // Callers are not counted, so one release ends the claim of all. The loading table
            // comes first, which lets a load be given up before it is done.
            if (loadingAssets.Remove(key, out var handle) || loadedAssets.Remove(key, out handle)
                || loadedScenes.Remove(key, out handle))
                handle.Release();
            else
                Log.Warning($"[GameAssets] Cannot ReleaseAsset RuntimeKey '{key}': It is not loading or loaded.");
        }
        catch (Exception)
        {
            Log.Error($"{failure} {key}");
        }
    }
}
