/*
 * Queues analytics events and fires each as an EventTrackedSignal with the user properties that
 * changed before it. Track may be called at any time, but nothing leaves the queue until Start has
 * filled in the device's properties. After that, DeliverWaiting empties the queue in order on each
 * Track. A change of user id is also announced at once by its own signal, outside the queue.
 */
using System.ComponentModel;
using Pennypaws.Engine.Device;
using Pennypaws.Framework.Signals;
using Pennypaws.Services.Common;
using static System.Globalization.CultureInfo;

namespace Pennypaws.Services.Analytics;

/// <summary>Publishes each event to the trackers, together with the user properties that changed since the last one.</summary>
public sealed class AnalyticServices(DeviceInfo deviceInfo, SignalBus signalBus) : IAnalyticServices
{
    private readonly Queue<IEvent> waiting = new();
    private bool isStarted;
    /// <summary>
    /// Makes a Track call from inside a subscriber only enqueue; the loop already running picks the
    /// event up.
    /// </summary>
    private bool isDelivering;

    public UserProperties UserProperties { get; } = new();

    public void Start()
    {
        if (isStarted) return;
        // Reading IsFirstLaunch uses it up, so it is read just once, and reading InstallId stores
        // the install date that SetUpUserProperties needs. The event waits in the queue, as
        // isStarted is still false.
        Track(new GameLaunched { InstallId = deviceInfo.InstallId, FirstLaunch = deviceInfo.IsFirstLaunch });
        // Must come before the setup, which copies the Platform that this sets.
        deviceInfo.ScrapeDeviceData();
        SetUpUserProperties();
        // Subscribed after the setup, so that filling in the properties does not call the handler.
        UserProperties.PropertyChanged += OnPropertyChanged;
        isStarted = true;
        DeliverWaiting();
    }

    public void Track(IEvent trackedEvent)
    {
        waiting.Enqueue(trackedEvent);
        DeliverWaiting();
    }

    // An event that is tracked during a delivery takes its turn afterwards, so that every tracker sees one order.
    private void DeliverWaiting()
    {
        if (!isStarted || isDelivering) return;
        isDelivering = true;
        while (waiting.TryDequeue(out var next))
        {
            var changed = UserProperties.ChangedProps;
            // The changes are copied because the collection is cleared on the next line. Clearing
            // before firing means that a property set by a subscriber goes out with the next
            // event.
            var signal = new EventTrackedSignal(next, changed.Count == 0 ? null : changed.ToDictionary());
            changed.Clear();
            // An error in a subscriber is logged and the loop goes on, so isDelivering is reset
            // and later events still leave.
            Log.Guard((signalBus, signal), static delivery => delivery.signalBus.Fire(delivery.signal));
        }

        isDelivering = false;
    }

    private void OnPropertyChanged(object? sender, PropertyChangedEventArgs change)
    {
        // Clearing the user id to null sends no signal.
        if (change.PropertyName == nameof(UserProperties.UserId) && UserProperties.UserId is { } userId)
            signalBus.Fire(new SetUserIdSignal(userId));
    }

    private void SetUpUserProperties()
    {
        var user = UserProperties;
        user.DeviceLanguage = deviceInfo.Language;
        user.DeviceLocale = Application.SystemLanguage;
        user.DeviceCountry = deviceInfo.Country;
        user.DeviceModel = Phone.Current.Model;
        user.DeviceMake = deviceInfo.Make;
        user.DeviceFamily = deviceInfo.Family;
        user.DeviceVendorId = deviceInfo.AndroidId;
        user.DeviceAdvertisingId = deviceInfo.Gaid;
        user.PlatformName = deviceInfo.Platform;
        user.PlatformVersion = deviceInfo.OSVersion;
        user.GameVersionName = deviceInfo.GameVersion;
        user.GameVersionCode = deviceInfo.GameBuildNumber;
        user.GameBundleId = deviceInfo.BundleId;
        user.GameIsTestflight = deviceInfo.IsTestflightBuild;
        user.GameInstallMode = Phone.Current.InstallMode.ToLowerInvariant();
        user.InstallId = deviceInfo.InstallId;

        // Without a readable install date, the three properties below stay unset.
        if (deviceInfo.InstallDate is not { } installed) return;
        user.InstallDate = installed.ToString("yyyyMMdd", InvariantCulture);
        user.InstallTimestamp = (installed - Util.UnixEpoch).TotalMilliseconds;
        // Whole days only: 47 hours after the install gives 1.
        user.InstallAge = (Calendar.UtcNow - installed).Days;
    }
}
