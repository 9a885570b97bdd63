/*
 * Decides whether tutorial steps have reached their goal or may start, from an id and a JSON
 * detail. The generic base class parses the detail into the condition's model and passes it to the
 * typed overloads. Each condition then compares that model with the player's inventory or level
 * data. The currency condition leaves the comparison itself to LumaroFTUEHelper.
 */
using Newtonsoft.Json;
using Pennypaws.Template.Core.Data;

namespace Pennypaws.Template.Progression.Tutorial;

/// <summary>A gate that a step names by its id, with a detail in JSON.</summary>
public interface IFtueCondition
{
    string Id { get; }

    /// <summary>Whether the goal has been reached.</summary>
    bool IsPassedCondition(string detail);

    /// <summary>Whether the step may start now.</summary>
    bool CanTrigger(string detail);
}

public abstract class FtueCondition<TModel> : IFtueCondition
{
    public abstract string Id { get; }

    public virtual bool IsPassedCondition(string detail) => IsPassedCondition(Parse(detail));
    public virtual bool CanTrigger(string detail) => CanTrigger(Parse(detail));

    protected abstract bool IsPassedCondition(TModel model);
    /// <summary>
    /// Unless overridden, a step may start exactly when its condition is passed.
    /// </summary>
    protected virtual bool CanTrigger(TModel model) => IsPassedCondition(model);

    /// <summary>
    /// A null detail is read as empty text. Json.NET returns null for that, as it does for a
    /// literal null, and both end in this exception with the condition's id.
    /// </summary>
    private TModel Parse(string detail) =>
        JsonConvert.DeserializeObject<TModel>(detail ?? "") ?? throw new JsonException($"The condition '{Id}' has no detail.");
}

public sealed record FTUEEnoughCurrencyConditionModel(string Condition, string Id, int Value);

public sealed class FTUEEnoughCurrencyCondition(LumaroInventoryDataController inventory)
    : FtueCondition<FTUEEnoughCurrencyConditionModel>
{
    public override string Id => "enough_currency";

    /// <summary>
    /// The amount owned is on the left. With Condition "HighEqual" and Value 100, owning 100 or 120
    /// passes and 99 does not.
    /// </summary>
    protected override bool IsPassedCondition(FTUEEnoughCurrencyConditionModel model) =>
        LumaroFTUEHelper.CompareIntWithCondition(inventory.GetCurrencyValue(model.Id), model.Value, model.Condition);
}

public sealed record FTUELoseCountModel(int Count);

public sealed class FTUELoseCountCondition(LumaroLevelDataController levels) : FtueCondition<FTUELoseCountModel>
{
    public override string Id => "lose_count";

    /// <summary>
    /// Needs the exact count: with Count 3, a total of 3 losses passes, while 2 or 4 do not.
    /// </summary>
    protected override bool IsPassedCondition(FTUELoseCountModel model) => levels.TotalLose == model.Count;
}

public sealed record FTUEPassedLevelConditionModel(int Level);

public sealed class FTUEPassedLevelCondition(LumaroLevelDataController levels) : FtueCondition<FTUEPassedLevelConditionModel>
{
    public override string Id => "passed_level";

    /// <summary>
    /// Any level from the given one upwards passes, so with Level 5 a MaxLevel of 5 or 8 does.
    /// </summary>
    protected override bool IsPassedCondition(FTUEPassedLevelConditionModel model) => levels.MaxLevel >= model.Level;
}

public static class LumaroFTUEHelper
{
    /// <summary>
    /// The names must match exactly, including case. An unknown or null one throws, so a typing
    /// error in a step's detail does not pass as false.
    /// </summary>
    public static bool CompareIntWithCondition(int leftValue, int rightValue, string condition) => condition switch
    {
        "Equal" => leftValue == rightValue,
        "NotEqual" => leftValue != rightValue,
        "Higher" => leftValue > rightValue,
        "Lower" => leftValue < rightValue,
        "HighEqual" => leftValue >= rightValue,
        "LowEqual" => leftValue <= rightValue,
        _ => throw new ArgumentOutOfRangeException(nameof(condition), condition, null),
    };
}
