using Newtonsoft.Json;
using Pennypaws.Engine.Device;
using Pennypaws.Framework.Config;

namespace Pennypaws.Framework.DataTables.Loading;

/// <summary>Where the tables come from: the resource folder, or an archive on a table server.</summary>
public sealed class BlueprintConfig : IGameConfig
{
    public string currentBlueprintVersion = "0.0.1";
    public bool isResourceMode = true;

    /// <summary>The address that describes the archive, with {0} for the version.</summary>
    public string fetchBlueprintUri = "";

    public string resourceBlueprintPath = "BlueprintData/";

    /// <summary>The ending of the table files in the archive.</summary>
    public string blueprintFileType = ".csv";

    [JsonIgnore]
    public string FetchBlueprintUri => fetchBlueprintUri.Replace("{0}", currentBlueprintVersion);

    [JsonIgnore]
    public string BlueprintZipFilepath => $"{Application.DataFolder}/Blueprints_v{currentBlueprintVersion}.zip";
}
