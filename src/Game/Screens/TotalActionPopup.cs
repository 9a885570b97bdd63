/*
 * Fills a popup with three totals and a countdown, and shows a rectangle ad at the top for as long
 * as the popup lasts. BindData writes the texts and starts the countdown without waiting for it.
 * The continue button asks for an interstitial and closes the popup, and Dispose hides the
 * rectangle.
 */
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Tables;
using Pennypaws.Template.Core.Presenters;
using Pennypaws.Template.Services.Ads;
using static System.FormattableString;

namespace Pennypaws.Game.Screens;

public sealed record TotalActionPopupModel(int TotalMerge, int TotalMissionCompleted, int TotalTapped);

public sealed class TotalActionPopupView : BaseView
{
    public Label mergeActionTxt = null!;
    public Label missionCompletedActionTxt = null!;
    public Label tappedActionTxt = null!;
    public Label txtButtonCountDown = null!;
    public Button continueBtn = null!;
}

/// <summary>Sums up what the player has done, before an interstitial.</summary>
[PopupInfo(nameof(TotalActionPopupView), isOverlay: true)]
public sealed class TotalActionPopupPresenter(
    SignalBus signalBus, ILoggerManager loggerManager, MiscParamBlueprint miscParams, LumaroAdServiceWrapper ads)
    : LumaroBasePopupPresenter<TotalActionPopupView, TotalActionPopupModel>(signalBus, loggerManager)
{
    public override Task BindData(TotalActionPopupModel model)
    {
        View.mergeActionTxt.Text = Invariant($"{model.TotalMerge} MERGES DONE!");
        View.missionCompletedActionTxt.Text = Invariant($"{model.TotalMissionCompleted} CARDS COMPLETED");
        View.tappedActionTxt.Text = Invariant($"TAPPED {model.TotalTapped} TIMES");
        // Runs up to its first wait before returning, so the label already has its text when
        // BindData ends.
        CountDown().Forget();
        ads.ShowTopRectangle();
        return Task.CompletedTask;
    }

    public override void Dispose()
    {
        base.Dispose();
        // The counterpart of ShowTopRectangle in BindData.
        ads.HideTopRectangle();
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.continueBtn.Clicked += Continue;
    }

    /// <summary>Only the label counts: the button works from the start.</summary>
    private async Task CountDown()
    {
        // With a parameter of 3 the label reads 3, 2 and 1 for a second each, then loses its
        // number. With zero or less the loop is skipped and the plain label appears at once.
        for (var left = miscParams.CountDownTimeTotalAction; left > 0; left--)
        {
            View.txtButtonCountDown.Text = Invariant($"CONTINUE ({left})");
            // Tied to the view's lifetime, as the button can close the popup in the middle of the
            // count.
            await Wait.Seconds(1, View.Lifetime);
        }

        View.txtButtonCountDown.Text = "CONTINUE";
    }

    private void Continue()
    {
        // No callback is passed: the popup closes right after the request, and nothing here
        // depends on how the ad ends.
        ads.ShowInterstitialAd(InterstitialAdsPlacement.TouchScreen, null);
        CloseView();
    }
}
