/*
 * Gives screens and popups, with or without a model, the same click reporting through the shared
 * LumaroBaseScreenUtils. The four classes have different framework bases, so the override is
 * repeated in each, and a change to it belongs in all four.
 */
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;

namespace Pennypaws.Template.Core.Presenters;

// The framework's four presenter forms, each with one addition: its view's buttons report their clicks to analytics.

public abstract class LumaroBaseScreenPresenter<TView>(SignalBus signalBus, ILoggerManager loggerManager)
    : BaseScreenPresenter<TView>(signalBus, loggerManager) where TView : class, IScreenView
{
    protected override void OnViewReady()
    {
        // The base runs first, so buttons that it activates are found by the hook, which takes
        // only active ones. A subclass that overrides this must call base, as the loading
        // presenter does, or its clicks go unreported.
        base.OnViewReady();
        LumaroBaseScreenUtils.Instance.BindOnClickButton(View);
    }
}

public abstract class LumaroBaseScreenPresenter<TView, TModel>(SignalBus signalBus, ILoggerManager loggerManager)
    : BaseScreenPresenter<TView, TModel>(signalBus, loggerManager) where TView : class, IScreenView
{
    protected override void OnViewReady()
    {
        base.OnViewReady();
        LumaroBaseScreenUtils.Instance.BindOnClickButton(View);
    }
}

public abstract class LumaroBasePopupPresenter<TView>(SignalBus signalBus, ILoggerManager loggerManager)
    : BasePopupPresenter<TView>(signalBus, loggerManager) where TView : class, IScreenView
{
    protected override void OnViewReady()
    {
        // A popup's clicks are reported under the name of its own view class, not that of the
        // screen beneath it.
        base.OnViewReady();
        LumaroBaseScreenUtils.Instance.BindOnClickButton(View);
    }
}

public abstract class LumaroBasePopupPresenter<TView, TModel>(SignalBus signalBus, ILoggerManager loggerManager)
    : BasePopupPresenter<TView, TModel>(signalBus, loggerManager) where TView : class, IScreenView
{
    protected override void OnViewReady()
    {
        base.OnViewReady();
        LumaroBaseScreenUtils.Instance.BindOnClickButton(View);
    }
}
