/*
 * Drives the game's popups through a running TestGame and checks what each one leaves behind in
 * the inventory, the placed ads, the saved settings and the screen stack. A test opens a popup by
 * its view type, or lets a handler trigger it, then taps real buttons and runs game time forward
 * before looking at the result. xUnit builds a new instance for each case, so the game field is a
 * fresh game with an empty board, and Dispose ends it.
 */
using Pennypaws.Engine.UI;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Screens;
using Pennypaws.GameHarness;
using Pennypaws.StandIns.Ads;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Services.Device;

namespace Pennypaws.Game.Tests.Screens;

public sealed class PopupTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(board: []);

    /// <summary>
    /// Read anew on each access, so two uses in one test compare the placements before and after an
    /// answer.
    /// </summary>
    private AdKind[] PlacedAds => [.. game.Networks.Display.Placed.Select(ad => ad.Kind)];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, "Skin_Calico")]
    [InlineData(false, "Skin_Ginger")]
    public void An_offered_skin_stays_on_the_cat_only_for_an_ad_and_the_banner_comes_back(bool accepts, string skin)
    {
        var offer = game.Open<SuggestSkinPopupView>();
        // The offered skin is worn as a preview while the popup is still open, and a rectangle ad
        // replaces the banner. Refusing must therefore undo the preview and bring back
        // Skin_Ginger, not merely skip a grant.
        game.AssertWears("Skin_Calico");
        Assert.Equal([AdKind.Rectangle], PlacedAds);

        Answer(accepts, offer.claimBtn, offer.noThanksBtn);
        game.AssertWears(skin);
        Assert.Equal([AdKind.Banner], PlacedAds);
        Assert.True(game.States.IsInPlay);
    }

    [Theory]
    [InlineData(true, "Pose_Guitar")]
    [InlineData(false, "Pose_Plead")]
    public void An_offered_pose_is_equipped_only_for_an_ad(bool accepts, string pose)
    {
        var offer = game.Open<SuggestBeggingPopupView>();
        Answer(accepts, offer.okButton, offer.cancelButton);

        Assert.Equal(pose, game.Inventory.GetCurrentItemSelected(ItemCategory.BeggingPose));
        // Full alpha shows that the gameplay screen is visible again once the offer has been
        // answered.
        Assert.Equal(1, game.Hud.ViewRoot.Alpha);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Only_a_good_rating_goes_to_the_store_and_nobody_is_asked_twice(int stars, bool isRated)
    {
        var popup = game.Open<RateUsPopupView>();
        // The adapter counts from zero, so a rating of 4 taps index 3, and exactly four stars must
        // then light up.
        game.Tap(popup.rateUsAdapter.GetPresenterAtIndex(stars - 1).View.btnRate);
        Assert.Equal(stars, popup.rateUsAdapter.GetPresenters().Count(star => star.View.goActive.ActiveSelf));
        game.TapWhenShown(popup.okButton);
        // A second trigger after the answer must leave gameplay on top, even for 3 stars, where
        // IsRated stays false. Being asked once is thus remembered separately from having rated.
        game.Resolve<RateUsHandler>().TriggerShowRateUs();
        game.RunFor(1);

        Assert.Equal(isRated, game.Resolve<LumaroStoreRatingHandler>().IsRated);
        Assert.IsType<GameplayScreenPresenter>(game.TopScreen);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_rating_is_asked_for_in_the_first_two_sessions_only(int session, bool isAsked)
    {
        // The session number has to be set before the trigger, which decides from it: 2 still
        // asks, 3 no longer does.
        game.Resolve<LumaroGameSessionData>().OpenTime = session;

        game.Resolve<RateUsHandler>().TriggerShowRateUs();
        game.RunFor(1);

        Assert.Equal(isAsked, game.TopScreen is RateUsPopupPresenter);
    }

    [Fact]
    public void A_late_button_cannot_be_pressed_before_it_has_appeared()
    {
        game.Resolve<RateUsHandler>().TriggerShowRateUs();
        // After 0.6 seconds the popup is already on top but its later button has not appeared, so
        // the plain Tap must have no effect. TapWhenShown waits for the button, and the same tap
        // then closes the popup.
        game.RunFor(0.6);
        var popup = Assert.IsType<RateUsPopupPresenter>(game.TopScreen);
        game.Tap(popup.View.laterButton);
        Assert.Equal(ScreenStatus.Opened, popup.ScreenStatus);

        game.TapWhenShown(popup.View.laterButton);
        Assert.Equal(ScreenStatus.Closed, popup.ScreenStatus);
    }

    [Fact]
    public void Settings_reach_the_save_and_the_chapters_own_sounds()
    {
        var popup = game.Open<SettingPopupView>();
        // Dragging from the middle of the slider to the world origin takes it down to zero, which
        // must switch sound off and mute the chapter's audio source while music stays on.
        game.Drag(popup.soundSlider.RectNode.WorldRect.Center, Vector2.Zero);
        game.Tap(popup.vibrationButton);

        var settings = game.Resolve<LumaroSettingDataController>();
        Assert.Equal((false, true, false), (settings.IsSoundOn, settings.IsMusicOn, settings.IsVibrationOn));
        Assert.Equal(0, game.Level.audioSource.Volume);
        Assert.True(popup.vibrationButton.offObjects.ActiveSelf);
    }

    [Fact]
    public void A_notices_button_runs_its_action_or_else_closes_it()
    {
        var confirmations = 0;
        var notices = game.Resolve<NotificationPopupHelper>();
        // The callback belongs to the ok button and does not close the notice, so the count is 1
        // while the status is still Opened. The cancel button has no callback here and closes it.
        var notice = game.Finish(notices.ShowNotify(NotifyId.AdsError, false, () => confirmations++));
        game.TapWhenShown(notice.View.okButton);
        Assert.Equal((1, ScreenStatus.Opened), (confirmations, notice.ScreenStatus));

        game.TapWhenShown(notice.View.cancelButton);
        Assert.Equal(ScreenStatus.Closed, notice.ScreenStatus);
    }

    [Fact]
    public void The_totals_count_down_on_their_button()
    {
        var popup = game.Open<TotalActionPopupView>();
        Assert.Equal("CONTINUE (2)", popup.txtButtonCountDown.Text);
        // One and a half seconds are enough for the count shown as 2 to run out, after which the
        // label carries no number.
        game.RunFor(1.5);
        Assert.Equal("CONTINUE", popup.txtButtonCountDown.Text);

        game.TapWhenShown(popup.continueBtn);
        Assert.Equal([AdKind.Banner], PlacedAds);
    }

    [Fact]
    public void Buying_the_removal_of_ads_removes_them()
    {
        game.TapWhenShown(game.Open<RemoveAdsPopupView>().btnRemoveAds);

        // The banner has to go too, although closing other popups brings it back.
        Assert.Empty(PlacedAds);
        Assert.IsType<GameplayScreenPresenter>(game.TopScreen);
    }

    /// <summary>
    /// Answers an offer and lets it settle. An ad is watched only after accepting, as refusing
    /// opens none, and the last second gives the popup time to close before the caller asserts.
    /// </summary>
    private void Answer(bool accepts, Button accept, Button refuse)
    {
        game.Tap(accepts ? accept : refuse);
        if (accepts) game.WatchAd(game.Networks.Display);
        game.RunFor(1);
    }
}
