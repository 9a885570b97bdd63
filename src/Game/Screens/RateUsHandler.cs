using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Services.Device;

namespace Pennypaws.Game.Screens;

/// <summary>Asks for a rating once in a visit of the main scene, and only while the game is new to the player.</summary>
public sealed class RateUsHandler(
    IScreenManager screenManager, LumaroStoreRatingHandler storeRating, LumaroGameSessionDataController sessions)
{
    private const int MaxSuggestTime = 2;

    private bool hasAsked;

    public void TriggerShowRateUs()
    {
        if (storeRating.IsRated || sessions.OpenTime > MaxSuggestTime || hasAsked) return;
        hasAsked = true;
        screenManager.OpenScreen<RateUsPopupPresenter>().Forget();
    }
}
