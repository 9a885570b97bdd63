/*
 * Checks how remote values get from a JSON file through the fetch into the ad settings, and what
 * is read when the file, the network or a value is bad. Most tests go through Fetch, which
 * prepares the file, starts the host and lets it run. Conditions that must hold during the first
 * attempt, such as a lost network or a cancelled outcome, are therefore set before that call.
 * Afterwards the tests read through the ad settings or the provider, and look in the log for the
 * errors they expect.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Pennypaws.Engine.Device;
using Pennypaws.Services.Ads;
using Pennypaws.Services.Clients;
using Pennypaws.Services.RemoteConfig;
using Pennypaws.StandIns.RemoteConfig;

namespace Pennypaws.Services.Tests.RemoteConfig;

public sealed class RemoteConfigTests : IDisposable
{
    private readonly NetworksHost host = new();

    /// <summary>
    /// Resolved at each use; the tests read it only after the host has started.
    /// </summary>
    private AdServicesConfig Ads => host.Resolve<AdServicesConfig>();
    private IRemoteConfig Provider => host.Resolve<IRemoteConfig>();
    private string RemoteFile => Path.Combine(host.DataFolder, "remote.json");

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_shipped_ad_policy_is_kind_before_the_fetch_and_after_it()
    {
        host.Start();
        // The first pass looks before the fetch has succeeded, the second after it. Both expect
        // the same ad values, so the fetch may not alter them.
        foreach (var isFetched in (bool[])[false, true])
        {
            host.Step(isFetched ? 10 : 1);
            Assert.Equal(isFetched, host.Resolve<MiscConfig>().IsFetchSucceeded);
            Assert.Equal((180, 300, 0f), (Ads.InterstitialAdInterval, Ads.MinPauseSecondToShowAoaAd, Ads.AOALoadingThreshold));
            Assert.True(Ads.EnableRewardedAd);
            Assert.Equal([""], Ads.InterstitialAdActivePlacements);
        }
    }

    [Fact]
    public void Remote_values_replace_the_defaults_and_the_master_switch_turns_every_format_off()
    {
        Fetch("""
            {
              "enable_ads": false, "enable_collapsible_banner": true, "aoa_loading_threshold": 2.5,
              "interstitial_ad_active_placements": "Shop, Run", "level_condition_interstitial_time_gap": { "1": 30, "5": 20 },
              "level_condition_inter_rw_time_gap": null, "use_aoa_admob": 1, "interval_load_ads": 1.5
            }
            """);

        // The file sets the collapsible banner to true, yet it reads as false: enable_ads wins
        // over the switches of the single formats.
        Assert.False(Ads.EnableBannerAd || Ads.EnableRewardedAd || Ads.EnableAOAAd || Ads.EnableCollapsibleBanner);
        // The list is split at commas without trimming, so the second name keeps its leading
        // space.
        Assert.Equal(["Shop", " Run"], Ads.InterstitialAdActivePlacements);
        Assert.Equal(new Dictionary<int, int> { [1] = 30, [5] = 20 }, Ads.LevelConditionInterstitialTimeGap);
        // A null in the file gives an empty dictionary, not a null one.
        Assert.Empty(Ads.LevelConditionInterRwTimeGap);
        // Values of the wrong kind are not converted: 1 does not count as true, and 1.5 is neither
        // cut to 1 nor rounded to 2, so the interval stays 5.
        Assert.Equal((2.5f, false, 5), (Ads.AOALoadingThreshold, Ads.UseAoaAdmob, Ads.IntervalLoadAds));
    }

    /// <summary>
    /// In turn: broken JSON, an array in place of an object, a key that is no integer, and a number
    /// beyond int.MaxValue (2147483647).
    /// </summary>
    [Theory]
    [InlineData("{ broken")]
    [InlineData("[1]")]
    [InlineData("""{ "one": 2 }""")]
    [InlineData("""{ "1": 99999999999 }""")]
    public void A_malformed_value_keeps_the_earlier_one_and_the_keys_after_it_are_still_read(string malformed)
    {
        const string key = "level_condition_interstitial_time_gap";
        Fetch($$"""{ "{{key}}": { "1": 30 } }""");

        // The second key has a good value, so that reading 7 below proves that the bad one did not
        // stop the pass.
        var client = host.Networks.RemoteConfig;
        (client.Overrides[key], client.Overrides["native_collapse_load"]) = (malformed, "7");
        // The new values reach the settings in three steps: the client fetches them, activates
        // them, and the ad settings read them again.
        host.Finish(client.Fetch(TimeSpan.Zero));
        host.Finish(client.Activate());
        Ads.FetchRemoteConfig();

        // The 30 comes from the first fetch: a malformed value leaves the last good one in place.
        Assert.Equal((30, 7), (Ads.LevelConditionInterstitialTimeGap[1], Ads.NativeCollapseLoad));
        host.Log.ExpectError(key);
    }

    [Fact]
    public void A_type_name_in_a_remote_value_makes_no_object_of_that_type()
    {
        // Json.NET acts on "$type" only when type name handling is switched on. A plain JObject
        // shows that the name was kept as data and no StringBuilder was made.
        Fetch("""{ "tester_emails": { "$type": "System.Text.StringBuilder, System.Private.CoreLib" } }""");
        var value = Provider.GetObjectRemoteValue<object>(host.Resolve<RemoteConfigSetting>(), "tester_emails");
        Assert.IsType<JObject>(value);
    }

    [Fact]
    public void The_settings_can_rename_a_key_and_a_bad_default_or_unknown_key_reads_as_zero()
    {
        Fetch("""{ "gap": 45 }""");
        // The mapping has spaces around it and must still find "gap" in the fetched file.
        var setting = JsonConvert.DeserializeObject<RemoteConfigSetting>("""
            {
              "mAdsRemoteConfigs": [{ "key": "interstitial_ad_interval", "mapping": " gap ", "defaultValue": "30" }],
              "mGameRemoteConfigs": [{ "key": "snow", "defaultValue": "yes" }]
            }
            """)!;

        // The JSON lists a single ad key, yet 46 are there: deserialising keeps the built-in ones.
        Assert.Equal(46, setting.AdsRemoteConfigs.Count);
        Assert.Equal(45, Provider.GetIntRemoteValue(setting, "interstitial_ad_interval"));
        // The dummy provider fetches nothing, so the same key gives its default of 30, not the
        // remote 45.
        Assert.Equal(30, new DummyRemoteConfig().GetIntRemoteValue(setting, "interstitial_ad_interval"));
        // "yes" is no bool and reads as false; "rain" is in neither list and reads as 0. Each logs
        // its own error and throws nothing.
        Assert.Equal((false, 0), (Provider.GetBoolRemoteValue(setting, "snow"), Provider.GetIntRemoteValue(setting, "rain")));
        host.Log.ExpectError("Can not parse bool value from remote config key: snow");
        host.Log.ExpectError("Cannot find remote config with key: rain");
    }

    /// <summary>
    /// Null stands for no file at all; the others are cut short or hold an array where an object is
    /// needed.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("""{ "enable_ads": fal""")]
    [InlineData("[]")]
    public void A_missing_or_malformed_file_is_reported_once_and_the_defaults_stay_until_it_is_mended(string? text)
    {
        Fetch(text);
        host.RunFor(30);
        Assert.Equal((false, true), (Provider.IsConfigFetchedSucceed, Ads.EnableAds));
        // The failing fetch goes on being retried during those 30 seconds, but each message may
        // appear only once.
        Assert.Equal((1, 1), (Logged("remote.json"), Logged("Fetch error")));

        File.WriteAllText(RemoteFile, """{ "enable_ads": false }""");
        // The mended file is picked up by a later retry, with no restart and no further call.
        host.RunUntil(() => !Ads.EnableAds, withinSeconds: 6);
    }

    [Fact]
    public void Without_a_network_the_fetch_is_retried_and_its_success_is_announced_once()
    {
        // Must come before Fetch, which starts the host and with it the first attempt.
        Phone.Current.IsNetworkReachable = false;
        Fetch("""{ "snow": true }""");
        var heard = new List<string>();
        host.Bus.Subscribe<RemoteConfigFetchedSucceededSignal>(() => heard.Add("fetched"));
        // The callback waits for a successful fetch. Until then it is not even called with the
        // fallback false, which is why the list is empty below.
        Provider.GetRemoteConfigBoolValueAsync("snow", value => heard.Add($"snow {value}"), false);
        host.RunFor(11);
        Assert.Equal(3, Logged("Fetch error"));
        Assert.Empty(heard);

        Phone.Current.IsNetworkReachable = true;
        host.RunFor(20);
        // The signal comes before the waiting callback. The exact list also shows that neither
        // repeats in the rest of the 20 seconds.
        Assert.Equal(["fetched", "snow True"], heard);
    }

    [Fact]
    public void A_cancelled_fetch_is_retried_at_once()
    {
        host.Networks.RemoteConfig.Outcome = FetchOutcome.IsCancelled;
        Fetch("{}");
        host.Networks.RemoteConfig.Outcome = FetchOutcome.Succeeds;
        // A tenth of a second leaves no room for the ordinary pause between retries.
        host.RunUntil(() => Provider.IsConfigFetchedSucceed, withinSeconds: 0.1);
    }

    [Fact]
    public void The_in_game_provider_works_on_when_the_main_one_lacks_its_dependencies()
    {
        host.Networks.RemoteConfig.Dependencies = DependencyStatus.Unavailable;
        host.Networks.ByteBrew.Initialize();
        Fetch("{}");
        host.Log.ExpectError("Could not resolve all Firebase dependencies: Unavailable");

        host.Networks.ByteBrew.Publish("lives", "9");
        host.Step(2);
        var inGame = host.Resolve<IInGameRemoteConfig>();
        Assert.Equal((false, true), (Provider.IsConfigFetchedSucceed, inGame.IsConfigFetchedSucceed));
        // "lives" was published, so 9 beats the fallback of 1; "speed" was not, so the caller's
        // fallback comes back.
        Assert.Equal((9, 0.5f), (inGame.GetRemoteConfigIntValue("lives", 1), inGame.GetRemoteConfigFloatValue("speed", 0.5f)));
    }

    private int Logged(string text) => host.Log.Entries.Count(entry => entry.Message.Contains(text));

    /// <summary>
    /// The file and its path are in place before the host starts, so the first attempt already sees
    /// them. With null no file is written and the path leads to nothing.
    /// </summary>
    private void Fetch(string? fileText)
    {
        if (fileText is not null) File.WriteAllText(RemoteFile, fileText);
        host.Networks.RemoteConfig.FilePath = RemoteFile;
        host.Start();
        host.Step(10);
    }
}
