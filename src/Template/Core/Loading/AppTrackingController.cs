/*
 * Acts as a gate before the loading scene. Awake goes straight on when tracking is already
 * decided; otherwise it shows the view, and the button's click asks for consent before moving on.
 * Both paths end in StartupTasks.LoadScene, which handles a failed load.
 */
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Scopes;
using Pennypaws.Services.Ads;

namespace Pennypaws.Template.Core.Loading;

public sealed class AttSceneScope : SceneScope;

/// <summary>Asks for tracking consent where that is still undecided, and passes on to the loading scene.</summary>
public sealed class AppTrackingController : Component
{
    public const string LoadingSceneName = "0.LoadingScene";

    public Node attView = null!;
    public Node? goLoadingScreen;
    public Button btnRequestTracking = null!;

    private AppTrackingServices Tracking => field ??= this.GetCurrentContainer().Resolve<AppTrackingServices>();

    protected override void Awake()
    {
        // Read once, so that the view and the scene change follow the same answer.
        var isDecided = Tracking.IsTrackingComplete();
        goLoadingScreen?.SetActive(false);
        attView.SetActive(!isDecided);
        btnRequestTracking.Clicked += () => RequestTracking().Forget();
        if (isDecided) StartupTasks.LoadScene(LoadingSceneName).Forget();
    }

    private async Task RequestTracking()
    {
        // Disabled before the first await, so a second tap cannot start another request or scene
        // load.
        btnRequestTracking.Interactable = false;
        if (!Tracking.IsTrackingComplete())
        {
            goLoadingScreen?.SetActive(true);
            await Tracking.RequestConsentAndTracking();
            goLoadingScreen?.SetActive(false);
        }

        await StartupTasks.LoadScene(LoadingSceneName);
    }
}
