/*
 * Builds a root container and a scene with its own SceneScope, then resolves the same types from
 * both to see which are separate and which are shared.
 */
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.Config;
using Pennypaws.Framework.PlayerData;
using Pennypaws.Framework.Pools;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;

namespace Pennypaws.Framework.Tests;

public sealed class CorvexInstallerTests
{
    [Fact]
    public void A_scene_has_its_own_container_and_bus_and_shares_the_rest()
    {
        using var host = new HeadlessHost();
        var root = TestScopes.Root(builder => builder.RegisterCorvex(Stage.Persistent.Add(new Node())));
        Assert.NotNull(ObjectPoolManager.Instance);
        // The scope node has to be part of the loaded scene, and a step runs before the current
        // container is asked for, which should then be the scene's and not the root's.
        host.LoadScene("Street", new Node().Add<SceneScope>());
        host.Step();
        var scene = this.GetCurrentContainer();

        Assert.All([typeof(IDependencyContainer), typeof(SignalBus)],
            own => Assert.NotSame(root.Resolve(own), scene.Resolve(own)));
        Assert.All(
            [typeof(ZarnConfig), typeof(IGameAssets), typeof(ObjectPoolManager), typeof(IHandleUserDataServices)],
            shared => Assert.Same(root.Resolve(shared), scene.Resolve(shared)));
    }
}
