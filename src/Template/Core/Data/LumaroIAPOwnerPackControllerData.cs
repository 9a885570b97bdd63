/*
 * Records the ids of bought packs and whether purchases were restored; granting what a pack
 * contains is left to the caller.
 */
using Pennypaws.Framework.Extensions;

namespace Pennypaws.Template.Core.Data;

public sealed class LumaroIAPOwnerPackData : LumaroLocalData<LumaroIAPOwnerPackControllerData>
{
    public List<string> OwnedPacks { get; set; } = [];
    public bool IsRestoredPurchase { get; set; }
}

/// <summary>Which store packs the player has bought.</summary>
public sealed class LumaroIAPOwnerPackControllerData(LumaroIAPOwnerPackData data) : ILumaroControllerData
{
    public bool IsRestoredPurchase => data.IsRestoredPurchase;

    public void AddPack(string packId) => data.OwnedPacks.AddIfAbsent(packId);

    public bool IsOwnerPack(string packId) => data.OwnedPacks.Contains(packId);

    /// <summary>
    /// The controller only turns this flag on, so a repeated call changes nothing.
    /// </summary>
    public void SetRestoredPurchase() => data.IsRestoredPurchase = true;
}
