using Pennypaws.Engine.Storage;
using Pennypaws.Framework.Extensions;
using Pennypaws.Framework.Logging;

namespace Pennypaws.Framework.PlayerData;

/// <summary>The cache of records and their JSON form; a derived class supplies the storage.</summary>
public abstract class BaseHandleUserDataServices : IHandleUserDataServices
{
    private static readonly string SavedAll = Green("Saved all data");

    private readonly Dictionary<string, ILocalData> userDataCache = [];
    private readonly RecordWriter records = new();
    private readonly Dictionary<string, string> savedLines = [];
    private readonly ILogger logger;

    // While above 0, a save that is asked for is left to the one that follows.
    private int heldSaves;

    protected BaseHandleUserDataServices(ILoggerManager loggerManager) => logger = loggerManager.GetLogger(this);

    public IDictionary<string, ILocalData> UserDataCache => userDataCache;

    public static string KeyOf(Type type) => $"LD-{type.Name}";

    public async Task Save<T>(T data, bool force = false) where T : class, ILocalData
    {
        var key = KeyOf(typeof(T));
        userDataCache.TryAdd(key, data);
        if (!force) return;

        await SaveJsons((key, records.Write(key, data)));
        logger.Info(SavedLine(key));
    }

    public async Task<T> Load<T>() where T : class, ILocalData => (T)(await Load(typeof(T)))[0];

    public async Task<ILocalData[]> Load(params Type[] types)
    {
        var keys = Array.ConvertAll(types, KeyOf);
        var texts = await LoadJsons(keys);
        for (var i = 0; i < keys.Length; i++)
        {
            if (!userDataCache.ContainsKey(keys[i])) userDataCache.TryAdd(keys[i], await Read(types[i], keys[i], texts[i]));
        }

        return Array.ConvertAll(keys, key => userDataCache[key]);
    }

    public async Task SaveAll()
    {
        // Asked for by a listener of the quit, such as the level that quitting abandons, it is left to the quit's own
        // save right after, which sees what every listener changed: once is enough.
        if (heldSaves > 0) return;
        var texts = new (string Key, string Json)[userDataCache.Count];
        var i = 0;
        foreach (var (key, record) in userDataCache) texts[i++] = (key, records.Write(key, record));
        await SaveJsons(texts);

        // Told once the records are on disk, not as each is made ready: a save that fails must not read as saved.
        foreach (var key in userDataCache.Keys) logger.Info(SavedLine(key));
        logger.Info(SavedAll);
    }

    public Task SaveAllAfter(Action announce)
    {
        heldSaves++;
        try
        {
            announce();
        }
        finally
        {
            heldSaves--;
        }

        return SaveAll();
    }

    /// <summary>Stores each text under its key, and fails when they could not be written.</summary>
    protected abstract Task SaveJsons(params (string Key, string Json)[] values);

    /// <summary>The text of each key; the empty text for one that is missing.</summary>
    protected abstract Task<string[]> LoadJsons(params string[] keys);

    /// <summary>Where the player finds the stored texts.</summary>
    protected abstract string Folder { get; }

    private static string Green(string text) => text.WithColor(new Color(0, 1, 0));

    // The same few lines are written at every save.
    private string SavedLine(string key) =>
        savedLines.TryGetValue(key, out var line) ? line : savedLines[key] = Green($"Saved {key}");

    private static ILocalData Fresh(Type type)
    {
        var record = (ILocalData)Activator.CreateInstance(type)!;
        record.Init();
        record.OnDataLoaded();
        return record;
    }

    private async Task<ILocalData> Read(Type type, string key, string text)
    {
        var record = text.Length > 0 ? await ReadStored(type, key, text) : Fresh(type);
        logger.Info(Green($"Level Data Loaded: {text}"), nameof(Load));
        logger.Info(Green($"Loaded {key}"), nameof(Load));
        return record;
    }

    /// <summary>A damaged record must cost the player neither the launch, nor the other records, nor its sound members.</summary>
    private async Task<ILocalData> ReadStored(Type type, string key, string text)
    {
        try
        {
            return RecordJson.Read(type, text);
        }
        catch (Exception exception)
        {
            var sideKey = await SetAside(key, text);
            logger.Error($"Failed to load data {key}; its text is kept under {sideKey}: {exception.Message}", nameof(Load));
            SaveLosses.Report(new SaveLoss(key, sideKey, Folder));
            return RecordJson.Salvage(type, text) ?? Fresh(type);
        }
    }

    private async Task<string> SetAside(string key, string text)
    {
        for (var number = 1; ; number++)
        {
            var sideKey = $"{key}.damaged-{number}";
            var kept = (await LoadJsons(sideKey))[0];
            if (kept.Length > 0 && kept != text) continue;

            // A full disk must not stall the launch either.
            SaveJsons((sideKey, text)).Forget();
            return sideKey;
        }
    }
}
