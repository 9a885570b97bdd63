/*
 * Lets the player pick one to five stars, and launches the store's rating when the confirmed
 * number reaches the configured minimum. A pressed star calls ChangeStar, which writes the rating
 * into all star models and redraws the row; the OK button then acts on the number kept here.
 */
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Tables;
using Pennypaws.Template.Core.Presenters;
using Pennypaws.Template.Services.Device;

namespace Pennypaws.Game.Screens;

public sealed class RateUsPopupView : UIBaseView
{
    public Button okButton = null!;
    public Button laterButton = null!;
    public RateUsAdapter rateUsAdapter = null!;
}

/// <summary>Takes a rating in stars, and passes a good one on to the store.</summary>
[PopupInfo(nameof(RateUsPopupView), isOverlay: true)]
public sealed class RateUsPopupPresenter(
    SignalBus signalBus, LumaroStoreRatingHandler storeRating, MiscParamBlueprint miscParams, ILoggerManager loggerManager)
    : LumaroBasePopupPresenter<RateUsPopupView>(signalBus, loggerManager)
{
    public const int TotalStar = 5;

    private int currentStar = TotalStar;

    public override Task BindData()
    {
        // Starts again from full stars, matching the models below, so OK without touching a star
        // counts as 5.
        currentStar = TotalStar;
        return View.rateUsAdapter.InitItemAdapter(
            Enumerable.Range(1, TotalStar).Select(rank => new RateUsItemModel(rank, ChangeStar) { CurrentStar = TotalStar }));
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.laterButton.Clicked += CloseView;
        View.okButton.Clicked += Confirm;
    }

    private void ChangeStar(int rating)
    {
        currentStar = rating;
        // Every star needs the new rating, since each decides for itself whether it is lit.
        foreach (var star in View.rateUsAdapter.Models) star.CurrentStar = rating;
        View.rateUsAdapter.Refresh();
    }

    private void Confirm()
    {
        // The minimum itself counts: with a minimum of 4, a 4 goes to the store and a 3 just
        // closes the popup.
        if (currentStar >= miscParams.MinStarToRateUs) storeRating.LaunchStoreRating();
        CloseView();
    }
}
