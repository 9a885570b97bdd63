/*
 * Checks how the catalogue loads assets by key, shares them between handles and finds sprite files
 * by name. Loading finishes later, so the tests let the host run until a handle's task is done.
 * The resource folder is made before the host that reads it, and deleted after.
 */
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Engine.Tests.Assets;

public sealed class CatalogueTests : IDisposable
{
    private readonly TempFolder resources = new();
    private readonly HeadlessHost host;

    public CatalogueTests() => host = new HeadlessHost(new HeadlessOptions { ResourceFolder = resources.Path });

    public void Dispose()
    {
        host.Dispose();
        resources.Dispose();
    }

    [Fact]
    public void Handles_share_one_asset_until_the_last_is_released()
    {
        // The factory makes a new object on each call, so identity shows whether the asset was
        // kept.
        Catalogue.Add("thing", () => new object());
        var (first, second) = (Catalogue.Load<object>("thing"), Catalogue.Load<object>("thing"));
        Assert.False(first.IsDone);
        Assert.Same(second.WaitForCompletion(), host.Finish(first.Task));

        first.Untyped!.Release();
        // A second release of the same handle must not count, or the asset would be dropped while
        // the other handle still holds it.
        first.Untyped!.Release();
        Assert.Same(second.Result, Catalogue.Get<object>("thing"));

        second.Untyped!.Release();
        Assert.NotSame(second.Result, Catalogue.Get<object>("thing"));
    }

    [Fact]
    public void An_unknown_key_or_the_wrong_type_fails_the_handle()
    {
        Catalogue.AddTemplate("box", () => new Node());

        // The key exists, but for a template, and that fails just as an unknown key does.
        Assert.Throws<KeyNotFoundException>(() => host.Finish(Catalogue.Load<Sprite>("box").Task));
        Assert.Throws<KeyNotFoundException>(() => host.Finish(Catalogue.LoadScene("nowhere").Task));
    }

    [Fact]
    public void Sprite_files_are_found_by_name_and_can_be_labelled()
    {
        resources.Write("Sprites/Ui/Panel.svg", "<svg width='40.5' height='20' data-border='1 2 3 4'/>");
        // The file is known by its bare name, without folder or extension.
        Catalogue.Find("Panel")!.Labelled("early");
        Catalogue.AddTemplate("box", () => new Node()).Labelled("early");

        // Both entries carry the label, but only the sprite's key is listed, since keys are
        // filtered by type.
        var sprite = host.Finish(Catalogue.Load<Sprite>(Assert.Single(Catalogue.KeysLabelled<Sprite>("early"))).Task);

        Assert.Equal((new Vector2(40.5f, 20), new Insets(1, 2, 3, 4)), (sprite.Size, sprite.Border));
    }
}
