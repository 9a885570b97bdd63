using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;

namespace Pennypaws.Framework.UI.Screens;

/// <summary>A screen that is opened with a model, and binds the last one again when it is opened without.</summary>
public abstract class BaseScreenPresenter<TView, TModel>(SignalBus signalBus, ILoggerManager loggerManager)
    : BaseScreenPresenter<TView>(signalBus, loggerManager), IScreenPresenter<TModel> where TView : class, IScreenView
{
    public TModel Model { get; set; } = default!;

    public virtual Task OpenView(TModel? model)
    {
        Model = model ?? Model;
        return OpenViewAsync();
    }

    public override Task BindData() => Task.CompletedTask;

    public abstract Task BindData(TModel model);

    private protected override Task Bind() => BindModel<TModel>(Model, BindData);
}

/// <summary>A screen that also fires the popup signals, and lets the frame finish before it animates in.</summary>
public abstract class BasePopupPresenter<TView>(SignalBus signalBus, ILoggerManager loggerManager)
    : BaseScreenPresenter<TView>(signalBus, loggerManager) where TView : class, IScreenView
{
    private protected sealed override bool IsPopup => true;
}

/// <summary>A popup that is opened with a model, and binds the last one again when it is opened without.</summary>
public abstract class BasePopupPresenter<TView, TModel>(SignalBus signalBus, ILoggerManager loggerManager)
    : BaseScreenPresenter<TView, TModel>(signalBus, loggerManager) where TView : class, IScreenView
{
    private protected sealed override bool IsPopup => true;
}
