/*
 * Turns the name of a spot in the game into one shared placement object. PlacementWithName is the
 * way in: the listed placements, texts from callers and values read by the JSON converter pass
 * through it, and CustomPlacements keeps one instance for each name that is not empty. Equality
 * and hash code rest on the name alone, which is what lets AdUnitIds use placements as keys.
 */
using System.Collections.Concurrent;
using Newtonsoft.Json;

namespace Pennypaws.Services.Ads;

/// <summary>A named spot in the game.</summary>
public abstract class AdLocation(string name)
{
    public string Name => name;

    public override string ToString() => Name;
}

/// <summary>
/// Where an ad is asked for. Placements are equal by name, so one made from a text finds its entry in the settings.
/// </summary>
[JsonConverter(typeof(ByName))]
public sealed class AdPlacement : AdLocation
{
    /// <summary>
    /// Has to stay above the static properties: static initializers run from top to bottom, and the
    /// placements below are added here as they are made.
    /// </summary>
    private static readonly ConcurrentDictionary<string, AdPlacement> CustomPlacements = new();

    private AdPlacement(string name) : base(name) { }

    /// <summary>
    /// Made by the constructor, because PlacementWithName would hand back this very property while
    /// it is still null.
    /// </summary>
    public static AdPlacement Default { get; } = new("");
    public static AdPlacement Startup { get; } = PlacementWithName("Startup");
    public static AdPlacement HomeScreen { get; } = PlacementWithName("Home_Screen");
    public static AdPlacement MainMenu { get; } = PlacementWithName("Main_Menu");
    public static AdPlacement GameScreen { get; } = PlacementWithName("Game_Screen");
    public static AdPlacement Achievements { get; } = PlacementWithName("Achievements");
    public static AdPlacement LevelStart { get; } = PlacementWithName("Level_Start");
    public static AdPlacement LevelComplete { get; } = PlacementWithName("Level_Complete");
    public static AdPlacement TurnComplete { get; } = PlacementWithName("Turn_Complete");
    public static AdPlacement Quests { get; } = PlacementWithName("Quests");
    public static AdPlacement Pause { get; } = PlacementWithName("Pause");
    public static AdPlacement IAPStore { get; } = PlacementWithName("IAP_Store");
    public static AdPlacement ItemStore { get; } = PlacementWithName("Item_Store");
    public static AdPlacement GameOver { get; } = PlacementWithName("Game_Over");
    public static AdPlacement Leaderboard { get; } = PlacementWithName("Leaderboard");
    public static AdPlacement Settings { get; } = PlacementWithName("Settings");
    public static AdPlacement Quit { get; } = PlacementWithName("Quit");

    /// <summary>
    /// Null and the empty text give Default and do not enter the dictionary. Case counts: Pause and
    /// pause are two placements.
    /// </summary>
    public static AdPlacement PlacementWithName(string? name) =>
        string.IsNullOrEmpty(name) ? Default : CustomPlacements.GetOrAdd(name, static name => new AdPlacement(name));

    /// <summary>
    /// Calls the static Equals of object, which copes with null on either side before it asks the
    /// override below.
    /// </summary>
    public static bool operator ==(AdPlacement? a, AdPlacement? b) => Equals(a, b);

    public static bool operator !=(AdPlacement? a, AdPlacement? b) => !Equals(a, b);

    public override bool Equals(object? obj) => obj is AdPlacement other && Name == other.Name;

    public override int GetHashCode() => Name.GetHashCode();

    private sealed class ByName : JsonConverter<AdPlacement>
    {
        /// <summary>
        /// Returns the shared instance and leaves the existing one untouched; a JSON null becomes
        /// Default.
        /// </summary>
        public override AdPlacement ReadJson(
            JsonReader reader, Type type, AdPlacement? existing, bool exists, JsonSerializer serializer) =>
            PlacementWithName(serializer.Deserialize<string>(reader));

        public override void WriteJson(JsonWriter writer, AdPlacement? value, JsonSerializer serializer) =>
            writer.WriteValue(value?.Name);
    }
}
