using Pennypaws.Engine.UI;
using Pennypaws.Framework.UI.Screens;

namespace Pennypaws.Framework.UI.Lists;

public sealed class MyGridItemViewsHolder(Node root) : ItemViewsHolder(root);

/// <summary>A recycling grid whose cells are driven by presenters from the scene's container.</summary>
public class BasicGridAdapter<TModel, TView, TPresenter> : RecyclingGrid
    where TView : TViewComponent
    where TPresenter : BaseUIItemPresenter<TView, TModel>
{
    private readonly ItemPresenters<TModel, TView, TPresenter> presenters;

    public BasicGridAdapter() => presenters = new(this);

    public IReadOnlyList<TModel> Models => presenters.Models;

    /// <summary>Shows the models once the grid has woken. Cells keep their presenters.</summary>
    public Task InitItemAdapter(IEnumerable<TModel> models) => presenters.Fill(models);

    /// <summary>The presenter that showed an item last; it may have gone on to another since.</summary>
    public TPresenter GetPresenterAtIndex(int index) => presenters[index];

    public List<TPresenter> GetPresenters() => presenters.InIndexOrder();

    public void ForceUpdateFullVisibleItems() => Refresh();

    protected override ItemViewsHolder CreateViewsHolder(int index) =>
        new MyGridItemViewsHolder(ItemTemplate.Instantiate(Content));

    protected override void UpdateViewsHolder(ItemViewsHolder holder) => presenters.Bind(holder, typeof(TPresenter));
}
