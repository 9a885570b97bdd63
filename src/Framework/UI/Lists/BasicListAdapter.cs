using Pennypaws.Engine.UI;
using Pennypaws.Framework.UI.Screens;

namespace Pennypaws.Framework.UI.Lists;

public sealed class MyListItemViewsHolder(Node root) : ItemViewsHolder(root);

/// <summary>A recycling list whose rows are driven by presenters from the scene's container.</summary>
public class BasicListAdapter<TModel, TView, TPresenter> : RecyclingList
    where TView : TViewComponent
    where TPresenter : BaseUIItemPresenter<TView, TModel>
{
    private readonly ItemPresenters<TModel, TView, TPresenter> presenters;

    public BasicListAdapter() => presenters = new(this, forgetsOldRows: true);

    public IReadOnlyList<TModel> Models => presenters.Models;

    /// <summary>Shows the models once the list has woken. Rows get new presenters; the old are not disposed.</summary>
    public Task InitItemAdapter(IEnumerable<TModel> models) => presenters.Fill(models);

    /// <summary>Fails for an item that has not been shown, or whose row has gone on to another.</summary>
    public TPresenter GetPresenterAtIndex(int index) => presenters[index];

    public List<TPresenter> GetPresenters() => presenters.InIndexOrder();

    public void ForceUpdateFullVisibleItems() => Refresh();

    protected override ItemViewsHolder CreateViewsHolder(int index) =>
        new MyListItemViewsHolder(ItemTemplate.Instantiate(Content));

    protected override void UpdateViewsHolder(ItemViewsHolder holder) => presenters.Bind(holder, typeof(TPresenter));
}
