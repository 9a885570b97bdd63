using Pennypaws.Services.Common;

namespace Pennypaws.Services.Ads;

/// <summary>The ad unit of each placement that has one of its own.</summary>
public sealed class AdUnitIds : SerializableDictionary<AdPlacement, CrossPlatformValue?>;

public static class AdPlacementHelper
{
    /// <summary>The placement's own ad unit, or the empty text.</summary>
    public static string FindIdForPlacement(AdUnitIds? ids, AdPlacement placement) =>
        ids?.GetValueOrDefault(placement)?.DefaultValue ?? "";

    /// <summary>The placement's own ad unit, or else the format's default one.</summary>
    public static bool TryGetPlacementId(string? place, CrossPlatformValue? defaultId, AdUnitIds? customIds, out string id)
    {
        var placement = AdPlacement.PlacementWithName(place);
        id = placement == AdPlacement.Default ? "" : FindIdForPlacement(customIds, placement);
        if (id == "") id = defaultId?.DefaultValue ?? "";
        return id != "";
    }
}
