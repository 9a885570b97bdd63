/*
 * Counts down on a label and then calls the action handed over in the model. BindData starts the
 * countdown without waiting for it, so binding completes while the numbers still run. The
 * countdown field links the two ends: BindData takes a token from it, and Dispose cancels it.
 */
using System.Globalization;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.Tweens;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Tables;
using Pennypaws.Template.Core.Presenters;

namespace Pennypaws.Game.Run;

public sealed record MGRPrePlayScreenModel(Action? CountDownFinished);

public sealed class MGRPrePlayScreenView : BaseView
{
    public Label txtCountDown = null!;
}

[ScreenInfo(nameof(MGRPrePlayScreenView))]
public sealed class MGRPrePlayScreenPresenter(
    SignalBus signalBus, MiniGameRunMiscParamBlueprint settings, ILoggerManager loggerManager)
    : LumaroBaseScreenPresenter<MGRPrePlayScreenView, MGRPrePlayScreenModel>(signalBus, loggerManager)
{
    private readonly LatestRun countdown = new();

    public override Task BindData(MGRPrePlayScreenModel model)
    {
        CountDown(model, countdown.Begin()).Forget();
        return Task.CompletedTask;
    }

    public override void Dispose()
    {
        base.Dispose();
        // Without this the loop could go on to write to the label of a closed screen.
        countdown.Cancel();
    }

    private async Task CountDown(MGRPrePlayScreenModel model, CancellationToken cancellation)
    {
        // A CountDownTime of 3 shows 3, 2 and 1 for a second each and then calls back; with 0 the
        // call comes at once.
        for (var left = settings.CountDownTime; left > 0; left--)
        {
            View.txtCountDown.Text = left.ToString(CultureInfo.InvariantCulture);
            _ = View.txtCountDown.Scaled(1.5f).Node.ScaleTo(1, seconds: 0.5f).Eased(Ease.OutBack);
            await Wait.Seconds(1, cancellation);
        }

        model.CountDownFinished?.Invoke();
    }
}
