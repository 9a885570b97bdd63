using Newtonsoft.Json.Linq;
using Pennypaws.Engine.Device;
using Pennypaws.Services.Analytics;

namespace Pennypaws.Services.Tests.Analytics;

public class AnalyticsCoreTests
{
    [Fact]
    public void What_is_tracked_before_the_trackers_are_ready_reaches_them_all_in_order()
    {
        using var host = new AnalyticsHost();
        host.Launched(beforeStart: () => host.Analytics.Track(new GameStarted()));
        // Launched has started the core already, so this second start must change nothing: each
        // journal still has one launch and one session.
        host.Analytics.Start();

        Assert.All([host.Firebase, host.AppsFlyer, host.ByteBrew], journal =>
        {
            Assert.Equal(["begun", "game_launched", "session_started"], journal.EventNames());
            Assert.Single(journal.Calls("property"), property => property.Name == "install_id");
        });
    }

    [Fact]
    public void An_installation_keeps_its_id_and_has_one_first_launch()
    {
        using var folder = new TempFolder();
        var options = new HeadlessOptions { DataFolder = folder.Path, Clock = new ManualClock() };
        // Disposed before the next host opens the same folder. Both hosts share the clock and data
        // folder, so the journal read below holds the launches of both runs.
        new AnalyticsHost(options).Launched().Dispose();
        options.Clock.Now += TimeSpan.FromDays(2.5);
        using var host = new AnalyticsHost(options with { Seed = 2 }).Launched();

        var launches =
            host.Firebase.Calls("event").Where(line => line.Name == "game_launched").Select(line => line.Data).ToList();
        Assert.Equal(["true", "false"], launches.Select(data => (string?)data["first_launch"]));
        Assert.Single(launches.DistinctBy(data => (string?)data["install_id"]));
        // The install date stays that of the first run, and the age counts whole days: 2.5 days
        // give 2.
        Assert.Equal(("20300612", 2), (host.Analytics.UserProperties.InstallDate, host.Analytics.UserProperties.InstallAge));
    }

    [Fact]
    public void A_property_travels_once_with_the_next_event_and_only_when_it_changed()
    {
        using var host = new AnalyticsHost().Launched();
        var (user, seen) = (host.Analytics.UserProperties, new List<string>());
        // Single also checks that no other property travels along. "none" stands for an event
        // without changed properties.
        host.Bus.Subscribe<EventTrackedSignal>(signal => seen.Add(signal.ChangedProps?.Single().ToString() ?? "none"));
        // The first 1 is a change, the second is not, null sends nothing, and 2 is a change again.
        foreach (var level in (int?[])[1, 1, null, 2])
        {
            user["BestLevel"] = level;
            host.Analytics.Track(new GameStarted());
        }

        Assert.Equal(["[best_level, 1]", "none", "none", "[best_level, 2]"], seen);
        // Reading a number as a string gives null and a logged error instead of an exception.
        Assert.Null(user.Get<string>("BestLevel"));
        host.Log.ExpectError("attempted to get best_level by wrong type");
    }

    /// <summary>
    /// Exactly ten minutes away still counts as the same session, and one millisecond more begins a
    /// new one. A clock that went backwards, here by 1 ms, begins one too.
    /// </summary>
    [Theory]
    [InlineData(600_000, "focus_in")]
    [InlineData(600_001, "session_started")]
    [InlineData(-1, "session_started")]
    public void A_long_absence_begins_a_session_but_never_a_second_heartbeat(int millisAway, string onReturn)
    {
        using var host = new AnalyticsHost().Launched();
        Application.SetFocus(false);
        host.Clock.Now += TimeSpan.FromMilliseconds(millisAway);
        Application.SetFocus(true);
        host.RunFor(65);
        // Skips the launch and the first session. Two heartbeats in 65 seconds mean that the
        // return did not leave a second timer running beside the first.
        Assert.Equal(["focus_out", onReturn, "heartbeat", "heartbeat"], host.Firebase.EventNames().Skip(2));
    }

    [Fact]
    public void A_stopwatch_leaves_out_pauses_ignores_the_time_scale_and_is_lent_again_from_zero()
    {
        using var host = new AnalyticsHost().Launched();
        var stopwatches = host.Resolve<UnScaleInGameStopWatchManager>();
        var stopwatch = stopwatches.StartNew();
        Time.Scale = 0;
        host.RunFor(1);
        Application.Pause();
        host.RunFor(5);
        Application.Resume();
        host.RunFor(0.5);

        // One second before the pause and half a second after it make 1500 ms. The five paused
        // seconds are left out, and the time scale of 0 has no effect.
        Assert.Equal(1500, stopwatches.Stop(stopwatch));
        // Stop hands the stopwatch back for reuse, so a caller must not keep using it afterwards:
        // it may already be timing something else.
        Assert.Same(stopwatch, stopwatches.StartNew());
        Assert.Equal(0, stopwatch.GetTime());
    }

    [Fact]
    public void A_journal_stays_within_its_bound_and_keeps_the_newest_lines()
    {
        using var host = new AnalyticsHost().Launched();
        host.Firebase.MaxBytes = 2000;
        for (var i = 1; i <= 200; i++) host.Analytics.Track(new CustomEvent { EventName = $"tap_{i}" });

        var files = new DirectoryInfo(Path.Combine(host.DataFolder, "analytics")).GetFiles("firebase.jsonl*");
        // The pattern matches the journal and the older one set aside beside it. With a bound of
        // 2000 bytes each, the two together may reach 4000.
        Assert.InRange(files.Sum(file => file.Length), 1900, 4000);
        Assert.Equal("tap_200", host.Firebase.EventNames()[^1]);
    }

    [Fact]
    public void A_full_journal_that_cannot_be_set_aside_grows_and_loses_no_line_until_it_can()
    {
        using var host = new AnalyticsHost().Launched();
        host.Firebase.MaxBytes = 2000;
        var aside = host.Firebase.FilePath + ".old";
        // A folder with something in it, in the place of the older journal, keeps the full one
        // from being moved there.
        Directory.CreateDirectory(Path.Combine(aside, "what keeps the full journal from moving"));
        for (var i = 1; i <= 100; i++) host.Analytics.Track(new CustomEvent { EventName = $"tap_{i}" });
        var taps = host.Firebase.EventNames().Where(name => name.StartsWith("tap_", StringComparison.Ordinal));
        Assert.Equal(Enumerable.Range(1, 100).Select(i => $"tap_{i}"), taps);

        Directory.Delete(aside, recursive: true);
        // The first line after the obstacle is gone triggers the move: tap_100 ends the old file
        // and tap_101 begins the new one.
        host.Analytics.Track(new CustomEvent { EventName = "tap_101" });
        Assert.Equal(["tap_101"], host.Firebase.EventNames());
        Assert.Equal("tap_100", File.ReadLines(aside).Select(JObject.Parse).Last()["name"]!.ToString());
        Assert.DoesNotContain(host.Log.Entries, entry => entry.Severity >= LogSeverity.Warning);
    }

    [Fact]
    public void Each_time_the_journal_cannot_be_written_is_told_with_the_lines_it_cost()
    {
        var clock = new ManualClock { Now = new DateTimeOffset(2030, 6, 12, 9, 30, 0, TimeSpan.Zero) };
        using var host = new AnalyticsHost(new HeadlessOptions { Clock = clock }).Launched();
        var folder = Path.GetDirectoryName(host.Firebase.FilePath)!;
        for (var stop = 1; stop <= 2; stop++)
        {
            // A file where the journals' folder goes keeps them all from being written.
            Directory.Delete(folder, recursive: true);
            File.WriteAllText(folder, "");
            clock.Now += TimeSpan.FromMinutes(stop);
            // The first round loses 2 lines from 09:31 and the second 3 lines from 09:33, since
            // the clock moves by 1 and then 2 minutes. The messages below repeat these numbers.
            for (var i = 0; i < stop + 1; i++) host.Analytics.Track(new CustomEvent { EventName = $"lost_{i}" });
            File.Delete(folder);
            host.Analytics.Track(new CustomEvent { EventName = "written" });
        }

        // Filtered by Firebase's path because the other trackers' journals share the folder.
        // Splitting at a colon and space drops the system's error text but keeps the times, whose
        // colons have no space after them.
        Assert.Equal(
            [
                $"Analytics cannot be written to {host.Firebase.FilePath}",
                $"Analytics are written to {host.Firebase.FilePath} again; 2 lines were lost since 09:31:00.",
                $"Analytics cannot be written to {host.Firebase.FilePath}",
                $"Analytics are written to {host.Firebase.FilePath} again; 3 lines were lost since 09:33:00.",
            ],
            host.Log.Entries.Where(entry => entry.Message.Contains(host.Firebase.FilePath))
                .Select(entry => entry.Message.Split(": ")[0]));
        Assert.Equal(["written"], host.Firebase.EventNames());
    }
}
