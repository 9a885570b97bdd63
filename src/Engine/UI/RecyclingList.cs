namespace Pennypaws.Engine.UI;

/// <summary>Items in one line, each as broad as the viewport less the padding, and each of its own length if need be.</summary>
public abstract class RecyclingList : RecyclingView
{
    // Where each item starts, and after them where a next one would.
    private readonly List<float> starts = [];

    public float Spacing { get; set; }

    /// <summary>Gives one item another length, until the items are reset. Those after it make way.</summary>
    public void ChangeItemSize(int index, float size)
    {
        var growth = starts[index] + size + Spacing - starts[index + 1];
        for (var i = index + 1; i < starts.Count; i++) starts[i] += growth;
        Rearrange();
    }

    private protected override void OnItemsReset()
    {
        starts.Clear();
        for (var i = 0; i <= ItemCount; i++) starts.Add(i * (ItemSize.Along(Axis) + Spacing));
    }

    private protected override (float Start, float End) Along(int index) => (starts[index], starts[index + 1] - Spacing);

    private protected override (float Start, float Size) Across(int index) => (0, RoomAcross);
}
