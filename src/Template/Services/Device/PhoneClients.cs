namespace Pennypaws.Template.Services.Device;

/// <summary>The phone's vibration motor.</summary>
public interface IHapticsClient
{
    void PlayPreset(VibrationPresetType preset);
    void PlayEmphasis(float amplitude, float frequency);
    void PlayConstant(float amplitude, float frequency, float seconds);
}

public enum PermissionAnswer { Granted, Denied, DeniedForGood }

public enum NotificationStatus { NotRequested, Allowed, Denied, DeniedForGood, RequestPending, Blocked }

/// <summary>The phone's runtime permissions, by their system names.</summary>
public interface IPermissionClient
{
    /// <summary>All there is to go by on a phone that is too old to ask about notifications.</summary>
    NotificationStatus NotificationStatus { get; }

    bool IsGranted(string permission);
    void Request(string permission, Action<PermissionAnswer> answered);
}

/// <summary>The store's leave to show its review sheet once.</summary>
public sealed class ReviewTicket;

/// <summary>The store's review sheet, which opens over the game.</summary>
public interface IReviewClient
{
    /// <summary>Null when the store refuses.</summary>
    Task<ReviewTicket?> RequestReview();

    /// <summary>False when the sheet could not be shown.</summary>
    Task<bool> LaunchReview(ReviewTicket ticket);
}

public sealed record NotificationChannel(string Id, string Name, string Description);

public sealed record PhoneNotification(
    string ChannelId, string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime, TimeSpan? RepeatInterval);

public sealed record TappedNotification(int Id, string Title, string Text);

/// <summary>The phone's local notifications.</summary>
public interface INotificationClient
{
    /// <summary>The notification that started the app, if one did.</summary>
    TappedNotification? OpenedBy { get; }

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Answers the id by which the phone knows it.</summary>
    int Schedule(PhoneNotification notification);

    /// <summary>Takes back one, scheduled or showing. An id that the phone no longer has is no error.</summary>
    void Cancel(int id);

    /// <summary>Takes back those that are scheduled and those that are showing.</summary>
    void CancelAll();
}
