using Pennypaws.Framework.AppEvents;
using Pennypaws.Framework.PlayerData;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Services.Analytics;
using Pennypaws.Services.Purchase;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Signals;

namespace Pennypaws.Template.Services.Analytics;

/// <summary>Where the game's happenings become analytics events and user properties. It also starts the analytics core.</summary>
public partial class LumaroAnalyticHandler(
    SignalBus signalBus,
    IAnalyticServices analytics,
    IAnalyticEventFactory factory,
    LumaroLevelDataController levels,
    LumaroInventoryDataController inventory,
    LumaroDailyRewardController dailyReward,
    LumaroGameSessionDataController sessions,
    LumaroAdsController ads) : IInitializable, IDisposable
{
    private readonly SignalSubscriptions subscriptions = new(signalBus);
    private readonly SignalBus signalBus = signalBus;

    private UserProperties Properties => analytics.UserProperties;

    public virtual void Initialize()
    {
        analytics.Start();
        On<TutorialCompletionSignal>(signal => Track(factory.TutorialCompletion(signal.Success, signal.TutorialId)));
        On<LevelStartedSignal>(LevelStartedHandler);
        On<LevelEndedSignal>(LevelEndedHandler);
        On<LevelSkippedSignal>(signal => Track(factory.LevelSkipped(signal.Level, signal.Time, signal.Metadata)));
        On<OnUpdateCurrencySignal>(UpdateCurrencyHandler);
        On<ScreenShowSignal>(signal => Track($"Enter{NameOf(signal.ScreenPresenter)}"));
        On<PopupShowedSignal>(signal =>
            Track(factory.ShowPopupUI(NameOf(signal.ScreenPresenter), signal.ScreenPresenter.IsClosePrevious)));
        FollowAds();
        On<OnIAPPurchaseSuccessSignal>(signal => analytics.Track(new IapTransactionDidSucceed
        {
            OfferSku = signal.Product.Id,
            CurrencyCode = signal.Product.CurrencyCode,
            Price = (double)signal.Product.Price,
        }));
        On<OnIAPPurchaseFailedSignal>(signal =>
            analytics.Track(new IapTransactionDidFail { OfferSku = signal.ProductId, ErrorMessage = signal.Error }));
        On<ApplicationQuitSignal>(_ => AbandonLevel());
        On<AttributionChangedSignal>(AttributionChangedHandler);
        // The days come from the player's records, which are only read after this starts.
        On<UserDataLoadedSignal>(_ => UpdateDayProperties().Forget());
    }

    public virtual void Dispose()
    {
        subscriptions.Clear();
        GC.SuppressFinalize(this);
    }

    protected void Track(IEvent trackedEvent)
    {
        if (trackedEvent is CustomEvent { EventName: null or "" }) return;
        factory.ForceUpdateAllProperties();
        analytics.Track(trackedEvent);
    }

    protected void Track(string name, Dictionary<string, object?>? properties = null) =>
        Track(new CustomEvent { EventName = name, EventProperties = properties });

    private static string NameOf(IScreenPresenter presenter) =>
        presenter.GetType().Name.Replace("Screen", "").Replace("Popup", "").Replace("Presenter", "");

    private void On<T>(Action<T> handler) => subscriptions.Add(handler);

    private async Task UpdateDayProperties()
    {
        // This session is counted by a later subscriber of the same signal.
        await Wait.NextFrame();
        Properties[factory.RetentionDayProperty] = (Calendar.Today - dailyReward.GetFirstTimeOpenedDate.Date).Days;
        Properties[factory.DaysPlayedProperty] = sessions.OpenTime;
    }

    private void UpdateCurrencyHandler(OnUpdateCurrencySignal signal)
    {
        var (id, amount, _, source, metadata) = signal;
        var currency = inventory.GetCurrencyData(id);
        if (amount > 0)
        {
            Track(factory.EarnVirtualCurrency(id, amount, source, levels.CurrentLevel, metadata));
            Properties[factory.TotalVirtualCurrencyEarnedProperty] = currency.TotalEarned;
            return;
        }

        // Exact, for a float would lose the low digits of a large amount.
        if (amount < 0) Track(factory.SpendVirtualCurrency(id, -(long)amount, source, levels.CurrentLevel, metadata));

        // Coins that a player started with were never earned, and spending them is no negative total.
        Properties[factory.TotalVirtualCurrencySpentProperty] = Math.Max(0, currency.TotalEarned - currency.Value);
    }

    /// <summary>Goes past the analytics core, so that every tracker takes the attribution as user properties at once.</summary>
    private void AttributionChangedHandler(AttributionChangedSignal signal)
    {
        var report = new CustomEvent
        {
            EventName = "AttributionChanged",
            // Set, not added: a report that already holds these keys is still sent, with ours in their place.
            EventProperties = new(signal.EventProperties)
            {
                ["session"] = sessions.OpenTime,
                ["session_timestamp"] = sessions.SessionTimeStamp,
            },
        };
        signalBus.Fire(new EventTrackedSignal(report, signal.EventProperties));
    }
}
