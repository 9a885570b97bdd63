using Newtonsoft.Json.Linq;
using Pennypaws.Engine.Device;
using Pennypaws.Engine.Hosting;

namespace Pennypaws.Engine.Storage;

/// <summary>The persistent key-value store. Changes reach the disk at <see cref="Save"/>, at a pause and at quit.</summary>
public static class Preferences
{
    public const string FileName = "save.json";

    private static readonly PerHost<Store> Shared =
        new(() => new Store(new SaveFile(Path.Combine(Application.DataFolder, FileName))));

    private static JObject Values => Shared.Value.Values;

    public static bool Has(string key) => Values.ContainsKey(key);

    /// <summary>A value of another kind is given as its JSON, so that the caller can see, and keep, what is there.</summary>
    public static string GetString(string key, string fallback = "") => Values[key] switch
    {
        null => fallback,
        JValue { Value: string text } => text,
        var other => other.ToString(Newtonsoft.Json.Formatting.None),
    };

    public static int GetInt(string key, int fallback = 0) =>
        Values[key] is JValue { Value: long number and >= int.MinValue and <= int.MaxValue } ? (int)number : fallback;

    public static void SetString(string key, string value)
    {
        // A save hands over every record, and most are as they were: those cost nothing.
        if (Values[key] is JValue { Value: string stored } && stored == value) return;
        Set(key, new JValue(value));
    }

    public static void SetInt(string key, int value) => Set(key, new JValue((long)value));

    /// <summary>Why the values did not reach the disk at the last try; null while the disk holds them.</summary>
    public static SaveFailure? Failure => Shared.Value.IsChanged ? Shared.Value.File.Failure : null;

    /// <summary>A fault of a save, such as a record that could not be written, as the player is told it.</summary>
    public static SaveFailure FailureOf(Exception fault) => Shared.Value.File.FailureOf(fault);

    /// <summary>Answers whether everything is on disk now; a failure is logged, and the next save tries again.</summary>
    public static bool Save()
    {
        var store = Shared.Value;
        if (store.IsChanged) store.IsChanged = !store.File.Write(store.Values);
        return !store.IsChanged;
    }

    private static void Set(string key, JValue value)
    {
        if (JToken.DeepEquals(Values[key], value)) return;
        Values[key] = value;
        Shared.Value.IsChanged = true;
    }

    private sealed class Store(SaveFile file)
    {
        public SaveFile File => file;
        public JObject Values { get; } = file.Read();
        public bool IsChanged { get; set; }
    }
}
