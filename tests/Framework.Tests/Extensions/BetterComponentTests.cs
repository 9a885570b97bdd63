/*
 * Checks component lookups up and down the node tree, and the token that lasts while a component
 * stays enabled. Fields initialise in written order, so the host exists before the Probe joins the
 * active stage.
 */
using Pennypaws.Framework.Extensions;

namespace Pennypaws.Framework.Tests.Extensions;

public sealed class BetterComponentTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Probe probe = Stage.Active.Add(new Node("Panel").Add<Probe>());

    public void Dispose() => host.Dispose();

    [Fact]
    public void Lookups_pass_over_what_is_switched_off_unless_asked()
    {
        var badge = new Node("Badge").Add<Badge>().Inactive();
        probe.Holding(badge);

        Assert.Same(badge, probe.GetComponentInChildren<Badge>(includeInactive: true));
        // The badge is itself a Badge, yet the upward search must not count it, while the Probe
        // above it is still found.
        Assert.False(badge.HasComponentInParent<Badge>());
        Assert.Same(probe, badge.GetComponentInParentOrThrow<Probe>());
        var failure = Assert.Throws<MissingComponentException>(() => probe.GetComponentInChildren<Badge>());
        Assert.Equal("Component Badge not found in Panel children", failure.Message);
    }

    [Fact]
    public void Each_enabled_period_has_its_own_token()
    {
        var first = probe.GetCancellationTokenOnDisable();
        probe.Enabled = false;
        // A token requested while the component is disabled has to come already cancelled;
        // enabling it again brings a new one.
        Assert.True(first.IsCancellationRequested && probe.GetCancellationTokenOnDisable().IsCancellationRequested);
        probe.Enabled = true;
        Assert.False(probe.GetCancellationTokenOnDisable().IsCancellationRequested);
    }

    private sealed class Probe : BetterComponent;

    private sealed class Badge : Component;
}
