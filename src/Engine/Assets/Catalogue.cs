using Pennypaws.Engine.Hosting;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Engine.Assets;

/// <summary>Every asset that can be asked for by key. Each sprite file is in it under its name without being added.</summary>
public static class Catalogue
{
    private static readonly PerHost<OrderedDictionary<string, CatalogueEntry>> ByKey = new(() => []);

    /// <summary>What has been added, in that order, and the sprites asked for so far.</summary>
    public static IEnumerable<CatalogueEntry> Entries => ByKey.Value.Values;

    /// <summary>Adds an asset's recipe; it is not run before the key is loaded.</summary>
    public static CatalogueEntry Add<T>(string key, Func<T> create) where T : class
    {
        var entry = new CatalogueEntry(key, typeof(T), create);
        return ByKey.Value.TryAdd(key, entry)
            ? entry
            : throw new ArgumentException($"The catalogue has '{key}' already.", nameof(key));
    }

    public static CatalogueEntry AddTemplate(string key, Func<SceneObject> build)
    {
        // One template for good, since pools know their template by identity.
        var template = new NodeTemplate(key, build);
        return Add(key, () => template);
    }

    public static CatalogueEntry AddScene(string name, Func<IReadOnlyList<SceneObject>> build) =>
        Add(name, () => new SceneTemplate(name, build));

    /// <summary>Frees a key for another recipe.</summary>
    public static void Remove(string key) => ByKey.Value.Remove(key);

    public static CatalogueEntry? Find(string key) =>
        ByKey.Value.GetValueOrDefault(key) ?? (Sprites.Has(key) ? Add<Sprite>(key, () => Sprites.Get(key)) : null);

    public static IReadOnlyList<string> KeysLabelled<T>(string label) =>
        [.. Entries.Where(entry => entry.Labels.Contains(label) && entry.Type.IsAssignableTo(typeof(T)))
            .Select(entry => entry.Key)];

    /// <summary>Starts a load, which ends in a later frame. An unknown key fails the handle; it does not throw.</summary>
    public static AssetHandle<T> Load<T>(string key) where T : class =>
        (Find(key) is { } entry && entry.Type.IsAssignableTo(typeof(T)) ? entry.Load() : Failing<T>(key)).As<T>();

    /// <summary>The asset at once, with no handle to release: for content that is put together from other content.</summary>
    public static T Get<T>(string key) where T : class => Find(key)?.Make() as T ?? throw Missing<T>(key);

    /// <summary>Replaces the active scene by the one with this name.</summary>
    public static AssetHandle<Scene> LoadScene(string name)
    {
        var handle = new AssetHandle();
        var template = Load<SceneTemplate>(name);
        var loading = Switch();
        loading.ConfigureAwait(true).GetAwaiter().OnCompleted(() => handle.Finish(() => loading.GetAwaiter().GetResult()));
        return handle.As<Scene>();

        async Task<Scene> Switch()
        {
            try
            {
                return await Stage.Load(await template);
            }
            finally
            {
                template.Untyped!.Release();
            }
        }
    }

    private static AssetHandle Failing<T>(string key) => new CatalogueEntry(key, typeof(T), () => throw Missing<T>(key)).Load();

    private static KeyNotFoundException Missing<T>(string key) => new($"The catalogue has no {typeof(T).Name} '{key}'.");
}
