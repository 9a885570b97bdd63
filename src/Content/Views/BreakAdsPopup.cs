/*
 * Builds the popup for an ad break as one column, filling the view's fields while it lists the
 * children, so that a field holds the very widget that is shown.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Game.Screens;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views;

internal static class BreakAdsPopup
{
    /// <summary>
    /// The coin's height of 280 makes `Showcase` take 336 by 308.
    /// </summary>
    public static GameBreakAdsPopupView Build() => Popup.Of<GameBreakAdsPopupView>("AD BREAK", view =>
    [
        Showcase(view.CurrencyImg = Icon("Coin", size: 280)),
        view.CurrencyTxt = Label(Theme.Amount),
        view.goRewardCurrency = Row(
            view.currencyTransform = Icon("Coin", size: 90).RectNode,
            view.txtRewardCurrencyValue = Label(Theme.Heading)),
        Label("Time for a cat nap!", Theme.Heading),
        Label("Here is a treat for the wait.", Theme.Body),
    ], ribbon: Tone.Blue);
}
