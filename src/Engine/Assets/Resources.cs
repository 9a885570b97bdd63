using System.Collections.Concurrent;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Pennypaws.Engine.Hosting;

namespace Pennypaws.Engine.Assets;

/// <summary>
/// The resource folder: what is read at once by its path, such as tables, settings and the root scope's templates.
/// </summary>
public static class Resources
{
    private static readonly PerHost<ConcurrentDictionary<string, object>> Loaded = new(() => []);

    private static readonly JsonSerializerSettings Json = new()
    {
        Converters = [new StringEnumConverter()],
        // A list in the file replaces the code's default instead of being appended to it.
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    public static string Folder => EngineHost.Running?.Setup.ResourceFolder ?? HostSetup.ShippedResourceFolder;

    /// <summary>The text added at a path, else the file's, else null. Any thread may ask.</summary>
    public static string? ReadText(string pathWithEnding)
    {
        if (Loaded.Value.GetValueOrDefault(pathWithEnding) is string added) return added;

        var path = Path.Combine(Folder, pathWithEnding);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    /// <summary>Puts something that is written in code at a path; it hides a file there.</summary>
    public static void Add(string path, object asset) => Loaded.Value[path] = asset;

    public static void AddTemplate(string path, Func<SceneObject> build) =>
        Add(path, new NodeTemplate(Path.GetFileName(path), build));

    /// <summary>
    /// What was added at the path, else the settings in its ".json" file, else null. Every caller gets the same object.
    /// </summary>
    public static T? Load<T>(string path) where T : class
    {
        if (Loaded.Value.TryGetValue(path, out var asset)) return asset as T;
        if (ReadText(path + ".json") is not { } text) return null;

        try
        {
            var settings = JsonConvert.DeserializeObject<T>(text, Json) ?? throw new JsonException("It is empty.");
            Add(path, settings);
            return settings;
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"The settings file {path}.json cannot be read: {exception.Message}", exception);
        }
    }
}
