/*
 * Tests what each of the three trackers makes of the same event: names, parameter types, user
 * properties, ad revenue, purchases and attribution. The trackers share one Customization, which a
 * test changes before Launched where it must apply from the start. The test then tracks events or
 * fires signals and compares the journals, often through Last, which writes a journal's newest
 * call as its name and data in single quotes.
 */
using Pennypaws.Services.Analytics;
using Pennypaws.Services.Purchase;
using static Pennypaws.Services.Tests.Analytics.AnalyticsHost;

namespace Pennypaws.Services.Tests.Analytics;

public sealed class TrackerTests : IDisposable
{
    /// <summary>
    /// xUnit creates the test class anew for each case, so changes to the customisation do not
    /// reach other tests. The host is not started until Launched is called.
    /// </summary>
    private readonly AnalyticsHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Parameters_go_fields_first_and_own_first_under_their_mapped_names_in_each_networks_types()
    {
        host.Customization.CustomEventKeys["Stars"] = "score";
        host.Launched().Analytics.Track(new WonLevel10());

        // Stars and GameMode are fields, Speed and IsBest properties, and in each pair the event's
        // own member precedes the inherited one. Firebase keeps numbers as numbers but gets a bool
        // as text; AppsFlyer gets text throughout, with a capital in 'True'.
        Assert.Equal("won_level_10 {'score':3,'game_mode':'run','speed':1.5,'is_best':'true'}", Last(host.Firebase));
        Assert.Equal("won_level_10 {'score':'3','game_mode':'run','speed':'1.5','is_best':'True'}", Last(host.AppsFlyer));
        Assert.Equal(Last(host.AppsFlyer), Last(host.ByteBrew));
    }

    [Fact]
    public void Ignoring_goes_by_exact_type_and_allowing_by_final_name_and_custom_events_are_never_renamed()
    {
        host.Customization.IgnoreEvents.Add(typeof(GameLaunched));
        // The allowed names are those after mapping, so GameStarted passes as "begun".
        // GameLaunched is on this list yet stays out, because its type is ignored.
        host.Customization.IncludeEvents = ["game_launched", "session_started", "begun", "GameStarted"];
        host.Launched();
        // FocusIn is not on the list and the second custom event has no name, so both are dropped.
        // The last one keeps the name "GameStarted" although the map would turn it into "begun".
        IEvent[] events = [new GameStarted(), new FocusIn(), new CustomEvent(), new CustomEvent { EventName = "GameStarted" }];
        foreach (var tracked in events) host.Analytics.Track(tracked);

        Assert.Equal(["session_started", "begun", "GameStarted"], host.Firebase.EventNames());
        // ByteBrew does not get the custom event here, where a list of allowed names is set,
        // although it takes one in the heartbeat test below.
        Assert.Equal(["session_started", "begun"], host.ByteBrew.EventNames());
    }

    /// <summary>
    /// The limits lie between neighbouring cases: a name of 40 characters passes and one of 41 does
    /// not; a value of 100 passes and one of 101 does not.
    /// </summary>
    [Theory]
    [InlineData("gap_of_exactly_forty_characters_in_all_0", "key", 100, null)]
    [InlineData("gap_of_exactly_forty_characters_in_all_01", "key", 1, "Name is too long")]
    [InlineData("1st", "key", 1, "Event name error: 1st Name does not start with letter")]
    [InlineData("Inters_Eligible_in-shop", "key", 1, "Name contains special characters")]
    [InlineData("tap", "ga_key", 1, "Parameter name error: [ga_key, x] Name is reserved from google")]
    [InlineData("tap", "key", 101, "Parameter too long")]
    public void An_event_that_breaks_a_naming_rule_is_dropped_for_that_network_only(
        string name, string key, int length, string? error)
    {
        host.Launched().Analytics.Track(
            new CustomEvent { EventName = name, EventProperties = new() { [key] = new string('x', length) } });

        Assert.Equal(error is null, host.Firebase.EventNames().Contains(name));
        // The naming rules are Firebase's, so AppsFlyer still gets the event under the same name.
        Assert.Contains(name, host.AppsFlyer.EventNames());
        if (error is not null) host.Log.ExpectError(error);
    }

    [Fact]
    public void User_properties_and_the_user_id_arrive_in_each_networks_form()
    {
        var user = host.Launched().Analytics.UserProperties;
        (user["UserId"], user["Coins"]) = ("tom", 5L);
        // Changed properties travel with the next event, so one has to be tracked before the
        // journals show them.
        host.Analytics.Track(new GameStarted());

        Assert.Equal(["id 'tom'", "id 'tom'"], [Last(host.Firebase, "user"), Last(host.AppsFlyer, "user")]);
        // Coins was set last, so the user id is the property before it. Firebase gets the text
        // with its JSON quotes included.
        Assert.Equal("\"tom\"", (string?)host.Firebase.Calls("property")[^2].Data);
        Assert.Equal("coins '5'", Last(host.AppsFlyer, "property"));
        Assert.Equal("user_id 'tom'", Last(host.ByteBrew, "property"));
    }

    /// <summary>
    /// The source name is matched with regard to case: "max" gives 3, while "MAX" is not recognised
    /// and gives 13.
    /// </summary>
    [Theory]
    [InlineData("max", 3)]
    [InlineData("admob", 1)]
    [InlineData("MAX", 13)]
    public void Ad_revenue_goes_by_the_networks_own_calls_even_when_its_type_is_ignored(string source, int mediation)
    {
        host.Customization.IgnoreEvents.Add(typeof(AdsRevenueEvent));
        var paid = new AdsRevenueEvent
        {
            AdsRevenueSourceId = source,
            AdNetwork = "net",
            AdUnit = "unit",
            AdFormat = "INTER",
            Placement = "Shop",
            Currency = "USD",
            Revenue = 1.5,
        };
        // The payment goes in both as a tracked event and as a signal on the bus. Ignoring its
        // type must not stop the networks' ad calls.
        host.Launched().Analytics.Track(paid);
        host.Bus.Fire(new AdRevenueSignal(paid));

        Assert.Equal(
            $"net {{'mediation':{mediation},'currency':'USD','revenue':1.5," +
            "'values':{'ad_unit':'unit','ad_type':'INTER','placement':'Shop','af_quantity':'1'}}",
            Last(host.AppsFlyer, "ad"));
        Assert.Equal(
            "net {'placementType':'Shop','adUnitName':'unit','location':'Shop','revenue':1.5}", Last(host.ByteBrew, "ad"));
    }

    [Theory]
    [InlineData("""{ "Store": "s", "TransactionID": "t", "Payload": "inner" }""", true)]
    [InlineData("""{ "Store": "s", "TransactionID": "t", "Payload": "" }""", false)]
    [InlineData("plain", false)]
    public void A_purchase_is_reported_with_its_net_revenue_and_a_wrapped_receipt_is_unwrapped(string receipt, bool isWrapped)
    {
        var purchase = new IapTransactionDidSucceed { OfferSku = "pack", CurrencyCode = "EUR", Price = 1, Receipt = receipt };
        host.Launched().Analytics.Track(purchase);
        host.Bus.Fire(new OnIAPPurchaseSuccessSignal(new ProductData("pack", 1, "EUR"), Quantity: 3));

        // The revenue is 0.63 of the price of 1. The long fraction is 0.63 held as a float and
        // then widened to a double.
        Assert.Equal(
            "af_purchase {'af_currency':'EUR','af_price':'1','af_purchase':'1'," +
            "'af_revenue':'0.6299999952316284','af_content_id':'pack'}",
            Last(host.AppsFlyer));
        // The event object itself is changed: its receipt is replaced by the inner payload. An
        // empty payload or text that is not JSON leaves it as it was.
        Assert.Equal(isWrapped ? "inner" : receipt, purchase.Receipt);
        // One call per item, following the signal's quantity of 3.
        Assert.Equal(3, host.ByteBrew.Calls("purchase").Count);
    }

    [Theory]
    [InlineData("""{ "campaign": "yarn" }""", 1)]
    [InlineData("{}", 0)]
    [InlineData("nonsense", 0)]
    public void Conversion_data_is_announced_when_it_has_entries(string data, int announcements)
    {
        var heard = 0;
        host.Networks.AppsFlyer.ConversionData = data;
        // Subscribed before the core starts, because the data arrives while the trackers
        // initialise and would otherwise go unheard.
        host.Launched(() => host.Bus.Subscribe<AttributionChangedSignal>(() => heard++));
        Assert.Equal(announcements, heard);
    }

    [Fact]
    public void A_failed_tracker_or_event_takes_nothing_else_with_it()
    {
        // Stars now maps to "speed", the name that the Speed property already yields, so building
        // the parameters of WonLevel10 fails.
        host.Customization.CustomEventKeys["Stars"] = "speed";
        host.Launched(() => host.Resolve<AnalyticConfig>().AppsflyerDevKeyAndroid = "");
        host.Analytics.Track(new WonLevel10());
        host.Analytics.Track(new GameStarted());

        host.Log.ExpectError("Appsflyer DevKey not found");
        // Two errors, one each from Firebase and ByteBrew. AppsFlyer has no key, did not start and
        // so has nothing to report here.
        Assert.Equal(2, host.Log.ExpectError("same key"));
        Assert.Empty(host.AppsFlyer.Read());
        // WonLevel10 is missing, but the event tracked after it still arrives.
        Assert.Equal(["game_launched", "session_started", "begun"], host.ByteBrew.EventNames());
    }

    [Fact]
    public void An_event_that_comes_every_second_leaves_little_garbage_on_its_way_to_the_three_networks()
    {
        var analytics = host.Launched().Analytics;
        var heartbeat = new CustomEvent
        {
            EventName = "lm_heartbeat",
            EventProperties = new()
            {
                ["session_id"] = "5b0f4a8e-8a55-4f6e-9a55-2f8f3c1d2e7a",
                ["game_session_id"] = 2,
                ["placement"] = "1.MainScene/GameplayScreenView",
                ["move"] = "classic",
                ["level"] = 1,
            },
        };
        // Warms up first, so that allocations made once, such as filling caches, stay out of the
        // measurement.
        for (var i = 0; i < 5; i++) analytics.Track(heartbeat);

        const int events = 50;
        // This counter covers the current thread only, so it measures work done inside Track and
        // nothing handed to other threads.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < events; i++) analytics.Track(heartbeat);
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / events;

        // Three file lines and three log lines once cost 17 KB; the log lines' texts are most of what is left.
        Assert.InRange(bytes, 0, 5000);
        // All 55 events must have arrived, or dropping them would pass for saving memory.
        Assert.Equal(5 + events, host.ByteBrew.EventNames().Count(name => name == "lm_heartbeat"));
    }

    /// <summary>
    /// Supplies an inherited field and an inherited property, so that the order of parameters can
    /// be checked against those of the derived event.
    /// </summary>
    private class LevelEvent : IEvent
    {
        public string GameMode = "run";

        public bool IsBest => true;
    }

    /// <summary>
    /// Its name reaches the networks as won_level_10, which also covers how a number at the end of
    /// a type name is split off.
    /// </summary>
    private sealed class WonLevel10 : LevelEvent
    {
        public int Stars = 3;

        public float Speed => 1.5f;
    }
}
