using Pennypaws.Engine.UI;
using Pennypaws.Framework.UI.Screens;

namespace Pennypaws.Framework.UI.Lists;

/// <summary>An item that chooses its own kind of row.</summary>
public abstract class MultipleTemplatesModel
{
    public abstract string TemplateName { get; }
    public abstract Type PresenterType { get; }
}

/// <summary>The kinds of row that a list can show.</summary>
public sealed class MultipleTemplatesParams
{
    public List<NodeTemplate> itemTemplates = [];

    /// <summary>Whether each row is as high as its template. Otherwise all are of the default size.</summary>
    public bool templateControlsDefaultItemSize = true;

    public float DefaultItemSize { get; set; } = 100;
    public Dictionary<string, NodeTemplate> ItemTemplates { get; } = [];
    public Dictionary<string, float> ItemSizes { get; } = [];

    public void InitIfNeeded()
    {
        foreach (var template in itemTemplates)
        {
            var rect = template.Build().RectNode.Rect;
            if (rect.IsEmpty)
                throw new InvalidOperationException($"The row template '{template.Name}' needs a width and a height.");
            ItemTemplates[template.Name] = template;
            if (!templateControlsDefaultItemSize) continue;
            ItemSizes[template.Name] = rect.Height;
            DefaultItemSize = MathF.Max(DefaultItemSize, rect.Height);
        }
    }
}

/// <summary>A recycling list of mixed rows: each model names its template and its presenter.</summary>
public class MultipleTemplatesListAdapter<TModel, TView, TPresenter> : RecyclingList
    where TModel : MultipleTemplatesModel
    where TView : TViewComponent
    where TPresenter : BaseUIItemPresenter<TView, TModel>
{
    private readonly ItemPresenters<TModel, TView, TPresenter> presenters;

    // A spare row's last index says nothing about it once the models have been replaced.
    private readonly Dictionary<ItemViewsHolder, (string Template, Type Presenter)> rowKinds = [];

    public MultipleTemplatesListAdapter() => presenters = new(this);

    public MultipleTemplatesParams Parameters { get; init; } = new();
    public IReadOnlyList<TModel> Models => presenters.Models;

    public async Task InitItemAdapter(IEnumerable<TModel> models)
    {
        await presenters.Fill(models);
        if (!Parameters.templateControlsDefaultItemSize) return;
        for (var i = 0; i < Models.Count; i++) ChangeItemSize(i, Parameters.ItemSizes[Models[i].TemplateName]);
    }

    public TPresenter GetPresenterAtIndex(int index) => presenters[index];

    public List<TPresenter> GetPresenters() => presenters.InIndexOrder();

    protected override Vector2 MeasureItem()
    {
        Parameters.InitIfNeeded();
        return new Vector2(Parameters.DefaultItemSize);
    }

    protected override ItemViewsHolder CreateViewsHolder(int index)
    {
        var holder = new ItemViewsHolder(Parameters.ItemTemplates[Models[index].TemplateName].Instantiate(Content));
        rowKinds[holder] = KindOf(index);
        return holder;
    }

    protected override bool IsRecyclable(ItemViewsHolder holder, int index) => rowKinds[holder] == KindOf(index);

    protected override void UpdateViewsHolder(ItemViewsHolder holder) => presenters.Bind(holder, rowKinds[holder].Presenter);

    private (string, Type) KindOf(int index) => (Models[index].TemplateName, Models[index].PresenterType);
}
