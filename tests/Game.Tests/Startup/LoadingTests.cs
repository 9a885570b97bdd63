/*
 * Covers the way from launch to the main scene: the scenes passed, the progress bar, the first ad,
 * failures and the save. LoadingProgress is tested alone on a HeadlessHost, the rest on whole
 * games. Launch returns while loading is still under way, whereas Start is used where a test needs
 * a game that is already running. Save tests chain games over one data folder, and how the earlier
 * game ends, by Dispose, loss of focus or Kill, decides what the next one finds.
 */
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Device;
using Pennypaws.Framework;
using Pennypaws.Framework.AppEvents;
using Pennypaws.Framework.DataTables;
using Pennypaws.Framework.PlayerData;
using Pennypaws.Framework.Signals;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Startup;
using Pennypaws.GameHarness;
using Pennypaws.StandIns.Ads;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Loading;
using Pennypaws.Template.Services;

namespace Pennypaws.Game.Tests.Startup;

public sealed class LoadingTests
{
    /// <summary>
    /// An empty main scene for tests that look at loading, saving or settings and need no board or
    /// level.
    /// </summary>
    private static readonly GameOptions Quiet = new() { HasEmptyMainScene = true };

    [Fact]
    public void The_game_passes_through_consent_and_loading_with_a_bar_that_only_grows()
    {
        using var game = TestGame.Launch();
        List<string> scenes = [];
        List<float> bar = [];
        var text = "";
        // Samples after each step of the game, so no intermediate scene or bar value is missed. It
        // must be attached before FinishLoading drives those steps.
        game.Stepped += () =>
        {
            scenes.Add(game.SceneName);
            // Scene names are recorded on each step, bar values only while the loading screen is
            // on top.
            if (game.TopScreen is not LoadingScenePresenter { View: var view }) return;
            bar.Add(view.LoadingSlider!.Value);
            text = view.loadingProgressTxt!.Text;
        };
        game.FinishLoading();

        Assert.Equal(["ATTScene", "0.LoadingScene", SceneId.Main], scenes.Distinct().TakeLast(3));
        // Equal to its own sorted copy means that the bar never fell; standing still is allowed.
        Assert.Equal(bar.Order(), bar);
        Assert.Equal("Loading 100%", text);
        // Only events that carry a duration count, and the main scene's time must be reported
        // before the total.
        var timings = game.Networks.Firebase.Journal.Calls("event").Where(line => line.Data["timeMilis"] is not null);
        Assert.Equal(["LoadingMainSceneTime", "GameLoadingTime"], timings.Select(line => line.Name));
    }

    [Fact]
    public void Progress_does_not_fall_when_more_steps_turn_up()
    {
        using var host = new HeadlessHost();
        List<float> shares = [];
        var progress = new LoadingProgress(shares.Add);
        var steps = Enumerable.Range(0, 4).Select(_ => new TaskCompletionSource()).ToList();
        // The share is finished steps over known steps plus one, so this first one gives 1/2. With
        // four more known, the next completions give 2/6 and 3/6, which do not exceed 1/2 and are
        // not reported. Then follow 4/6 and 5/6.
        progress.TrackProgress(Task.CompletedTask).Forget();
        steps.ForEach(step => progress.TrackProgress(step.Task).Forget());
        steps.ForEach(step => step.SetResult());
        // Gives the continuations of the finished tasks their turn before the shares are compared.
        host.Step();
        Assert.Equal([1 / 2f, 4 / 6f, 5 / 6f], shares);
    }

    [Fact]
    public void A_step_that_a_signal_completes_takes_no_later_signal_into_account()
    {
        using var host = new HeadlessHost();
        var bus = TestScopes.Root(builder => builder.RegisterScopeServices()).Resolve<SignalBus>();
        List<float> shares = [];
        var progress = new LoadingProgress(shares.Add);
        // This step is completed by a signal whose progress has reached its maximum, not by a
        // task.
        progress.TrackProgress<ReadBlueprintProgressSignal>(new SignalSubscriptions(bus));
        var finishing = new TaskCompletionSource();
        progress.TrackProgress(finishing.Task).Forget();

        bus.Fire(new ReadBlueprintProgressSignal { MaxBlueprint = 2, CurrentProgress = 2 });
        // A later signal with progress 0 must not reopen the step. With two steps known the shares
        // are 1/3 after the first signal and 2/3 after the task.
        bus.Fire(new ReadBlueprintProgressSignal { MaxBlueprint = 2, CurrentProgress = 0 });
        finishing.SetResult();
        host.Step();
        Assert.Equal([1 / 3f, 2 / 3f], shares);
    }

    [Fact]
    public void A_load_is_a_step_from_its_start_and_hands_over_its_asset()
    {
        using var host = new HeadlessHost();
        List<float> shares = [];
        var progress = new LoadingProgress(shares.Add);
        Catalogue.Add("Tracked", () => "asset");
        // The load counts as known before it has finished. The completed task after it therefore
        // reports 1/3 and not 1/2, and the load itself brings 2/3.
        var loading = progress.TrackProgress(Catalogue.Load<string>("Tracked"));
        progress.TrackProgress(Task.CompletedTask).Forget();
        Assert.Equal("asset", host.Finish(loading));
        Assert.Equal([1 / 3f, 2 / 3f], shares);
    }

    [Fact]
    public void Loading_waits_for_the_first_app_open_ad_however_long_it_stays()
    {
        using var game = TestGame.Launch(
            Quiet with { Remote = new() { ["aoa_loading_threshold"] = "5", ["aoa_start_session"] = "1" } });
        game.RunUntil(() => game.Networks.Display.FullScreen?.Kind == AdKind.AppOpen);
        // Twenty seconds is well past the threshold of 5 set above, yet the loading screen must
        // stay until the ad is closed.
        game.RunFor(20);
        Assert.IsType<LoadingScenePresenter>(game.TopScreen);

        game.CloseAd(game.Networks.Display);
        game.FinishLoading();
        Assert.Null(game.Networks.Display.FullScreen);
    }

    [Theory]
    [InlineData("Broken", "loading the objects")]
    [InlineData("0.LoadingScene", "opening '0.LoadingScene'")]
    [InlineData(SceneId.Main, "opening '1.MainScene'")]
    public void A_failure_says_what_failed_and_leaves_the_save_alone(string brokenKey, string report)
    {
        using var first = TestGame.Start(Quiet);
        // Disposing writes the save, so the records read next are the state that the failing
        // launch must not change.
        first.Engine.Dispose();
        var saved = Records(first.DataFolder);

        using var second = TestGame.Launch(new GameOptions { DataFolder = first.DataFolder });
        // Removing a key makes opening that scene fail. The Broken case instead adds a preloaded
        // object whose load throws.
        Catalogue.Remove(brokenKey);
        if (brokenKey == "Broken")
            Catalogue.Add<NodeTemplate>(brokenKey, () => throw new IOException("Broken")).Labelled("PreloadGameObject");
        second.RunUntil(() => Application.ExitCode is not null);

        Assert.Equal(1, Application.ExitCode);
        Assert.Contains(report, Application.Failure);
        second.Log.ExpectError(brokenKey);
        second.Engine.Dispose();
        // Read only after the second game has been disposed, so a save written on the way out
        // would be noticed as well.
        Assert.Equal(saved, Records(first.DataFolder));

        // Sorted by path because the order of GetFiles is not guaranteed. Only the contents are
        // compared.
        static string[] Records(string folder) => [.. Directory.GetFiles(folder).Order().Select(File.ReadAllText)];
    }

    [Fact]
    public void A_root_scope_that_cannot_be_built_ends_the_run()
    {
        using var game = TestGame.Launch(new GameOptions { Install = _ => throw new IOException("No settings") });
        // The failure is already set when Launch returns, with no step run, and it names the scope
        // and the cause.
        Assert.Equal((1, "GameRootScope could not be built. No settings"), (Application.ExitCode, Application.Failure));
        game.Log.ExpectError("No settings");
    }

    [Fact]
    public void Quitting_before_the_save_is_loaded_does_not_overwrite_it()
    {
        using var first = TestGame.Start(Quiet);
        first.Resolve<LumaroInventoryDataController>().UpdateCurrency(77);
        first.Engine.Dispose();

        using var second = TestGame.Launch(Quiet with { DataFolder = first.DataFolder });
        second.RunUntil(() => second.TopScreen is LoadingScenePresenter);
        // Proves that no player data is loaded yet. Losing focus normally saves, and doing so now
        // must not replace the 77 coins on disk.
        Assert.Empty(second.Resolve<IHandleUserDataServices>().UserDataCache);
        Application.SetFocus(false);

        using var third = second.Restart();
        Assert.Equal(77, third.Resolve<LumaroInventoryDataController>().GetCurrencyValue());
    }

    [Theory]
    [InlineData(20, false, 0)]
    [InlineData(31, false, 77)]
    [InlineData(1, true, 77)]
    public void A_killed_game_has_saved_every_half_minute_and_on_losing_focus(int seconds, bool losesFocus, int coins)
    {
        using var game = TestGame.Start(Quiet);
        var pauses = game.Record<ApplicationPauseSignal>();
        game.Resolve<LumaroInventoryDataController>().UpdateCurrency(77);
        game.RunFor(seconds);
        Application.SetFocus(!losesFocus);
        // Kill ends the game without the save that Dispose makes, so only earlier saves survive.
        // After 20 seconds in focus nothing has been written, after 31 the periodic save has run,
        // and losing focus saves even after 1.
        game.Engine.Kill();

        using var next = game.Restart();
        Assert.Equal(coins, next.Resolve<LumaroInventoryDataController>().GetCurrencyValue());
        // Losing focus saves without being announced as a pause.
        Assert.Empty(pauses);
    }

    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 95)]
    public void Remote_values_come_from_the_named_file_and_offline_the_game_starts_on_its_defaults(bool isOffline, int taps)
    {
        using var folder = new TempFolder();
        folder.Write("remote.json", """{ "ExpPerEnergyCurrency": 7 }""");
        // The file names one value only. Online it gives 7 in place of the default 95, while the
        // other three keep their defaults in both cases.
        using var game = TestGame.Start(
            Quiet with { Launch = new() { IsOffline = isOffline, RemoteConfigFile = folder["remote.json"] } });

        var config = game.Resolve<GameRemoteConfig>();
        Assert.Equal((taps, 30, 2, 600),
            (config.ExpPerEnergyCurrency, config.DelayShowFirstInter, config.MinLevelSuggestBegging,
                config.TimeRefillAnEnergyCurrency));
        // Gives the internet service time to settle before its answer is compared.
        game.RunFor(10);
        Assert.Equal(!isOffline, game.Resolve<IInternetService>().IsInternetAvailable);
    }
}
