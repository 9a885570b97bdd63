/*
 * Goes through the popups that ask the player for something: a rating, an ad for an item, the
 * removal of ads, and the starter pack. Each test opens a popup in a running sample game, taps its
 * buttons, and checks what the player then owns, which ads were called, or what reached the
 * device. ShowPack opens the starter pack with a given model.
 */
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Device;
using Pennypaws.GameHarness;
using Pennypaws.Services.Ads;
using Pennypaws.StandIns.Device;
using Pennypaws.Template.Core.Tables;
using Pennypaws.Template.Screens.Offers;
using Pennypaws.Template.Screens.Rating;
using Pennypaws.Template.Screens.StarterPack;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Template.Tests.Screens.Offers;

public sealed class OfferTests : IDisposable
{
    private readonly TestGame game = SampleLibrary.Game.Start();

    public OfferTests() => game.RunFor(1);

    private LumaroAdServiceWrapper Ads => game.Resolve<LumaroAdServiceWrapper>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Five stars are tapped first in both cases, so the run with 3 also shows that a later, lower
    /// choice replaces the higher one and keeps the store away.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(5, 1)]
    public void Only_a_full_rating_goes_to_the_store(int stars, int reviews)
    {
        var view = game.Show<LumaroRateGamePopupPresenter>().View;
        Assert.False(view.yesButton.Node.ActiveSelf);

        game.Tap(view.starButtons[4]);
        game.Tap(view.starButtons[stars - 1]);
        game.RunFor(0.6);
        // Tells a lit star by its size, above half scale, once the animation has had its 0.6
        // seconds.
        Assert.Equal(stars, view.starImages.Count(star => star.Node.LocalScale.X > 0.5f));

        game.Tap(view.yesButton);
        game.RunFor(0.5);
        Assert.Equal((reviews, null), (game.Resolve<StandInReview>().SheetsShown, game.TopScreen));
    }

    [Fact]
    public void An_offered_item_is_owned_after_its_ad_and_a_suggestion_shows_its_own()
    {
        game.Tap(game.Show<LumaroItemUnlockPopupPresenter, LumaroItemUnlockPopupModel>(new("Tiger")).View.BtnGet);
        // The tap alone grants nothing. The item becomes Owned when the ad has been watched, and
        // the popup closes by then.
        Assert.Equal(Status.Unlocked, game.Inventory.GetItemData("Tiger").CurrentStatus);
        game.WatchAd(game.Networks.Display);
        game.RunFor(1);
        Assert.Equal((Status.Owned, null), (game.Inventory.GetItemData("Tiger").CurrentStatus, game.TopScreen));

        var calls = game.Record<RewardedAdCalledSignal>();
        var view = game.Show<LumaroSuggestPopupPresenter, LumaroSuggestPopupModel>(new("Pose_Drum", "Drum")).View;
        game.Tap(view.ButtonClaim);
        // The model takes the icon's name first and the item's second, the other way round from
        // this tuple.
        Assert.Equal(("Drum", "Pose_Drum", "Suggest"), (view.ItemName, view.ItemIcon!.Name, Assert.Single(calls).Placement));
    }

    [Fact]
    public void The_bar_follows_the_banner_until_it_has_sold_the_removal_of_ads()
    {
        var bar = Catalogue.Get<NodeTemplate>(nameof(LumaroRemoveAdsBottomBarView)).Instantiate(game.Screens.CurrentRootScreen)
            .Require<LumaroRemoveAdsBottomBarView>();
        // No banner is showing yet, so the bar has nothing to offer. It comes up with the banner
        // and goes for good with the purchase.
        Assert.False(bar.removeAdsObj.ActiveSelf);

        Ads.ShowBannerAd();
        game.RunFor(0.5);
        game.Tap(bar.btnRemoveAds);
        game.Tap(game.Await<LumaroRemoveAdPopupPresenter>().View.btnRemoveAds);
        game.RunFor(0.5);
        Assert.Equal((true, false, null), (Ads.IsRemovedAds, bar.removeAdsObj.ActiveSelf, game.TopScreen));
    }

    [Fact]
    public void The_starter_pack_removes_ads_while_there_are_any_and_then_gives_way_to_another()
    {
        List<string> bought = [];
        var coins = game.Inventory.GetCurrencyValue();
        var view = ShowPack(new((product, _) => bought.Add(product)));
        Assert.Equal("Special Offer: Only $4.99", view.txtPrice.Text);
        // The three rows are what the purchase must deliver. Ads and coins are checked below, the
        // coins as the starting balance plus 3000.
        Assert.Equal(["No more ads", "3,000 coins", "Twilight coat"],
            view.adapter.GetPresenters().Select(row => row.View.txtValue.Text));

        game.Tap(view.btnBuy);
        game.RunFor(0.5);
        Assert.Equal(("starter", coins + 3000, true),
            (Assert.Single(bought), game.Inventory.GetCurrencyValue(), Ads.IsRemovedAds));
        // The starter pack has been bought and the ads are gone, so the same screen now offers
        // another pack at its own price.
        Assert.Equal("Special Offer: Only $1.99", ShowPack(new()).txtPrice.Text);

        game.Resolve<LumaroShopPackBlueprint>().Remove("refill");
        // With that pack taken from the table, nothing is left to sell: the button is off and the
        // list empty. The pack is shown first and view.adapter read second, so the count belongs
        // to the new showing.
        Assert.Equal((false, 0), (ShowPack(new()).btnBuy.Interactable, view.adapter.ItemCount));
    }

    [Theory]
    [InlineData("https://pennypaws.example/terms", true)]
    [InlineData("http://pennypaws.example/", true)]
    [InlineData("", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    public void The_starter_packs_links_open_web_pages_and_nothing_else(string address, bool opens)
    {
        List<string> opened = [];
        // Records each address that reaches the device. Both links share one address, so a web
        // page is expected twice and any other kind not at all.
        Phone.Current.UrlRequested += opened.Add;
        var table = game.Resolve<LumaroMiscParamBlueprint>();
        table.TermsAddress = table.PolicyAddress = address;

        var view = ShowPack(new());
        game.Tap(view.btnTerms);
        game.Tap(view.btnPolicy);
        Assert.Equal(opens ? [address, address] : [], opened);
    }

    private LumaroStaterPackScreenView ShowPack(LumaroStaterPackModel model) =>
        game.Show<LumaroStartPackScreenPresenter, LumaroStaterPackModel>(model).View;
}
