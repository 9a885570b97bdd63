/*
 * Reads the whole archive into memory from the resources folder, then writes it under the same
 * name to the data folder, with both disk steps handed to Workers.
 */
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Device;

namespace Pennypaws.Framework.DataTables.Loading;

/// <summary>Copies a table archive that was shipped with the game into the data folder.</summary>
public sealed class PreProcessBlueprintMobile
{
    private const string PackagedArchive = "Blueprints_v1.0.zip";

    public async Task LoadStreamAsset()
    {
        var target = $"{Application.DataFolder}/{PackagedArchive}";
        var bytes = await LoadStreamingAssetFromWindow(PackagedArchive);
        // An archive already at the target is overwritten; the folder itself must exist, since
        // WriteAllBytes does not create it.
        await Workers.Run(() => File.WriteAllBytes(target, bytes));
        Log.Info($"Move Blueprint To {target}");
    }

    public Task<byte[]> LoadStreamingAssetFromWindow(string fileName)
    {
        var path = Path.Combine(Resources.Folder, fileName);
        Log.Info($"Load blueprint {path}");
        return Workers.Run(() => File.ReadAllBytes(path));
    }
}
