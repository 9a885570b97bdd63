/*
 * Checks pools that hand out copies of a template, in ordinary reuse and when objects, pools or
 * scenes are destroyed beneath them. Calls on the template or object and calls on the manager
 * field reach the same pools, so the tests mix them. Recycled objects are parked inactive and go
 * out again last in, first out. After a Destroy, host.Step runs a frame before the result is
 * checked.
 */
using Pennypaws.Engine.Assets;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.Pools;

namespace Pennypaws.Framework.Tests.Pools;

public sealed class ObjectPoolTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly ObjectPoolManager pools = new(new GameAssets());
    /// <summary>
    /// The scale of 2 lets a test see whether a reused copy was reset to the template or kept its
    /// changed scale.
    /// </summary>
    private readonly NodeTemplate coin = new("Coin", () => new Node().Scaled(2));

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_last_parked_object_goes_out_first_and_as_good_as_new()
    {
        var (first, second) = (coin.Spawn(), coin.Spawn().Scaled(9));
        first.Recycle();
        second.Recycle();
        Assert.False(second.ActiveSelf);

        var board = Stage.Active.Add(new Node().At(5, 0, 0));
        // The second object was parked last, with scale 9, and must come back with 2. The board
        // stands at x = 5, yet Position is expected to equal the one passed in, so the parent adds
        // no offset.
        Assert.Same(second, pools.Spawn(coin, board, Vector3.UnitY, Quaternion.Identity));
        Assert.Equal((board, true, Vector3.UnitY, new Vector3(2)),
            (second.Parent, second.ActiveSelf, second.Position, second.LocalScale));
    }

    [Fact]
    public void Recycling_twice_is_an_error_that_names_the_object()
    {
        var spawned = coin.Spawn();
        spawned.Recycle();

        // The path in the message shows that the object already hangs under its pool's node.
        Assert.Equal("Can't recycle object ObjectPoolManager/[Pool] Coin/Coin, maybe you already recycled it!",
            Assert.Throws<InvalidOperationException>(spawned.Recycle).Message);
    }

    [Fact]
    public void Destroyed_objects_are_neither_handed_out_nor_left_on_the_list()
    {
        // Of three objects, two go out and one stays parked. One of each is then destroyed, which
        // leaves kept as the only living one.
        var pool = coin.CreatePool(3);
        var (lost, kept) = (coin.Spawn(), coin.Spawn());
        lost.Destroy();
        pool.PooledObjects[0].Destroy();
        host.Step();

        // Recycling a destroyed object is no error; it just leaves the spawned list.
        lost.Recycle();
        Assert.Equal([kept], pool.SpawnedObjects);
        pools.RecycleAll(coin);

        Assert.Same(kept, coin.Spawn());
        // With kept out again nothing living is parked, so the pool has to make a new object.
        Assert.True(coin.Spawn().IsAlive());
    }

    [Fact]
    public void Destroying_an_abandoned_pool_spares_its_successor()
    {
        var (abandoned, old) = (coin.CreatePool(1), coin.Spawn());
        coin.CleaUpAll();
        var (successor, fresh) = (coin.CreatePool(1), coin.Spawn());

        // The old pool's end must not unregister the new pool made for the same template, nor take
        // its objects.
        abandoned.Node.Destroy();
        host.Step();

        Assert.True(old.IsDestroyed && fresh is { IsDestroyed: false, ActiveSelf: true });
        Assert.Same(successor, coin.CreatePool(1));
    }

    [Fact]
    public void A_pool_ends_with_its_scene_takes_its_objects_along_and_frees_its_key()
    {
        var entry = Catalogue.AddTemplate("Spark", () => new Node());
        // The object hangs under the persistent stage, so the scene change alone would not remove
        // it; it has to go because its pool ends.
        var spark = host.Finish(pools.Spawn("Spark", Stage.Persistent.Add(new Node())));
        Assert.True(entry.IsLoaded);

        host.LoadScene("Next");
        spark.Recycle();

        Assert.True(spark.IsDestroyed);
        Assert.False(entry.IsLoaded);
        Assert.True(host.Finish(pools.Spawn("Spark")).ActiveInHierarchy);
    }

    /// <summary>
    /// Each row gives the number of coins right after adding the component and after one frame; the
    /// manual mode stays at zero because nothing triggers it.
    /// </summary>
    [Theory]
    [InlineData(StartupPoolMode.OnCreated, 3, 3)]
    [InlineData(StartupPoolMode.BeforeFirstFrame, 0, 3)]
    [InlineData(StartupPoolMode.CallManually, 0, 0)]
    public void A_startup_pool_fills_at_its_moment(StartupPoolMode mode, int atWake, int afterAFrame)
    {
        Stage.Active.Add(new Node().Add(new StartupPool { startupPoolMode = mode, startupPools = [new(3, coin)] }));
        Assert.Equal(atWake, Coins());
        host.Step();
        Assert.Equal(afterAFrame, Coins());

        // Parked coins are inactive, so they are counted only when inactive nodes are included.
        static int Coins() => Stage.AllNodes(includeInactive: true).Count(node => node.Name == "Coin");
    }
}
