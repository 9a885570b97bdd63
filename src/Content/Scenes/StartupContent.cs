using Pennypaws.Content.Cat;
using Pennypaws.Content.Views;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Injection;
using Pennypaws.Engine.UI;
using Pennypaws.Game.Startup;
using Pennypaws.Template.Core.Loading;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Content.Scenes;

/// <summary>What a run begins with: the root scope's objects, and the two scenes before the game.</summary>
public static class StartupContent
{
    public const string FirstScene = "ATTScene";

    public static void Register()
    {
        Resources.AddTemplate(nameof(EventSystem), () => new Node().Add(new EventSystem()));
        Catalogue.AddScene(FirstScene, ConsentScene.Build);
        Catalogue.AddScene(AppTrackingController.LoadingSceneName, LoadingScene.Build).PreparedBy(CatModel.Prepare);
        Catalogue.AddTemplate(nameof(BreakAdsPopupView), BreakAdsPopup.Build);
    }

    /// <param name="installHost">Registers what only the host can give: the clients of the networks and of the phone.</param>
    public static GameRootScope RootScope(Action<ScopeBuilder> installHost) => new Node(nameof(GameRootScope))
        .Add(new GameRootScope { ToastController = new NodeTemplate("ToastController", Toast.Build), Installer = installHost });
}
