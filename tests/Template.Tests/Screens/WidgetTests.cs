/*
 * Puts template widgets and popups into a running test game, drives them with taps and simulated
 * time, and asserts on what they show, store or call. Each test starts a BareGame of its own and
 * disposes it at the end. Widgets come from Kit, from a popup opened through game.Screens, or from
 * Place, which instantiates a catalogue template under the current root screen. Nothing moves by
 * itself: tweens, loads and retries advance only while the test steps or runs the game.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Audio;
using Pennypaws.Engine.Tweens;
using Pennypaws.GameHarness;
using Pennypaws.StandIns.Ads;
using Pennypaws.StandIns.Device;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Settings;
using Pennypaws.Template.Core.Tables;
using Pennypaws.Template.Screens;
using Pennypaws.Template.Screens.CollectionNew;
using Pennypaws.Template.Services.Ads;
using Pennypaws.Template.Tests.Services;

namespace Pennypaws.Template.Tests.Screens;

public sealed class WidgetTests
{
    [Fact]
    public void An_ad_button_waits_for_its_ad_but_not_beyond_its_disposal()
    {
        using var game = BareGame.Start(arrange: game => game.Networks.SetOutcome(AdKind.Rewarded, AdOutcome.NoFill));
        var (kept, dropped) = (Kit.AdButton<LumaroAdsButton>(), Kit.AdButton<LumaroAdsButton>());
        game.Screens.CurrentRootScreen.Holding(kept, dropped);
        foreach (var button in new[] { kept, dropped })
        {
            // Binding twice puts a rebind under test. Disposal must also end what the first bind
            // started, or dropped would still turn interactable below.
            button.OnViewReady(game.Resolve<LumaroAdServiceWrapper>());
            button.BindData("First");
            button.BindData("Second");
        }

        dropped.Dispose();
        game.RunFor(1);
        Assert.False(kept.Interactable);

        game.Networks.SetOutcome(AdKind.Rewarded, default);
        // kept turning interactable proves that an ad has arrived, which gives the check on
        // dropped its meaning. The two further steps leave dropped time to react as well.
        game.RunUntil(() => kept.Interactable, withinSeconds: 120);
        game.Step(2);
        Assert.False(dropped.Interactable);
    }

    [Fact]
    public void Every_press_vibrates_once_however_often_its_popup_was_shown_and_clicks_unless_it_is_exempt()
    {
        using var game = BareGame.Start();
        var (vibrations, clicks) = (0, 0);
        game.Resolve<StandInHaptics>().Played += _ => vibrations++;
        AudioMixer.Current.Started += _ => clicks++;
        game.Resolve<GameFeaturesSetting>().buttonsToIgnoreClickSound = ["Sound"];
        // The popup is opened and closed once beforehand, so a handler that is attached again on
        // each showing would count every press twice.
        game.Finish(game.Finish(game.Screens.OpenScreen<LumaroSettingPopupPresenter>()).CloseViewAsync());
        var view = game.Finish(game.Screens.OpenScreen<LumaroSettingPopupPresenter>()).View;

        // Music is pressed once and ends off, sound twice and ends on again. All three presses
        // vibrate, but only the music press clicks, since "Sound" is on the ignore list.
        foreach (var toggle in new[] { view.MusicButton, view.SoundButton, view.SoundButton })
        {
            game.Tap(toggle);
            game.RunFor(0.5);
        }

        var settings = game.Resolve<LumaroSettingDataController>();
        Assert.Equal((3, 1), (vibrations, clicks));
        Assert.Equal((false, false, true, true),
            (settings.IsMusicOn, view.MusicButton.isOn, settings.IsSoundOn, view.SoundButton.isOn));
    }

    [Fact]
    public void A_sliding_switch_and_a_drop_down_ignore_a_press_while_they_move()
    {
        using var game = BareGame.Start();
        var menu = Place<LumaroSettingButtonView>(game);
        game.Tap(menu.SettingButton);
        // This tap lands while the menu is still dropping. If it counted, the menu would close
        // again and IsDropped would be false.
        game.Tap(menu.SettingButton);
        game.RunFor(1);
        Assert.Equal((true, Vector3.One), (menu.IsDropped, menu.ButtonList[^1].LocalScale));

        var toggle = game.Finish(game.Screens.OpenScreen<LumaroBlendButtonSettingPopupPresenter>()).View.BtnMusic;
        game.Tap(toggle);
        // A second accepted press would switch the music back on and return the slider from 0.
        game.Tap(toggle);
        game.RunFor(1);
        Assert.Equal((0, false), (toggle.slider.Value, game.Resolve<LumaroSettingDataController>().IsMusicOn));
    }

    [Fact]
    public void The_lucky_bar_is_worth_most_in_the_middle_and_keeps_its_amount_when_stopped()
    {
        using var game = BareGame.Start();
        var bar = Place<LumaroLuckyBarView>(game);
        bar.BindData(minCoin: 100, maxCoin: 1000, coinUpdateInterval: 100, Ease.Linear);
        // With linear easing, half the duration is half the way, where the bar pays its maximum.
        // The 0.3 seconds after Pause show that the amount holds.
        game.RunFor(bar.duration / 2);
        bar.Pause();
        game.RunFor(0.3);
        Assert.Equal((1000, "+1,000"), (bar.Coin, bar.txtCoin!.Text));

        bar.Resume();
        game.RunFor(bar.duration / 2);
        Assert.Equal(100, bar.Coin);
    }

    [Theory]
    [InlineData(25, "+20")]
    [InlineData(35, "+40")]
    public void The_lucky_bar_rounds_half_an_interval_to_the_even_step(float coin, string shown)
    {
        using var game = BareGame.Start();
        var bar = Place<LumaroLuckyBarView>(game);
        // Equal bounds fix the amount wherever the bar stands, so only the rounding shows: 25 / 10
        // = 2.5 goes to 2 and gives 20, while 35 / 10 = 3.5 goes to 4 and gives 40.
        bar.BindData(minCoin: coin, maxCoin: coin, coinUpdateInterval: 10, Ease.Linear);
        game.Step();
        Assert.Equal(shown, bar.txtCoin!.Text);
    }

    /// <summary>
    /// Ads combined with IAP is not treated as plain Ads, so that item is selected and not bought.
    /// An owned item is used or only selected depending on the index in use, and a locked one calls
    /// nothing, which leaves done null.
    /// </summary>
    [Theory]
    [InlineData(Status.Unlocked, UnlockType.SoftCurrency, 5, "buy")]
    [InlineData(Status.Unlocked, UnlockType.Ads, 5, "buy")]
    [InlineData(Status.InProgress, UnlockType.Ads, 5, "select")]
    [InlineData(Status.Unlocked, UnlockType.Ads | UnlockType.IAP, 5, "select")]
    [InlineData(Status.Owned, UnlockType.StartedPack, 5, "use")]
    [InlineData(Status.Owned, UnlockType.SoftCurrency, 0, "select")]
    [InlineData(Status.Locked, UnlockType.SoftCurrency, 5, null)]
    public void A_tap_on_the_foot_of_a_collection_cell_does_what_fits_the_item(
        Status status, UnlockType unlock, int used, string? expected)
    {
        using var game = BareGame.Start();
        var (cell, row) = (Place<ItemCollectionItemView>(game), game.Resolve<LumaroItemBlueprint>()["Skin_Butler"]);
        string? done = null;
        game.Finish(game.Resolve<LumaroCollectionItemViewHelper>().BindDataItem(new ItemCollectionItemModel
        {
            ItemData = new LumaroItemData(row.Id, new() { UnlockType = unlock, CurrencyID = "Coin", Price = 900 }, row, status),
            IndexItemUsed = used,
            OnBuyItem = _ => done = "buy",
            OnUseItem = _ => done = "use",
            OnSelectItem = _ => done = "select",
        }, cell));

        game.Tap(cell.btnUse);
        Assert.Equal(expected, done);
    }

    /// <summary>
    /// The catalogue is searched by the type's name, so T must be named like its template. One step
    /// passes before the component is fetched.
    /// </summary>
    private static T Place<T>(TestGame game) where T : class
    {
        var widget = Catalogue.Get<NodeTemplate>(typeof(T).Name).Instantiate(game.Screens.CurrentRootScreen);
        game.Step();
        return widget.Require<T>();
    }
}
