using Pennypaws.Framework.Assets;
using Pennypaws.Framework.UI.Screens;

namespace Pennypaws.Framework.UI.Lists;

/// <summary>Drives the view of one row or cell.</summary>
public abstract class BaseUIItemPresenter<TView>(IGameAssets gameAssets) : IUIPresenter where TView : TViewComponent
{
    public TView View { get; private set; } = null!;
    public string TemplatePath { get; } = typeof(TView).Name;

    protected IGameAssets GameAssets { get; } = gameAssets;

    public virtual void SetView(IUIView viewInstance) => View = (TView)viewInstance;

    public virtual void SetView(TView viewInstance) => View = viewInstance;
}

/// <summary>Lives as long as its row, and is bound to whichever item the row comes to show.</summary>
public abstract class BaseUIItemPresenter<TView, TModel>(IGameAssets gameAssets)
    : BaseUIItemPresenter<TView>(gameAssets), IDisposable where TView : TViewComponent
{
    public virtual void OnViewReady() { }

    public abstract void BindData(TModel model);

    /// <summary>Undoes a binding. It is called before every binding but the first.</summary>
    public virtual void Dispose() { }
}
