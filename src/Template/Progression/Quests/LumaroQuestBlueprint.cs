/*
 * Holds the rows of the quest table and turns their cells into objects. The constructor registers
 * a converter for each collection type that a QuestRecord uses. Tags are plain words, while
 * rewards, conditions and targets are each a kind with a JSON object, and KindListConverter finds
 * the class for the kind by its name. Renaming such a class therefore changes what the table must
 * say.
 */
using Newtonsoft.Json;
using Pennypaws.Framework.DataTables;
using Pennypaws.Framework.DataTables.Converters;
using Pennypaws.Framework.Extensions;
using Pennypaws.Framework.Serialization;
using Pennypaws.Template.Progression.Quests.Conditions;

namespace Pennypaws.Template.Progression.Quests;

public sealed class QuestRecord
{
    /// <summary>A quest with this tag shows in the chest strip of its tab, and raises no banner.</summary>
    public const string ChestTag = "Chest";

    public string Id { get; init; } = "";
    public string Name { get; init; } = "";
    public string Description { get; init; } = "";
    public string Image { get; init; } = "";
    public HashSet<string> Tags { get; init; } = [];
    public List<IReward> Rewards { get; init; } = [];
    public List<ICondition> StartConditions { get; init; } = [];
    public List<ICondition> ShowConditions { get; init; } = [];
    /// <summary>
    /// Judged only once the quest has started. With none, the quest completes in the same update
    /// that finds it started.
    /// </summary>
    public List<ICondition> CompleteConditions { get; init; } = [];

    /// <summary>When all hold, the quest starts over. Without any it never does.</summary>
    public List<ICondition> ResetConditions { get; init; } = [];

    public List<IRedirectTarget> Target { get; init; } = [];

    public bool HasTag(string tag) => Tags.Contains(tag);
}

[BlueprintReader("LumaroQuest")]
[CsvHeaderKey(nameof(QuestRecord.Id))]
public sealed class LumaroQuestBlueprint : GenericBlueprintReaderByRow<string, QuestRecord>
{
    /// <summary>
    /// Cells are split at this before any JSON is read, so an item's JSON cannot contain one.
    /// </summary>
    private const char Separator = ';';

    public LumaroQuestBlueprint()
    {
        CsvHelper.RegisterTypeConverter(typeof(HashSet<string>), new TagsConverter());
        CsvHelper.RegisterTypeConverter(typeof(List<IReward>), new KindListConverter<IReward>());
        CsvHelper.RegisterTypeConverter(typeof(List<ICondition>), new KindListConverter<ICondition>());
        CsvHelper.RegisterTypeConverter(typeof(List<IRedirectTarget>), new KindListConverter<IRedirectTarget>());
    }

    private sealed class TagsConverter : ITypeConverter
    {
        public object ConvertFromString(string text, Type type) => text.Split(Separator).ToHashSet();
    }

    /// <summary>Reads items such as <c>ReachLevel:{"Level":3}</c>. A kind is a class's name less the interface's.</summary>
    private sealed class KindListConverter<T> : ITypeConverter
    {
        /// <summary>
        /// ICondition gives "Condition", so ReachLevelCondition is read as ReachLevel.
        /// </summary>
        private static readonly string Ending = typeof(T).Name[1..];

        /// <summary>
        /// The time conditions compare these times with the UTC clock, and comparing DateTime
        /// values ignores their time zone kind, so they must be UTC already.
        /// </summary>
        private readonly JsonSerializerSettings json =
            new(OwnTypesBinder.NewSettings()) { DateTimeZoneHandling = DateTimeZoneHandling.Utc };

        /// <summary>
        /// A name without the ending is kept whole. Two classes that come to the same kind make
        /// this throw.
        /// </summary>
        private readonly Dictionary<string, Type> kinds = typeof(T).GetDerivedTypes()
            .ToDictionary(type => type.Name.EndsWith(Ending, StringComparison.Ordinal) ? type.Name[..^Ending.Length] : type.Name);

        public object ConvertFromString(string text, Type type) =>
            text.Length == 0 ? new List<T>() : text.Split(Separator).Select(Read).ToList();

        private T Read(string item)
        {
            // Only the first colon divides, as the JSON has its own. In ReachLevel:{"Level":3} it
            // is at 10, which leaves the kind before it and the object after it. An item without a
            // colon, or with an unknown kind, throws.
            var colon = item.IndexOf(':');
            return (T?)JsonConvert.DeserializeObject(item[(colon + 1)..], kinds[item[..colon]], json)
                ?? throw new JsonException($"'{item}' has no object after its kind.");
        }
    }
}
