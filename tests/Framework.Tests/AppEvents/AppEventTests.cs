/*
 * Checks how pausing, resuming, quitting and turning the device reach the signal bus and the save
 * file. The constructor builds a container against a headless host, takes the bus and the store
 * from it and hands the store a Diary, whose Entry is the text the tests look for on disk. Tests
 * drive the static Application and Screen or dispose the engine, then compare what subscribers
 * heard with the file and the log.
 */
using Pennypaws.Engine.Device;
using Pennypaws.Engine.Storage;
using Pennypaws.Framework.AppEvents;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.PlayerData;
using Pennypaws.Framework.Signals;
using R3;

namespace Pennypaws.Framework.Tests.AppEvents;

public sealed class AppEventTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Diary diary = new();
    private readonly SignalBus bus;
    private readonly IHandleUserDataServices store;

    public AppEventTests()
    {
        var root = TestScopes.Root(builder =>
        {
            builder.RegisterScopeServices();
            builder.RegisterApplicationServices(Stage.Persistent.Add(new Node()));
            builder.RegisterLoggerManager();
            builder.Register<HandleLocalUserDataServices>().AsImplementedInterfaces();
        });
        (bus, store) = (root.Resolve<SignalBus>(), root.Resolve<IHandleUserDataServices>());
        // The store keeps hold of this instance: later saves write whatever Entry holds at that
        // moment, without a further Save call from the test.
        store.Save(diary);
    }

    private string SavePath => Path.Combine(host.DataFolder, Preferences.FileName);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(90, 90)]
    [InlineData(-3600, 0)]
    public void Returning_reports_the_time_away_whatever_the_time_zone(int clockChange, int secondsAway)
    {
        var heard = new List<object>();
        bus.Subscribe<ApplicationPauseSignal>(signal => heard.Add(signal.PauseStatus));
        bus.Subscribe<UpdateTimeAfterFocusSignal>(signal => heard.Add(signal.MinimizeTime));
        host.RunFor(seconds: 2);

        Application.Pause();
        // The clock moves while the game is paused, and the zone then shifts by three hours.
        // Ninety seconds must come back as 90, not 10890, and a clock set back by 3600 seconds
        // must come back as 0 rather than a negative time.
        host.Clock.Now += TimeSpan.FromSeconds(clockChange);
        host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), "East", "East");
        Application.Resume();

        Assert.Equal([true, false, (double)secondsAway], heard);
    }

    [Fact]
    public void Pausing_and_quitting_save_after_their_signal_even_if_a_subscriber_throws()
    {
        // The entry is changed inside the handler, which then throws. The file can contain it only
        // if saving follows the signal and survives the exception.
        bus.Subscribe<ApplicationPauseSignal>(() => WriteAndThrow("paused"));
        bus.Subscribe<ApplicationQuitSignal>(() => WriteAndThrow("ended"));

        Application.Pause();
        Assert.Contains("paused", File.ReadAllText(SavePath));
        host.Engine.Dispose();
        Assert.Contains("ended", File.ReadAllText(SavePath));
        Assert.Equal(2, host.Log.ExpectError("clumsy"));

        void WriteAndThrow(string entry)
        {
            diary.Entry = entry;
            throw new InvalidOperationException("clumsy");
        }
    }

    [Fact]
    public void Saves_that_the_subscribers_of_the_quit_ask_for_are_made_once_after_them_all()
    {
        bus.Subscribe<ApplicationQuitSignal>(() =>
        {
            diary.Entry = "ending";
            // The task has to be complete before the handler returns, although the save is not
            // written yet: the next subscriber still changes Entry, and "ended" is what reaches
            // the file.
            Assert.True(store.SaveAll().IsCompletedSuccessfully);
        });
        bus.Subscribe<ApplicationQuitSignal>(() => diary.Entry = "ended");

        host.Engine.Dispose();
        Assert.Contains("ended", File.ReadAllText(SavePath));
        Assert.Single(host.Log.Entries, entry => entry.Message.Contains("Saved all data"));
    }

    [Fact]
    public void A_failed_save_is_logged_and_not_reported_as_done()
    {
        // A directory that occupies the temporary file's path makes the write fail.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");

        Application.Pause();

        host.Log.ExpectError("data was not written");
        host.Log.ExpectError("could not be saved");
        Assert.False(host.Log.Contains("Saved"));
        obstacle.Delete();
    }

    [Fact]
    public void Turning_the_phone_is_published_once()
    {
        var seen = new List<DeviceOrientation>();
        // Subscribing delivers the current orientation at once, hence Portrait first. Half a
        // second of steps after the turn must add one entry, not one for each step.
        Stage.Active.Add(new Node().Add<DetectRotateOrientation>()).state.Subscribe(seen.Add);

        Screen.Orientation = DeviceOrientation.LandscapeLeft;
        host.RunFor(seconds: 0.5);

        Assert.Equal([DeviceOrientation.Portrait, DeviceOrientation.LandscapeLeft], seen);
    }

    private sealed class Diary : ILocalData
    {
        public string Entry { get; set; } = "";

        public void Init() { }
    }
}
