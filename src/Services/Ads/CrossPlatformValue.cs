using Pennypaws.Services.Common;

namespace Pennypaws.Services.Ads;

/// <summary>An id or key for each kind of phone, trimmed and never null. One plain text in a settings file stands for both.</summary>
public sealed class CrossPlatformValue(string? mIosId, string? mAndroidId) : Common.CrossPlatformValue(mIosId, mAndroidId)
{
    public override string DefaultValue => AndroidValue;
    public override string AndroidValue => Util.AutoTrimId(base.AndroidValue);

    public static implicit operator CrossPlatformValue(string id) => new(id, id);
}
