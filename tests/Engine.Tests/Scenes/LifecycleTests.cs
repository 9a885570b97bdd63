/*
 * Checks the order in which components are woken, updated and destroyed as nodes and scenes come
 * and go. Probe writes a line such as "a awake" into the shared calls list from each of its
 * lifecycle methods, and can run an action given by the test in some of them. The tests change the
 * stage, step the host where the change needs a frame, and compare the list.
 */
namespace Pennypaws.Engine.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_component_wakes_when_first_active_in_a_scene_and_is_destroyed_at_the_end_of_the_frame()
    {
        var probe = new Node().Add(new Probe("a", calls));
        var parent = Stage.Active.Add(new Node().Inactive().Holding(probe));
        host.Step();
        Assert.Empty(calls);

        parent.SetActive(true);
        var lifetime = probe.Lifetime;
        parent.Destroy();
        // Destroy only marks the node: the probe still starts and updates in the coming frame, and
        // is disabled and destroyed at its end.
        Assert.True(probe.IsAlive());
        host.Step(2);

        Assert.Equal(["a awake", "a enable", "a start", "a update", "a disable", "a destroy"], calls);
        Assert.False(probe.IsAlive());
        Assert.True(lifetime.IsCancellationRequested);
    }

    [Fact]
    public void A_throwing_component_does_not_stop_the_others()
    {
        // The thrower stands before b on the same node, so its exception would cut off b's update
        // if it were not caught for each component. Two errors in two frames show that the thrower
        // itself goes on being updated too.
        var thrower = new Probe("a", calls) { OnUpdate = () => throw new IOException("boom") };
        Stage.Active.Add(new Node().With(thrower, new Probe("b", calls)));
        host.Step(2);

        Assert.Equal(2, calls.Count(call => call == "b update"));
        Assert.Equal(2, host.Log.ExpectError("boom"));
    }

    [Fact]
    public void The_old_scene_is_gone_before_the_next_wakes_and_persistent_nodes_stay()
    {
        Stage.Active.Add(new Node().Add(new Probe("old", calls)));
        // The persistent node is inactive, so its probe writes nothing and the last three calls
        // come from the old and the new scene alone.
        var kept = Stage.Persistent.Add(new Node().Inactive().Add(new Probe("kept", calls)));

        var scene = host.Finish(Stage.Load(new SceneTemplate("Next", () => [new Node().Add(new Probe("new", calls))])));

        Assert.Equal(["old destroy", "new awake", "new enable"], calls[^3..]);
        Assert.Same(scene, Stage.Active);
        Assert.DoesNotContain(kept, Stage.FindAll<Probe>());
        Assert.Contains(kept, Stage.FindAll<Probe>(includeInactive: true));
    }

    [Fact]
    public void A_child_that_is_taken_out_while_its_parent_is_destroyed_lives_on()
    {
        var child = new Node().Add(new Probe("child", calls));
        // The parent's OnDestroy runs before its children are destroyed, so a child that it takes
        // out at that moment is spared.
        var parent = new Node().Holding(child).Add(new Probe("parent", calls) { OnEnd = () => child.Node.SetParent(null) });
        Stage.Active.Add(parent).Node.Destroy();
        host.Step(2);

        Assert.True(child.IsRunning);
        Assert.DoesNotContain("child destroy", calls);
    }

    [Fact]
    public void Nothing_comes_to_life_on_a_destroyed_node()
    {
        var node = Stage.Active.Add(new Node());
        node.Destroy();
        host.Step();

        // Adding the dead node again must not bring it back: the new probe's lifetime is already
        // cancelled, and the scene gains no root.
        Assert.True(Stage.Active.Add(node).Add(new Probe("late", calls)).Lifetime.IsCancellationRequested);
        Assert.Empty(Stage.Roots);
    }

    [Fact]
    public void A_component_that_switches_itself_on_while_waking_is_enabled_afterwards()
    {
        // The action runs before Probe writes "a awake", so an OnEnable called from inside the
        // setter would put "a enable" first. The list also shows that it is enabled just once.
        Stage.Active.Add(new Node().Add(new Probe("a", calls) { OnAwake = self => self.Enabled = true }));
        Assert.Equal(["a awake", "a enable"], calls);
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        public Action<Probe>? OnAwake { get; init; }
        public Action? OnUpdate { get; init; }
        public Action? OnEnd { get; init; }

        protected override void Awake()
        {
            OnAwake?.Invoke(this);
            calls.Add($"{name} awake");
        }

        protected override void OnEnable() => calls.Add($"{name} enable");
        protected override void Start() => calls.Add($"{name} start");
        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy()
        {
            // The line is written before the action, here and in Update, so a call that throws
            // still shows up in the list.
            calls.Add($"{name} destroy");
            OnEnd?.Invoke();
        }

        protected override void Update()
        {
            calls.Add($"{name} update");
            OnUpdate?.Invoke();
        }
    }
}
