/*
 * Holds the player's sound settings as reactive values that others subscribe to. In JSON each is a
 * plain value, through the nested converter, so 0.5 is stored rather than an object around it.
 * Reading builds new properties, which leaves earlier subscribers attached to the old ones.
 */
using Newtonsoft.Json;
using Pennypaws.Framework.PlayerData;
using R3;

namespace Pennypaws.Framework.Audio;

/// <summary>
/// The player's volumes. Loading replaces the reactive values, so bind again after <see cref="UserDataLoadedSignal"/>.
/// </summary>
public sealed class SoundSetting : ILocalData
{
    /// <summary>
    /// An on/off switch, not a level like MusicValue and SoundValue.
    /// </summary>
    [JsonConverter(typeof(BareValue<bool>))] public ReactiveProperty<bool> MasterVolume { get; set; } = new(true);
    [JsonConverter(typeof(BareValue<bool>))] public ReactiveProperty<bool> MuteMusic { get; set; } = new(false);
    [JsonConverter(typeof(BareValue<bool>))] public ReactiveProperty<bool> MuteSound { get; set; } = new(false);
    [JsonConverter(typeof(BareValue<float>))] public ReactiveProperty<float> MusicValue { get; set; } = new(1);
    [JsonConverter(typeof(BareValue<float>))] public ReactiveProperty<float> SoundValue { get; set; } = new(1);

    public void Init() { }

    /// <summary>Stores a reactive value as what it holds.</summary>
    private sealed class BareValue<T> : JsonConverter<ReactiveProperty<T>> where T : struct
    {
        public override void WriteJson(JsonWriter writer, ReactiveProperty<T>? value, JsonSerializer serializer) =>
            writer.WriteValue(value!.Value);

        /// <summary>
        /// Passes over the existing property: a stored 0.5 becomes a new property that holds 0.5.
        /// </summary>
        public override ReactiveProperty<T> ReadJson(
            JsonReader reader, Type objectType, ReactiveProperty<T>? existingValue, bool hasExistingValue,
            JsonSerializer serializer) =>
            new(serializer.Deserialize<T>(reader));
    }
}
