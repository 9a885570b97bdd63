/*
 * Checks that InternetService polls the phone's network state on unscaled time.
 */
using Pennypaws.Engine.Device;
using Pennypaws.Template.Services;

namespace Pennypaws.Template.Tests.Services;

public sealed class InternetServiceTests
{
    [Fact]
    public void The_network_is_looked_for_every_two_seconds_even_while_game_time_stands_still()
    {
        using var host = new HeadlessHost();
        var internet = new InternetService();
        internet.Initialize();
        Time.Scale = 0;

        foreach (var isReachable in new[] { false, true })
        {
            Phone.Current.IsNetworkReachable = isReachable;
            host.RunFor(1.5);
            // At 1.5 seconds the old answer still stands; by 2.1 the check has run. The second
            // round spans 2.1 to 4.2 and meets the next one.
            Assert.NotEqual(isReachable, internet.IsInternetAvailable);
            host.RunFor(0.6);
            Assert.Equal(isReachable, internet.IsInternetAvailable);
        }
    }
}
