using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Pennypaws.Services.Common;

namespace Pennypaws.Services.Ads;

/// <summary>
/// An id or key for each kind of phone, trimmed and never null. One plain text in a settings file stands for both.
/// </summary>
[JsonConverter(typeof(TextOrPair))]
public sealed class CrossPlatformValue(string? mIosId, string? mAndroidId) : Common.CrossPlatformValue(mIosId, mAndroidId)
{
    public override string DefaultValue => AndroidValue;
    public override string AndroidValue => Util.AutoTrimId(base.AndroidValue);

    public static implicit operator CrossPlatformValue(string id) => new(id, id);

    private sealed class TextOrPair : JsonConverter<CrossPlatformValue>
    {
        public override bool CanWrite => false;

        public override CrossPlatformValue ReadJson(
            JsonReader reader, Type type, CrossPlatformValue? existing, bool exists, JsonSerializer serializer)
        {
            var token = JToken.Load(reader);
            if (token is JObject pair)
                return new CrossPlatformValue((string?)pair[nameof(mIosId)], (string?)pair[nameof(mAndroidId)]);
            return (string?)token ?? "";
        }

        public override void WriteJson(JsonWriter writer, CrossPlatformValue? value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}
