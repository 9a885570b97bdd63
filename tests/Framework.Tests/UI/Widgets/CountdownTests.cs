/*
 * Runs an AutoCooldownTimer on simulated time and checks which remaining seconds it reports and
 * how often it completes; the last test checks two duration formats and needs no timer. Timer and
 * tests share one SignalBus from a persistent scope, through which a test announces time spent
 * away.
 */
using Pennypaws.Engine.Injection;
using Pennypaws.Framework.AppEvents;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Widgets;

namespace Pennypaws.Framework.Tests.UI.Widgets;

public sealed class CountdownTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessOptions { FramesPerSecond = 4 });
    private readonly List<long> reports = [];
    private readonly SignalBus bus;
    private readonly AutoCooldownTimer timer;
    private int completions;

    public CountdownTests()
    {
        var scope = new Scope
        {
            Installer = builder =>
            {
                builder.RegisterScopeServices();
                builder.DeclareSignal<UpdateTimeAfterFocusSignal>();
            },
        };
        bus = Stage.Persistent.Add(new Node().Add(scope)).Container.Resolve<SignalBus>();
        timer = new AutoCooldownTimer(bus);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The lists fit a first report after one whole cycle. From 3600 down the cycle is a second:
    /// 3600 at second 1, 3599 at second 2. Above that it is a minute: 3601 at 60, 3541 at 120, then
    /// by seconds 3541 at 121 and 3540 at 122.
    /// </summary>
    [Theory]
    [InlineData(2, 10, new long[] { 2, 1, 0 }, 1)]
    [InlineData(0, 10, new long[] { 0 }, 1)]
    [InlineData(3600, 2, new long[] { 3600, 3599 }, 0)]
    [InlineData(3601, 122, new long[] { 3601, 3541, 3541, 3540 }, 0)]
    public void A_countdown_reports_on_a_cycle_that_suits_the_time_left(long start, int seconds, long[] expected, int ends)
    {
        timer.CountDown(start, reports.Add, () => completions++);
        host.RunFor(seconds + 0.5);

        Assert.Equal(expected, reports);
        Assert.Equal(ends, completions);
    }

    [Fact]
    public void Time_away_is_taken_off_and_completes_the_countdown_only_once()
    {
        timer.CountDown(100, reports.Add, () => completions++);
        // The first signal comes before any report, so the list starts at 70 and not at 100. The
        // first 500 completes the countdown without another report, and the second must do
        // nothing.
        foreach (var away in new[] { 30.9, 500, 500 })
        {
            bus.Fire(new UpdateTimeAfterFocusSignal { MinimizeTime = away });
            host.RunFor(1.5);
        }

        Assert.Equal([70], reports);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_new_countdown_replaces_the_running_one_and_may_start_from_its_completion()
    {
        timer.CountDown(50, reports.Add);
        // Replaces the countdown from 50 before it has reported. The completion callback starts
        // another on the same timer, which must survive the end of this one.
        timer.CountDown(1, reports.Add, () => timer.CountDown(2, reports.Add));
        host.RunFor(10);

        Assert.Equal([1, 0, 2, 1, 0], reports);
    }

    /// <summary>
    /// 59.9 is cut to 59, not rounded. 25 hours give 01:00:00 because the clock leaves out whole
    /// days, while the brief form keeps only the largest unit.
    /// </summary>
    [Theory]
    [InlineData(3725, false, "01:02:05", "1 hour")]
    [InlineData(125, false, "02:05", "2 minutes")]
    [InlineData(59.9f, false, "59", "59 seconds")]
    [InlineData(0, true, "00:00", "0 second")]
    [InlineData(25 * 3600, false, "01:00:00", "1 day")]
    public void Durations_are_written_without_their_empty_parts(float seconds, bool showMinutes, string clock, string brief)
    {
        Assert.Equal(clock, seconds.ToTimeString(showZeroMinus: showMinutes));
        Assert.Equal(brief, TimeSpan.FromSeconds(seconds).ToShortTimeString());
    }
}
