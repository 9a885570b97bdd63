using Pennypaws.Engine.Injection;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.UI.Screens;

namespace Pennypaws.Framework.UI.Queue;

/// <summary>How a service asks for a popup without interrupting the player.</summary>
public sealed class GameQueueActionContext(GameQueueActionServices gameQueueActionServices, IScreenManager screenManager)
{
    /// <summary>Queues a popup for a screen, by default the one on top. A waiting request with the same id is replaced.</summary>
    public IGameQueueAction AddScreenToQueueAction<TPresenter, TModel>(
        TModel model, string? actionId = null, string? location = null)
        where TPresenter : class, IScreenPresenter<TModel>
    {
        if (string.IsNullOrEmpty(actionId)) actionId = $"ShowScreen_{typeof(TPresenter).Name}";
        var action = new ShowPopupQueueAction<TPresenter, TModel>(screenManager, actionId, GetCurrentLocation(location))
            .SetState(model);
        gameQueueActionServices.Append(action);
        return action;
    }

    public string GetCurrentLocation(string? location) =>
        string.IsNullOrEmpty(location) ? screenManager.CurrentActiveScreen.CurrentValue?.ScreenId ?? "" : location;
}

public static class GameQueueActionInstaller
{
    public static void RegisterGameQueueActionService(this ScopeBuilder builder)
    {
        builder.Register<GameQueueActionServices>().AsInterfacesAndSelf();
        builder.Register<GameQueueActionContext>();
    }
}
