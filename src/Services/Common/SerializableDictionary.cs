/*
 * Lets a dictionary pass through Json.NET as an object with two arrays. Just before writing, the
 * entries are copied into the arrays; after reading, the arrays are copied back and dropped.
 * Subclasses supply GetValue and SetValue, which convert between a value and the form in which it
 * is stored.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Pennypaws.Services.Common;

/// <summary>
/// A dictionary that a settings file keeps as two parallel lists, "keys" and "values", so that any type can be a key.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class SerializableDictionaryBase<TKey, TValue, TStored> : Dictionary<TKey, TValue> where TKey : notnull
{
    [JsonProperty] private TKey[]? keys;
    [JsonProperty] private TStored[]? values;

    protected abstract TValue GetValue(TStored[] storage, int index);

    protected abstract void SetValue(TStored[] storage, int index, TValue value);

    [OnSerializing]
    private void FillLists(StreamingContext context)
    {
        (keys, values) = ([.. Keys], new TStored[Count]);
        // Both arrays share one index: {a: 1, b: 2} becomes keys [a, b] and values [1, 2].
        for (var i = 0; i < keys.Length; i++) SetValue(values, i, this[keys[i]]);
    }

    [OnDeserialized]
    private void ReadLists(StreamingContext context)
    {
        // Without a complete pair of lists the dictionary is left as it was.
        if (keys is null || values is null || keys.Length != values.Length) return;
        Clear();
        // The indexer lets the later of two equal keys win, where Add would throw.
        for (var i = 0; i < keys.Length; i++) this[keys[i]] = GetValue(values, i);
        (keys, values) = (null, null);
    }
}

/// <inheritdoc/>
public class SerializableDictionary<TKey, TValue> : SerializableDictionaryBase<TKey, TValue, TValue> where TKey : notnull
{
    protected override TValue GetValue(TValue[] storage, int index) => storage[index];

    protected override void SetValue(TValue[] storage, int index, TValue value) => storage[index] = value;
}
