using Pennypaws.Engine.Device;
using Pennypaws.Framework.DataTables;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Services.Analytics;
using Pennypaws.Template.Core.Tables;
using Pennypaws.Template.Services.Device;

namespace Pennypaws.Template.Services.Notifications;

/// <summary>Schedules every campaign of the notification table afresh whenever the tables have loaded.</summary>
public abstract partial class BaseEngineNotificationService(
    SignalBus signalBus,
    LumaroNotificationBlueprint table,
    NotificationMappingHelper mapping,
    ILoggerManager loggerManager,
    IAnalyticServices analytics,
    IPermissionService permissions) : INotificationService, IInitializable, IDisposable
{
    protected const string ChannelId = "default_channel_id";
    protected const string ChannelName = Application.ProductName;
    protected const string ChannelDescription = Application.ProductName;
    protected const string SmallIcon = "icon_0";
    protected const string LargeIcon = "icon_1";

    private readonly Dictionary<string, LocalNotificationContent[]> preparedTexts = [];

    /// <summary>The phone's ids of what each campaign has scheduled since the last cancelling of everything.</summary>
    private readonly Dictionary<string, List<int>> pending = [];
    private int setUps;

    public virtual bool IsInitialized { get; protected set; }

    private ILogger Logger => field ??= loggerManager.GetLogger(this);

    public void Initialize() => signalBus.Subscribe<LoadBlueprintDataSucceedSignal>(() => OnLoadBlueprintComplete().Forget());

    public virtual void Dispose() { }

    public void SetupCustomNotification(string notificationId, TimeSpan? delayTime = null) => SendNotification(notificationId);

    protected virtual void RegisterNotification() { }

    protected virtual Task CheckOpenedByNotification() => Task.CompletedTask;

    /// <summary>The answer does not matter: the phone itself holds back what the player has not allowed.</summary>
    protected virtual Task CheckPermission() => permissions.RequestPermission(PermissionRequest.Notification);

    protected abstract void CancelNotification();

    protected abstract void CancelNotification(int phoneId);

    // The sends answer the phone's id, by which a campaign that is scheduled again takes back its earlier notifications.
    protected abstract int SendTimeIntervalNotification(LocalNotificationContent content, DateTime fireTime);

    /// <param name="isRepeated">Whether it comes again every week.</param>
    protected abstract int SendCalendarNotification(LocalNotificationContent content, DateTime fireTime, bool isRepeated);

    protected void TrackEventClick(LocalNotificationContent content)
    {
        analytics.Track(new CustomEvent
        {
            EventName = "LocalNotificationOpened",
            EventProperties = new() { [content.Title] = content.Body },
        });
        Logger.Info($"Notification Opened: {content.Title} - {content.Body}");
    }

    private async Task OnLoadBlueprintComplete()
    {
        await InitNotification();
        await SetUpNotification();
    }

    private async Task InitNotification()
    {
        await CheckPermission();
        RegisterNotification();
        if (!IsInitialized) CheckOpenedByNotification().Forget();
        IsInitialized = true;
    }

    private async Task SetUpNotification()
    {
        if (!IsInitialized) return;
        var setUp = ++setUps;
        CancelNotification();
        pending.Clear();
        await Task.WhenAll(table.Values.Select(Prepare));

        // A later set-up has taken over.
        if (setUp != setUps) return;
        foreach (var campaignId in table.Keys) SendNotification(campaignId);
    }

    private async Task Prepare(LumaroNotificationRecord campaign) => preparedTexts.TryAdd(
        campaign.CampaignId,
        await Task.WhenAll(campaign.NotificationIds.Select(async text => new LocalNotificationContent(
            text.Key, await mapping.GetFormatString(text.Value.Title), await mapping.GetFormatString(text.Value.Body)))));
}
