/*
 * Holds the last stage of the loading presenter, which Load runs once its other tasks have
 * succeeded. It fills the bar, loads the scene between two signals, then shows the banner, reports
 * times and collects garbage.
 */
using Pennypaws.Engine.Assets;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Framework.Utilities;
using Pennypaws.Services.Ads;
using Pennypaws.Template.Services.Analytics;

namespace Pennypaws.Template.Core.Loading;

public partial class LumaroLoadingScreenPresenter
{
    // By the wall clock: the game's clocks would miss the time that building a scene takes within its frame.
    private DateTime loadingStart;

    protected virtual string NextSceneName => "1.MainScene";

    protected virtual async Task LoadNextScene()
    {
        // Click reports read this name when a button is pressed, so it is set before the new
        // scene's buttons can exist.
        SceneDirector.CurrentSceneName = NextSceneName;
        // The scene load adds a step after the bar is full, but the presenter keeps the larger
        // share, so the bar stays at 1.
        await View.CompleteLoading();

        var sceneStart = Calendar.UtcNow;
        SignalBus.Fire(new StartLoadingNewSceneSignal());
        await Progress.TrackProgress(LoadSceneAsync());
        SignalBus.Fire(new FinishLoadingNewSceneSignal());
        ReportTime("Loading Main Scene Time", "LoadingMainSceneTime", sceneStart);

        ShowFirstBannerAd(BannerLoadStrategy.AfterLoading);
        OnAfterLoading();
        ReportTime("Game Loading Time", "GameLoadingTime", loadingStart);
        // Collection comes after both time reports, so its pause is not measured.
        GCUtils.ForceGCWithLOH();
    }

    protected virtual AssetHandle<Scene> LoadSceneAsync() => gameAssets.LoadSceneAsync(NextSceneName);

    protected virtual void ShowFirstBannerAd(BannerLoadStrategy strategy)
    {
        // Called at the start and after loading with different strategies, so at most one of the
        // two calls shows the banner.
        if (strategy == adService.BannerLoadStrategy) adService.ShowBannerAd();
    }

    protected virtual void OnAfterLoading() { }

    private void ReportTime(string caption, string eventName, DateTime start)
    {
        var milliseconds = (long)(Calendar.UtcNow - start).TotalMilliseconds;
        Logger.Info($"{caption}: {milliseconds}ms", nameof(LoadNextScene));
        analytics.Track(eventName, new() { ["timeMilis"] = milliseconds });
    }
}
