using Newtonsoft.Json;
using Pennypaws.Services.Analytics;
using Pennypaws.Services.Analytics.Trackers;
using Pennypaws.StandIns.Analytics;

namespace Pennypaws.Services.Tests.Analytics;

/// <summary>
/// The analytics core with all three trackers, which share one customisation. Consent is withheld, so that no ad loads.
/// </summary>
internal sealed class AnalyticsHost(HeadlessOptions? options = null) : NetworksHost(options)
{
    public AnalyticsEventCustomizationConfig Customization { get; } = new() { CustomEventKeys = { ["GameStarted"] = "begun" } };
    public IAnalyticServices Analytics => Resolve<IAnalyticServices>();
    public Journal Firebase => Networks.Firebase.Journal;
    public Journal AppsFlyer => Networks.AppsFlyer.Journal;
    public Journal ByteBrew => Networks.ByteBrew.Journal;

    public static string Last(Journal journal, string call = "event")
    {
        var (name, data) = journal.Calls(call)[^1];
        return $"{name} {data.ToString(Formatting.None).Replace('"', '\'')}";
    }

    /// <summary>As in the game, the core is started before the trackers have initialised.</summary>
    public AnalyticsHost Launched(Action? beforeStart = null)
    {
        Networks.Consent.Refuses = true;
        Start(builder =>
        {
            builder.Register<FirebaseAnalyticTracker>().AsImplementedInterfaces().WithParameter(Customization);
            builder.Register<AppsflyerTracker>().AsImplementedInterfaces().WithParameter(Customization);
            builder.Register<ByteBrewTracker>().AsImplementedInterfaces().WithParameter(Customization);
        });
        beforeStart?.Invoke();
        Analytics.Start();
        Step(3);
        return this;
    }
}
