/*
 * Reaches the listed views of the main game from ordinary play. A table pairs a view's type name
 * with the action that brings it up, be it a tap, a state change or a direct call to open it. Open
 * runs the action for a key, then steps the game until the top screen's node bears that name. An
 * action may itself call Open when its view needs another one first.
 */
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Energy;
using Pennypaws.Game.Screens;
using Pennypaws.Game.Signals;
using Pennypaws.Game.States;
using Pennypaws.Game.Tables;
using Pennypaws.Game.Utilities;
using Pennypaws.Template.Core.Data;

namespace Pennypaws.GameHarness;

/// <summary>The way to each view of the main game, for whoever wants to see them all.</summary>
public static class ScreenTour
{
    /// <summary>
    /// The keys serve both for the lookup and for the wait in Open, so each must equal the name of
    /// its screen's node.
    /// </summary>
    private static readonly OrderedDictionary<string, Action<TestGame>> Ways = new()
    {
        [nameof(GameplayScreenView)] = _ => { },
        [nameof(ShopScreenView)] = game => game.Tap(game.Hud.shopButton),
        [nameof(SettingPopupView)] = game => game.Tap(game.Hud.settingButton),
        [nameof(MoreEnergyCurrencyPopupView)] = game => game.Tap(game.Hud.energyCurrencyItemView.btnClick),
        [nameof(OutOfEnergyCurrencyPopupView)] = game =>
        {
            // The energy must be gone before the begging, since this popup is about having none
            // left.
            game.Inventory.UpdateCurrency(0, CurrencyId.Energy);
            game.Beg();
        },
        [nameof(ChapterCompletedScreenView)] = game =>
        {
            game.Bus.Fire(new UpdateGameplayScreenSignal());
            game.States.TransitionTo<GameEndLevelState>();
        },
        [nameof(GetCoinPopupView)] = game =>
        {
            // Open returns only once the shop is up and has had time to settle, so the cell can be
            // found and tapped.
            var shop = game.Open<ShopScreenView>();
            game.Tap(shop.Cell("Skin_Twilight").buySoftCurrencyBtn);
        },
        [nameof(SuggestBeggingPopupView)] = game =>
        {
            // The opening is not awaited: Open steps the game afterwards, and the screen comes up
            // during those frames.
            game.Screens.OpenScreen<SuggestBeggingPopupPresenter, SuggestBeggingPopupModel>(
                new(game.Inventory.GetItemData("Pose_Guitar"))).Forget();
            game.States.TransitionTo<GamePreviewState>();
        },
        [nameof(SuggestSkinPopupView)] = game =>
        {
            game.States.TransitionTo<GamePreviewState>();
            // The model's last argument is the method itself, not a call to it, so the change to
            // the idle state does not happen here.
            game.Screens.OpenScreen<SuggestSkinPopupPresenter, SuggestSkinModel>(new(
                game.Resolve<CatSkinDataBlueprint>()["Skin_Calico"], game.Inventory.GetItemData("Skin_Calico"),
                game.States.TransitionTo<GameIdleState>)).Forget();
        },
        [nameof(NotificationPopupView)] = game =>
        {
            game.Open<ChapterCompletedScreenView>();
            Extension.AdsFailed();
        },
        [nameof(RateUsPopupView)] = game => game.Resolve<RateUsHandler>().TriggerShowRateUs(),
        [nameof(TotalActionPopupView)] = game =>
            game.Screens.OpenScreen<TotalActionPopupPresenter, TotalActionPopupModel>(new(128, 9, 1462)).Forget(),
        [nameof(RemoveAdsPopupView)] = game => game.Screens.OpenScreen<RemoveAdsPopupPresenter>().Forget(),
        [nameof(StartTrialNoAdsPopupView)] = game => game.Screens.OpenScreen<StartTrialNoAdsPopupPresenter>().Forget(),
    };

    public static IEnumerable<string> Keys => Ways.Keys;

    /// <summary>
    /// The adapter is asked by position, so the id is first looked up among its models. It must be
    /// listed there, as the search gives -1 otherwise.
    /// </summary>
    public static ShopItemView Cell(this ShopScreenView shop, string itemId) =>
        shop.itemAdapter.GetPresenterAtIndex(shop.itemAdapter.Models.ToList().FindIndex(cell => cell.ItemData.Id == itemId)).View;

    extension(TestGame game)
    {
        public GameplayScreenView Hud => GameplayScreenView.Instance;

        public LumaroInventoryDataController Inventory => game.Resolve<LumaroInventoryDataController>();

        public TView Open<TView>() where TView : BaseView => (TView)game.Open(typeof(TView).Name);

        /// <summary>Goes to a view from the game in play, and waits until its late buttons are there.</summary>
        public BaseView Open(string key)
        {
            // A key that is not in the table throws KeyNotFoundException here, before the game has
            // moved.
            Ways[key](game);
            game.RunUntil(() => game.TopScreen?.CurrentTransform.Name == key);
            game.RunFor(1.8);
            return game.TopScreen!.CurrentTransform.Require<BaseView>();
        }
    }
}
