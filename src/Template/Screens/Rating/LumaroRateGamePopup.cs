/*
 * Lets the player pick a number of stars and sends a full score on to the store. BindData clears
 * the score, hides the yes button and shrinks the stars, while OnViewReady wires the buttons and
 * starts the yes button's pulse. A press on a star reveals the yes button and passes its count to
 * OnClickStar, which stores it in LastStarCount and animates the row. OnClickYes reads that count.
 */
using Pennypaws.Engine.Tweens;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Presenters;
using Pennypaws.Template.Services.Device;

namespace Pennypaws.Template.Screens.Rating;

public class LumaroRateGamePopupView : BaseView
{
    /// <summary>
    /// The two lists run in parallel: button i lights image i, so there must be at least as many
    /// images as buttons.
    /// </summary>
    public List<Button> starButtons = [];
    public List<Image> starImages = [];
    public Button yesButton = null!;
    public Button laterButton = null!;
}

/// <summary>Asks for a rating in stars. Only a full one goes on to the store.</summary>
[PopupInfo(nameof(LumaroRateGamePopupView), isEnableBlur: true, isCloseWhenTapOutside: true, isOverlay: false)]
public class LumaroRateGamePopupPresenter(SignalBus signalBus, ILoggerManager loggerManager, LumaroStoreRatingHandler storeRating)
    : LumaroBasePopupPresenter<LumaroRateGamePopupView>(signalBus, loggerManager)
{
    protected virtual int LastStarCount { get; set; }

    public override Task BindData()
    {
        LastStarCount = 0;
        View.yesButton.Node.SetActive(false);
        foreach (var star in View.starImages)
        {
            // A star still moving from an earlier showing would otherwise grow back after the
            // reset.
            star.Node.KillTweens();
            star.Node.LocalScale = Vector3.Zero;
        }

        return Task.CompletedTask;
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.yesButton.Clicked += OnClickYes;
        View.laterButton.Clicked += OnClickLater;
        foreach (var (index, button) in View.starButtons.Index())
        {
            button.Clicked += () =>
            {
                View.yesButton.Node.SetActive(true);
                // Positions start at 0 and scores at 1, so the third button gives 3.
                OnClickStar(index + 1);
            };
        }

        View.yesButton.Node.LocalScale = Vector3.One;
        View.yesButton.Node.ScaleTo(1.1f, seconds: 1).Eased(Ease.Linear).Looped(Tween.Forever, LoopMode.Yoyo);
    }

    protected virtual void OnClickLater() => CloseView();

    protected virtual void OnClickYes()
    {
        // With five buttons, 5 opens the store, while 4 just closes the popup.
        if (LastStarCount == View.starButtons.Count) storeRating.LaunchStoreRating();
        CloseView();
    }

    private void OnClickStar(int count)
    {
        LastStarCount = count;
        // The whole row is redrawn, so going from 4 stars to 2 lights the first two again and puts
        // out the rest.
        for (var i = 0; i < View.starButtons.Count; i++)
        {
            // Lighting takes longer than going out, and would have the last word after two quick presses.
            var star = View.starImages[i].Node;
            star.KillTweens();
            if (i < count) star.ScaleTo(1, seconds: 0.5f).Eased(Ease.OutElastic);
            else star.ScaleTo(0, seconds: 0.3f).Eased(Ease.OutCirc);
        }
    }
}
