/*
 * Checks what the chapter's end screen pays and that it starts the next chapter once, whichever
 * buttons are pressed and in whatever order. The constructor opens the screen in a fresh game and
 * records payments and chapter starts. xUnit builds a new instance for each case, so nothing
 * carries over, and Dispose ends the game.
 */
using Pennypaws.Game.Constants;
using Pennypaws.Game.Screens;
using Pennypaws.Game.Tables;
using Pennypaws.GameHarness;
using Pennypaws.Services.Ads;
using Pennypaws.Template.Core.Signals;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Game.Tests.Screens;

public sealed class ChapterCompletedTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(board: []);
    private readonly ChapterCompletedScreenView view;
    private readonly List<OnUpdateCurrencySignal> payments;
    private readonly List<LevelStartedSignal> chapterStarts;

    public ChapterCompletedTests()
    {
        view = game.Open<ChapterCompletedScreenView>();
        (payments, chapterStarts) = (game.Record<OnUpdateCurrencySignal>(), game.Record<LevelStartedSignal>());
    }

    private CurrencySliderItem Bar => view.currencySliderItem;
    private int Reward => game.Resolve<CurrencyMiscParamBlueprint>().ChapterCompletedReward;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Presses are made in the order written. A single "no" settles on the plain reward, even after
    /// "ad", and then no rewarded ad is requested.
    /// </summary>
    [Theory]
    [InlineData("ad", true)]
    [InlineData("ad ad", true)]
    [InlineData("no", false)]
    [InlineData("no no", false)]
    [InlineData("ad no", false)]
    [InlineData("no ad", false)]
    [InlineData("no no", false, true)]
    [InlineData("ad no", false, true)]
    [InlineData("no ad", false, true)]
    public void One_showing_pays_once_and_starts_one_chapter(string presses, bool isMultiplied, bool isInterstitialDue = false)
    {
        // An interstitial keeps the screen open, and its reward unpaid, for some seconds after the press.
        if (isInterstitialDue)
            game.RunUntil(() => game.Resolve<LumaroAdServiceWrapper>().CanShowInterstitialAd("EndChapter"), withinSeconds: 200);
        // The multiple is read before the presses, because the pointer moves on with each frame
        // and would give another value later.
        var (expected, adRequests) = (Reward * (isMultiplied ? Bar.MultipleValue : 1), game.Record<RewardedAdEligibleSignal>());
        // No frame passes between the clicks, so the second arrives before the first has had time
        // to close the screen.
        foreach (var press in presses.Split(' ')) (press == "ad" ? Bar.adsRewardButton : view.noThanksBtn).Click();

        // Five rounds of a second give late payments time to arrive, and whichever ad fills the
        // screen is watched, as the screen may be waiting for it.
        for (var second = 0; second < 5; second++)
        {
            game.RunFor(1);
            if (game.Networks.Display.FullScreen is not null) game.WatchAd(game.Networks.Display);
        }

        // Payments from "break_ads" are not the chapter's reward and are left out.
        Assert.Equal([expected], payments.Where(payment => payment.Source != "break_ads").Select(payment => payment.Amount));
        Assert.Single(chapterStarts);
        Assert.Equal(isMultiplied ? 1 : 0, adRequests.Count);
    }

    [Fact]
    public void A_skipped_ad_pays_nothing_and_leaves_the_plain_reward_on_offer()
    {
        game.Tap(Bar.adsRewardButton);
        game.CloseAd(game.Networks.Display);
        game.RunUntil(() => game.TopScreen is NotificationPopupPresenter);
        // The notice lies over the screen and must be dismissed before the plain reward can be
        // tapped.
        game.TapWhenShown(((NotificationPopupPresenter)game.TopScreen!).View.okButton);
        Assert.Empty(payments);

        game.TapWhenShown(view.noThanksBtn);
        Assert.Equal(Reward, Assert.Single(payments).Amount);
    }

    [Fact]
    public void The_pointer_swings_from_end_to_end_and_the_button_shows_what_it_would_pay()
    {
        List<float> values = [];
        for (var frame = 0; frame < 260; frame++)
        {
            game.Step();
            values.Add(Bar.slider.Value);
            Assert.Equal($"+{Reward * Bar.MultipleValue}", Bar.coinRewardText.Text);
        }

        // Both ends must be hit exactly: a swing that turned at 0.99 would leave 1 out of the
        // list.
        Assert.Equal([0, 1], values.Where(value => value is 0 or 1).Distinct().Order());
    }

    /// <summary>
    /// The widths 0.2, 0.3 and 0.4999 add up to boundaries at 0.2, 0.5 and 0.9999. So 0.2 still
    /// pays 2 and 0.21 pays 3, while 1 lies past the last boundary and yet pays 5.
    /// </summary>
    [Theory]
    [InlineData(0f, 2)]
    [InlineData(0.2f, 2)]
    [InlineData(0.21f, 3)]
    [InlineData(1f, 5)]
    public void The_earlier_zone_wins_a_boundary_and_the_first_and_last_reach_the_ends(float value, int multiple)
    {
        Bar.currencySliderZoneConfigs = [new(0.2f, 2), new(0.3f, 3), new(0.4999f, 5)];
        // The bar is made ready again so that it works with the zones just given.
        Bar.OnViewReady(game.Resolve<LumaroAdServiceWrapper>(), game.Inventory, 1, CurrencyId.Coin);
        Bar.slider.Value = value;

        Assert.Equal(multiple, Bar.MultipleValue);
    }
}
