/*
 * Checks the signal bus by firing signals and comparing what the callbacks wrote into one shared
 * list, which shows both who was called and in what order. The bus under test comes from a root
 * scope, and one test adds a second bus from a scene scope. xUnit creates a new instance for each
 * test, so host, list and bus start fresh.
 */
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;

namespace Pennypaws.Framework.Tests.Signals;

public sealed class SignalBusTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> heard = [];
    private readonly SignalBus bus = TestScopes.Root(builder => builder.RegisterScopeServices()).Resolve<SignalBus>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Delivery_follows_the_order_of_subscription_while_subscribers_come_and_go()
    {
        bus.Subscribe<Ping>(Meddle);
        bus.Subscribe<Ping>(First);
        bus.Subscribe<Ping>(Second);

        // Meddle runs first and moves First behind Second. The removed subscription is skipped and
        // the new one waits for the next signal, so this delivery writes only "second a".
        bus.Fire(new Ping("a"));
        bus.Fire<Ping>();

        Assert.Equal(["second a", "second ", "first"], heard);

        void Meddle()
        {
            bus.Unsubscribe<Ping>(Meddle);
            bus.Unsubscribe<Ping>(First);
            bus.Subscribe<Ping>(First);
        }
    }

    [Fact]
    public void A_throwing_subscriber_ends_the_delivery()
    {
        bus.Subscribe<Ping>(() => throw new FormatException());
        bus.Subscribe<Ping>(First);

        Assert.Throws<FormatException>(bus.Fire<Ping>);
        Assert.Empty(heard);
    }

    [Fact]
    public void Misuse_is_refused()
    {
        bus.Subscribe<Ping>(First);
        // The same callback under another signal type is no duplicate.
        bus.Subscribe<string>(First);

        Assert.Equal("Ping - Void First() - Already subscribed",
            Assert.Throws<ArgumentException>(() => bus.Subscribe<Ping>(First)).Message);
        Assert.EndsWith("Not subscribed", Assert.Throws<ArgumentException>(() => bus.Unsubscribe<Ping>(Second)).Message);
        Assert.False(bus.TryUnsubscribe<Ping>(Second));
        Assert.Throws<ArgumentNullException>("callback", () => bus.Subscribe<Ping>((Action)null!));
    }

    [Fact]
    public void Signals_cross_scopes_and_an_ended_bus_still_fires_but_hears_nothing()
    {
        host.LoadScene("First", new Node().Add<SceneScope>());
        var sceneBus = this.GetCurrentContainer().Resolve<SignalBus>();
        sceneBus.Subscribe<Ping>(First);
        bus.Subscribe<Ping>(Second);
        bus.Fire(new Ping("during"));

        host.LoadScene("Second");
        // The scene has ended, so these two calls must neither throw nor take effect, while the
        // Fire after them still reaches Second on the root bus.
        sceneBus.Unsubscribe<Ping>(First);
        sceneBus.Subscribe<Ping>(First);
        sceneBus.Fire(new Ping("after"));

        Assert.Equal(["first", "second during", "second after"], heard);
    }

    [Fact]
    public void Firing_allocates_nothing()
    {
        var (count, ping) = (0, new Ping("a"));
        bus.Subscribe<Ping>(() => count++);
        // Fired once ahead of the measurement to keep one-time costs out of it; with the 100 below
        // that makes 101 calls.
        bus.Fire(ping);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) bus.Fire(ping);

        Assert.Equal((0, 101), (GC.GetAllocatedBytesForCurrentThread() - before, count));
    }

    private void First() => heard.Add("first");

    /// <summary>
    /// Fire without a signal passes null, which gives "second " with nothing after the space.
    /// </summary>
    private void Second(Ping? ping) => heard.Add($"second {ping?.Text}");

    private sealed record Ping(string Text);
}
