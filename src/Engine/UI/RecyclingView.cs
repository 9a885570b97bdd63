namespace Pennypaws.Engine.UI;

/// <summary>A scroll view that keeps objects only for the items in sight, and reuses those that leave it.</summary>
public abstract class RecyclingView : ScrollView
{
    // No view ever has this range in sight, so the next look at the offset starts afresh.
    private static readonly (int First, int End) Nothing = (-1, -1);

    private readonly Dictionary<int, ItemViewsHolder> visible = [];
    private readonly List<ItemViewsHolder> spare = [];
    private (int First, int End) shown;
    private bool isUpdating;

    protected RecyclingView() => Content = new RectNode("Content").Stretched();

    /// <summary>Builds a row or cell, whose size is taken as that of every item.</summary>
    public NodeTemplate ItemTemplate { get; set; } = null!;

    public Insets Padding { get; set; }

    /// <summary>Where the items gather when there is room to spare.</summary>
    public Anchor Alignment { get; set; } = Anchor.Top;

    /// <summary>True once the view has woken; it takes no items before.</summary>
    public bool IsInitialized { get; private set; }

    public int ItemCount { get; private set; }

    private protected Vector2 ItemSize { get; private set; }
    private protected float RoomAcross => RectNode.Size.Along(Axis.Other()) - Padding.Along(Axis.Other());

    private float ItemsLength => ItemCount == 0 ? 0 : Along(ItemCount - 1).End;

    /// <summary>Where the first item begins in the content.</summary>
    private float Lead =>
        Padding.Leading(Axis) + MathF.Max(0, ViewportLength - Padding.Along(Axis) - ItemsLength) * Alignment.Leading(Axis);

    /// <summary>Forgets the items and shows so many new ones. The view stays where it is, as far as they reach.</summary>
    public void ResetItems(int count)
    {
        ThrowIfBusy();
        Retire(keep: Nothing);
        (shown, ItemCount) = (Nothing, count);
        OnItemsReset();
        Rearrange();
    }

    /// <summary>Binds the items in sight again.</summary>
    public void Refresh()
    {
        for (var index = shown.First; index < shown.End; index++) ForceUpdateViewsHolderIfVisible(index);
    }

    public void ForceUpdateViewsHolderIfVisible(int index)
    {
        ThrowIfBusy();
        if (GetItemViewsHolderIfVisible(index) is not { } holder) return;
        using (new Busy(this)) UpdateViewsHolder(holder);
    }

    public ItemViewsHolder? GetItemViewsHolderIfVisible(int index) => visible.GetValueOrDefault(index);

    /// <summary>Brings a point of an item to a point of the viewport; both run from 0 at the start to 1 at the end.</summary>
    public void ScrollTo(int index, float offset = 0, float pivot = 0) => Offset = OffsetOf(index, offset, pivot);

    /// <inheritdoc cref="ScrollTo"/>
    public void SmoothScrollTo(int index, float duration, float offset = 0, float pivot = 0, bool overrideCurrent = false)
    {
        if (overrideCurrent || !IsGliding) GlideTo(OffsetOf(index, offset, pivot), duration);
    }

    /// <summary>Makes a row or cell under <see cref="ScrollView.Content"/>.</summary>
    protected abstract ItemViewsHolder CreateViewsHolder(int index);

    /// <summary>Makes a row or cell show the item at its index.</summary>
    protected abstract void UpdateViewsHolder(ItemViewsHolder holder);

    protected virtual bool IsRecyclable(ItemViewsHolder holder, int index) => true;

    protected virtual Vector2 MeasureItem() => ItemTemplate.Build().RectNode.Size;

    protected internal override void Awake()
    {
        base.Awake();
        Content.SetParent(Node, keepWorldPose: false);
        ItemSize = MeasureItem();
        IsInitialized = true;
    }

    protected internal override void OnEnable() => Rearrange();

    protected internal override void OnRectSizeChanged() => Rearrange();

    /// <summary>An item's stretch along the axis, counted from the first item's start. Later items never lie earlier.</summary>
    private protected abstract (float Start, float End) Along(int index);

    /// <summary>An item's stretch across the axis, counted from the padding.</summary>
    private protected abstract (float Start, float Size) Across(int index);

    private protected virtual void OnItemsReset() { }

    private protected void Rearrange()
    {
        if (!IsInitialized) return;
        Content.PlaceAlong(Axis, -Offset, ItemsLength + Padding.Along(Axis));
        foreach (var holder in visible.Values) Place(holder);
        OnContentResized();
    }

    private protected override void ShowOffset()
    {
        base.ShowOffset();
        if (isUpdating) return;

        var top = Offset - Lead;
        var inSight = (First: FirstPast(top, byItsEnd: true), End: FirstPast(top + ViewportLength, byItsEnd: false));
        if (inSight == shown) return;
        Retire(keep: inSight);
        shown = inSight;
        using var busy = new Busy(this);
        for (var index = shown.First; index < shown.End; index++)
        {
            if (!visible.ContainsKey(index)) Show(index);
        }

        foreach (var holder in spare) holder.Root.SetActive(false);
    }

    private int FirstPast(float place, bool byItsEnd)
    {
        var (low, high) = (0, ItemCount);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (byItsEnd ? Along(middle).End > place : Along(middle).Start >= place) high = middle;
            else low = middle + 1;
        }

        return low;
    }

    private void Retire((int First, int End) keep)
    {
        for (var index = shown.First; index < shown.End; index++)
        {
            if ((index < keep.First || index >= keep.End) && visible.Remove(index, out var holder)) spare.Add(holder);
        }
    }

    private void Show(int index)
    {
        var holder = visible[index] = TakeSpare(index) ?? CreateViewsHolder(index);
        holder.ItemIndex = index;
        Place(holder);
        holder.Root.SetActive(true);
        UpdateViewsHolder(holder);
    }

    private ItemViewsHolder? TakeSpare(int index)
    {
        foreach (var holder in spare)
        {
            if (IsRecyclable(holder, index) && spare.Remove(holder)) return holder;
        }

        return null;
    }

    private void Place(ItemViewsHolder holder)
    {
        var (along, across) = (Along(holder.ItemIndex), Across(holder.ItemIndex));
        holder.Root.PlaceAlong(Axis, Lead + along.Start, along.End - along.Start);
        holder.Root.PlaceAlong(Axis.Other(), Padding.Leading(Axis.Other()) + across.Start, across.Size);
    }

    private float OffsetOf(int index, float offset, float pivot)
    {
        if (ItemCount == 0) return 0;
        var (start, end) = Along(Math.Clamp(index, 0, ItemCount - 1));
        return float.Lerp(start, end, pivot) - offset * (ViewportLength - Padding.Along(Axis));
    }

    private void ThrowIfBusy()
    {
        if (isUpdating) throw new InvalidOperationException($"'{Node.Name}' cannot change its items while it is binding one.");
    }

    private readonly ref struct Busy
    {
        private readonly RecyclingView view;

        public Busy(RecyclingView view) => (this.view = view).isUpdating = true;

        public void Dispose() => view.isUpdating = false;
    }
}
