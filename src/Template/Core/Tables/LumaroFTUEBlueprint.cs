using Newtonsoft.Json;
using Pennypaws.Framework.DataTables;

namespace Pennypaws.Template.Core.Tables;

/// <summary>The steps of the first-time tutorial.</summary>
[BlueprintReader("LumaroFTUE", isLoadFromResource: true)]
[CsvHeaderKey(nameof(LumaroFTUERecord.Id))]
public sealed class LumaroFTUEBlueprint : GenericBlueprintReaderByRow<string, LumaroFTUERecord>;

/// <summary>A step, read from a row or, member by member, from the remote configuration's JSON.</summary>
public sealed class LumaroFTUERecord
{
    public string Id { get; init; } = "";
    public bool EnableTrigger { get; init; }
    public string NextStepId { get; init; } = "";
    public List<string> PreviousSteps { get; init; } = [];

    /// <summary>The type name of the presenter on whose screen the step shows.</summary>
    public string ScreenLocation { get; init; } = "";

    public List<string> RequireTriggerComplete { get; init; } = [];

    /// <summary>A JSON array; see <see cref="GetRequireCondition"/>.</summary>
    public string RequireCondition { get; init; } = "";

    public string HighLightPath { get; init; } = "";
    public bool ButtonCanClick { get; init; }
    public float Radius { get; init; }
    public string HandAnchor { get; init; } = "";
    public Vector3 HandRotation { get; init; }
    public Vector2 HandSizeDelta { get; init; }
    public Dictionary<string, int> BonusOnStart { get; init; } = [];
    public string TooltipText { get; init; } = "";
    public float TooltipDuration { get; init; }
    public bool HideOnComplete { get; init; }
    public bool ShowUnlockPopup { get; init; }
    public string ItemId { get; init; } = "";
    public string NextScreenName { get; init; } = "";
    public string DestinationName { get; init; } = "";

    public List<RequireCondition> GetRequireCondition() =>
        JsonConvert.DeserializeObject<List<RequireCondition>>(RequireCondition ?? "") ?? [];
}

public sealed record RequireCondition(string RequireId, string ConditionDetail);
