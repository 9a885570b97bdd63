/*
 * Listens for shown screens and opens the rating popup on the first one that passes every
 * condition in IsScreenCanShowRateUs. The limit of once a session is a field in memory, while a
 * rating already given is remembered by the store handler in the preferences.
 */
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Settings;
using Pennypaws.Template.Screens.Rating;
using Pennypaws.Template.Services.Device;

namespace Pennypaws.Template.Services;

/// <summary>Asks a returning player for a rating, once a session, when a screen is shown.</summary>
public sealed class LumaroRateUsService(
    SignalBus signalBus,
    GameFeaturesSetting features,
    LumaroGameSessionDataController session,
    IScreenManager screenManager,
    LumaroStoreRatingHandler storeRating) : IInitializable
{
    private readonly RateUsConfig config = features.RateUsConfig;
    private bool isShownInCurrentSession;

    public void Initialize() => signalBus.Subscribe<ScreenShowSignal>(OnScreenShow);

    /// <summary>
    /// Only reads state, so asking does not use up the session's one showing. With SessionToShow at
    /// 3, opens 1 and 2 never qualify. Without custom triggers any screen will do.
    /// </summary>
    public bool IsScreenCanShowRateUs(IScreenPresenter presenter) =>
        config.isUsingCommonLogic && !isShownInCurrentSession && !storeRating.IsRated
        && Time.SinceStartup >= config.DelayInSecondsTillShow && session.OpenTime >= config.SessionToShow
        && (!config.isCustomScreenTrigger || config.screenTriggerIds.Contains(presenter.GetType().Name));

    private void OnScreenShow(ScreenShowSignal signal)
    {
        if (!IsScreenCanShowRateUs(signal.ScreenPresenter)) return;

        // Set first, as the popup's own showing comes by here too.
        isShownInCurrentSession = true;
        screenManager.OpenScreen<LumaroRateGamePopupPresenter>().Forget();
    }
}
