/*
 * Hands the catalogue a builder for each of the main game's screens and popups. The builders are
 * passed as methods, not called, so registering creates no view here.
 */
using Pennypaws.Engine.Assets;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Screens;

namespace Pennypaws.Content.Views;

/// <summary>The main game's screens and popups, each under the name of its view.</summary>
internal static class GameViews
{
    public static void Register()
    {
        Add(GameplayScreen.Build);
        Add(ShopScreen.Build);
        Add(ChapterCompletedPopup.Build);
        Add(EnergyPopups.More);
        Add(EnergyPopups.OutOf);
        Add(OfferPopups.Coins);
        Add(OfferPopups.Pose);
        Add(OfferPopups.Skin);
        Add(OfferPopups.RemoveAds);
        Add(OfferPopups.AdFreeTrial);
        Add(SettingPopup.Build);
        Add(MessagePopups.Notification);
        Add(MessagePopups.RateUs);
        Add(MessagePopups.Totals);
        // The star is an Image and not a BaseView, so it goes in under the presenter's own key.
        Catalogue.AddTemplate(GameplayScreenPresenter.ExpItemKey, GameplayScreen.ExpItem);
    }

    /// <summary>
    /// TView is inferred from the builder's return type: EnergyPopups.More is filed under
    /// "MoreEnergyCurrencyPopupView".
    /// </summary>
    private static void Add<TView>(Func<TView> build) where TView : BaseView => Catalogue.AddTemplate(typeof(TView).Name, build);
}
