using Newtonsoft.Json;
using Pennypaws.Framework.Serialization;
using Pennypaws.Services.RemoteConfig;
using Pennypaws.Template.Core.Tables;

namespace Pennypaws.Template.Progression.Tutorial;

/// <summary>Tutorial steps by their ids.</summary>
public class FTUEConfig : Dictionary<string, LumaroFTUERecord>;

/// <summary>Every step that a fetch has brought so far. One that a later fetch leaves out stays.</summary>
public sealed class LumaroFTUERemoteConfig : FTUEConfig
{
    public const string RemoteKey = "LumaroFTUE";

    private static readonly JsonSerializerSettings Json =
        new(OwnTypesBinder.NewSettings()) { NullValueHandling = NullValueHandling.Ignore };

    /// <summary>Takes all of the value or, when any of it is malformed, none.</summary>
    public void LoadData(RemoteConfigFetchedSucceededSignal signal)
    {
        try
        {
            foreach (var (id, step) in Parse(signal.RemoteConfig.GetRemoteConfigStringValue(RemoteKey))) this[id] = step;
        }
        catch (JsonException exception)
        {
            Log.Error($"The remote value '{RemoteKey}' is malformed and was skipped: {exception.Message}");
        }
    }

    private static FTUEConfig Parse(string text)
    {
        var steps = JsonConvert.DeserializeObject<FTUEConfig>(text, Json) ?? [];

        // Conditions are JSON within the JSON. Read only when needed, bad ones would fail the opening of a screen.
        foreach (var (id, step) in steps) _ = step?.GetRequireCondition() ?? throw new JsonException($"'{id}' is null.");
        return steps;
    }
}
