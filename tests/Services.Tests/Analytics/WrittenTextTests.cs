/*
 * Pins, to the character, what analytics events and user properties leave in the files of
 * Firebase, AppsFlyer and ByteBrew and in the host's log. Both tests launch the host, push values
 * in and read the files back from disk. The first goes through the shared analytics entry point
 * and compares what was appended after the launch; the second calls ByteBrew directly and compares
 * only the end of its file. Timestamps can be compared because the test clock moves only when
 * frames run, and neither test runs any after the launch.
 */
using Newtonsoft.Json;
using Pennypaws.Services.Analytics;
using Pennypaws.Services.Clients;
using Pennypaws.StandIns.Analytics;

namespace Pennypaws.Services.Tests.Analytics;

/// <summary>What reaches the analytics files and the log, to the character.</summary>
public sealed class WrittenTextTests : IDisposable
{
    private readonly AnalyticsHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_event_and_a_property_reach_each_file_and_the_log_in_the_same_characters_as_ever()
    {
        host.Launched();
        Journal[] journals = [host.Firebase, host.AppsFlyer, host.ByteBrew];
        // Taken after the launch and before the first property is set. The text lengths and the
        // entry count serve as offsets below, so whatever the launch itself wrote stays out of the
        // comparison.
        var (written, logged) = (journals.Select(journal => File.ReadAllText(journal.FilePath)).ToList(), host.Log.Entries.Count);

        host.Analytics.UserProperties["Coins"] = 12;
        // The order of the keys matters, since the expected JSON is compared as a whole string.
        // The two ints show where numbers stay numbers and where they turn into text.
        host.Analytics.Track(new CustomEvent
        {
            EventName = "lm_heartbeat",
            EventProperties = new()
            {
                ["session_id"] = "5b0f4a8e-8a55-4f6e-9a55-2f8f3c1d2e7a",
                ["game_session_id"] = 2,
                ["placement"] = "GameplayScreenView",
                ["move"] = "classic",
                ["level"] = 1,
            },
        });
        host.Analytics.Track(new Purred());

        const string heartbeat =
            """{"session_id":"5b0f4a8e-8a55-4f6e-9a55-2f8f3c1d2e7a","game_session_id":2,"placement":"GameplayScreenView","move":"classic","level":1}""";
        // The form that AppsFlyer and ByteBrew receive: the same keys in the same order, but with
        // the ints 2 and 1 as quoted text.
        const string heartbeatTexts =
            """{"session_id":"5b0f4a8e-8a55-4f6e-9a55-2f8f3c1d2e7a","game_session_id":"2","placement":"GameplayScreenView","move":"classic","level":"1"}""";
        const string purredTexts = """{"mood":"calm \"and\" café\n","times":"3","loudness":"0.1","length":"2.5","is_happy":"True"}""";
        // Firebase keeps numbers but not bools: IsHappy becomes the text "true", in lower case,
        // while the other two get "True". Its float is widened to double, so 0.1f is written as
        // 0.10000000149011612. The property "Coins" arrives as "coins", and its 12 as text.
        string[] lines =
        [
            Line("property", "coins", "\"12\""),
            Line("event", "lm_heartbeat", heartbeat),
            Line("event", "purred", """{"mood":"calm \"and\" café\n","times":3,"loudness":0.10000000149011612,"length":2.5,"is_happy":"true"}"""),
        ];
        string[] texts = [Line("property", "coins", "\"12\""), Line("event", "lm_heartbeat", heartbeatTexts), Line("event", "purred", purredTexts)];
        // ByteBrew differs from AppsFlyer only in the property, whose 12 stays an unquoted number.
        string[] byteBrew = [Line("property", "coins", "12"), texts[1], texts[2]];
        // Comparing the whole tail, not searching it, makes an extra, missing or reordered line
        // fail as well.
        Assert.Equal(Lines(lines), File.ReadAllText(host.Firebase.FilePath)[written[0].Length..]);
        Assert.Equal(Lines(texts), File.ReadAllText(host.AppsFlyer.FilePath)[written[1].Length..]);
        Assert.Equal(Lines(byteBrew), File.ReadAllText(host.ByteBrew.FilePath)[written[2].Length..]);

        // The log has a form of its own: the float stays 0.1 and the bool is a plain true, unlike
        // in any of the files.
        const string purred = """purred - {"mood":"calm \"and\" café\n","times":3,"loudness":0.1,"length":2.5,"is_happy":true}""";
        // The networks log in a fixed order for each event, and AppsFlyer logs only the name. The
        // count was taken before the property was set, so this also shows that setting a property
        // logs nothing.
        Assert.Equal(
        [
            $"Ormel: [Info]     [FirebaseAnalyticTracker] [OnEvent] lm_heartbeat - {heartbeat}",
            "Ormel: [Info]     [AppsflyerTracker] [OnEvent] On Event lm_heartbeat",
            $"Ormel: [Info]     [ByteBrewTracker] [OnEvent] lm_heartbeat - {heartbeat}",
            $"Ormel: [Info]     [FirebaseAnalyticTracker] [OnEvent] {purred}",
            "Ormel: [Info]     [AppsflyerTracker] [OnEvent] On Event purred",
            $"Ormel: [Info]     [ByteBrewTracker] [OnEvent] {purred}",
        ], host.Log.Entries.Skip(logged).Select(entry => entry.Message));
    }

    [Fact]
    public void A_line_holds_what_the_serialiser_makes_of_any_value()
    {
        host.Launched();
        // Covers escapes and characters outside ASCII, the limits and special values of numbers,
        // enums, dates, and collections that are nested or hold nulls.
        object?[] values =
        [
            "plain", "quote \" back \\ slash / tab \t line \n bell \u0007 é 中 😀 \u2028", "",
            0, -7, long.MaxValue, 0.1, 1.0, -0.0, 1e300, double.NaN, double.NegativeInfinity, 0.1f, 3f, float.PositiveInfinity,
            1.10m, true, false, 'x', (byte)7, DayOfWeek.Friday, MediationNetwork.Custom,
            new DateTime(2030, 1, 2, 3, 4, 5, 600, DateTimeKind.Local), new DateTimeOffset(2030, 1, 2, 3, 4, 5, TimeSpan.FromHours(2)),
            Guid.Empty, new[] { 1, 2 }, new List<string?> { "a", null },
            new Dictionary<string, string?> { ["a \"b\""] = "c", ["none"] = null },
            new Dictionary<string, object?> { ["nested"] = new Dictionary<string, object> { ["n"] = 1L }, ["none"] = null },
            new Dictionary<string, object> { ["long"] = 5L, ["double"] = 2.0, ["text"] = "t" },
            new { mediation = MediationNetwork.GoogleAdMob, currency = (string?)null, revenue = 1.5, values = new Dictionary<string, string?>() },
        ];

        Assert.All(values, value =>
        {
            // Read before the call; as no frame runs in between, the line gets this very time.
            var time = Calendar.UtcNow;
            host.Networks.ByteBrew.SetCustomUserAttribute("the \"key\"", value!);
            // The anonymous type's members are serialised in the order they are declared, so time,
            // call, name, data is also the required key order of a line.
            var expected = JsonConvert.SerializeObject(new { time, call = "property", name = "the \"key\"", data = value });
            // The file grows by a line per value, hence the check of its end. The line break is a
            // bare "\n" on every platform.
            Assert.EndsWith(expected + "\n", File.ReadAllText(host.ByteBrew.FilePath));
        });
    }

    // The clock of a test stands still but for the frames that it runs.
    private static string Line(string call, string name, string data) =>
        $$"""{"time":"2030-06-12T12:00:00.0499998Z","call":"{{call}}","name":"{{name}}","data":""" + data + "}";

    /// <summary>
    /// The last line ends with a break too, so a file that lacks its final one fails.
    /// </summary>
    private static string Lines(string[] lines) => string.Concat(lines.Select(line => line + "\n"));

    /// <summary>
    /// Has both fields and properties, and both reach the event, fields first. The names are turned
    /// to snake case, as IsHappy to is_happy, and the class name gives the event name "purred".
    /// </summary>
    private sealed class Purred : IEvent
    {
        public string Mood = "calm \"and\" café\n";
        public int Times = 3;
        public float Loudness = 0.1f;

        public double Length => 2.5;
        public bool IsHappy => true;
    }
}
