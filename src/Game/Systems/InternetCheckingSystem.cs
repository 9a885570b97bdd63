using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Input;
using Pennypaws.Game.Screens;
using Pennypaws.Template.Services;

namespace Pennypaws.Game.Systems;

/// <summary>Tells the player, when the scene starts and at every touch, that the connection is gone.</summary>
public sealed class InternetCheckingSystem(IInternetService internet, IScreenManager screenManager, SignalBus signalBus)
    : IInitializable, IDisposable
{
    public void Initialize()
    {
        CheckInternet();
        signalBus.Subscribe<UserTouchDownSignal>(CheckInternet);
    }

    public void Dispose() => signalBus.TryUnsubscribe<UserTouchDownSignal>(CheckInternet);

    private void CheckInternet()
    {
        if (!internet.IsInternetAvailable) screenManager.OpenScreen<ConnectErrorPopupPresenter>().Forget();
    }
}
