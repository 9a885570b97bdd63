/*
 * Checks how scopes call their services, follow the scenes and resolve what was registered.
 * TestScopes.Root builds the root container, NewScope puts a scene scope on a node, and
 * host.LoadScene brings such nodes in. Each Service writes its calls to a list shared with the
 * test, so the order across services can be compared as a whole.
 */
using Pennypaws.Engine.Injection;
using Pennypaws.Framework.Extensions;
using Pennypaws.Framework.Scopes;

namespace Pennypaws.Framework.Tests.Scopes;

public sealed class ScopeTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Services_are_called_in_registration_order_and_a_faulty_one_stops_nobody()
    {
        TestScopes.Root(builder =>
        {
            builder.RegisterScopeServices();
            foreach (var name in new[] { "a", "faulty", "b" })
                builder.Register(_ => new Service(name, calls)).AsInterfacesAndSelf();
            // Registered without its interfaces, so it gets no calls and is absent from the
            // expected list, even though Service is resolved automatically.
            builder.Register(_ => new Service("only itself", calls));
            builder.AutoResolve<Service>();
        });

        host.Step();

        Assert.Equal(
            ["a init", "faulty init", "b init", "a tick", "faulty tick", "b tick", "a late", "faulty late", "b late"], calls);
        // The faulty service throws once each from Initialize, Tick and LateTick; all three are
        // logged, and "b" is still called after each.
        Assert.Equal(3, host.Log.ExpectError("faulty"));
    }

    [Fact]
    public void A_scenes_services_end_with_it_while_the_roots_go_on()
    {
        TestScopes.Root(builder =>
        {
            builder.RegisterScopeServices();
            builder.Register(_ => new Service("root", calls)).As<ITickable>().As<ILateDisposable>();
        });
        host.LoadScene("First", NewScope(builder =>
            builder.Register(_ => new Service("scene", calls)).As<ITickable>().As<ILateDisposable>()));

        // Drops what loading the first scene noted, so the list begins with the change to the
        // second.
        calls.Clear();
        host.LoadScene("Second");
        host.Step();

        // The scene's service gets one more tick before its end, and then the root ticks alone. No
        // "root end" appears, because the root scope outlives the scene.
        Assert.Equal(["root tick", "scene tick", "scene end", "root tick"], calls);
    }

    [Fact]
    public void The_current_container_follows_the_scene_and_serves_what_wakes_before_its_scope()
    {
        TestScopes.Root(builder =>
        {
            builder.RegisterScopeServices();
            builder.RegisterInstance("root");
        });
        Assert.Equal("root", this.GetCurrentContainer().Resolve<string>());

        // Two rounds, so that a container left over from the first scene would be caught in the
        // second.
        foreach (var name in new[] { "First", "Second" })
        {
            // Passed ahead of the scope, it resolves in Awake before that scope has woken, and
            // must still find the new scene's value and not the root's.
            var early = new Node().Add<EarlyRiser>();
            host.LoadScene(name, early, NewScope(builder => builder.RegisterInstance(name)));
            Assert.Equal(name, early.Found);
        }
    }

    [Fact]
    public void A_derived_class_is_registered_in_place_of_its_base()
    {
        TypeDiscovery.Assemblies = [typeof(ScopeTests).Assembly];
        var root = TestScopes.Root(builder =>
        {
            builder.RegisterFromDerivedType<Greeter>();
            // EarlyRiser has no derived class, so the type itself is registered.
            builder.RegisterFromDerivedType<EarlyRiser>();
        });

        Assert.IsType<GameGreeter>(root.Resolve<Greeter>());
        Assert.IsType<EarlyRiser>(root.Resolve<EarlyRiser>());
    }

    [Fact]
    public void A_missing_resource_fails_when_it_is_first_needed()
    {
        // Building the root succeeds although neither path exists; the error comes from Resolve
        // and names the path argument.
        var root = TestScopes.Root(builder =>
        {
            builder.RegisterResource<Greeter>("No/Settings");
            builder.RegisterComponentInNewTemplateResource<EarlyRiser>("No/Template");
        });

        Assert.StartsWith("Failed to load No/Settings",
            Assert.Throws<ArgumentOutOfRangeException>("path", root.Resolve<Greeter>).Message);
        Assert.Equal("No/Template", Assert.Throws<ArgumentOutOfRangeException>("path", root.Resolve<EarlyRiser>).ActualValue);
    }

    private static SceneScope NewScope(Action<ScopeBuilder> installer) =>
        new Node().Add(new SceneScope { Installer = installer });

    private class Greeter;

    private sealed class GameGreeter : Greeter;

    private sealed class EarlyRiser : Component
    {
        public string? Found { get; private set; }

        protected override void Awake() => Found = this.GetCurrentContainer().Resolve<string>();
    }

    private sealed class Service(string name, List<string> calls) : IInitializable, ITickable, ILateTickable, ILateDisposable
    {
        public void Initialize() => Note("init");

        public void Tick() => Note("tick");

        public void LateTick() => Note("late");

        /// <summary>
        /// Adds to the list directly, so ending a service never throws, not even the faulty one.
        /// </summary>
        public void LateDispose() => calls.Add($"{name} end");

        private void Note(string call)
        {
            // Noted before the throw, so a failing call still takes its place in the order.
            calls.Add($"{name} {call}");
            if (name == "faulty") throw new InvalidOperationException(name);
        }
    }
}
