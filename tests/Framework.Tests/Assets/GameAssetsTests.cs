/*
 * Checks how long loaded assets, scenes and instantiated copies live. Each test starts in the
 * scene Street with a labelled text asset in the catalogue, and moves on with GoTo, which runs the
 * host until the scene has loaded. Claims on an asset belong to a scene, and are given up when
 * UnloadUnusedAssets is called with that scene's name. IsLoaded on the catalogue entry shows
 * whether the asset is really still held.
 */
using Pennypaws.Engine.Assets;
using Pennypaws.Framework.Assets;

namespace Pennypaws.Framework.Tests.Assets;

public sealed class GameAssetsTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly GameAssets assets = new();
    private readonly CatalogueEntry song = Catalogue.Add("Song", () => "la la").Labelled("Music");

    public GameAssetsTests()
    {
        Catalogue.AddScene("Street", () => []);
        Catalogue.AddScene("Park", () => []);
        GoTo("Street");
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Callers_share_one_handle_which_goes_with_the_scene()
    {
        var first = assets.LoadAssetAsync<string>("Song");
        // Result is read with no step in between, so the preload must hand out its handles at
        // once, while the song is still loading, and reuse the one from the first call.
        Assert.Equal(first, Assert.Single(assets.PreLoadAssetsByLabelAsync<string>("Music").Result));
        Assert.Equal("la la", host.Finish(first.Task));
        Assert.Equal(first, assets.LoadAssetAsync<string>("Song"));

        GoTo("Park");
        assets.UnloadUnusedAssets("Street");

        Assert.False(song.IsLoaded);
        Assert.False(host.Log.Contains("Cannot ReleaseAsset"));
    }

    [Theory]
    [InlineData(0, false, "")]
    [InlineData(2, false, "")]
    [InlineData(0, true, "Park")]
    [InlineData(2, true, "Park")]
    public void A_later_callers_claim_outlasts_the_first_callers_scene(int framesLater, bool isAutoUnload, string targetScene)
    {
        // The first claim is made with the defaults and ends with Street. The second comes while
        // the load is in flight (0 frames) or afterwards (2 frames). It either opts out of
        // automatic unloading, so the song survives Park too, or names Park and ends there.
        assets.LoadAssetAsync<string>("Song");
        host.Step(framesLater);
        assets.LoadAssetAsync<string>("Song", isAutoUnload, targetScene);
        GoTo("Park");

        assets.UnloadUnusedAssets("Street");
        Assert.True(song.IsLoaded);
        assets.UnloadUnusedAssets("Park");
        Assert.Equal(!isAutoUnload, song.IsLoaded);
    }

    [Fact]
    public void A_key_that_is_released_in_flight_does_not_come_back()
    {
        // The release comes before the load can finish. The two steps give a late completion the
        // chance to bring the asset back, and a new request must get a fresh handle.
        var dropped = assets.LoadAssetAsync<string>("Song");
        assets.ReleaseAsset("Song");
        host.Step(2);

        Assert.False(song.IsLoaded);
        Assert.NotEqual(dropped, assets.LoadAssetAsync<string>("Song"));
    }

    [Fact]
    public void A_scene_that_was_left_loads_again()
    {
        GoTo("Park");
        GoTo("Street");

        Assert.Equal("Street", Stage.Active.Name);
    }

    [Fact]
    public void Unknown_keys_fail_their_awaiter_or_warn()
    {
        Assert.Throws<KeyNotFoundException>(() => host.Finish(assets.LoadAssetAsync<string>("Silence").Task));
        Assert.Throws<KeyNotFoundException>(() => host.Finish(assets.InstantiateAsync("Ghost")));
        Assert.Throws<ArgumentException>(() => assets.PreloadAsync<string>());
        Assert.Empty(assets.PreLoadAssetsByLabelAsync<string>("Noise").Result);

        // The song was never requested in this test, so releasing it warns instead of throwing.
        assets.ReleaseAsset("Song");
        Assert.True(host.Log.Contains("[GameAssets] Cannot ReleaseAsset RuntimeKey 'Song': It is not loading or loaded."));
    }

    [Fact]
    public void A_copy_is_placed_as_asked_and_holds_its_template_until_it_is_destroyed()
    {
        var lamp = Catalogue.AddTemplate("Lamp", () => new Node().At(1, 0, 0));
        var post = Stage.Active.Add(new Node().At(0, 5, 0));
        // The template sits at (1, 0, 0) and the parent at (0, 5, 0). Placed locally the offsets
        // add up to (1, 5, 0); placed in world space the copy keeps (1, 0, 0).
        var local = host.Finish(assets.InstantiateAsync("Lamp", post));
        var inWorld = host.Finish(assets.InstantiateAsync("Lamp", post, instantiateInWorldSpace: true));
        Assert.Equal((new Vector3(1, 5, 0), new Vector3(1, 0, 0)), (local.Position, inWorld.Position));

        Assert.True(assets.DestroySceneObject(local));
        // The post was added by hand, not instantiated through assets, so it is refused and stays
        // alive.
        Assert.False(assets.DestroySceneObject(post));
        host.Step();
        Assert.True(local.IsDestroyed && post.IsAlive() && lamp.IsLoaded);

        // The second copy is still in Street and keeps the template loaded until the scene goes.
        GoTo("Park");
        Assert.False(lamp.IsLoaded);
    }

    private void GoTo(string scene) => host.Finish(assets.LoadSceneAsync(scene).Task);
}
