using Pennypaws.Engine.Device;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Scopes;
using Pennypaws.Services.Clients;

namespace Pennypaws.Services.Ads;

/// <summary>
/// Asks for consent shortly after the start, again when a request without a connection has left ads barred and the
/// connection is back, and for whoever wants to wait for the answer.
/// </summary>
public sealed class AppTrackingServices(IConsentInformation consent) : IInitializable
{
    public const int DelayRequestTrackingMillisecond = 100;

    public static bool IsUmpRejected() => false;

    public void Initialize() => RequestSoon().Forget();

    public bool IsTrackingComplete() => AttHelper.IsRequestTrackingComplete();

    public Task RequestConsentAndTracking()
    {
        consent.RequestConsent();
        return Wait.While(consent.IsRequestingConsent);
    }

    private static bool IsOnline => Phone.Current.IsNetworkReachable;

    private async Task RequestSoon()
    {
        await Wait.Seconds(DelayRequestTrackingMillisecond / 1000.0);

        // Asked once, a request that the connection failed would bar ads for the run, since the networks wait for consent.
        while (true)
        {
            var wasOffline = !IsOnline;
            await RequestConsentAndTracking();
            if (consent.CanRequestAds() || (IsOnline && !wasOffline)) return;
            await Wait.Until(() => IsOnline);
        }
    }
}

public static class AttHelper
{
    /// <summary>This kind of phone has no tracking prompt of its own to wait for.</summary>
    public static bool IsRequestTrackingComplete() => true;
}

/// <summary>An error ends the request like any other answer; what the client knew from earlier runs then stands.</summary>
public sealed class UmpConsentInformation(IConsentClient client, ILoggerManager loggerManager) : IConsentInformation
{
    private readonly ILogger logger = loggerManager.GetLogger(nameof(UmpConsentInformation));
    private bool isRequesting;

    public bool CanRequestAds() => client.CanRequestAds;

    public bool IsRequestingConsent() => isRequesting;

    public void RequestConsent()
    {
        isRequesting = true;
        client.Update(isUnderAgeOfConsent: false, OnConsentInfoUpdated);
    }

    private void OnConsentInfoUpdated(string? error)
    {
        if (error is not null)
        {
            // Without a connection the request cannot but fail, and it is asked again when the connection is back.
            if (Phone.Current.IsNetworkReachable) logger.Error($"OnConsentInfoUpdated {error}");
            else logger.Warning($"OnConsentInfoUpdated {error}");
            isRequesting = false;
            return;
        }

        logger.Info("Before LoadAndShowConsentFormIfRequired");
        client.LoadAndShowFormIfRequired(OnFormEnded);
    }

    private void OnFormEnded(string? error)
    {
        isRequesting = false;
        if (error is null) logger.Info($"LoadAndShowConsentFormIfRequired Success, Status: {client.Status}");
        else logger.Error($"LoadAndShowConsentFormIfRequired Fail: {error}");
    }
}
