/*
 * Pictures what appears around the start of the app and before an ad. `Loading` launches the app
 * from the beginning and follows it from the splash into the loading scene, while `Break` begins
 * in a started game and brings up a toast and then an interstitial.
 */
using Pennypaws.Engine.UI;
using Pennypaws.GameHarness;
using Pennypaws.Template.Core.Loading;
using Pennypaws.Template.Services;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Playtest.Shots;

public sealed class StartupShots : IShots
{
    public IEnumerable<Shot> All => [new("LoadingScreenView", Loading), new(nameof(BreakAdsPopupView), Break)];

    private static void Loading(Studio studio)
    {
        using var game = TestGame.Launch();
        game.RunUntil(() => Stage.Find<AppTrackingController>() is not null);
        studio.Capture("splash");

        // The desktop never needs to ask, so the question is shown by hand.
        Stage.Find<AppTrackingController>()!.attView.SetActive(true);
        // Lays out the newly shown question without running the game, so the launch does not move
        // on before the capture.
        Layouts.Rebuild();
        studio.Capture("consent");

        game.RunUntil(() => game.SceneName == AppTrackingController.LoadingSceneName);
        // The two pictures fall 0.25 and 0.85 seconds into the loading scene, to show its
        // progress.
        game.RunFor(0.25);
        studio.Capture("early");
        game.RunFor(0.6);
        studio.Capture();
    }

    private static void Break(Studio studio)
    {
        using var game = TestGame.Start();
        game.RunFor(2);
        game.Resolve<ToastController>().ShowToast("There is no Ads!");
        game.RunFor(0.3);
        studio.Capture("toast");

        // The ad is forced so that the shot does not depend on whether one is due.
        game.Resolve<LumaroAdServiceWrapper>().ShowInterstitialAd("Break", force: true);
        game.RunFor(1);
        studio.Capture();
    }
}
