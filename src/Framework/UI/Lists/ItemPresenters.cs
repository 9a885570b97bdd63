/*
 * Pairs each row view of a recycling adapter with one presenter and tracks which item index that
 * presenter serves. Fill waits for the adapter, swaps the models and resets the item count; the
 * adapters call Bind from UpdateViewsHolder, and it creates or reuses the presenter before handing
 * it the model. With forgetsOldRows, a fill drops the presenters and an index is released when its
 * row moves on.
 */
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.UI.Screens;

namespace Pennypaws.Framework.UI.Lists;

/// <summary>What the adapters have in common: the models, and a presenter for each row that has shown one.</summary>
internal sealed class ItemPresenters<TModel, TView, TPresenter>(RecyclingView adapter, bool forgetsOldRows = false)
    where TView : TViewComponent
    where TPresenter : BaseUIItemPresenter<TView, TModel>
{
    private readonly Dictionary<TView, TPresenter> viewToPresenter = [];
    private readonly Dictionary<int, TPresenter> indexToPresenter = [];
    private readonly Dictionary<TPresenter, int> presenterToIndex = [];
    private IDependencyContainer? container;

    public IReadOnlyList<TModel> Models { get; private set; } = [];

    public TPresenter this[int index] => indexToPresenter[index];

    public List<TPresenter> InIndexOrder() => [.. indexToPresenter.OrderBy(entry => entry.Key).Select(entry => entry.Value)];

    public async Task Fill(IEnumerable<TModel> models)
    {
        await Wait.Until(() => adapter.IsInitialized, adapter.Lifetime);
        adapter.ResetItems(0);
        if (forgetsOldRows)
        {
            viewToPresenter.Clear();
            indexToPresenter.Clear();
            presenterToIndex.Clear();
        }

        // Callers read the presenters back at once, so the viewport must have its size by now.
        Layouts.Rebuild();
        // Copied, and set before the count, because Bind ignores an index outside Models.
        Models = [.. models];
        adapter.ResetItems(Models.Count);
    }

    public void Bind(ItemViewsHolder holder, Type presenterType)
    {
        if (holder.ItemIndex < 0 || holder.ItemIndex >= Models.Count) return;
        var view = holder.Root.GetInChildren<TView>(includeInactive: true) ??
            throw new InvalidOperationException($"The row '{holder.Root.Name}' has no {typeof(TView).Name}.");
        if (viewToPresenter.TryGetValue(view, out var presenter)) presenter.Dispose();
        else presenter = Create(view, presenterType);

        // Must precede the write below: when a row is bound again to the same item, the old index
        // equals the new one, and a later removal would take out the fresh entry.
        if (forgetsOldRows) MoveIndex(presenter, holder.ItemIndex);
        // Without forgetsOldRows the earlier entry stays: a row that went from item 0 to item 12
        // is listed under both until another row takes 0.
        indexToPresenter[holder.ItemIndex] = presenter;
        presenter.BindData(Models[holder.ItemIndex]);
    }

    private TPresenter Create(TView view, Type presenterType)
    {
        container ??= adapter.GetCurrentContainer();
        var presenter = viewToPresenter[view] = (TPresenter)container.Instantiate(presenterType);
        // The view is set first so that OnViewReady can already use it.
        presenter.SetView(view);
        presenter.OnViewReady();
        return presenter;
    }

    private void MoveIndex(TPresenter presenter, int index)
    {
        // While this row lay spare, another may have taken over its old item.
        if (presenterToIndex.TryGetValue(presenter, out var old) && indexToPresenter.GetValueOrDefault(old) == presenter)
            indexToPresenter.Remove(old);
        presenterToIndex[presenter] = index;
    }
}
