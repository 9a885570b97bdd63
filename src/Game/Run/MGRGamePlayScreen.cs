/*
 * Defines a screen that adds no controls of its own to the base view, so binding has nothing to
 * fill in and completes at once.
 */
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Presenters;

namespace Pennypaws.Game.Run;

public sealed class MGRGamePlayScreenView : BaseView;

[ScreenInfo(nameof(MGRGamePlayScreenView))]
public sealed class MGRGamePlayScreenPresenter(SignalBus signalBus, ILoggerManager loggerManager)
    : LumaroBaseScreenPresenter<MGRGamePlayScreenView>(signalBus, loggerManager)
{
    public override Task BindData() => Task.CompletedTask;
}
