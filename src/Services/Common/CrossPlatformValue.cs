/*
 * Holds one text per platform and answers with the Android one wherever a single text is wanted.
 * Equality, hash code and text form go through DefaultValue, so an override of AndroidValue
 * changes them all.
 */
using Newtonsoft.Json;

namespace Pennypaws.Services.Common;

/// <summary>A text with one form for each kind of phone. The game runs as an Android one.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class CrossPlatformValue(string? mIosId, string? mAndroidId)
{
    /// <summary>
    /// The field names are also the names in the JSON, so renaming one loses the stored text.
    /// </summary>
    [JsonProperty] private readonly string? mIosId = mIosId;
    [JsonProperty] private readonly string? mAndroidId = mAndroidId;

    public virtual string? DefaultValue => AndroidValue;
    public virtual string? AndroidValue => mAndroidId;

    public static bool operator ==(CrossPlatformValue? a, CrossPlatformValue? b) => Equals(a, b);

    public static bool operator !=(CrossPlatformValue? a, CrossPlatformValue? b) => !Equals(a, b);

    /// <summary>
    /// The iOS text does not count: ("a", "x") equals ("b", "x").
    /// </summary>
    public override bool Equals(object? obj) => obj is CrossPlatformValue other && DefaultValue == other.DefaultValue;

    public override int GetHashCode() => DefaultValue?.GetHashCode() ?? 0;

    public override string? ToString() => DefaultValue;
}
