/*
 * Checks the container: lifetimes, lists, construction with given arguments, disposal, injection
 * into components and error messages. Most tests register services in a root scope first and then,
 * where two levels matter, add a scene scope that inherits from it. The small types at the end are
 * the services, and some of them record what was done to them.
 */
using Pennypaws.Engine.Injection;

namespace Pennypaws.Engine.Tests.Injection;

public sealed class ContainerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> calls = [];

    private interface IPart;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(ServiceLifetime.Singleton, 1)]
    [InlineData(ServiceLifetime.Scoped, 2)]
    [InlineData(ServiceLifetime.Transient, 4)]
    public void The_lifetime_decides_how_many_instances_two_scopes_see(ServiceLifetime lifetime, int instances)
    {
        var root = TestScopes.Root(builder => builder.Register<Wheel>(lifetime));
        var scene = SceneScope(_ => { });

        // Each scope is asked twice. A singleton is one object for all four requests, a scoped
        // service one for each scope, and a transient one for each request. Wheel has no equality
        // of its own, so Distinct compares references.
        Assert.Equal(instances, new[] { scene, scene, root, root }.Select(scope => scope.Resolve<Wheel>()).Distinct().Count());
    }

    [Fact]
    public void A_root_singleton_takes_nothing_from_the_scene_that_first_asks_for_it()
    {
        var root = TestScopes.Root(builder =>
        {
            builder.Register<Wheel>(ServiceLifetime.Scoped);
            builder.Register<Cart>();
        });

        // The scene asks first, but the cart belongs to the root and must get the root's wheel. A
        // wheel of the scene's would be disposed with the scene while the cart lived on.
        Assert.Same(SceneScope(_ => { }).Resolve<Cart>().Wheel, root.Resolve<Wheel>());
    }

    [Fact]
    public void Lists_keep_the_order_of_registration_and_a_local_one_leaves_out_the_roots_singletons()
    {
        TestScopes.Root(builder =>
        {
            builder.RegisterInstance<IPart>(new Named("root"));
            builder.Register<IPart>(_ => new Named("scoped"), ServiceLifetime.Scoped);
        });
        var scene = SceneScope(builder =>
        {
            builder.Register<Named>().WithParameter("first").AsImplementedInterfaces();
            builder.Register<Named>().WithParameter(_ => "second").As<IPart>();
        });

        // The full list puts the root's registrations before the scene's.
        Assert.Equal(["root", "scoped", "first", "second"],
            scene.Resolve<IReadOnlyList<IPart>>().Select(part => ((Named)part).Name));
        // The local list begins with the scene's own. The root's scoped part is in it, because the
        // scene has its own instance of that, while the root's given instance is not.
        Assert.Equal(["first", "second", "scoped"], scene.ResolveLocal<IPart>().Select(part => ((Named)part).Name));
        // Asked for a single part, the container gives the one registered last.
        Assert.Equal(new Named("second"), scene.Resolve<IPart>());
        // Named was registered only under its interface, so it cannot be had by its own type.
        Assert.False(scene.TryResolve<Named>(out _));
    }

    [Fact]
    public void Constructing_mixes_given_arguments_services_and_defaults()
    {
        var root = TestScopes.Root(builder => builder.Register<Wheel>());

        // The wheel comes from the container and the seat from the arguments. No parameter takes
        // the double 4.5, not even the int Axles, which keeps its default of 2.
        var cart = (Cart)root.Construct(typeof(Cart), 4.5, new Named("seat"));

        Assert.Equal(new Cart(root.Resolve<Wheel>(), new Named("seat"), 2), cart);
    }

    [Fact]
    public void A_scope_disposes_what_it_made_and_kept_newest_first_despite_errors()
    {
        var scene = SceneScope(builder =>
        {
            builder.Register(_ => new Closer("old", calls)).As<IPart>();
            builder.RegisterInstance(new Closer("given", calls));
            builder.Register<IDisposable>(_ => new Closer("transient", calls), ServiceLifetime.Transient);
            builder.Register<object>(_ => new Closer("faulty", calls));
        });
        _ = (scene.Resolve<IPart>(), scene.Resolve<Closer>(), scene.Resolve<IDisposable>(), scene.Resolve<object>());
        // What Construct makes belongs to the caller, so the scope must not dispose it.
        scene.Construct(typeof(Closer), "constructed", calls);

        host.LoadScene("Next");

        // Only the two kept services are disposed, the later one first. The given instance, the
        // transient and the constructed one are absent, and the error in "faulty" does not keep
        // "old" from its turn.
        Assert.Equal(["faulty", "old"], calls);
        host.Log.ExpectError("faulty");
    }

    [Fact]
    public void Components_are_injected_before_they_wake_and_live_where_they_were_asked_to()
    {
        var garage = Stage.Persistent.Add(new Node("Garage"));
        // The driver sits on a child of the template, so the component asked for is looked for
        // below the top node too.
        var template = new NodeTemplate("Cab", () => new Node().Holding(new Node("Seat").Add<Driver>()));
        var root = TestScopes.Root(builder =>
        {
            builder.Register<Wheel>();
            builder.RegisterComponentInNewTemplate<Driver>(template).Under(garage);
            builder.RegisterComponentOnNewNode<Mechanic>();
        });
        var (driver, mechanic) = (root.Resolve<Driver>(), root.Resolve<Mechanic>());
        // An inactive component does not wake, so below it is asked for HasWheels and not
        // WokeWithWheels: injection must reach it all the same.
        var placed = new Node("Placed").Add<Driver>().Inactive();
        var scope = new Node().Add(new Scope { Installer = builder => builder.RegisterComponentInScene<Driver>() });
        host.LoadScene("Street", scope, placed);

        Assert.Equal("Garage/Cab/Seat", driver.Node.ToString());
        Assert.True(driver.WokeWithWheels && mechanic.WokeWithWheels && mechanic.IsAlive());
        Assert.Same(placed, scope.Container.Resolve<Driver>());
        Assert.True(placed.HasWheels);
    }

    [Fact]
    public void Failures_say_what_went_wrong()
    {
        var root = TestScopes.Root(builder =>
        {
            builder.Register<Cart>();
            builder.Register<Hen>();
            builder.Register<Egg>();
            builder.Register<IPart>(_ => throw new FormatException());
        });

        Assert.Equal("Wheel is not registered, and Cart needs it.",
            Assert.Throws<InvalidOperationException>(root.Resolve<Cart>).Message);
        // Each of the two needs the other, and the message must show the whole circle.
        Assert.Contains("Hen -> Egg -> Hen", Assert.Throws<InvalidOperationException>(root.Resolve<Hen>).Message);
        // An exception from a factory comes through as it is, since Throws accepts only the exact
        // type.
        Assert.Throws<FormatException>(root.Resolve<IPart>);
    }

    /// <summary>
    /// The container is ready as soon as the scope is on the stage. A root must be made before this
    /// call for the scene to inherit from it.
    /// </summary>
    private static Container SceneScope(Action<ScopeBuilder> installer) =>
        Stage.Active.Add(new Node().Add(new Scope { Installer = installer })).Container;

    private sealed class Wheel;

    /// <summary>
    /// Records compare by value, so tests can compare with a new Named of the same name.
    /// </summary>
    private sealed record Named(string Name) : IPart;

    private sealed record Cart(Wheel Wheel, Named? Seat = null, int Axles = 2);

    private sealed record Hen(Egg Egg);

    private sealed record Egg(Hen Hen);

    private sealed class Closer(string name, List<string> calls) : IPart, IDisposable
    {
        public void Dispose()
        {
            calls.Add(name);
            // The name is noted before the throw, so the list shows the faulty one as well.
            if (name == "faulty") throw new InvalidOperationException(name);
        }
    }

    /// <summary>
    /// Takes a wheel in three ways, by field, property and method, all private. HasWheels is true
    /// only when all three have been served.
    /// </summary>
    private class Driver : Component
    {
        [Inject] private readonly Wheel? front = null;
        private Wheel? spare;

        public bool HasWheels => front is not null && Back is not null && spare is not null;
        public bool WokeWithWheels { get; private set; }

        [Inject] private Wheel? Back { get; set; }

        /// <summary>
        /// Keeps the state at the moment of waking, which shows whether injection came first.
        /// </summary>
        protected override void Awake() => WokeWithWheels = HasWheels;

        [Inject]
        private void Construct(Wheel wheel) => spare = wheel;
    }

    /// <summary>
    /// Adds nothing, but shows that private members of a base class are injected too.
    /// </summary>
    private sealed class Mechanic : Driver;
}
