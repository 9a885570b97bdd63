namespace Pennypaws.Engine.Assets;

/// <summary>A key's recipe, and its asset for as long as a handle holds it.</summary>
public sealed class CatalogueEntry
{
    private readonly Func<object> create;
    private Action? prepare;
    private object? asset;
    private int holders;

    internal CatalogueEntry(string key, Type type, Func<object> create) => (Key, Type, this.create) = (key, type, create);

    public string Key { get; }
    public Type Type { get; }
    public bool IsLoaded => holders > 0;

    internal HashSet<string> Labels { get; } = [];

    public CatalogueEntry Labelled(string label)
    {
        Labels.Add(label);
        return this;
    }

    /// <summary>Slow work to do on a worker before the asset is made, such as filling a cache of meshes or samples.</summary>
    public CatalogueEntry PreparedBy(Action work)
    {
        prepare = work;
        return this;
    }

    internal object Make() => asset ?? create();

    internal AssetHandle Load()
    {
        holders++;
        var handle = new AssetHandle(Hold, LetGo);
        FinishLater(handle).Forget();
        return handle;
    }

    private async Task FinishLater(AssetHandle handle)
    {
        // A failed preparation needs no report of its own: making the asset repeats the work and fails the handle.
        if (asset is null && prepare is not null)
            await Workers.Run(prepare).HoweverItEnds();
        else
            await Wait.NextFrame();
        handle.Finish(Hold);
    }

    private object Hold() => IsLoaded ? asset = Make() : Make();

    private void LetGo()
    {
        if (--holders == 0) asset = null;
    }
}
